using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// Loads, shows, hides and closes the top-level views, keeps the return stack of views the player can go back
/// from, and holds the two sprite atlases every panel shares.
/// </summary>
public sealed partial class ViewManager : BaseManagerBehaviour<ViewManager>
{
    public const string GeneralAtlasBundle = "ui/atlas/atlas_general";
    public const string FishIconAtlasBundle = "ui/atlas/atlas_fishicon";
    private const float ColumnWidth = 1440f;

    private readonly Stack<UIID> _viewReturnStack = new();
    private readonly Dictionary<UIID, UIViewBase> viewLoadDic = new();
    private readonly Dictionary<UIID, bool> viewLoadingDic = new();
    private readonly Dictionary<UIID, viewdata> viewDataDic = new();

    public UIID CurrentID { get; private set; }

    /// <summary>Requests to create the main view since the last clearing; every 4th unloads all bundles.</summary>
    public int jumpnum { get; private set; }

    public ctrl_uitop? UITopCtrl { get; private set; }

    public ctrl_waitnet? UIWaitCtrl { get; private set; }

    /// <summary>The views on the return stack, top first.</summary>
    public IEnumerable<UIID> ReturnStack => _viewReturnStack;

    public override void InitData()
    {
        Clear();
        FoundationServices.OkDialog = new OkDialog();
        FoundationServices.GeneralAtlas = () => generalAtlas;
        FoundationServices.FitScreenBackground = static bg => bg.AddComponent<AutoScaleBG>();
        LoadSharedAtlas(GeneralAtlasBundle, atlas => atlas_general = atlas);
        LoadSharedAtlas(FishIconAtlasBundle, atlas => atlas_fishicon = atlas);
        OpenWindow(UIID.uitop, () =>
        {
            UITopCtrl = GetUICtrl<ctrl_uitop>(UIID.uitop);
            UITopCtrl?.Show(false, 1, "");
        });
        OpenWindow(UIID.waitnet, () =>
        {
            UIWaitCtrl = GetUICtrl<ctrl_waitnet>(UIID.waitnet);
            var net = MsgManager.Ins;
            net.BeginWait = (id, cb) => UIWaitCtrl?.BeginWait(new waitdata { waitid = id, cb = cb });
            net.WaitNetBack = id => UIWaitCtrl?.WaitNetBack(id);
        });
    }

    /// <summary>Both shared atlases have arrived.</summary>
    public bool isLoadOver => atlas_general != null && atlas_fishicon != null;

    /// <summary>Opens the view as a popup over the current one, with a background, not pushed.</summary>
    public void OpenWindow(UIID uid, Action? func) => OpenWindow(uid, null, func);

    public void OpenWindow(UIID uid, object? parm, Action? func) => JumpView(uid, func, new viewdata(true, true, false, true, parm));

    /// <summary>Makes the view current (loading or re-showing it), then runs the action; the current view runs it at once.</summary>
    public void JumpView(UIID uid, Action? func) => JumpView(uid, func, new viewdata(false));

    public void JumpView(UIID uid, Action? func, viewdata vdata)
    {
        if (uid == CurrentID)
        {
            func?.Invoke();
            return;
        }
        var lastuid = CurrentID;
        CreateView(uid, vdata, () =>
        {
            if (!vdata.isKeepLast && lastuid != UIID.None) ShowView(false, lastuid, null);
            func?.Invoke();
        });
    }

    public void CreateView(UIID uid, viewdata vdata, Action? func)
    {
        if (viewLoadingDic.ContainsKey(uid))
        {
            Log.Info("loading: " + uid);
            return;
        }
        if (uid == UIID.main && ++jumpnum > 3)
        {
            SourceManager.Ins?.UnloadAll(true);
            Log.Info("view clear");
            jumpnum = 0;
        }
        GetViewObj(uid, view =>
        {
            var existed = viewLoadDic.ContainsKey(uid);
            view.LastUID = CurrentID;
            CurrentID = uid;
            if (vdata.isPushStack) Push(uid);
            if (existed)
            {
                view.ShowUI(true);
            }
            else
            {
                viewLoadDic[uid] = view;
                view.myviewdata = vdata;
                view.OnInit(vdata.parm);
                viewDataDic[uid] = vdata;
            }
            func?.Invoke();
        }, vdata.ispop);
    }

    public void GetViewObj(UIID uid, Action<UIViewBase> back, bool ispop)
    {
        if (viewLoadDic.TryGetValue(uid, out var loaded))
        {
            back(loaded);
            return;
        }
        var sources = SourceManager.Ins;
        if (sources == null) return;
        viewLoadingDic[uid] = true;
        sources.Load(UIViewBase.AtlasFolder + uid, typeof(SpriteAtlas), atlas =>
            sources.Load(ViewTemplateAttribute.ViewFolder + uid, typeof(GameObject), template =>
            {
                viewLoadingDic.Remove(uid);
                if (template is not GameObject prefab)
                {
                    Log.Error("Load: " + ViewTemplateAttribute.ViewFolder + uid + ",error: no template");
                    return;
                }
                var view = Place(uid, prefab, ispop);
                if (view == null) return;
                view.Atlas = atlas as SpriteAtlas;
                back(view);
            }));
    }

    /// <summary>Clones the template under its root as a 1440-wide column over the full height and adds its view.</summary>
    private static UIViewBase? Place(UIID uid, GameObject prefab, bool ispop)
    {
        var parent = ispop ? GameConst.tPopRoot : GameConst.tUIRoot;
        var obj = EngineObject.Instantiate(prefab, parent);
        var t = obj.Transform;
        t.LocalScale = Vector3.One;
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        if (t is RectTransform rect)
        {
            rect.AnchorMin = new Vector2(0.5f, 0f);
            rect.AnchorMax = new Vector2(0.5f, 1f);
            rect.SizeDelta = new Vector2(ColumnWidth, 0f);
        }
        var view = UIConfig.Ins.GetUICtrl(uid, obj);
        if (view == null)
        {
            Destroy(obj);
            return null;
        }
        view.mUID = uid;
        return view;
    }

    /// <summary>Pushes the view; when it is already on the stack, the views above it leave so that it ends on top.</summary>
    private void Push(UIID uid)
    {
        if (!_viewReturnStack.Contains(uid))
        {
            _viewReturnStack.Push(uid);
            return;
        }
        while (_viewReturnStack.Peek() != uid) CloseView(_viewReturnStack.Pop());
    }
}

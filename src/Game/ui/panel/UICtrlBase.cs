using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The controller half of a panel. Showing pops the panel in (scale 0 to 1 in 0.3 s, Inertia, the pop-up
/// sound) and refreshes it; a panel named "Pop..." off the world canvas counts as an open pop-up while shown,
/// and the player's controls are off while any pop-up is open.
/// </summary>
public abstract class UICtrlBase : Behaviour
{
    private const float PopInTime = 0.3f;

    /// <summary>Open "Pop" panels; never below 0.</summary>
    public static int num_pops { get; private set; }

    [NonSerialized] public object? parm;
    [NonSerialized] public UIViewBase? baseview;

    /// <summary>Runs when the pop-in ends, or at once when an already shown panel is shown again.</summary>
    [NonSerialized] public Action? openAction;

    private bool counted;
    private bool poppingIn;
    private Dictionary<int, bool>? dicProto;

    internal virtual void Attach(UIViewBase view, object? value)
    {
        parm = value;
        baseview = view;
    }

    public virtual void OnInit()
    {
    }

    /// <summary>Rebuilds the panel from the game state; runs on every show.</summary>
    public virtual void RefreshUI()
    {
    }

    public virtual void OnShowUI(bool isShow)
    {
    }

    public virtual bool IsShow() => Root.ActiveSelf;

    public virtual void Show(bool isShow)
    {
        var root = Root;
        var onWorldCanvas = GameConst.tworldcanvas.Exists() && root.Transform.Parent == GameConst.tworldcanvas;
        var popPanel = !onWorldCanvas && Name.StartsWith("Pop", StringComparison.Ordinal);
        var wasShown = IsShow();
        if (!isShow)
        {
            // A counted panel gives its share back even when something else switched it off first.
            root.SetActive(false);
            Uncount();
            return;
        }
        if (!onWorldCanvas)
        {
            if (!wasShown) PopIn(root);
            else if (!poppingIn) openAction?.Invoke();
        }
        root.SetActive(true);
        UISound.Play(SoundType.PopupWindow);
        RefreshUI();
        if (popPanel && !wasShown) HoldPopCount(true);
    }

    /// <summary>
    /// Takes (true) or gives back (false) this panel's share of the pop-up count: a panel with its own show
    /// holds one while open, so closing pop-ups over it leaves the controls off.
    /// </summary>
    protected void HoldPopCount(bool hold)
    {
        if (!hold)
        {
            Uncount();
            return;
        }
        if (counted) return;
        counted = true;
        num_pops++;
        Player.Ins?.EnableAllController(false);
    }

    /// <summary>A popup closes itself; a pushed view goes back on the return stack.</summary>
    public virtual void CloseThis()
    {
        var manager = ViewManager.Ins;
        if (manager == null || baseview == null) return;
        if (baseview.myviewdata.ispop) manager.CloseView(baseview.mUID);
        else manager.BackLastView(true);
    }

    /// <summary>Sends a request to the login server and remembers its reply id, so the reply handler goes with the panel.</summary>
    public void Send(SendData data)
    {
        MsgManager.Ins.Send(data);
        dicProto ??= new Dictionary<int, bool>();
        dicProto.TryAdd(data.waitid, true);
    }

    /// <summary>Drops the reply handlers of the requests this panel sent.</summary>
    public void RemoveProto()
    {
        if (dicProto == null || dicProto.Count == 0) return;
        foreach (var id in dicProto.Keys) MsgAnalysisSystem.Ins.RemoveType(id);
        dicProto.Clear();
    }

    /// <summary>Drops its reply handlers, gives back its share of the pop-up count, then releases nested pooled views.</summary>
    protected override void OnDestroy()
    {
        RemoveProto();
        Uncount();
        if (baseview == null) return;
        foreach (var view in baseview.GetComponentsInChildren<UIViewBase>(includeInactive: true))
        {
            if (view == baseview || view.mUID == baseview.mUID) continue;
            ReleaseToPool(view);
        }
    }

    private GameObject Root => baseview.Exists() ? baseview!.GameObject : GameObject;

    private void PopIn(GameObject root)
    {
        root.Transform.LocalScale = Vector3.Zero;
        var tween = TweenScale.Begin(root, PopInTime, Vector3.One);
        if (tween == null) return;
        tween.method = UITweener.Method.Inertia;
        poppingIn = true;
        tween.AddOnFinished(OnPoppedIn);
    }

    private void OnPoppedIn()
    {
        poppingIn = false;
        openAction?.Invoke();
    }

    private void Uncount()
    {
        if (!counted) return;
        counted = false;
        if (num_pops > 0) num_pops--;
        if (num_pops == 0) Player.Ins?.EnableAllController(true);
    }

    private static void ReleaseToPool(UIViewBase view)
    {
        var go = view.GameObject;
        var pools = ObjectPoolManager.Ins;
        if (pools.Exists() && pools!.HasPool(view.mUID.ToString())) pools.Release(view.mUID.ToString(), go);
        if (!go.ActiveSelf) go.SetActive(true);
        if (go.ActiveInHierarchy) return;
        if (GameConst.tUIRoot.Exists()) go.Transform.SetParent(GameConst.tUIRoot, false);
        EngineObject.Destroy(go);
    }
}

/// <summary>A controller of the view <typeparamref name="TView"/>, reached as <see cref="mview"/>.</summary>
public abstract class UICtrlBase<TView> : UICtrlBase where TView : UIViewBase
{
    [NonSerialized] public TView? mview;

    internal override void Attach(UIViewBase view, object? value)
    {
        base.Attach(view, value);
        mview = (TView)view;
    }
}

using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// The view half of a panel: lives on the panel's root, binds the widgets by child path and adds the controller.
/// A top-level view carries its view number and how it was opened; a sub-panel has neither.
/// </summary>
public abstract class UIViewBase : Behaviour
{
    public const string AtlasFolder = "ui/atlas/atlas_";

    [NonSerialized] public UIID mUID;
    [NonSerialized] public UICtrlBase? basectrl;
    [NonSerialized] public viewdata myviewdata;
    [NonSerialized] public CanvasGroup? mGroup;
    [NonSerialized] public Transform? mtrans;
    [NonSerialized] public GameObject? mObj;
    [NonSerialized] public UIID LastUID;

    private SpriteAtlas? atlas;

    /// <summary>The panel's own atlas, held while the view lives; its bundle is unloaded when the view goes.</summary>
    public SpriteAtlas? Atlas
    {
        get => atlas;
        set
        {
            ViewManager.Hold(ref atlas, value);
        }
    }

    /// <summary>Whole opacity: the panel shows.</summary>
    public bool isShowing => mGroup != null && mGroup.Alpha == 1f;

    /// <summary>
    /// Keeps the root's transform, object and canvas group; a popup opened with a background gets one that closes
    /// it when clicked (the top bar and the wait overlay never do).
    /// </summary>
    public virtual void OnInit(object? parm)
    {
        mtrans = Transform;
        mObj = GameObject;
        mGroup = GetComponent<CanvasGroup>();
        if (myviewdata.ispop && myviewdata.isCreateBG && mUID != UIID.uitop && mUID != UIID.waitnet)
        {
            var uid = mUID;
            Util.Ins.CreateBackground(mtrans, () => ViewManager.Ins?.CloseView(uid));
        }
    }

    /// <summary>Shows or hides by the canvas group; the object stays active and keeps running.</summary>
    public virtual void ShowUI(bool isShow)
    {
        basectrl?.OnShowUI(isShow);
        Util.Ins.ShowGroup(mGroup, isShow);
    }

    protected override void OnDestroy()
    {
        if (atlas == null) return;
        Atlas = null;
        SourceManager.Ins?.UnloadResAndDepend(AtlasFolder + mUID);
    }
}

/// <summary>A view whose controller is <typeparamref name="TCtrl"/>: binds, adds and sets up the controller, in that order.</summary>
public abstract class UIViewBase<TCtrl> : UIViewBase where TCtrl : UICtrlBase, new()
{
    /// <summary>
    /// Binds every <see cref="UIPathAttribute"/> field, adds the controller with the parm, runs its set-up, and
    /// only then makes it the view's <see cref="UIViewBase.basectrl"/>.
    /// </summary>
    public override void OnInit(object? parm)
    {
        base.OnInit(parm);
        ViewBinding.Bind(this);
        var ctrl = AddComponent<TCtrl>();
        ctrl.Attach(this, parm);
        ctrl.OnInit();
        basectrl = ctrl;
    }
}

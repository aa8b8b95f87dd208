using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Working copies of a HUD template panel (a list strip or item) under a list's content.</summary>
public static class TemplateCopy
{
    /// <summary>Copies the template's root under <paramref name="parent"/>, binds the copy's view and sets up its controller.</summary>
    public static TCtrl Of<TView, TCtrl>(TCtrl template, Transform parent)
        where TView : UIViewBase where TCtrl : UICtrlBase<TView>
    {
        var go = EngineObject.Instantiate(template.baseview!.GameObject, parent);
        var view = go.GetComponent<TView>()!;
        var ctrl = go.GetComponent<TCtrl>()!;
        ViewBinding.Bind(view);
        ctrl.Attach(view, null);
        view.basectrl = ctrl;
        ctrl.OnInit();
        go.Transform.LocalScale = System.Numerics.Vector3.One;
        return ctrl;
    }
}

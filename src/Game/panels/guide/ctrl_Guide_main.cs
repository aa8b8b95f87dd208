using System.Collections;
using System.Numerics;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The first-boat popup of tutorial step 19: one button that pays 2 gems and starts the first boat ride. There is
/// at most one per boat trigger at a time; it is destroyed once pressed.
/// </summary>
public sealed class ctrl_Guide_main : UICtrlBase<view_Guide_main>
{
    public const int Price = 2;
    private const float ControlsOffDelay = 0.5f;
    // World widgets keep the size they have on a canvas of scale 1; the finger bobs half a world unit.
    private const float UnitsPerPixel = 0.02f;
    private const float FingerBob = 0.5f;

    private static readonly Dictionary<Transform, ctrl_Guide_main> Open = new(ReferenceEqualityComparer.Instance);

    [NonSerialized] public Vector3 orgScale;
    [NonSerialized] public Vector3 rOrgPos;
    /// <summary>Switches the player's controls; the player's own switch unless a test listens.</summary>
    [NonSerialized] public Action<bool> EnableControls = on => Player.Ins?.EnableAllController(on);

    private Transform? trigger;
    private Routine? controlsOff;
    private bool pressed;

    /// <summary>The popup of this boat trigger: the one already standing, or a new one 3 units above the trigger.</summary>
    public static ctrl_Guide_main? Create(Transform boatTrigger)
    {
        if (Open.TryGetValue(boatTrigger, out var live) && live.Exists()) return live;
        var template = ctrl_main.Ins?.mview?.Pops_Guide;
        if (!template.Exists() || !GameConst.tworldcanvas.Exists()) return null;
        var popup = Util.Ins.SetWorldUI(GameConst.tworldcanvas!, template!);
        popup.Transform.Position = boatTrigger.Position + new Vector3(0f, 3f, 0f);
        WorldUiScale.Apply(popup.Transform, UnitsPerPixel);
        var view = popup.AddComponent<view_Guide_main>();
        view.OnInit(null);
        var ctrl = (ctrl_Guide_main)view.basectrl!;
        ctrl.trigger = boatTrigger;
        Open[boatTrigger] = ctrl;
        return ctrl;
    }

    public override void OnInit()
    {
        var v = mview!;
        rOrgPos = v.BT_L.Exists() ? v.BT_L!.Transform.LocalPosition : Vector3.Zero;
        orgScale = Transform.LocalScale;
        if (v.ImageL.Exists() && Util.Ins.GetSprite("shop02") is { } sprite) v.ImageL!.Sprite = sprite;
        ctrl_main.SetText(v.TextL, TableManager.Ins.GetLang(10));
        ctrl_main.SetText(v.TextR, "x2");
        controlsOff = StartCoroutine(ControlsOffSoon());
        ctrl_main.OnClick(v.BT_L, Press);
        if (v.Image_PopsMoveFinger.Exists())
        {
            var finger = v.Image_PopsMoveFinger!;
            var drop = FingerBob / MathF.Max(finger.Transform.Parent?.LossyScale.Y ?? 1f, 1e-6f);
            var bob = TweenPosition.Begin(finger, 0.5f, finger.Transform.LocalPosition - new Vector3(0f, drop, 0f));
            if (bob != null) bob.style = UITweener.Style.PingPong;
        }
        Log.Error("OnInit");
    }

    /// <summary>The player keeps walking for half a second before the popup takes the controls; pressing first cancels that.</summary>
    private IEnumerator ControlsOffSoon()
    {
        yield return new WaitForSeconds(ControlsOffDelay);
        controlsOff = null;
        if (!pressed) EnableControls(false);
    }

    private void Press()
    {
        if (pressed) return;
        pressed = true;
        StopCoroutine(controlsOff);
        controlsOff = null;
        var data = LocalDataManager.Ins;
        SaveStore.Atomic(() =>
        {
            data.Gem = Math.Max(0, data.Gem - Price);
            data.GetCurrentLevelData().TimeBoat = ITools.Ins.getTickSecond();
            data.SaveCurrentLevelData();
        });
        GuideManager.Ins.ShowGuide(20);
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Boat);
        EnableControls(true);
        PlatSDKInterface.Instance.SubmitEventReport("FirstBoat");
        Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (trigger != null && Open.TryGetValue(trigger, out var live) && live == this) Open.Remove(trigger);
    }
}

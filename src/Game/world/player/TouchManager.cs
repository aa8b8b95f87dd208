/*
 * Turns the raw touch list into began, move and end calls on an on-screen control. Each frame
 * Update walks the touches: a new finger is first tested against the UI, then bound in
 * dicJoyStick, and its later phases are looked up there by finger id. A finger without a binding
 * is ignored in all later phases, so the decision made at touch-down holds until it lifts.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// Routes each finger to the on-screen control it is bound to; every new finger is bound to <see cref="baseJ"/>.
/// A finger that comes down on another UI object stays with the UI and reaches no control.
/// </summary>
public sealed class TouchManager : BaseManagerBehaviour<TouchManager>
{
    public JoyBase? baseJ;
    public Dictionary<int, JoyBase>? dicJoyStick;
    private int i;

    public override void InitData()
    {
        i = 0;
        dicJoyStick = new Dictionary<int, JoyBase>();
    }

    protected override void Update()
    {
        var touches = Input.Touches;
        for (i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    // Leaving before the binding is made is what keeps this finger from the
                    // control: its later moves and its end find no entry and do nothing.
                    if (OverOtherUI(touch.Position)) break;
                    checkAndRegist(touch.FingerId, touch.Position);
                    callTouchBegan(touch.FingerId, touch.Position);
                    break;
                case TouchPhase.Moved:
                    callTouchMove(touch.FingerId, touch.Position);
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Canceled:
                    // The end call must come before the removal, because it finds the control
                    // through the same entry.
                    callTouchEnd(touch.FingerId, touch.Position);
                    removeRegist(touch.FingerId);
                    break;
            }
        }
    }

    public void checkAndRegist(int fingerId, Vector2 screenpos)
    {
        dicJoyStick ??= new Dictionary<int, JoyBase>();
        // An existing binding is kept, and without a baseJ none is made, so the finger then
        // reaches nothing.
        if (!dicJoyStick.ContainsKey(fingerId) && baseJ != null) dicJoyStick[fingerId] = baseJ;
    }

    public void callTouchBegan(int fingerId, Vector2 screenpos)
    {
        dicJoyStick ??= new Dictionary<int, JoyBase>();
        if (Bound(fingerId) is { } joy) joy.onTouchBegan(screenpos);
    }

    public void callTouchMove(int fingerId, Vector2 screenpos)
    {
        if (Bound(fingerId) is { } joy) joy.onTouchMove(screenpos);
    }

    public void callTouchEnd(int fingerId, Vector2 screenpos)
    {
        if (Bound(fingerId) is { } joy) joy.onTouchEnd(screenpos);
    }

    public void removeRegist(int fingerId)
    {
        if (Bound(fingerId) is not { } joy) return;
        joy.setActive(false);
        dicJoyStick!.Remove(fingerId);
    }

    /// <summary>
    /// Gives null for an unbound finger and also for a control that no longer exists, so callers
    /// need just one test.
    /// </summary>
    private JoyBase? Bound(int fingerId)
        => dicJoyStick != null && dicJoyStick.TryGetValue(fingerId, out var joy) && joy.Exists() ? joy : null;

    /// <summary>Whether the point lies on a UI object other than the bound control and what it holds.</summary>
    private bool OverOtherUI(Vector2 screenpos)
    {
        var events = EventSystem.Current;
        if (events == null) return false;
        foreach (var hit in events.RaycastAll(screenpos))
        {
            if (hit.GameObject == null) continue;
            // Hits on the control itself must not count as other UI, or touching the joystick
            // would block its own binding.
            if (baseJ != null && hit.GameObject.Transform.IsChildOf(baseJ.Transform)) continue;
            return true;
        }
        return false;
    }
}

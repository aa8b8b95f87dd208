using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// A hole mask that takes every pointer event itself and hands those in the hole on to the target, running the
/// step's callback once when the target is pressed. The pointer-up always goes on after a passed press, so the
/// target never stays pressed; an ordinary button gets the click alone, never a click and a submit.
/// </summary>
public sealed class HollowOutMask : HollowMaskBase, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public sbutton? sbutton;
    public float MinClickTime = 0.5f;
    /// <summary>Compared with the squared screen distance from the press.</summary>
    public float MinClickDis = 40f;
    public float beginTime;
    public Vector3 beginpos;

    private bool passedDown;

    protected override float FramePadding => 30f;

    protected override void OnTargetSet() => sbutton = _target.Exists() ? _target!.GameObject.GetComponent<sbutton>() : null;

    protected override void OnNoTarget()
    {
        if (squareImage.Exists()) squareImage!.GameObject.SetActive(false);
        SetVerticesDirty();
    }

    protected override void OnFrameShown() => squareImage!.GameObject.SetActive(true);

    public void OnPointerDown(PointerEventData eventData)
    {
        passedDown = false;
        if (!InHole(eventData)) return;
        beginTime = Time.RealtimeSinceStartup;
        beginpos = new Vector3(eventData.Position, 0f);
        passedDown = true;
        PassEvent(eventData, ExecuteEvents.PointerDownHandler);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!passedDown) return;
        passedDown = false;
        PassEvent(eventData, ExecuteEvents.PointerUpHandler);
        if (onTargetClick == null || sbutton == null || !InHole(eventData)) return;
        var quick = Time.RealtimeSinceStartup - beginTime < MinClickTime;
        var still = Vector2.DistanceSquared(eventData.Position, new Vector2(beginpos.X, beginpos.Y)) < MinClickDis;
        if (quick && still) RunStep();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (sbutton != null || !InHole(eventData)) return;
        PassEvent(eventData, ExecuteEvents.PointerClickHandler);
        RunStep();
    }

    private void RunStep()
    {
        var callback = onTargetClick;
        onTargetClick = null;
        callback?.Invoke();
    }

    private bool InHole(PointerEventData eventData)
    {
        if (!_target.Exists()) return false;
        return boundTarget ? InBoundBox(eventData.Position)
            : RectTransformUtility.RectangleContainsScreenPoint(_target!, eventData.Position, eventData.PressEventCamera);
    }

    /// <summary>
    /// Sends the event to the target under the pointer: to the nearest toggle, game button and listener above it,
    /// or to the target itself when none of those is there.
    /// </summary>
    private void PassEvent<T>(PointerEventData eventData, Action<T, BaseEventData> handler) where T : class, IEventSystemHandler
    {
        var hits = eventData.EventSystem.RaycastAll(eventData.Position);
        GameObject? hit = null;
        foreach (var h in hits)
            if (h.GameObject != GameObject && h.GameObject == _target?.GameObject) { hit = h.GameObject; break; }
        if (hit == null) return;
        var toggle = hit.GetComponentInParent<Toggle>();
        var button = hit.GetComponentInParent<sbutton>();
        var listener = hit.GetComponentInParent<EventTriggerListener>();
        var received = false;
        if (toggle != null && toggle.GameObject != hit) received |= ExecuteEvents.Execute(toggle.GameObject, eventData, handler);
        if (button != null && button.GameObject != hit) received |= ExecuteEvents.Execute(button.GameObject, eventData, handler);
        var listenerAbove = listener != null && listener.GameObject != hit;
        if (listenerAbove) ExecuteEvents.Execute(listener!.GameObject, eventData, handler);
        if (!received && !listenerAbove) ExecuteEvents.Execute(hit, eventData, handler);
    }
}

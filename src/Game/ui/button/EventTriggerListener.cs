using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// A general pointer listener: one callback per event, a held-press callback after <see cref="pressTime"/>, and
/// drags and scrolls passed on to the scroll view that contains it (and its picker wheel). A click that ends a drag is not a click.
/// </summary>
public sealed class EventTriggerListener : EventTrigger
{
    public delegate void VoidDelegate(GameObject go);

    public delegate void VoidDelegateDown(GameObject go, Vector2 pos);

    /// <summary>Seconds a press must be held for <see cref="onPress"/>.</summary>
    public float pressTime = 0.5f;

    [NonSerialized] public VoidDelegate? onClick, onEnter, onExit, onUp, onSelect, onUpdateSelect, onPress;
    [NonSerialized] public VoidDelegateDown? onDown, onDrag;

    private ScrollRect? scrollRect;
    private bool foundScrollRect;
    private float pressTempTime;
    private bool isPress;
    private bool isDragging;

    public ScrollRect? ScrollRect => scrollRect;

    /// <summary>The object's listener (added when it has none), with the scroll view above it looked up again.</summary>
    public static EventTriggerListener Get(GameObject go)
    {
        var listener = go.GetComponent<EventTriggerListener>() ?? go.AddComponent<EventTriggerListener>();
        listener.scrollRect = FindScroll(go);
        listener.foundScrollRect = listener.scrollRect != null;
        return listener;
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        if (!isDragging) onClick?.Invoke(GameObject);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        onDown?.Invoke(GameObject, eventData.Position);
        isPress = true;
        pressTempTime = pressTime;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        onUp?.Invoke(GameObject);
        isPress = false;
    }

    public override void OnPointerEnter(PointerEventData eventData)
    {
        base.OnPointerEnter(eventData);
        onEnter?.Invoke(GameObject);
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        onExit?.Invoke(GameObject);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        onSelect?.Invoke(GameObject);
    }

    public override void OnUpdateSelected(BaseEventData eventData)
    {
        base.OnUpdateSelected(eventData);
        onUpdateSelect?.Invoke(GameObject);
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        Scroll()?.OnBeginDrag(eventData);
        isPress = false;
        isDragging = true;
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        onDrag?.Invoke(GameObject, eventData.Delta);
        Scroll()?.OnDrag(eventData);
        Wheel()?.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        Scroll()?.OnEndDrag(eventData);
        Wheel()?.OnEndDrag(eventData);
        isDragging = false;
    }

    public override void OnScroll(PointerEventData eventData)
    {
        base.OnScroll(eventData);
        Scroll()?.OnScroll(eventData);
        isPress = false;
    }

    public override void OnInitializePotentialDrag(PointerEventData eventData)
    {
        base.OnInitializePotentialDrag(eventData);
        Scroll()?.OnInitializePotentialDrag(eventData);
    }

    protected override void Update()
    {
        if (!isPress) return;
        pressTempTime -= Time.DeltaTime;
        if (pressTempTime >= 0f) return;
        isPress = false;
        pressTempTime = pressTime;
        onPress?.Invoke(GameObject);
    }

    /// <summary>The scroll view to pass to; one found before and lost since is looked up again.</summary>
    private ScrollRect? Scroll()
    {
        if (foundScrollRect && !scrollRect.Exists()) scrollRect = FindScroll(GameObject);
        return scrollRect.Exists() ? scrollRect : null;
    }

    /// <summary>The picker wheel on the scroll view, which follows the drags passed to it.</summary>
    private EndlessWheel? Wheel() => Scroll()?.GetComponent<EndlessWheel>();

    private static ScrollRect? FindScroll(GameObject go) => go.GetComponentInParent<ScrollRect>();
}

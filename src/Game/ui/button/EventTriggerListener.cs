using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// A general pointer listener: one callback per event, a held-press callback after <see cref="pressTime"/>, and
/// drags and scrolls passed on to the endless list, picker wheel and scroll view that contain it. A click that ends a drag is not a click.
/// </summary>
public sealed class EventTriggerListener : EventTrigger
{
    public delegate void VoidDelegate(GameObject go);

    public delegate void VoidDelegateDown(GameObject go, Vector2 pos);

    /// <summary>Seconds a press must be held for <see cref="onPress"/>.</summary>
    public float pressTime = 0.5f;

    [NonSerialized] public VoidDelegate? onClick, onEnter, onExit, onUp, onSelect, onUpdateSelect, onPress;
    [NonSerialized] public VoidDelegateDown? onDown, onDrag;

    /// <summary>The containers found above the object (or on it), and which of them were found when the listener was fetched.</summary>
    public ScrollRect? scrollRect;
    public LoopScrollRect? loopList;
    public EndlessWheel? wheelScrollRect;
    public bool foundScrollRect, foundLoopList, foundEndlessWheel;

    private float pressTempTime;
    private bool isPress;
    private bool isDragging;

    /// <summary>The object's listener (added when it has none), with the containers in the object and its parents looked up again.</summary>
    public static EventTriggerListener Get(GameObject go)
    {
        var listener = go.GetComponent<EventTriggerListener>() ?? go.AddComponent<EventTriggerListener>();
        listener.scrollRect = go.GetComponentInParent<ScrollRect>();
        listener.loopList = go.GetComponentInParent<LoopScrollRect>();
        listener.wheelScrollRect = go.GetComponentInParent<EndlessWheel>();
        listener.foundScrollRect = listener.scrollRect != null;
        listener.foundLoopList = listener.loopList != null;
        listener.foundEndlessWheel = listener.wheelScrollRect != null;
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
        RefindLost();
        Live(loopList)?.OnBeginDrag(eventData);
        Live(scrollRect)?.OnBeginDrag(eventData);
        isPress = false;
        isDragging = true;
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        onDrag?.Invoke(GameObject, eventData.Delta);
        RefindLost();
        Live(loopList)?.OnDrag(eventData);
        Live(wheelScrollRect)?.OnDrag(eventData);
        Live(scrollRect)?.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        RefindLost();
        Live(loopList)?.OnEndDrag(eventData);
        Live(wheelScrollRect)?.OnEndDrag(eventData);
        Live(scrollRect)?.OnEndDrag(eventData);
        isDragging = false;
    }

    public override void OnScroll(PointerEventData eventData)
    {
        base.OnScroll(eventData);
        RefindLost();
        Live(loopList)?.OnScroll(eventData);
        Live(scrollRect)?.OnScroll(eventData);
        isPress = false;
    }

    public override void OnInitializePotentialDrag(PointerEventData eventData)
    {
        base.OnInitializePotentialDrag(eventData);
        RefindLost();
        Live(loopList)?.OnInitializePotentialDrag(eventData);
        Live(scrollRect)?.OnInitializePotentialDrag(eventData);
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

    /// <summary>A container found once and destroyed since is looked up again in the parents.</summary>
    private void RefindLost()
    {
        if (foundScrollRect && !scrollRect.Exists()) scrollRect = GetComponentInParent<ScrollRect>();
        if (foundLoopList && !loopList.Exists()) loopList = GetComponentInParent<LoopScrollRect>();
        if (foundEndlessWheel && !wheelScrollRect.Exists()) wheelScrollRect = GetComponentInParent<EndlessWheel>();
    }

    private static T? Live<T>(T? container) where T : Component => container.Exists() ? container : null;
}

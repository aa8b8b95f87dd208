/*
 * Routes the UI events of one object to callbacks held in a list. ExecuteEvents finds the
 * component by its handler interfaces and calls the matching On method, which hands its kind and
 * the event data to Run, and Run invokes the entries of that kind. Dispatch looks at the
 * interfaces and not at the entries, so an enabled trigger counts as the handler even for kinds it
 * has no entry for.
 */
namespace FishShore.Engine.UI;

public enum EventTriggerType
{
    PointerEnter, PointerExit, PointerDown, PointerUp, PointerClick, InitializePotentialDrag, BeginDrag, Drag, EndDrag, Drop,
    Scroll, Select, Deselect, UpdateSelected, Submit,
}

/// <summary>
/// Runs the callbacks of its entries when an event of their kind reaches the object, in entry order. It takes
/// every kind of event, so it also takes drags and scrolls away from the parents.
/// </summary>
public class EventTrigger : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler,
    IScrollHandler, ISelectHandler, IDeselectHandler, IUpdateSelectedHandler, ISubmitHandler
{
    public sealed class Entry(EventTriggerType eventId)
    {
        public EventTriggerType EventID { get; } = eventId;

        /// <summary>
        /// Pointer kinds pass a PointerEventData typed as its base, so a callback must cast to read
        /// positions or buttons.
        /// </summary>
        public UiEvent<BaseEventData> Callback { get; } = new();
    }

    public List<Entry> Triggers { get; } = new();

    private void Run(EventTriggerType id, BaseEventData data)
    {
        // Looping over a copy lets a callback add or remove entries; the change counts from the
        // next event, so an entry removed here still runs this time.
        foreach (var entry in Triggers.ToArray())
            if (entry.EventID == id) entry.Callback.Invoke(data);
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => Run(EventTriggerType.PointerEnter, eventData);
    public virtual void OnPointerExit(PointerEventData eventData) => Run(EventTriggerType.PointerExit, eventData);
    public virtual void OnPointerDown(PointerEventData eventData) => Run(EventTriggerType.PointerDown, eventData);
    public virtual void OnPointerUp(PointerEventData eventData) => Run(EventTriggerType.PointerUp, eventData);
    public virtual void OnPointerClick(PointerEventData eventData) => Run(EventTriggerType.PointerClick, eventData);
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => Run(EventTriggerType.InitializePotentialDrag, eventData);
    public virtual void OnBeginDrag(PointerEventData eventData) => Run(EventTriggerType.BeginDrag, eventData);
    public virtual void OnDrag(PointerEventData eventData) => Run(EventTriggerType.Drag, eventData);
    public virtual void OnEndDrag(PointerEventData eventData) => Run(EventTriggerType.EndDrag, eventData);
    public virtual void OnDrop(PointerEventData eventData) => Run(EventTriggerType.Drop, eventData);
    public virtual void OnScroll(PointerEventData eventData) => Run(EventTriggerType.Scroll, eventData);
    public virtual void OnSelect(BaseEventData eventData) => Run(EventTriggerType.Select, eventData);
    public virtual void OnDeselect(BaseEventData eventData) => Run(EventTriggerType.Deselect, eventData);
    /// <summary>
    /// Sent each frame while the object is selected; a callback that calls Use on the data holds
    /// back the Enter key's submit for that frame.
    /// </summary>
    public virtual void OnUpdateSelected(BaseEventData eventData) => Run(EventTriggerType.UpdateSelected, eventData);
    public virtual void OnSubmit(BaseEventData eventData) => Run(EventTriggerType.Submit, eventData);
}

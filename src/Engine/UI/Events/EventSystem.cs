using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>
/// Turns touches (the mouse stands in for touch 0) into UI events each frame. On press: enter, down (to the
/// first handler up the parents; a click handler takes the press when nobody handles down), then
/// initialise-potential-drag. While held: enter/exit as the pointer moves, begin-drag once it has moved
/// <see cref="DragThreshold"/> pixels, then drag; when a drag starts on another object than the pressed one,
/// the pressed one gets its up then. On release: up to the pressed object, click when the release is over it
/// and no drag happened, drop, end-drag, then exit. The mouse without a button hovers and scrolls.
/// </summary>
public sealed class EventSystem
{
    public const int MousePointerId = -1;
    private readonly UiSystem ui;
    private readonly Dictionary<int, PointerEventData> pointers = new();
    private readonly HashSet<int> seen = new();
    private readonly List<RaycastResult> hits = new();
    private GameObject? selected;
    private bool selecting;
    private bool mouseMoved;

    internal EventSystem(UiSystem ui) => this.ui = ui;

    /// <summary>The current world's event system, or null before any canvas exists.</summary>
    public static EventSystem? Current => World.HasCurrent ? UiSystem.Of(Engine.World.Current)?.Events : null;

    /// <summary>Pixels a pointer must move from its press before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    public GameObject? CurrentSelectedGameObject => selected.Exists() ? selected : null;

    private World World => ui.World;

    private double Now => World.Time.RealtimeSinceStartup;

    /// <summary>Moves the selection, telling the old object it is deselected and the new one it is selected.</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        if (selecting || go == CurrentSelectedGameObject) return;
        selecting = true;
        var data = new BaseEventData(this);
        ExecuteEvents.Execute(CurrentSelectedGameObject, data, ExecuteEvents.DeselectHandler);
        selected = go;
        ExecuteEvents.Execute(go, data, ExecuteEvents.SelectHandler);
        selecting = false;
    }

    /// <summary>Every UI hit under a screen point, frontmost first.</summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPoint)
    {
        var list = new List<RaycastResult>();
        ui.Raycast(screenPoint, list);
        return list;
    }

    /// <summary>Whether a pointer (a finger id, or the mouse) is over a UI object. A pressed mouse is touch 0.</summary>
    public bool IsPointerOverGameObject(int pointerId = MousePointerId)
    {
        if (pointerId == MousePointerId && !pointers.ContainsKey(MousePointerId)) pointerId = 0;
        return pointers.TryGetValue(pointerId, out var p) && p.PointerEnter != null;
    }

    private readonly List<int> gone = new();
    private BaseEventData? updateSelected;

    internal void Process()
    {
        var input = World.Input;
        var selectedUsed = false;
        if (CurrentSelectedGameObject is { } current)
        {
            // One kept event a frame for the selected object, as the object stays selected frame after frame.
            var data = updateSelected ??= new BaseEventData(this);
            data.Reset();
            ExecuteEvents.Execute(current, data, ExecuteEvents.UpdateSelectedHandler);
            selectedUsed = data.Used;
        }

        if (input.MouseDelta != Vector2.Zero) mouseMoved = true;
        seen.Clear();
        foreach (var touch in input.Touches) ProcessTouch(touch);
        gone.Clear();
        foreach (var id in pointers.Keys)
            if (id != MousePointerId && !seen.Contains(id)) gone.Add(id);
        foreach (var id in gone) Cancel(pointers[id]);
        if (input.Touches.Count == 0 && (mouseMoved || input.Scroll != Vector2.Zero)) ProcessMouseHover(input);

        if (!selectedUsed && CurrentSelectedGameObject != null && input.GetKeyDown(Key.Enter))
            ExecuteEvents.Execute(CurrentSelectedGameObject, new BaseEventData(this), ExecuteEvents.SubmitHandler);
    }

    private PointerEventData Pointer(int id)
    {
        if (!pointers.TryGetValue(id, out var p)) pointers[id] = p = new PointerEventData(this) { PointerId = id };
        return p;
    }

    private void Locate(PointerEventData p, Vector2 position, bool fresh)
    {
        p.Reset();
        p.Delta = fresh ? Vector2.Zero : position - p.Position;
        p.Position = position;
        hits.Clear();
        ui.Raycast(position, hits);
        p.PointerCurrentRaycast = hits.Count > 0 ? hits[0] : default;
    }

    private void ProcessTouch(Touch touch)
    {
        seen.Add(touch.FingerId);
        var p = Pointer(touch.FingerId);
        Locate(p, touch.Position, touch.Phase == TouchPhase.Began);
        var over = p.PointerCurrentRaycast.GameObject;
        if (touch.Phase == TouchPhase.Began)
        {
            // The mouse pressing is the same pointer as the mouse hovering: carry what it is over across.
            if (touch.FingerId == 0 && pointers.Remove(MousePointerId, out var hover))
            {
                HandOver(hover, p);
                // the press is where the touch is, not where the mouse last hovered
                p.Position = touch.Position;
            }
            Enter(p, over);
            Press(p, over);
        }
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            Release(p, over);
            pointers.Remove(touch.FingerId);
            if (touch.FingerId == 0 && mouseMoved) HandOver(p, Pointer(MousePointerId));
            else Enter(p, null);
            return;
        }
        Enter(p, over);
        Drag(p);
    }

    private void Cancel(PointerEventData p)
    {
        Release(p, null);
        Enter(p, null);
        pointers.Remove(p.PointerId);
    }

    private static void HandOver(PointerEventData from, PointerEventData to)
    {
        to.PointerEnter = from.PointerEnter;
        to.Position = from.Position;
        to.Hovered.Clear();
        to.Hovered.AddRange(from.Hovered);
    }

    private void ProcessMouseHover(InputState input)
    {
        var p = Pointer(MousePointerId);
        Locate(p, input.MousePosition, false);
        Enter(p, p.PointerCurrentRaycast.GameObject);
        if (input.Scroll == Vector2.Zero) return;
        p.ScrollDelta = input.Scroll;
        ExecuteEvents.ExecuteHierarchy(p.PointerCurrentRaycast.GameObject, p, ExecuteEvents.ScrollHandler);
    }

    private void Press(PointerEventData p, GameObject? over)
    {
        p.EligibleForClick = true;
        p.Delta = Vector2.Zero;
        p.Dragging = false;
        p.UseDragThreshold = true;
        p.PressPosition = p.Position;
        p.PointerPressRaycast = p.PointerCurrentRaycast;
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(over) != CurrentSelectedGameObject) SetSelectedGameObject(null);

        var pressed = ExecuteEvents.ExecuteHierarchy(over, p, ExecuteEvents.PointerDownHandler)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        var now = Now;
        p.ClickCount = pressed != null && pressed == p.PointerPress && now - p.ClickTime < 0.3 ? p.ClickCount + 1 : 1;
        p.ClickTime = now;
        p.PointerPress = pressed;
        p.RawPointerPress = over;
        p.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (p.PointerDrag != null) ExecuteEvents.Execute(p.PointerDrag, p, ExecuteEvents.InitializePotentialDragHandler);
    }

    private void Drag(PointerEventData p)
    {
        if (p.PointerDrag == null || !p.IsPointerMoving) return;
        if (!p.Dragging && (!p.UseDragThreshold || (p.PressPosition - p.Position).LengthSquared() >= DragThreshold * DragThreshold))
        {
            ExecuteEvents.Execute(p.PointerDrag, p, ExecuteEvents.BeginDragHandler);
            p.Dragging = true;
            p.EligibleForClick = false;
            if (p.PointerPress != p.PointerDrag)
            {
                ExecuteEvents.Execute(p.PointerPress, p, ExecuteEvents.PointerUpHandler);
                p.PointerPress = null;
                p.RawPointerPress = null;
            }
        }
        if (p.Dragging) ExecuteEvents.Execute(p.PointerDrag, p, ExecuteEvents.DragHandler);
    }

    private void Release(PointerEventData p, GameObject? over)
    {
        ExecuteEvents.Execute(p.PointerPress, p, ExecuteEvents.PointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (p.PointerPress != null && p.PointerPress == clickHandler && p.EligibleForClick)
            ExecuteEvents.Execute(p.PointerPress, p, ExecuteEvents.PointerClickHandler);
        else if (p.PointerDrag != null && p.Dragging)
            ExecuteEvents.ExecuteHierarchy(over, p, ExecuteEvents.DropHandler);
        p.EligibleForClick = false;
        p.PointerPress = null;
        p.RawPointerPress = null;
        if (p.PointerDrag != null && p.Dragging) ExecuteEvents.Execute(p.PointerDrag, p, ExecuteEvents.EndDragHandler);
        p.Dragging = false;
        p.PointerDrag = null;
    }

    /// <summary>Sends exit to the objects the pointer left and enter to those it reached, up to their common parent.</summary>
    private void Enter(PointerEventData p, GameObject? target)
    {
        if (target != null && !target.Exists()) target = null;
        if (p.PointerEnter == target && target != null) return;
        var common = CommonRoot(p.PointerEnter, target);
        if (p.PointerEnter != null)
        {
            for (var t = p.PointerEnter.Transform; t != null && t.GameObject != common; t = t.Parent)
            {
                ExecuteEvents.Execute(t.GameObject, p, ExecuteEvents.PointerExitHandler);
                p.Hovered.Remove(t.GameObject);
            }
        }
        p.PointerEnter = target;
        if (target == null) return;
        for (var t = target.Transform; t != null && t.GameObject != common; t = t.Parent)
        {
            ExecuteEvents.Execute(t.GameObject, p, ExecuteEvents.PointerEnterHandler);
            p.Hovered.Add(t.GameObject);
        }
    }

    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return null;
        for (var t = a.Transform; t != null; t = t.Parent)
            if (b.Transform.IsChildOf(t)) return t.GameObject;
        return null;
    }
}

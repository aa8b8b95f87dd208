using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>
/// An endless scroll list: the children of its content stand in one row or column a cell apart and repeat without
/// end, a child leaving one end coming back at the other. It scrolls by dragging and the scroll wheel, and after a
/// drag it glides on and slows down.
/// </summary>
public sealed class LoopScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    [SerializeField] private RectTransform? content;
    [SerializeField] private bool horizontal = true;
    [SerializeField] private float cellSize = 100f;
    [SerializeField] private float decelerationRate = 0.135f;
    [SerializeField] private float scrollSensitivity = 1f;
    private float offset;
    private float velocity;
    private float previousOffset;
    private float offsetStart;
    private Vector2 pointerStart;
    private bool dragging;

    public RectTransform? Content { get => content; set => content = value; }
    /// <summary>Scrolls along x when set, else along y (the children then run downwards).</summary>
    public bool Horizontal { get => horizontal; set => horizontal = value; }
    /// <summary>Distance between neighbouring children along the axis.</summary>
    public float CellSize { get => cellSize; set => cellSize = value; }
    /// <summary>Fraction of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get => decelerationRate; set => decelerationRate = value; }
    public float ScrollSensitivity { get => scrollSensitivity; set => scrollSensitivity = value; }
    public float Velocity => velocity;
    public bool IsDragging => dragging;

    /// <summary>How far the row has moved along its axis (right or up is positive).</summary>
    public float Offset { get => offset; set => SetOffset(value); }

    /// <summary>Told the offset whenever the row moves.</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.Button == InputButton.Left) velocity = 0f;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != InputButton.Left || !IsActiveAndEnabled) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(RectTransform, eventData.Position, eventData.PressEventCamera, out pointerStart)) return;
        offsetStart = offset;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.Button != InputButton.Left) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(RectTransform, eventData.Position, eventData.PressEventCamera, out var cursor)) return;
        var moved = cursor - pointerStart;
        SetOffset(offsetStart + (horizontal ? moved.X : moved.Y));
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.Button == InputButton.Left) dragging = false;
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled) return;
        var delta = eventData.ScrollDelta;
        var along = horizontal ? delta.X != 0f ? delta.X : delta.Y : -delta.Y;
        // One wheel notch moves 20 units at sensitivity 1, as on a scroll view.
        SetOffset(offset + along * scrollSensitivity * 20f);
    }

    protected override void Start() => LayOut();

    protected override void LateUpdate()
    {
        var dt = Time.UnscaledDeltaTime;
        if (dt <= 0f) return;
        if (dragging)
            velocity += ((offset - previousOffset) / dt - velocity) * MathF.Min(dt * 10f, 1f);
        else if (velocity != 0f)
        {
            velocity *= MathF.Pow(decelerationRate, dt);
            if (MathF.Abs(velocity) < 1f) velocity = 0f;
            SetOffset(offset + velocity * dt);
        }
        previousOffset = offset;
    }

    private void SetOffset(float value)
    {
        if (value == offset) return;
        offset = value;
        LayOut();
        OnValueChanged.Invoke(offset);
    }

    /// <summary>Puts child i at i cells along the axis plus the offset, wrapped into one span centred on the content.</summary>
    private void LayOut()
    {
        if (content == null || cellSize <= 0f) return;
        var children = content.Children;
        var span = children.Count * cellSize;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform child) continue;
            var along = (horizontal ? i * cellSize : -i * cellSize) + offset + span * 0.5f;
            along = along - MathF.Floor(along / span) * span - span * 0.5f;
            child.AnchoredPosition = horizontal ? child.AnchoredPosition with { X = along } : child.AnchoredPosition with { Y = along };
        }
    }
}

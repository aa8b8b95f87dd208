/*
 * Turns a number in a range into fill and handle anchors, and pointer positions back into that
 * number. Writes to the value or its range, pointer input and enabling all end in Set, which
 * clamps, optionally rounds, stores, redraws and then notifies. UpdateDrag hands a 0..1 fraction
 * to NormalizedValue, and UpdateVisuals writes the same fraction into the anchors. Direction
 * matters only in those two conversions, so the stored value does not depend on it.
 */
using System.Numerics;

namespace FishShore.Engine.UI;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by stretching the fill rectangle's
/// anchors and moving the handle's; pressing or dragging sets it from the pointer's place along the bar.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [SerializeField] private RectTransform? fillRect;
    [SerializeField] private RectTransform? handleRect;
    [SerializeField] private SliderDirection direction;
    [SerializeField] private float minValue;
    [SerializeField] private float maxValue = 1f;
    [SerializeField] private bool wholeNumbers;
    [SerializeField] private float value;

    public UiEvent<float> OnValueChanged { get; } = new();

    public RectTransform? FillRect { get => fillRect; set { fillRect = value; UpdateVisuals(); } }
    public RectTransform? HandleRect { get => handleRect; set { handleRect = value; UpdateVisuals(); } }
    public SliderDirection Direction { get => direction; set { direction = value; UpdateVisuals(); } }
    /// <summary>
    /// Passes this.value, the stored number, because plain value here is the new bound; Set pulls
    /// it into the changed range and notifies if that moved it.
    /// </summary>
    public float MinValue { get => minValue; set { minValue = value; Set(this.value, true); } }
    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, true); } }
    public bool WholeNumbers { get => wholeNumbers; set { wholeNumbers = value; Set(this.value, true); } }
    public float Value { get => value; set => Set(value, true); }

    public float NormalizedValue
    {
        // Also works for a range that runs downwards: from 10 to 0 with value 7.5, -2.5 / -10
        // gives 0.25. Nearly equal bounds give 0, avoiding a division by zero.
        get => MathF.Abs(maxValue - minValue) < 1e-9f ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Value = minValue + (maxValue - minValue) * value;
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private bool Vertical => direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void Set(float v, bool notify)
    {
        // Math.Clamp throws if its lower bound exceeds the upper, so the bounds are put in order
        // first.
        var clamped = Math.Clamp(v, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        if (wholeNumbers) clamped = MathF.Round(clamped);
        var changed = clamped != value;
        value = clamped;
        // Redraws even when the value is unchanged, since a new bound alone moves the fraction,
        // and does so before listeners run.
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        var axis = Vertical ? 1 : 0;
        var n = NormalizedValue;
        if (fillRect != null)
        {
            // At n = 0.25 the fill spans 0 to 0.25 along the axis, or 0.75 to 1 when reversed;
            // across the axis it keeps the full 0 to 1.
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (Reversed) min = RectTransform.With(min, axis, 1f - n);
            else max = RectTransform.With(max, axis, n);
            fillRect.AnchorMin = min;
            fillRect.AnchorMax = max;
        }
        if (handleRect != null)
        {
            var at = Reversed ? 1f - n : n;
            handleRect.AnchorMin = RectTransform.With(Vector2.Zero, axis, at);
            handleRect.AnchorMax = RectTransform.With(Vector2.One, axis, at);
        }
    }

    /// <summary>The bar the pointer is measured along: the handle's or the fill's parent, or the slider itself.</summary>
    private RectTransform Track => handleRect?.Parent as RectTransform ?? fillRect?.Parent as RectTransform ?? RectTransform;

    private void UpdateDrag(PointerEventData eventData)
    {
        var track = Track;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(track, eventData.Position, eventData.PressEventCamera, out var local)) return;
        var axis = Vertical ? 1 : 0;
        var r = track.Rect;
        var length = RectTransform.Get(r.Size, axis);
        if (length <= 0f) return;
        // Measured from the rectangle's minimum edge: with the edge at -100, length 200 and local
        // 50, t is 0.75, or 0.25 once reversed.
        var t = Math.Clamp((RectTransform.Get(local, axis) - RectTransform.Get(r.Min, axis)) / length, 0f, 1f);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable() && eventData.Button == InputButton.Left) UpdateDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable() && eventData.Button == InputButton.Left) UpdateDrag(eventData);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings the serialized value into range and places the visuals without raising the event.
        Set(value, false);
    }
}

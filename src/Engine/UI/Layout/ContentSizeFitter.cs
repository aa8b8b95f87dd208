/*
 * Resizes its own rectangle on each axis to what LayoutUtility reports for it. The horizontal and
 * vertical passes share Fit, with axis 0 as width and 1 as height.
 */
namespace FishShore.Engine.UI;

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes its own rectangle to the minimum or preferred size of its layout elements (a layout group, a text).</summary>
public sealed class ContentSizeFitter : UIBehaviour, ILayoutSelfController
{
    [SerializeField] private FitMode horizontalFit;
    [SerializeField] private FitMode verticalFit;

    public FitMode HorizontalFit { get => horizontalFit; set { horizontalFit = value; SetLayoutDirty(); } }
    public FitMode VerticalFit { get => verticalFit; set { verticalFit = value; SetLayoutDirty(); } }

    public void SetLayoutHorizontal() => Fit(0, horizontalFit);

    public void SetLayoutVertical() => Fit(1, verticalFit);

    private void Fit(int axis, FitMode mode)
    {
        // Leaves this axis at its current size.
        if (mode == FitMode.Unconstrained) return;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(RectTransform, axis) : LayoutUtility.GetPreferredSize(RectTransform, axis);
        // The cast relies on RectAxis numbering its values like the axis index used here.
        RectTransform.SetSizeWithCurrentAnchors((RectAxis)axis, size);
    }
}

/*
 * Turns the sizes reported by the components on one object into a single number per axis, where
 * axis 0 is width and any other value is height. The three size queries differ in the property
 * they read and share one scan of the component list. A negative size means "not set" throughout,
 * and an object on which nothing is set reports 0.
 */
namespace FishShore.Engine.UI;

/// <summary>Reads the sizes an object's layout elements ask for; a <see cref="LayoutElement"/> that sets a value wins.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => Get(rect, axis == 0 ? static e => e.MinWidth : static e => e.MinHeight, 0f);

    /// <summary>
    /// The minimum is a floor: a minimum of 100 with a preferred size of 50 gives 100.
    /// </summary>
    public static float GetPreferredSize(RectTransform rect, int axis)
        => MathF.Max(GetMinSize(rect, axis), Get(rect, axis == 0 ? static e => e.PreferredWidth : static e => e.PreferredHeight, 0f));

    public static float GetFlexibleSize(RectTransform rect, int axis) => Get(rect, axis == 0 ? static e => e.FlexibleWidth : static e => e.FlexibleHeight, 0f);

    private static float Get(RectTransform rect, Func<ILayoutElement, float> read, float fallback)
    {
        var best = -1f;
        foreach (var c in rect.GameObject.Components)
        {
            if (c is not ILayoutElement element || c is Behaviour { IsActiveAndEnabled: false }) continue;
            var v = read(element);
            // The first enabled LayoutElement with a value ends the scan, even when its value is
            // smaller. If text prefers 80, an override of 50 gives 50, while an unset one (-1)
            // leaves 80.
            if (c is LayoutElement && v >= 0f) return v;
            best = MathF.Max(best, v);
        }
        return best < 0f ? fallback : best;
    }

    /// <summary>
    /// The pattern fails on null, so an object with no LayoutElement, or a disabled one, stays in
    /// layout.
    /// </summary>
    public static bool IgnoresLayout(RectTransform rect)
        => rect.GameObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true };
}

/// <summary>Overrides the sizes an object reports to layout groups, or takes it out of layout.</summary>
public sealed class LayoutElement : UIBehaviour, ILayoutElement
{
    [SerializeField] private bool ignoreLayout;
    /// <summary>
    /// Zero is a real override that beats the other components; only a negative value leaves the
    /// size to them.
    /// </summary>
    [SerializeField] private float minWidth = -1f, minHeight = -1f;
    [SerializeField] private float preferredWidth = -1f, preferredHeight = -1f;
    [SerializeField] private float flexibleWidth = -1f, flexibleHeight = -1f;

    public bool IgnoreLayout { get => ignoreLayout; set { ignoreLayout = value; SetLayoutDirty(); } }
    public float MinWidth { get => minWidth; set { minWidth = value; SetLayoutDirty(); } }
    public float MinHeight { get => minHeight; set { minHeight = value; SetLayoutDirty(); } }
    public float PreferredWidth { get => preferredWidth; set { preferredWidth = value; SetLayoutDirty(); } }
    public float PreferredHeight { get => preferredHeight; set { preferredHeight = value; SetLayoutDirty(); } }
    public float FlexibleWidth { get => flexibleWidth; set { flexibleWidth = value; SetLayoutDirty(); } }
    public float FlexibleHeight { get => flexibleHeight; set { flexibleHeight = value; SetLayoutDirty(); } }
}

/*
 * Runs the horizontal pass through the tree before the vertical one, because a height can depend
 * on a width already set: wrapped text measures its preferred height against its rectangle's
 * current width.
 */
namespace FishShore.Engine.UI;

/// <summary>
/// One layout pass over a tree: children's inputs before their parents', then controllers from the top down
/// (self controllers before groups), all horizontally, then the same vertically.
/// </summary>
public static class LayoutRebuilder
{
    public static void Rebuild(RectTransform root)
    {
        CalculateInputs(root, horizontal: true);
        Control(root, horizontal: true);
        CalculateInputs(root, horizontal: false);
        Control(root, horizontal: false);
    }

    private static void CalculateInputs(Transform t, bool horizontal)
    {
        // Returning here also skips the whole subtree, so nothing under an inactive object is
        // measured.
        if (!t.GameObject.ActiveSelf) return;
        foreach (var child in t.Children) CalculateInputs(child, horizontal);
        foreach (var c in t.GameObject.Components)
        {
            if (c is not ILayoutInputCalculator calculator || c is Behaviour { IsActiveAndEnabled: false }) continue;
            if (horizontal) calculator.CalculateLayoutInputHorizontal();
            else calculator.CalculateLayoutInputVertical();
        }
    }

    private static void Control(Transform t, bool horizontal)
    {
        if (!t.GameObject.ActiveSelf) return;
        RunControllers(t, horizontal, selfControllers: true);
        RunControllers(t, horizontal, selfControllers: false);
        // Children come last, so a child's controllers see the rectangle its parent's group has
        // just set.
        foreach (var child in t.Children) Control(child, horizontal);
    }

    private static void RunControllers(Transform t, bool horizontal, bool selfControllers)
    {
        foreach (var c in t.GameObject.Components)
        {
            if (c is not ILayoutController controller || c is Behaviour { IsActiveAndEnabled: false }) continue;
            // The type test binds tighter than the comparison, so each call runs just the kind
            // asked for; a component that is not a Behaviour has no enabled state and still runs.
            if (controller is ILayoutSelfController != selfControllers) continue;
            if (horizontal) controller.SetLayoutHorizontal();
            else controller.SetLayoutVertical();
        }
    }
}

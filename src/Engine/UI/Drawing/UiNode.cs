namespace FishShore.Engine.UI;

internal enum UiNodeKind { Graphic, PushClip, PopClip }

/// <summary>
/// One step of a canvas walk in draw order: a graphic with the alpha and hit blocking of its canvas groups and
/// its clip (screen pixels, every mask above it intersected), or a mask's clip opening or closing.
/// </summary>
internal readonly record struct UiNode(UiNodeKind Kind, Graphic? Graphic, Canvas Canvas, float Alpha, bool BlocksRaycasts, RectF? Clip, bool Drawn);

/// <summary>Walks root canvases in draw order: later siblings after (over) earlier ones.</summary>
internal static class UiWalker
{
    /// <summary>Adds the canvas's nodes; returns the sum of the local versions of the transforms visited (the root's own only for overlay canvases).</summary>
    public static long Walk(Canvas canvas, in ScreenProjection projection, List<UiNode> nodes)
    {
        long versions = canvas.RenderMode == RenderMode.ScreenSpaceOverlay ? canvas.Transform.LocalVersion : 0;
        Visit(canvas.Transform, canvas, projection, 1f, true, null, nodes, ref versions);
        return versions - canvas.Transform.LocalVersion;
    }

    private static void Visit(Transform t, Canvas canvas, in ScreenProjection projection, float alpha, bool blocks, RectF? clip, List<UiNode> nodes, ref long versions)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyPending) return;
        versions += t.LocalVersion;
        Graphic? graphic = null;
        RectF? maskClip = null;
        var showGraphic = true;
        foreach (var c in go.Components)
        {
            switch (c)
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    if (group.IgnoreParentGroups) (alpha, blocks) = (1f, true);
                    alpha *= group.Alpha;
                    blocks &= group.BlocksRaycasts;
                    break;
                case Graphic { IsActiveAndEnabled: true } g when graphic == null:
                    graphic = g;
                    break;
                case Mask { IsActiveAndEnabled: true } mask when t is RectTransform rect:
                    maskClip = ClipOf(rect, projection, clip);
                    showGraphic = mask.ShowMaskGraphic;
                    break;
                case RectMask2D { IsActiveAndEnabled: true } when t is RectTransform rect:
                    maskClip = ClipOf(rect, projection, clip);
                    break;
            }
        }
        if (graphic != null) nodes.Add(new UiNode(UiNodeKind.Graphic, graphic, canvas, alpha, blocks, clip, showGraphic && alpha > 0f));
        if (maskClip is { } own)
        {
            nodes.Add(new UiNode(UiNodeKind.PushClip, null, canvas, alpha, blocks, own, false));
            clip = own;
        }
        foreach (var child in t.Children) Visit(child, canvas, projection, alpha, blocks, clip, nodes, ref versions);
        if (maskClip != null) nodes.Add(new UiNode(UiNodeKind.PopClip, null, canvas, alpha, blocks, clip, false));
    }

    private static RectF ClipOf(RectTransform rect, in ScreenProjection projection, RectF? outer)
    {
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        rect.GetWorldCorners(corners);
        var own = RectTransformUtility.ScreenBounds(projection, corners) ?? default;
        return outer is { } o ? own.Intersect(o) : own;
    }
}

/*
 * Checks the arithmetic behind UI rectangles: anchors, pivots and size deltas, canvas scaling,
 * screen-to-local mapping, relative bounds and cloning. Tests that set rectangle properties
 * directly read the result at once, while those that depend on the screen size, a scaler or a
 * camera first call Step or build a draw list so the canvas is brought up to date. Expected values
 * are worked by hand, mostly for a 400 x 200 parent whose local origin is its centre. The comparer
 * at the end serves the one check on a projected point, which needs a tolerance in pixels.
 */
using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.UI;

public sealed class LayoutMathTests
{
    /// <summary>
    /// In the third row the anchor is the parent's top-left corner, (-200, 100) from its centre,
    /// and adding (5, -5) gives (-195, 95). In the fourth the child hangs on the right edge: X is
    /// 200 - 10 = 190, and stretched anchors with a zero delta give the full height of 200.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, RectF, Vector2> RectCases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rect (local to pivot), local position in a 400x200 parent (pivot centre)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(10, 20), new(100, 50), new RectF(-50, -25, 100, 50), new(10, 20) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -10), new RectF(-190, -95, 380, 190), Vector2.Zero },
        { new(0, 1), new(0, 1), new(0, 1), new(5, -5), new(80, 40), new RectF(0, -40, 80, 40), new(-195, 95) },
        { new(1, 0), new(1, 1), new(1, 0.5f), new(-10, 0), new(60, 0), new RectF(-60, -100, 60, 200), new(190, 0) },
    };

    [Theory]
    [MemberData(nameof(RectCases))]
    public void Rectangles_follow_anchors_pivot_and_size(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, RectF rect, Vector2 local)
    {
        var f = new UiFixture();
        var parent = UiObjects.Create("Parent", f.Canvas.Transform);
        parent.SizeDelta = new Vector2(400, 200);
        var child = UiObjects.Create("Child", parent);
        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.Pivot = pivot;
        child.AnchoredPosition = position;
        child.SizeDelta = size;

        // No Step comes first: the rectangle has to be current as soon as the properties are set.
        Assert.Equal(rect, child.Rect);
        Assert.Equal(local, new Vector2(child.LocalPosition.X, child.LocalPosition.Y));
    }

    [Fact]
    public void Children_follow_when_the_parent_resizes_and_a_moved_transform_keeps_its_anchored_position()
    {
        var f = new UiFixture();
        var parent = UiObjects.Create("Parent", f.Canvas.Transform);
        parent.SizeDelta = new Vector2(400, 200);
        var topRight = UiObjects.Create("TopRight", parent);
        // Both anchors in one corner fix the distance to that corner. The stretched child instead
        // keeps its margins, so it changes size with the parent.
        topRight.AnchorMin = topRight.AnchorMax = Vector2.One;
        topRight.AnchoredPosition = new Vector2(-10, -10);
        var stretched = UiObjects.Create("Stretched", parent).Stretch(5, 5, 5, 5);

        parent.SizeDelta = new Vector2(600, 300);
        // The new corner is (300, 150) from the centre, and 10 inwards on both axes gives (290,
        // 140).
        Assert.Equal(new Vector3(290, 140, 0), topRight.LocalPosition);
        Assert.Equal(new Vector2(590, 290), stretched.Size);

        topRight.LocalPosition = new Vector3(250, 100, 0);
        // Writing the local position works back to the anchored one: (250, 100) less the corner at
        // (300, 150) is (-50, -50).
        Assert.Equal(new Vector2(-50, -50), topRight.AnchoredPosition);
    }

    [Fact]
    public void Size_along_an_axis_and_inset_from_an_edge()
    {
        var f = new UiFixture();
        var parent = UiObjects.Create("Parent", f.Canvas.Transform);
        parent.SizeDelta = new Vector2(400, 200);
        var child = UiObjects.Create("Child", parent).Stretch();
        child.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 100);
        // The anchors still span the parent, so the delta is the wanted size less the anchored
        // span: 100 - 400 = -300.
        Assert.Equal(new Vector2(-300, 0), child.SizeDelta);
        Assert.Equal(100, child.Size.X);

        child.SetInsetAndSizeFromParentEdge(RectEdge.Top, 20, 50);
        Assert.Equal(50, child.Size.Y);
        // The top edge sits 20 below the parent's top (100 above its centre).
        Assert.Equal(80, child.LocalPosition.Y + child.Rect.YMax, 3);
    }

    /// <summary>
    /// Match 0 takes the width ratio and 1 the height ratio. At 0.5 the two are blended as a
    /// geometric mean: the square root of 0.625 * 0.833 is about 0.72, which makes the canvas about
    /// 831 high.
    /// </summary>
    public static TheoryData<int, int, float, float, float, float, float> ScalerCases => new()
    {
        // screen, reference, match -> scale factor, canvas size
        { 1920, 1080, 1440, 720, 0f, 1920f / 1440f, 810 },
        { 2400, 1080, 1600, 720, 0f, 1.5f, 720 },
        { 1080, 1920, 720, 1440, 1f, 1920f / 1440f, 1440 },
        { 800, 600, 1280, 720, 0.5f, MathF.Sqrt(800f / 1280f * (600f / 720f)), 600f / MathF.Sqrt(800f / 1280f * (600f / 720f)) },
    };

    [Theory]
    [MemberData(nameof(ScalerCases))]
    public void Canvas_scaler_matches_width_or_height(int width, int height, float refWidth, float refHeight, float match, float scale, float canvasHeight)
    {
        var f = new UiFixture(width, height);
        var scaler = f.Canvas.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(refWidth, refHeight);
        scaler.MatchWidthOrHeight = match;
        f.Step();

        Assert.Equal(scale, f.Canvas.ScaleFactor, 4);
        Assert.Equal(canvasHeight, f.Canvas.RectTransform.Size.Y, 2);
        // The canvas measures the screen in scaled units, so width and height are both divided by
        // the one factor, whichever side was matched.
        Assert.Equal(width / scale, f.Canvas.RectTransform.Size.X, 2);
    }

    /// <summary>
    /// The third and fourth rows share a screen and differ in match: by width the scale is 1600 /
    /// 800 = 2, giving 40 pixels, and by height it is 600 / 600 = 1, giving 20.
    /// </summary>
    public static TheoryData<int, int, float, int> RasterCases => new()
    {
        // screen and match after starting at 800 x 600 (reference 800 x 600) -> glyph pixels per em of a size 20 text
        { 800, 600, 0f, 20 },
        { 1600, 1200, 0f, 40 },
        { 1600, 600, 0f, 40 },
        { 1600, 600, 1f, 20 },
    };

    [Theory]
    [MemberData(nameof(RasterCases))]
    public void Texts_rasterise_at_their_screen_size_after_the_scale_changes(int width, int height, float match, int pixelsPerEm)
    {
        var f = new UiFixture(800, 600);
        var scaler = f.Canvas.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(800, 600);
        var text = UiObjects.Create<Text>("Label", f.Canvas.Transform);
        text.Font = new Font(null);
        text.FontSize = 20;
        text.Value = "hi";
        // Builds once at scale 1 so that the text has already been rasterised at 20 pixels.
        // Without this, the test would not show that a later scale change replaces the glyphs.
        UiSystem.Ensure(f.World).BuildDrawList();

        (f.World.Services.App.ScreenWidth, f.World.Services.App.ScreenHeight) = (width, height);
        scaler.MatchWidthOrHeight = match;
        var draw = UiSystem.Ensure(f.World).BuildDrawList();
        // The text is the only graphic, so the first command carries its atlas. IsType also
        // returns the texture as a GlyphAtlas.
        Assert.Equal(pixelsPerEm, Assert.IsType<GlyphAtlas>(draw.Commands[0].Texture).PixelsPerEm);
    }

    [Fact]
    public void A_stretched_panel_relayouts_when_the_screen_changes()
    {
        var f = new UiFixture(1000, 500);
        var panel = UiObjects.Create("Panel", f.Canvas.Transform).Stretch(10, 10, 10, 10);
        f.Step();
        Assert.Equal(new Vector2(980, 480), panel.Size);

        f.World.Services.App.ScreenWidth = 600;
        f.World.Services.App.ScreenHeight = 900;
        f.Step();
        // The margins of 10 stay as they were: 600 - 20 = 580 and 900 - 20 = 880.
        Assert.Equal(new Vector2(580, 880), panel.Size);
        Assert.Equal(new Vector2(300, 450), f.Driver.ScreenCenter("Canvas/Panel"));
    }

    [Fact]
    public void Screen_points_map_through_a_perspective_camera_and_back()
    {
        var f = new UiFixture(800, 600);
        var cam = new GameObject("Cam");
        cam.Transform.Position = new Vector3(1, 2, -10);
        // The camera is moved and tilted so that a mapping which ignores its position or rotation
        // would fail.
        cam.Transform.EulerAngles = new Vector3(10, 20, 0);
        var camera = cam.AddComponent<Camera>();
        f.Canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        f.Canvas.WorldCamera = camera;
        f.Canvas.PlaneDistance = 50;
        var box = f.Box("Box", new Vector2(-100, 50), new Vector2(120, 60));
        f.Step();

        Span<Vector3> corners = stackalloc Vector3[4];
        box.RectTransform.GetWorldCorners(corners);
        // Corner 2 is the top right, which in the box's own space is half its size: (60, 30).
        // Projecting it and mapping it back must return that point.
        var screen = RectTransformUtility.WorldToScreenPoint(camera, corners[2]);
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(box.RectTransform, screen, camera, out var local));
        Assert.Equal(60, local.X, 2);
        Assert.Equal(30, local.Y, 2);
        // The camera canvas covers the screen: the box sits where the overlay would put it.
        Assert.Equal(new Vector2(300, 350), f.Driver.ScreenCenter("Canvas/Box"), new Vector2Comparer(0.05f));
    }

    [Fact]
    public void Bounds_of_one_rectangle_in_another_space_include_scale()
    {
        var f = new UiFixture();
        var root = UiObjects.Create("Root", f.Canvas.Transform);
        var child = UiObjects.Create("Child", root);
        child.SizeDelta = new Vector2(100, 40);
        child.AnchoredPosition = new Vector2(30, 10);
        child.LocalScale = new Vector3(2, 2, 1);
        // Scale 2 makes the child 200 x 80 around its position (30, 10), so the lower left corner
        // is (30 - 100, 10 - 40) = (-70, -30).
        Assert.Equal(new RectF(-70, -30, 200, 80), RectTransformUtility.CalculateRelativeRectTransformBounds(root, child));
    }

    [Fact]
    public void Clones_keep_their_rectangles()
    {
        var f = new UiFixture();
        var parent = UiObjects.Create("Parent", f.Canvas.Transform);
        parent.SizeDelta = new Vector2(400, 200);
        var template = UiObjects.Create("Item", parent);
        template.AnchorMin = new Vector2(0, 1);
        template.AnchorMax = new Vector2(1, 1);
        template.Pivot = new Vector2(0.5f, 1);
        template.SizeDelta = new Vector2(-20, 30);
        template.AnchoredPosition = new Vector2(0, -5);

        // The clone goes under the same parent. Its anchors stretch across the width, so the
        // rectangle can match only if the parent's size is taken into account.
        var clone = (RectTransform)EngineObject.Instantiate(template.GameObject, parent).Transform;

        Assert.Equal(template.AnchorMin, clone.AnchorMin);
        Assert.Equal(template.SizeDelta, clone.SizeDelta);
        Assert.Equal(template.Rect, clone.Rect);
        Assert.Equal(template.LocalPosition, clone.LocalPosition);
    }
}

/// <summary>
/// Treats two vectors as equal when they are no further apart than the tolerance, the limit
/// included.
/// </summary>
internal sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
    /// <summary>
    /// Vectors that count as equal must share a hash code, and closeness offers no other simple
    /// key, so one constant serves for all.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}

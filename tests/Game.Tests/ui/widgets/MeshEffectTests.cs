/*
 * Gives small graphics with known sizes to the mesh effects and radar charts, then reads the Mesh
 * property and compares corners with values worked out by hand. Stream flattens an indexed mesh
 * into triangle corners, so the gradient tests can address corners in drawing order; the text and
 * radar tests read vertices directly. Once a mesh has been read, a test that changes an input
 * calls SetVerticesDirty before reading again.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI.Widgets;

/// <summary>Gradients, letter spacing and radar charts: the corners they build for small known inputs.</summary>
public sealed class MeshEffectTests : IDisposable
{
    private readonly TestWorld t = new(0.02);
    private readonly Canvas canvas = UiObjects.Create<Canvas>("Canvas");

    public void Dispose() => t.Dispose();

    private Image Quad(Color color)
    {
        var image = UiObjects.Create<Image>("Quad", canvas.Transform);
        // The quad is centred, so its edges lie at -50 and 50, which the expected positions below
        // rest on.
        image.RectTransform.SizeDelta = new Vector2(100, 100);
        image.Color = color;
        return image;
    }

    private static List<UIVertex> Stream(Graphic g)
    {
        var m = g.Mesh;
        // A corner shared by two triangles appears twice, so a single quad gives 6 entries, not 4.
        return m.Indices.Select(i => m.Vertices[i]).ToList();
    }

    /// <summary>
    /// The multiplied values match a byte product divided by 256 and cut down: 255 * 255 / 256
    /// gives 254 and 128 * 255 / 256 gives 127. Full white therefore loses one level, alpha
    /// included.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 255, 128, 0)]
    [InlineData(true, 0f, 254, 127, 0)]
    public void Three_colour_gradient_gives_top_centre_and_bottom_bands(bool multiply, float green, int top, int centre, int bottom)
    {
        var image = Quad(new Color(1f, green, green, 1f));
        image.AddComponent<ThreeColorGradient>().MultiplyTextColor = multiply;
        var s = Stream(image);
        // Two bands of two triangles make 12 corners. Entry 2 lies on the cut at half height and
        // entry 8 on the bottom edge.
        Assert.Equal(12, s.Count);
        Assert.Equal(new Vector3(-50, 50, 0), s[0].Position);
        Assert.Equal(new Vector3(50, 0, 0), s[2].Position);
        Assert.Equal((byte)top, s[0].Color.R);
        Assert.Equal((byte)centre, s[2].Color.R);
        Assert.Equal((byte)bottom, s[8].Color.R);
        if (multiply) Assert.Equal(new Rgba32(254, 0, 0, 254), s[0].Color);
    }

    [Fact]
    public void Multiply_gradient_puts_the_first_key_on_the_start_edge_and_cuts_at_middle_keys()
    {
        var image = Quad(Color.White);
        var effect = image.AddComponent<MultiplyGradient>();
        effect.gradientColor = new Gradient { colorKeys = [new(Color.White, 0f), new(Color.Black, 1f)], alphaKeys = [] };
        var two = Stream(image);
        // Keys at 0 and 1 need no cut, so the quad stays whole with 6 corners.
        Assert.Equal(6, two.Count);
        Assert.Equal(Rgba32.White, two[0].Color);
        Assert.Equal(new Rgba32(0, 0, 0, 255), two[2].Color);

        effect.gradientColor = new Gradient { colorKeys = [new(Color.White, 0f), new(Color.Red, 0.25f), new(Color.Black, 1f)], alphaKeys = [] };
        image.SetVerticesDirty();
        var three = Stream(image);
        Assert.Equal(12, three.Count);
        // The key at 0.25 cuts a quarter of the 100 height below the top edge, at y = 25, and the
        // cut carries that key's colour unblended.
        Assert.Equal(50 - 25, three[2].Position.Y);
        Assert.Equal(new Rgba32(255, 0, 0, 255), three[2].Color);

        effect.isVertical = false;
        image.SetVerticesDirty();
        // Horizontally the start edge is the left one, so the same key cuts at x = -25.
        Assert.Equal(-50 + 25, Stream(image)[2].Position.X);
    }

    /// <summary>
    /// Three letters have two gaps of 10, so the line grows by 20. Left alignment moves the last
    /// letter by all of it, right alignment moves the first back by 20, and centring splits it into
    /// -10, 0 and 10.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, new[] { 0f, 10f, 20f })]
    [InlineData(TextAnchor.MiddleRight, new[] { -20f, -10f, 0f })]
    [InlineData(TextAnchor.LowerCenter, new[] { -10f, 0f, 10f })]
    public void Letter_spacing_keeps_the_line_aligned(TextAnchor anchor, float[] shifts)
    {
        var text = UiObjects.Create<Text>("Label", canvas.Transform);
        text.RectTransform.SizeDelta = new Vector2(300, 60);
        text.Alignment = anchor;
        text.Value = "abc";
        var before = text.Mesh.Vertices.Select(v => v.Position.X).ToArray();
        text.AddComponent<TextSpace>().Spacing = 10f;
        text.SetVerticesDirty();
        var after = text.Mesh.Vertices.Select(v => v.Position.X).ToArray();
        // Each letter owns four consecutive vertices, and all four must move by the same shift or
        // the glyph would be distorted.
        for (var c = 0; c < 3; c++)
            for (var k = 0; k < 4; k++)
                Assert.Equal(before[c * 4 + k] + shifts[c], after[c * 4 + k], 3);
    }

    [Fact]
    public void Radar_image_is_a_fan_counter_clockwise_from_straight_up()
    {
        var radar = UiObjects.Create<RadarImage>("Radar", canvas.Transform);
        radar.RectTransform.SizeDelta = new Vector2(200, 200);
        radar.dataList = [2, 2, 0, 2];
        radar.radarSize = 2f;
        var m = radar.Mesh;
        // Four values give a centre, four points and a repeat of the first point that closes the
        // fan. A value equal to radarSize reaches half the rect's width, here 100, and a value of
        // 0 falls on the centre.
        Assert.Equal(6, m.Vertices.Count);
        AssertNear(new Vector3(0, 100, 0), m.Vertices[1].Position);
        AssertNear(new Vector3(-100, 0, 0), m.Vertices[2].Position);
        AssertNear(Vector3.Zero, m.Vertices[3].Position);
        AssertNear(m.Vertices[1].Position, m.Vertices[5].Position);
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5], m.Indices);
        Assert.Equal(new Vector2(0.5f, 0f), m.Vertices[0].Uv0);
        Assert.Equal(Vector2.One, m.Vertices[1].Uv0);
        Assert.Equal(new Vector2(0f, 1f), m.Vertices[2].Uv0);

        radar.dataList = [1, 1];
        radar.SetVerticesDirty();
        // Two values cannot enclose an area, so this chart draws nothing, unlike UGUI_Radar below,
        // which keeps its last shape.
        Assert.Empty(radar.Mesh.Vertices);
    }

    [Fact]
    public void Built_radar_goes_clockwise_and_keeps_its_mesh_on_too_few_values()
    {
        var radar = UiObjects.Create<UGUI_Radar>("Radar", canvas.Transform);
        radar.dataList = [1, 1, 1, 1];
        radar.radarSize = 100f;
        // The mesh is built from what this call prepares, so it has to follow a change to dataList
        // or radarSize.
        radar.UpdateRadarVisualData();
        var m = radar.Mesh;
        Assert.Equal(5, m.Vertices.Count);
        AssertNear(new Vector3(0, 100, 0), m.Vertices[1].Position);
        AssertNear(new Vector3(100, 0, 0), m.Vertices[2].Position);
        // The last triangle goes back to vertex 1 rather than to a repeated point, so there are 5
        // vertices where RadarImage has 6.
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 1], m.Indices);

        radar.dataList = [1, 1];
        radar.UpdateRadarVisualData();
        radar.SetVerticesDirty();
        // With two values the update leaves the earlier shape in place, and even a forced rebuild
        // draws the old four points.
        Assert.Equal(5, radar.Mesh.Vertices.Count);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} not {expected}");
}

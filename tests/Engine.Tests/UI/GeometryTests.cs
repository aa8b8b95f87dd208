/*
 * Checks the shapes that text, images and raw images produce, by comparing vertex positions,
 * texture coordinates and counts with values worked out by hand. Some tests read the mesh of a
 * single element, with positions relative to the centre of its rectangle; others build the whole
 * draw list, where positions are on the screen and materials have been applied. The built-in font
 * keeps the text sums simple: a Latin letter is half an em wide and a CJK character a full em.
 */
using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.UI;

public sealed class GeometryTests
{
    private static Text Label(UiFixture f, string value, Vector2 size, int fontSize = 20)
    {
        var text = UiObjects.Create<Text>("Label", f.Canvas.Transform);
        text.Font = new Font(null);
        text.FontSize = fontSize;
        text.RectTransform.SizeDelta = size;
        text.Value = value;
        // One step lets the new label take part in a frame before its mesh is read.
        f.Step();
        return text;
    }

    [Fact]
    public void Text_emits_one_quad_per_character_with_line_feeds_as_empty_quads()
    {
        var f = new UiFixture();
        var text = Label(f, "ab\ncde", new Vector2(400, 100));
        var mesh = text.Mesh;
        // The line feed counts as a character: "ab\ncde" has six, giving 24 vertices and 36
        // indices.
        Assert.Equal(6 * 4, mesh.Vertices.Count);
        Assert.Equal(6 * 6, mesh.Indices.Count);
        // The line feed's quad is empty and sits at the end of the first line (two half-em letters).
        var feed = mesh.Vertices.Skip(2 * 4).Take(4).Select(static v => v.Position).Distinct().ToList();
        Assert.Single(feed);
        // The left edge is at -400 / 2 = -200, and two letters of 10 each bring the end of the
        // line to -180.
        Assert.Equal(-200 + 20, feed[0].X, 3);
        // Quads run top-left, top-right, bottom-right, bottom-left; "c" starts the second line one line lower.
        var a = mesh.Vertices[0].Position;
        var c = mesh.Vertices[3 * 4].Position;
        Assert.Equal(a.X, c.X, 3);
        // The second line starts at the same x and lies one line height, 20 at this font size,
        // further down; y grows upwards.
        Assert.Equal(20, a.Y - c.Y, 3);
        Assert.True(mesh.Vertices[1].Position.X > a.X && mesh.Vertices[3].Position.Y < a.Y);
    }

    /// <summary>
    /// At size 20, "the quick " is 10 x 10 = 100 wide and just fits, three CJK characters take 60,
    /// and a word with no break point is cut after five letters at 50.
    /// </summary>
    public static TheoryData<string, float, string[]> WrapCases => new()
    {
        { "the quick fox", 100, ["the quick ", "fox"] },
        { "钓鱼很好玩啊", 60, ["钓鱼很", "好玩啊"] },
        { "abcdefghij", 50, ["abcde", "fghij"] },
    };

    [Theory]
    [MemberData(nameof(WrapCases))]
    public void Lines_wrap_at_spaces_between_wide_characters_or_anywhere_when_needed(string value, float width, string[] lines)
    {
        var f = new UiFixture();
        var text = Label(f, value, new Vector2(width, 400));
        // Characters on one line share a baseline, so grouping by it rebuilds the lines, with the
        // space at a break kept on the upper one.
        var rows = text.PlacedCharacters.GroupBy(static p => p.Baseline).Select(g => new string(g.Select(static p => (char)p.Codepoint).ToArray()));
        Assert.Equal(lines, rows);
    }

    [Fact]
    public void Truncation_drops_lines_that_do_not_fit_and_best_fit_picks_the_largest_size_that_does()
    {
        var f = new UiFixture();
        var text = Label(f, "one two three four", new Vector2(100, 50));
        // At 20px it wraps to "one two ", "three ", "four"; only two 20px lines fit in 50.
        Assert.Equal(2, text.PlacedCharacters.Select(static p => p.Baseline).Distinct().Count());

        text.ResizeTextForBestFit = true;
        text.ResizeTextMinSize = 8;
        // The limit of 40 leaves room for larger sizes, so the 20 found below comes from the
        // search and not from the range.
        text.ResizeTextMaxSize = 40;
        f.Step();
        // At 20px "one two " and "three four" (100 wide) make two 20px lines; at 21px "four" needs a third line.
        Assert.Equal(20, text.CachedFontSize);
        // All 18 characters of the text, spaces included, are placed, so nothing was cut off to
        // make it fit.
        Assert.Equal(18, text.PlacedCharacters.Count);
        Assert.Equal(2, text.PlacedCharacters.Select(static p => p.Baseline).Distinct().Count());
    }

    /// <summary>
    /// The sprite covers its whole 64 x 32 texture; the border is given as left, bottom, right,
    /// top.
    /// </summary>
    private static Sprite Sprite(Vector4 border) => new(new Texture2D(64, 32), new RectF(0, 0, 64, 32), border) { Name = "panel" };

    [Fact]
    public void Sliced_images_keep_their_borders_and_stretch_the_centre()
    {
        var f = new UiFixture();
        var image = f.Box("Panel", Vector2.Zero, new Vector2(200, 100));
        image.Sprite = Sprite(new Vector4(8, 4, 16, 12));
        image.Type = ImageType.Sliced;
        var mesh = image.Mesh;

        // Nine cells, three by three, with four vertices each.
        Assert.Equal(9 * 4, mesh.Vertices.Count);
        var xs = mesh.Vertices.Select(static v => v.Position.X).Distinct().Order().ToArray();
        var ys = mesh.Vertices.Select(static v => v.Position.Y).Distinct().Order().ToArray();
        // Borders keep their size in pixels: -100 + 8 = -92 on the left and 100 - 16 = 84 on the
        // right, and only the middle column stretches.
        Assert.Equal([-100f, -92f, 84f, 100f], xs);
        Assert.Equal([-50f, -46f, 38f, 50f], ys);
        var us = mesh.Vertices.Select(static v => v.Uv0.X).Distinct().Order().ToArray();
        // The cuts in the texture follow the same borders: 8 from the left, and 64 - 16 = 48 for
        // the right.
        Assert.Equal([0f, 8f / 64f, 48f / 64f, 1f], us);

        image.FillCenter = false;
        // Only the middle cell is left out, so eight remain.
        Assert.Equal(8 * 4, image.Mesh.Vertices.Count);
        // Too small for its borders: they shrink together.
        image.FillCenter = true;
        image.RectTransform.SizeDelta = new Vector2(12, 100);
        // The side borders need 8 + 16 = 24 but have 12, so they are halved to 4 and 8. Both inner
        // edges then meet at -6 + 4 = -2, which leaves three distinct values.
        Assert.Equal([-6f, -2f, 6f], image.Mesh.Vertices.Select(static v => v.Position.X).Distinct().Order().ToArray());
    }

    /// <summary>
    /// The radial amounts are chosen so that the share of the angle equals the share of the area.
    /// An eighth of a turn is a triangle of 50 x 50 / 2 = 1250 out of 10,000, but a tenth of a turn
    /// would not cover a tenth of the square.
    /// </summary>
    public static TheoryData<FillMethod, int, float, float> FillCases => new()
    {
        // method, origin, amount -> filled share of the rectangle's area
        { FillMethod.Horizontal, 0, 0.25f, 0.25f },
        { FillMethod.Vertical, 1, 0.6f, 0.6f },
        { FillMethod.Radial360, 0, 0.5f, 0.5f },
        { FillMethod.Radial360, 2, 0.125f, 0.125f },
        { FillMethod.Radial90, 0, 0.5f, 0.5f },
        { FillMethod.Radial180, 0, 1f, 1f },
        { FillMethod.Radial360, 0, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(FillCases))]
    public void Filled_images_cover_the_fill_amount(FillMethod method, int origin, float amount, float share)
    {
        var f = new UiFixture();
        var image = f.Box("Bar", Vector2.Zero, new Vector2(100, 100));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        var mesh = image.Mesh;

        // Adds up the area of the triangles as half the cross product of two sides; the absolute
        // value makes their winding irrelevant, and overlapping triangles would count twice and
        // fail.
        var area = 0f;
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var a = mesh.Vertices[mesh.Indices[i]].Position;
            var b = mesh.Vertices[mesh.Indices[i + 1]].Position;
            var c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        Assert.Equal(share * 100 * 100, area, 1);
        // The texture must be cut off and not squeezed: each vertex keeps the coordinate of its
        // place in the full rectangle, where x from -50 to 50 maps to u from 0 to 1.
        Assert.All(mesh.Vertices, static v => Assert.Equal(v.Position.X / 100f + 0.5f, v.Uv0.X, 4));
    }

    [Fact]
    public void Horizontal_fill_from_the_right_and_preserved_aspect()
    {
        var f = new UiFixture();
        var image = f.Box("Bar", Vector2.Zero, new Vector2(200, 200));
        image.Sprite = Sprite(Vector4.Zero);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillOrigin = 1;
        image.FillAmount = 0.25f;
        image.PreserveAspect = true;
        var xs = image.Mesh.Vertices.Select(static v => v.Position.X).Distinct().Order().ToArray();
        var ys = image.Mesh.Vertices.Select(static v => v.Position.Y).Distinct().Order().ToArray();
        // The sprite is twice as wide as high, so it is drawn 200 x 100 inside the square, and a
        // quarter filled from the right covers x from 100 - 50 to 100.
        Assert.Equal([50f, 100f], xs);
        Assert.Equal([-50f, 50f], ys);

        image.SetNativeSize();
        Assert.Equal(new Vector2(64, 32), image.RectTransform.Size);
    }

    [Fact]
    public void Mesh_effects_rewrite_the_built_mesh()
    {
        var f = new UiFixture();
        var text = Label(f, "ab", new Vector2(200, 50));
        var outline = text.AddComponent<Outline>();
        // The outline yields five copies of the two letters, with six unshared vertices for each
        // quad, 60 in all.
        Assert.Equal(5 * 2 * 6, text.Mesh.Vertices.Count);
        outline.Enabled = false;
        // Switching the effect off must bring the plain mesh back, with four vertices for each
        // letter.
        Assert.Equal(2 * 4, text.Mesh.Vertices.Count);
    }

    public static TheoryData<string> RawTextures => new() { "image", "render texture" };

    [Theory]
    [MemberData(nameof(RawTextures))]
    public void Raw_images_draw_an_image_or_a_render_texture_over_their_rectangle(string kind)
    {
        var f = new UiFixture();
        Texture texture = kind == "image" ? new Texture2D(8, 8) : new RenderTexture(64, 32);
        var raw = UiObjects.Create<RawImage>("Monitor", f.Canvas.Transform);
        raw.RectTransform.SizeDelta = new Vector2(200, 100);
        // Shows only the left half of the texture, which is why u ends at 0.5 in the check below.
        raw.UvRect = new RectF(0f, 0f, 0.5f, 1f);
        raw.Texture = texture;

        var draw = UiSystem.Ensure(f.World).BuildDrawList();
        Assert.Same(texture, Assert.Single(draw.Commands).Texture);
        // Vertex 3 is the bottom left corner, half the size away from the centre: (400 - 100, 300
        // - 50).
        Assert.Equal(new Vector2(300, 250), draw.Vertices[3].Position);
        Assert.Equal(new Vector2(0.5f, 1f), draw.Vertices[1].Uv);
    }

    [Fact]
    public void Image_and_raw_image_kinds_can_replace_the_mesh()
    {
        var f = new UiFixture();
        var fan = UiObjects.Create<FanImage>("Fan", f.Canvas.Transform);
        var raw = UiObjects.Create<FanRawImage>("Raw", f.Canvas.Transform);
        var draw = UiSystem.Ensure(f.World).BuildDrawList();
        // Each element adds one triangle and nothing of its usual quad.
        Assert.Equal(2 * 3, draw.Indices.Count);
        Assert.Equal(3, fan.Mesh.Indices.Count);
        Assert.Equal(3, raw.Mesh.Vertices.Count);
    }

    [Fact]
    public void An_images_material_tints_it_moves_its_texture_and_sets_how_it_blends()
    {
        var f = new UiFixture();
        var texture = new Texture2D(4, 4);
        var raw = UiObjects.Create<RawImage>("Water", f.Canvas.Transform);
        raw.Texture = texture;
        var material = new Material("Flow") { Color = new Color(1f, 0.5f, 0f), BlendMode = BlendMode.Additive };
        material.MainTextureOffset = new Vector2(0.25f, 0f);
        raw.Material = material;

        var draw = UiSystem.Ensure(f.World).BuildDrawList();
        var command = Assert.Single(draw.Commands);
        Assert.Equal(BlendMode.Additive, command.Blend);
        // The material colour multiplies the white of the image, and 0.5 x 255 = 127.5 is rounded
        // up to 128.
        Assert.Equal(new Rgba32(255, 128, 0, 255), draw.Vertices[0].Color);
        // Vertex 0 is the top left corner with coordinates (0, 1), moved by the material's offset.
        Assert.Equal(new Vector2(0.25f, 1f), draw.Vertices[0].Uv);

        // The material can change between frames without the image being told.
        material.MainTextureOffset = new Vector2(0.5f, 0f);
        // Nothing on the image was touched, so the new offset shows up only if the material is
        // read again for each draw list.
        draw = UiSystem.Ensure(f.World).BuildDrawList();
        Assert.Equal(new Vector2(0.5f, 1f), draw.Vertices[0].Uv);
    }

    /// <summary>
    /// Clears the helper before adding, so exactly three vertices and three indices remain, as the
    /// counts in the test require; the triangle names the vertices in the order they were added.
    /// </summary>
    private static void Triangle(VertexHelper vh)
    {
        vh.Clear();
        vh.AddVert(Vector3.Zero, Rgba32.White, Vector2.Zero);
        vh.AddVert(new Vector3(0, 50, 0), Rgba32.White, Vector2.UnitY);
        vh.AddVert(new Vector3(50, 0, 0), Rgba32.White, Vector2.UnitX);
        vh.AddTriangle(0, 1, 2);
    }

    private sealed class FanImage : Image
    {
        /// <summary>
        /// The base method is not called, so the usual image geometry is not built at all.
        /// </summary>
        protected override void OnPopulateMesh(VertexHelper vh) => Triangle(vh);
    }

    private sealed class FanRawImage : RawImage
    {
        protected override void OnPopulateMesh(VertexHelper vh) => Triangle(vh);
    }
}

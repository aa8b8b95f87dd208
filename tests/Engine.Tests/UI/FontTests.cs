/*
 * Checks how a font is chosen, what happens when a font lacks a character or cannot be read, and
 * how the glyph atlas grows. The outcome depends on the fonts installed, so the first two tests
 * look at which candidate files exist and adapt what they expect. The last test goes on to the
 * finished draw list, to see that glyphs spread over several atlas pages are all drawn.
 */
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.UI;

public sealed class FontTests
{
    [Fact]
    public void The_default_font_is_a_system_CJK_font_or_the_builtin_one_with_a_warning()
    {
        var warnings = new List<string>();
        void Sink(LogLevel level, string message)
        {
            if (level == LogLevel.Warning) warnings.Add(message);
        }
        // Capture must start before the font is loaded, as the warning is written during loading,
        // and is released in the finally block so that later logging does not end up in this list.
        var capture = Log.Capture(Sink);
        try
        {
            var font = FontSettings.LoadDefault();
            // At least one candidate on this machine means a real font must be chosen without a
            // warning; none means the built-in font and a warning.
            if (FontSettings.Candidates.Any(static c => File.Exists(c.Path)))
            {
                Assert.False(font.IsBuiltin);
                Assert.True(font.Metrics.HasGlyph('鱼'));
                Assert.True(font.Metrics.HasGlyph('A'));
                // Advances are in ems: a CJK character is one em wide, and a narrow letter at most
                // half of that.
                Assert.Equal(1f, font.Advance('鱼'), 2);
                Assert.InRange(font.Advance('i'), 0.1f, 0.5f);
                Assert.InRange(font.LineHeight, 1f, 2f);
                Assert.Empty(warnings);
            }
            else
            {
                Assert.True(font.IsBuiltin);
                Assert.Contains(warnings, static w => w.StartsWith("no CJK font found", StringComparison.Ordinal));
            }
        }
        finally
        {
            capture.Dispose();
        }
    }

    /// <summary>A Latin-only font (the test set-up installs it) stands for the single installed font of one script.</summary>
    private const string LatinOnly = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [Fact]
    public void Characters_the_chosen_font_lacks_are_drawn_by_the_next_installed_font_then_the_builtin_one()
    {
        Assert.True(File.Exists(LatinOnly), "the tests need fonts-dejavu-core (scripts/deps.sh --tests installs it)");
        // When no candidate exists, the default tuple makes path null and the check on the CJK
        // face is left out.
        var (path, _) = FontSettings.Candidates.FirstOrDefault(static c => File.Exists(c.Path));

        // The Latin font comes first and so becomes the chosen one; the usual candidates follow as
        // fallbacks.
        var font = FontSettings.Load([(LatinOnly, 0), .. FontSettings.Candidates]);

        // Without this the next lookups would prove nothing: the character has to be missing from
        // the chosen font.
        Assert.False(font.Metrics.HasGlyph('鱼'));
        Assert.Same(font, font.FaceFor('A'));
        var cjk = font.FaceFor('鱼');
        if (path != null)
        {
            // The face must be the first candidate that exists, which shows that fallbacks are
            // tried in list order.
            Assert.Equal(Path.GetFileName(path), cjk.Name);
            Assert.Equal(1f, font.Advance('鱼'), 2);
        }
        // The built-in font ends the chain, after all installed ones.
        Assert.True(font.Fallbacks[^1].IsBuiltin);
        // A character no font has stays with the chosen font (drawn as its missing-glyph box).
        Assert.Same(font, font.FaceFor(0x10FFFD));
    }

    /// <summary>
    /// Assert.Throws accepts this exact exception type only, so an index error from reading past
    /// the end of the data would fail the test.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 9, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(new byte[] { (byte)'t', (byte)'t', (byte)'c', (byte)'f', 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 16 })]
    public void Damaged_font_files_are_refused_with_a_clear_error(byte[] data)
        => Assert.Throws<InvalidDataException>(() => new Font(new FontAsset(data)));

    [Fact]
    public void A_configured_font_that_cannot_be_read_falls_back_to_the_builtin_font()
    {
        // The random part of the name keeps test runs that share the temporary folder apart.
        var path = Path.Combine(Path.GetTempPath(), $"broken-{Guid.NewGuid():N}.ttf");
        File.WriteAllBytes(path, [1, 2, 3]);
        try
        {
            // Unlike the Font constructor, which throws on bad data, Load passes over the file and
            // still returns a usable font.
            Assert.True(FontSettings.Load([(path, 0)]).IsBuiltin);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_full_glyph_atlas_goes_on_to_new_pages_and_drops_no_character()
    {
        var f = new UiFixture(1280, 720);
        var text = UiObjects.Create<Text>("Menu", f.Canvas.Transform);
        text.Font = new Font(null);
        // The largest glyph size fills a page with the fewest characters, and so forces new pages.
        text.FontSize = GlyphAtlas.MaxPixelsPerEm;
        // Overflow in both directions keeps lines from being wrapped or cut off, so all 470
        // characters reach the mesh.
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.VerticalOverflow = VerticalWrapMode.Overflow;
        // 470 distinct CJK characters, as many as the game's tables use.
        text.Value = new string(Enumerable.Range(0x4E00, 470).Select(static c => (char)c).ToArray());

        var draw = UiSystem.Ensure(f.World).BuildDrawList();

        var first = text.Font.Atlas(GlyphAtlas.MaxPixelsPerEm);
        Assert.True(first.PageCount >= 3, $"expected several pages, found {first.PageCount}");
        var quads = text.Mesh.Vertices.Chunk(4).ToList();
        Assert.Equal(470, quads.Count);
        // Corners 0 and 2 are opposite each other, so if they were equal the quad would be empty
        // and its character lost.
        Assert.All(quads, static q => Assert.NotEqual(q[0].Position, q[2].Position));
        var pages = draw.Commands.Select(static c => Assert.IsType<GlyphAtlas>(c.Texture)).Distinct().ToList();
        // Each page is a texture of its own, so the textures used by the commands must be as many
        // as the pages.
        Assert.Equal(first.PageCount, pages.Count);
        // Two triangles for each glyph: 470 x 6 = 2820 indices over all commands.
        Assert.Equal(470 * 6, draw.Commands.Sum(static c => c.IndexCount));
        // Each glyph's coordinates point into the page it is drawn from.
        foreach (var command in draw.Commands)
        {
            var page = (GlyphAtlas)command.Texture!;
            // A command owns a range of the shared index list, and the indices lead to the
            // vertices, so both steps are needed to find the vertices drawn from this page.
            for (var i = command.IndexStart; i < command.IndexStart + command.IndexCount; i++)
                Assert.True(draw.Vertices[draw.Indices[i]].Uv.Y <= page.Height, "coordinates inside the page");
        }
    }
}

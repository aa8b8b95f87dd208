/*
 * Checks that the UI draws shapes and text together without losing colours or glyphs. Two tests
 * build a row of labelled squares with Cells, and DrawAndCountUiDraws runs them, has AssertCells
 * check the last picture and reads the draw count from the stats file. One of them also changes a
 * label in mid-run through AtFrame, to bring new glyphs into an atlas already in use. The third
 * test compares the white pixels of a long text with those of a single glyph.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Engine.UI;

namespace FishShore.Window.Tests;

/// <summary>Plain shapes with text on them share the text's draw and still show their own colours.</summary>
[Collection(WindowCollection.Name)]
public sealed class UiBatchingTests
{
    /// <summary>
    /// Every channel stays below 0.95, the level at which AssertCells counts a pixel as white, so a
    /// square's own colour is never taken for its label.
    /// </summary>
    private static readonly Color[] Tints = [new(0.9f, 0.2f, 0.2f), new(0.2f, 0.7f, 0.3f), new(0.2f, 0.3f, 0.9f), new(0.9f, 0.8f, 0.2f)];

    [WindowFact]
    public void Plain_shapes_and_their_labels_draw_in_one_call()
    {
        var world = new World();
        var cells = Cells(fontSize: 20);
        // Four squares and four labels must share a single draw.
        Assert.Equal(1, DrawAndCountUiDraws(world, cells, frames: 4));
    }

    /// <summary>Many new large glyphs make the atlas texture grow: the shapes read white from its new place.</summary>
    [WindowFact]
    public void Plain_shapes_keep_their_colours_when_new_glyphs_grow_the_atlas()
    {
        var world = new World();
        var cells = Cells(fontSize: 60);
        // Codes 33 to 126, which are the 94 visible ASCII characters without the space.
        var everyCharacter = new string(Enumerable.Range(33, 94).Select(static c => (char)c).ToArray());
        var label = cells[0].Label;
        // The change waits for a later frame, so the squares have already been drawn with the
        // smaller atlas when the new glyphs arrive. The run of 6 frames leaves time to draw with
        // the grown one.
        label.GameObject.AddComponent<AtFrame>().Change = () =>
        {
            // Wrapped, 94 characters of size 60 would fill many lines and could reach the lower
            // half of the square, where AssertCells expects the bare tint.
            label.HorizontalOverflow = HorizontalWrapMode.Overflow;
            label.Value = everyCharacter;
        };
        Assert.Equal(1, DrawAndCountUiDraws(world, cells, frames: 6));
    }

    /// <summary>A text of far more glyphs than one piece of corners (and a short one after it in the same run) shows them all.</summary>
    [WindowFact]
    public void A_long_text_draws_every_glyph()
    {
        var world = new World();
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().BackgroundColor = Color.Black;
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var font = new Font(null);
        var one = Label(canvas, font, "#", new Vector2(-600, 330), new Vector2(40, 40));
        var many = Label(canvas, font, new string('#', 1500), new Vector2(0, -20), new Vector2(1200, 640));
        var after = Label(canvas, font, "#", new Vector2(600, 330), new Vector2(40, 40));
        WindowShot.Run(world, shot =>
        {
            var glyph = Bright(shot, one);
            // Besides showing that the glyph is drawn, this keeps the division below from having a
            // zero divisor.
            Assert.True(glyph > 5, $"one glyph shows {glyph} white pixels");
            // 1500 glyphs are expected, with about 7 percent of play either way. If one glyph
            // shows 20 white pixels, the long text must show 28000 to 32000.
            Assert.InRange(Bright(shot, many) / (double)glyph, 1400, 1600);
            // The label made after the long text must match the first one exactly, so glyphs lost
            // at the end of the run would show here.
            Assert.Equal(glyph, Bright(shot, after));
        }, frames: 3);
    }

    private static Text Label(Canvas canvas, Font font, string value, Vector2 at, Vector2 size)
    {
        var label = UiObjects.Create<Text>("Label", canvas.Transform);
        label.RectTransform.SizeDelta = size;
        label.RectTransform.AnchoredPosition = at;
        label.Font = font;
        label.FontSize = 14;
        label.Color = Color.White;
        label.Value = value;
        return label;
    }

    /// <summary>
    /// Counts pixels with red above 0.5 inside the label's rectangle, which is enough for white
    /// text on black. The bounds are clamped to the shot, so a label partly off screen counts only
    /// its visible part.
    /// </summary>
    private static int Bright(WindowShot shot, Text label)
    {
        var rect = RectTransformUtility.ScreenRect(label.RectTransform, null)!.Value;
        var bright = 0;
        for (var x = Math.Max(0, (int)rect.X); x < Math.Min(shot.Width, (int)rect.XMax); x++)
            for (var y = Math.Max(0, (int)rect.Y); y < Math.Min(shot.Height, (int)rect.YMax); y++)
                if (shot.Pixel(x, y) is { R: > 0.5f }) bright++;
        return bright;
    }

    /// <summary>
    /// AssertCells takes the parts by position, so their order matters.
    /// </summary>
    private readonly record struct Cell(Image Shape, Text Label, Color Tint);

    /// <summary>A row of tinted squares, each with a white label across its upper half.</summary>
    private static Cell[] Cells(int fontSize)
    {
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().BackgroundColor = Color.Black;
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var font = new Font(null);
        var cells = new Cell[Tints.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            var shape = UiObjects.Create<Image>($"Shape {i}", canvas.Transform);
            shape.RectTransform.SizeDelta = new Vector2(200, 200);
            // Centres fall at -375, -125, 125 and 375. Squares 200 wide leave gaps of 50, so no
            // square covers another.
            shape.RectTransform.AnchoredPosition = new Vector2(-375 + 250 * i, 0);
            shape.Color = Tints[i];
            var label = UiObjects.Create<Text>("Label", shape.Transform);
            label.RectTransform.SizeDelta = new Vector2(200, 100);
            // Half the label's height above the centre, so it covers the upper half of the square
            // and leaves the lower half plain.
            label.RectTransform.AnchoredPosition = new Vector2(0, 50);
            label.Font = font;
            label.FontSize = fontSize;
            label.Color = Color.White;
            label.Value = $"Row {i}";
            cells[i] = new Cell(shape, label, Tints[i]);
        }
        return cells;
    }

    /// <summary>
    /// Each square must show its exact tint at two points of its lower half, and over 50 nearly
    /// white pixels in its upper half. The tight tolerance catches shapes that read anything but
    /// plain white from the atlas.
    /// </summary>
    private static void AssertCells(WindowShot shot, Cell[] cells)
    {
        foreach (var (shape, _, tint) in cells)
        {
            var rect = RectTransformUtility.ScreenRect(shape.RectTransform, null)!.Value;
            // The lower half has no text: the shape's own colour, exactly.
            shot.AssertNear((int)rect.Center.X, (int)(rect.Y + rect.Height * 0.25f), tint, shape.Name, tolerance: 0.01f);
            shot.AssertNear((int)(rect.X + 5), (int)(rect.Y + 5), tint, shape.Name + "'s corner", tolerance: 0.01f);
            var bright = 0;
            for (var x = (int)rect.X; x < (int)rect.XMax; x++)
                for (var y = (int)rect.Center.Y; y < (int)rect.YMax; y++)
                    if (shot.Pixel(x, y) is { R: > 0.95f, G: > 0.95f, B: > 0.95f }) bright++;
            Assert.True(bright > 50, $"{shape.Name}'s label shows {bright} white pixels");
        }
    }

    /// <summary>Runs the frames, checks the cells on the last one and gives its UI draw calls from the stats file.</summary>
    private static int DrawAndCountUiDraws(World world, Cell[] cells, int frames)
    {
        var stats = Path.Combine(Path.GetTempPath(), $"fishshore-ui-stats-{Guid.NewGuid():N}.csv");
        try
        {
            // The stats are read after the run has returned, and their last line belongs to the
            // last frame.
            WindowShot.Run(world, shot => AssertCells(shot, cells), frames, new WindowOptions { StatsFile = stats });
            // The UI draw count is the eighth column, at index 7, so a change in the column order
            // of the stats file must be followed here.
            return int.Parse(File.ReadLines(stats).Last().Split(',')[7], CultureInfo.InvariantCulture);
        }
        finally
        {
            File.Delete(stats);
        }
    }

    private sealed class AtFrame : Behaviour
    {
        public Action Change { get; set; } = () => { };

        protected override void Update()
        {
            // Equality, not a lower bound, makes the change happen in the third frame and not
            // again in later ones.
            if (Time.FrameCount == 3) Change();
        }
    }
}

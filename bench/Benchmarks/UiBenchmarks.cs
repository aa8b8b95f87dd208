/*
 * Times two jobs of the UI system on one grid of cells: laying out and building the draw list
 * after a size change, and finding what lies under a set of points. Setup builds the grid and a
 * first draw list, then picks the points with a fixed seed so that each run tests the same ones.
 * The hit test relies on the layout made before it and does not change the grid.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Benchmarks;

/// <summary>A panel of 500 widgets (250 rows of an image and a text in a grid): layout plus draw list, and hit testing.</summary>
[MemoryDiagnoser]
public class UiBenchmarks
{
    private const int Rows = 250;
    private const int Points = 1_000;
    private World world = null!;
    private UiSystem ui = null!;
    private RectTransform grid = null!;
    private Vector2[] points = [];
    private readonly List<RaycastResult> hits = new();
    private int round;

    [GlobalSetup]
    public void Setup()
    {
        var services = new WorldServices();
        services.App.ScreenWidth = 1280;
        services.App.ScreenHeight = 720;
        world = new World(services);
        var canvas = UiObjects.Create<Canvas>("Canvas");
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1280, 720);
        grid = UiObjects.Create("Grid", canvas.Transform).Stretch();
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(60, 28);
        layout.Spacing = new Vector2(2, 2);
        var font = new Font(null);
        for (var i = 0; i < Rows; i++)
        {
            var image = UiObjects.Create<Image>($"Cell {i}", grid);
            image.Color = new Color(0.9f, 0.9f, 1f);
            var text = UiObjects.Create<Text>("Text", image.Transform);
            text.RectTransform.Stretch();
            text.Font = font;
            text.FontSize = 12;
            text.Value = $"Item {i}";
            // Leaves the text out of hit testing, so a point over a cell counts its image and not
            // the label too.
            text.RaycastTarget = false;
        }
        ui = UiSystem.Ensure(world);
        ui.BuildDrawList();
        var random = new Random(7);
        points = Enumerable.Range(0, Points).Select(_ => new Vector2(random.Next(1280), random.Next(720))).ToArray();
    }

    /// <summary>Every size changes, so the whole tree is laid out, every mesh rebuilt and the draw list made again.</summary>
    [Benchmark]
    public int LayoutAndDrawList()
    {
        // Switches the cell width between 61 and 60, so each call differs from the one before and
        // the layout cannot be reused.
        grid.GameObject.GetComponent<GridLayoutGroup>()!.CellSize = new Vector2(60 + (++round & 1), 28);
        return ui.BuildDrawList().Indices.Count;
    }

    [Benchmark]
    public int HitTest1000Points()
    {
        var found = 0;
        foreach (var p in points)
        {
            // One list serves all the points; clearing it makes hits.Count cover this point alone.
            hits.Clear();
            ui.Raycast(p, hits);
            found += hits.Count;
        }
        return found;
    }
}

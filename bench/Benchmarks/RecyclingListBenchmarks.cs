/*
 * Measures a pooled list's scrolling with and without the frame that follows, against a frame that
 * does not scroll. Setup builds the canvas, mask, scroll view and cell template in a headless
 * world, then runs the scrolling benchmark itself as a warm-up. Both scrolling benchmarks advance
 * the same screen counter, so each call moves the list on from where the last one left it.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game;

namespace FishShore.Benchmarks;

/// <summary>A 1,000-item recycling list with 8 cells in view, scrolled one screen per frame (cells pooled, renamed and filled).</summary>
[MemoryDiagnoser]
public class RecyclingListBenchmarks
{
    private const int Items = 1_000;
    private HeadlessHost host = null!;
    private ScrollRect scroll = null!;
    private BaseCircularScrollView list = null!;
    private int screen;

    [GlobalSetup]
    public void Setup()
    {
        var services = new WorldServices();
        services.App.ScreenWidth = 1280;
        services.App.ScreenHeight = 720;
        host = new HeadlessHost(new World(services));
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var view = UiObjects.Create<Image>("List", canvas.Transform);
        view.RectTransform.SizeDelta = new Vector2(400, 640);
        view.AddComponent<RectMask2D>();
        scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Content = UiObjects.Create("Content", view.Transform);
        var cell = UiObjects.Create<Image>("Cell", view.Transform);
        cell.RectTransform.SizeDelta = new Vector2(400, 80);
        // The fill callback looks for a Text below the cell it is given, so the template must keep
        // one.
        UiObjects.Create<Text>("Label", cell.Transform).RectTransform.Stretch();
        list = view.AddComponent<BaseCircularScrollView>();
        list.cellTemplate = cell.GameObject;
        list.cellWidth = 400;
        list.cellHeight = 80;
        list.Init(static (go, i) => go.GetComponentInChildren<Text>()!.Value = IndexLabel(i), null);
        list.ShowList(Items);
        // There are 1,000 * 80 / 640 = 125 screens, so 200 frames pass through the whole list once
        // and go on to screen 75.
        for (var i = 0; i < 200; i++) OneScreenPerFrame();
    }

    /// <summary>
    /// Made ahead so that filling a cell only assigns a ready string and the benchmarks do not
    /// count building it.
    /// </summary>
    private static readonly string[] Labels = Enumerable.Range(0, Items + 1).Select(i => "Item " + i).ToArray();

    private static string IndexLabel(int i) => Labels[i];

    /// <summary>The same frame without scrolling, to tell the list's cost from the frame's.</summary>
    [Benchmark(Baseline = true)]
    public void StillFrame() => host.StepFrame();

    /// <summary>Scrolling alone, without the frame (layout and drawing of the refilled cells).</summary>
    [Benchmark]
    public void ScrollOnly()
    {
        screen = (screen + 1) % (Items * 80 / 640);
        // With content 80,000 high and a viewport of 640 the range is 79,360, so screen 0 gives 1
        // and screen 124 gives exactly 0. The literals 80 and 640 must follow the cell and view
        // sizes in Setup.
        scroll.VerticalNormalizedPosition = 1f - screen * 640f / (list.contentHeight - list.viewportHeight);
    }

    [Benchmark]
    public void OneScreenPerFrame()
    {
        screen = (screen + 1) % (Items * 80 / 640);
        scroll.VerticalNormalizedPosition = 1f - screen * 640f / (list.contentHeight - list.viewportHeight);
        host.StepFrame();
    }
}

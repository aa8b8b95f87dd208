/*
 * Measures what one changing text costs in a large UI, against the same UI left alone. Setup
 * builds the canvas, keeps the counter and the UI system in fields, and makes one draw list so
 * that first-time work stays out of the timings. Both benchmarks then refresh the UI and build its
 * draw list, and differ only in whether the counter gets a new value first.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Benchmarks;

/// <summary>
/// A HUD of 20 panels of 30 rows (an icon and a text each, in vertical layouts) and a money counter: a frame's
/// layout and UI draw list while the counter ticks, and while nothing changes.
/// </summary>
[MemoryDiagnoser]
public class TickingHudBenchmarks
{
    private World world = null!;
    private UiSystem ui = null!;
    private Text counter = null!;
    /// <summary>
    /// Formatted ahead of time, so that making the strings does not count in the measured time or
    /// allocations.
    /// </summary>
    private readonly string[] amounts = Enumerable.Range(0, 64).Select(static i => (1000 + i * 7).ToString("N0")).ToArray();
    private int tick;

    [GlobalSetup]
    public void Setup()
    {
        var services = new WorldServices();
        services.App.ScreenWidth = 1280;
        services.App.ScreenHeight = 720;
        world = new World(services);
        World.Current = world;
        var canvas = UiObjects.Create<Canvas>("HUD");
        var font = new Font(null);
        for (var p = 0; p < 20; p++)
        {
            var panel = UiObjects.Create($"Panel {p}", canvas.Transform);
            panel.SizeDelta = new Vector2(200f, 600f);
            panel.AnchoredPosition = new Vector2(-600f + p * 60f, 0f);
            panel.GameObject.AddComponent<VerticalLayoutGroup>();
            for (var r = 0; r < 30; r++)
            {
                var row = UiObjects.Create<Image>($"Row {r}", panel);
                var icon = UiObjects.Create<Image>("Icon", row.Transform);
                icon.RectTransform.SizeDelta = new Vector2(16f, 16f);
                var text = UiObjects.Create<Text>("Text", row.Transform);
                text.Font = font;
                text.RectTransform.Stretch(20f);
                text.Value = $"Row {r} of panel {p}";
            }
        }
        counter = UiObjects.Create<Text>("Money", canvas.Transform);
        counter.Font = font;
        counter.RectTransform.SizeDelta = new Vector2(200f, 40f);
        ui = UiSystem.Ensure(world);
        ui.BuildDrawList();
    }

    [Benchmark]
    public int CounterTicks()
    {
        World.Current = world;
        // The mask keeps the index within the 64 entries, even once tick overflows. Neighbouring
        // entries differ, also at the wrap from 1441 back to 1000, so the text changes on each
        // call.
        counter.Value = amounts[++tick & 63];
        ui.Refresh();
        return ui.BuildDrawList().Indices.Count;
    }

    [Benchmark]
    public int NothingChanges()
    {
        World.Current = world;
        ui.Refresh();
        return ui.BuildDrawList().Indices.Count;
    }
}

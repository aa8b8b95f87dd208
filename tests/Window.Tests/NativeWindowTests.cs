using FishShore.Engine;
using FishShore.Engine.Raylib;

namespace FishShore.Window.Tests;

/// <summary>
/// Closing a window leaves the libraries it loaded where they are, so the next window runs the same driver.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class NativeWindowTests
{
    [WindowFact]
    public void Closing_a_window_keeps_every_library_it_loaded_mapped()
    {
        var world = new World();
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        HashSet<string> open = [];
        var host = new RaylibHost(world, new WindowOptions { FixedStep = 1.0 / 60.0 });
        Assert.Equal(0, host.Run(new RunLimits(Frames: 2), () =>
        {
            open = Mapped();
            return true;
        }));

        Assert.Contains(open, path => path.Contains("libGL", StringComparison.Ordinal));
        Assert.Empty(open.Except(Mapped()));
    }

    private static HashSet<string> Mapped()
        => File.ReadLines("/proc/self/maps").Select(l => l.IndexOf('/') is var at and >= 0 ? l[at..] : "").Where(p => p.Contains(".so", StringComparison.Ordinal)).ToHashSet();
}

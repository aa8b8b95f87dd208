/*
 * Loads the demo into a headless world and drives it frame by frame with simulated keys and
 * presses, then reads positions, colours, scales and texts from the live objects. xUnit builds a
 * new instance for each test, so the world, host and figure set up in the constructor are not
 * shared between tests.
 */
using System.Numerics;
using FishShore.Demo;
using FishShore.Desktop;
using FishShore.Engine;
using FishShore.Engine.UI.Testing;

namespace FishShore.Window.Tests;

/// <summary>The demo's behaviour, run headless with held keys.</summary>
public class DemoSceneTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly GameObject figure;

    public DemoSceneTests()
    {
        world.Time.FixedDeltaTime = 1f / 60f;
        Assert.True(DemoScene.Load(world));
        host = new HeadlessHost(world) { RecordDraws = false };
        figure = GameObject.Find("Figure")!;
    }

    /// <summary>
    /// The key goes up only after the last frame has been stepped, so the release is first seen by
    /// whichever frames the caller steps next.
    /// </summary>
    private void Hold(Key key, int frames)
    {
        world.Input.SetKey(key, true);
        host.StepFrames(frames);
        world.Input.SetKey(key, false);
    }

    [Fact]
    public void The_figure_walks_with_the_arrow_keys_and_slides_along_the_wall()
    {
        // A few frames without input let the figure settle, so its height can be checked before it
        // walks.
        host.StepFrames(5);
        Assert.Equal(0f, figure.Transform.Position.Y, 1);
        Hold(Key.Left, 70);
        // Up is set directly and stays down while Hold steps Left, which makes the movement
        // diagonal.
        world.Input.SetKey(Key.Up, true);
        Hold(Key.Left, 30);
        // The expected x of -5.45 lies 0.35 from the wall's face at -5.8. Z must still have grown,
        // or the figure would be stuck rather than sliding.
        var p = figure.Transform.Position;
        // Held at the wall's face (x = -5.8) by the capsule's radius, sliding along it at the diagonal speed.
        Assert.InRange(p.X, -5.46f, -5.44f);
        Assert.InRange(p.Z, DemoLayout.FigureStart.Z + 1.3f, DemoLayout.FigureStart.Z + 1.5f);
    }

    [Fact]
    public void The_zone_lights_up_while_the_figure_stands_in_it_and_goes_back_when_it_leaves()
    {
        var zone = GameObject.Find("Zone")!.GetComponent<MeshRenderer>()!;
        host.StepFrames(3);
        Assert.Equal(DemoLayout.ZoneIdle, zone.Color);
        Hold(Key.Right, 40);
        host.StepFrames(2);
        Assert.Equal(DemoLayout.ZoneLit, zone.Color);
        // Walking on in the same direction takes the figure out at the far side of the zone, and
        // the two extra frames let the colour follow.
        Hold(Key.Right, 60);
        host.StepFrames(2);
        Assert.Equal(DemoLayout.ZoneIdle, zone.Color);
    }

    [Fact]
    public void The_panel_button_shrinks_while_held_and_counts_its_clicks()
    {
        var ui = new UiDriver(host);
        host.StepFrames(2);
        const string button = "DemoCanvas/Panel/BuyButton";
        ui.Press(button);
        Assert.Equal(new Vector3(0.92f, 0.92f, 1f), GameObject.Find(button)!.Transform.LocalScale);
        ui.Release();
        Assert.Equal(Vector3.One, GameObject.Find(button)!.Transform.LocalScale);
        // Press and Release above already made the first click, so this tap is the second and the
        // label must read 2.
        ui.Tap(button);
        Assert.Equal("Bought 2 已买 2", ui.Text(button + "/Text"));
    }
}

using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Level;

/// <summary>Camera flights over stage 1: the camera under its rig flies out, calls back at its times, and comes home.</summary>
public sealed class CameraFlightTests : IDisposable
{
    private readonly LevelFixture level = new();
    private readonly Camera camera;
    private readonly LevelManager manager;

    public CameraFlightTests()
    {
        manager = level.Stage(1);
        var rig = new GameObject("CameraRig");
        rig.Transform.Position = new Vector3(-4f, 20f, -40f);
        camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.SetParent(rig.Transform, false);
        GameConst.MCam = camera;
    }

    public void Dispose()
    {
        GameConst.MCam = null;
        level.Dispose();
    }

    private double Now => level.Save.World.Time.Time;

    [Fact]
    public void A_flight_calls_on_arrival_after_arrive_plus_look_and_when_back_after_the_return()
    {
        var target = new Vector3(-20f, 0f, -55f);
        double start = Now, arrived = -1, back = -1;
        Vector3 atArrival = default;
        manager.LookAtTarget(target, 2f, 1f, 0.5f, 1f, () => { arrived = Now - start; atArrival = camera.Transform.Position; }, () => back = Now - start);
        level.Run(6f);
        Assert.InRange(arrived, 3.0, 3.1);
        Assert.InRange(back, 4.5, 4.6);
        Assert.Equal(target + new Vector3(0f, 15f, -15f), atArrival);
        Assert.Equal(Vector3.Zero, camera.Transform.LocalPosition);
    }

    [Fact]
    public void A_later_flight_wins_and_the_earlier_ones_calls_never_run()
    {
        var calls = new List<string>();
        manager.LookAtTarget(new Vector3(10f, 0f, 0f), () => calls.Add("first arrived"), () => calls.Add("first back"));
        level.Run(1f);
        manager.LookAtTarget(new Vector3(-20f, 0f, -55f), () => calls.Add("second arrived"), () => calls.Add("second back"));
        level.Run(8f);
        Assert.Equal(["second arrived", "second back"], calls);
        Assert.Equal(Vector3.Zero, camera.Transform.LocalPosition);
    }

    [Fact]
    public void A_flight_whose_level_is_destroyed_calls_nothing()
    {
        var calls = 0;
        manager.LookAtTarget(Vector3.Zero, () => calls++, () => calls++);
        level.Run(1f);
        EngineObject.Destroy(manager.GameObject);
        level.Run(6f);
        Assert.Equal(0, calls);
    }
}

/*
 * Runs camera flights and zooms on stage 1 by stepping the game's frames, then checks the times of
 * the callbacks and where the camera ends. The constructor hangs the camera under a rig placed
 * away from the origin and publishes it through the static GameConst.MCam. Being home therefore
 * means a local position of zero, whatever the rig's world position. Each test starts a movement
 * on the level manager and then calls Run or StepFrames, since nothing moves until frames pass.
 */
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
        // Passing false keeps the local position, so the camera starts exactly on the rig.
        camera.Transform.SetParent(rig.Transform, false);
        GameConst.MCam = camera;
    }

    public void Dispose()
    {
        // The camera reference is static and would otherwise still point at this test's camera
        // after the level is gone.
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
        // Arrival is due at 2 + 1 = 3 seconds, and the return at 3 + 0.5 + 1 = 4.5. The camera
        // position is taken inside the callback, because by the end of the run it is home again.
        manager.LookAtTarget(target, 2f, 1f, 0.5f, 1f, () => { arrived = Now - start; atArrival = camera.Transform.Position; }, () => back = Now - start);
        level.Run(6f);
        Assert.InRange(arrived, 3.0, 3.1);
        Assert.InRange(back, 4.5, 4.6);
        // The camera stops 15 above and 15 behind the target, here at (-20, 15, -70), not on the
        // target itself.
        Assert.Equal(target + new Vector3(0f, 15f, -15f), atArrival);
        Assert.Equal(Vector3.Zero, camera.Transform.LocalPosition);
    }

    [Fact]
    public void A_later_flight_wins_and_the_earlier_ones_calls_never_run()
    {
        var calls = new List<string>();
        manager.LookAtTarget(new Vector3(10f, 0f, 0f), () => calls.Add("first arrived"), () => calls.Add("first back"));
        // One second leaves the first flight still under way when the second replaces it.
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
        // Destroying the level in mid-flight must end the flight with it; the six seconds after
        // that give any leftover callback time to show up.
        EngineObject.Destroy(manager.GameObject);
        level.Run(6f);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void The_key_search_zoom_narrows_by_a_degree_a_frame_waits_four_seconds_and_ends_where_it_began()
    {
        camera.FieldOfView = 60f;
        var shows = 0;
        Action<int> onShow = _ => shows++;
        DataChangeBroadcast.Ins.Subscribe((int)AnimState.Show, onShow);
        var done = false;
        var host = level.Save.Host;
        try
        {
            // The first degree goes at once, the other 39 one a frame.
            manager.ChangeFov(() => done = true);
            // The call itself takes 60 to 59, so 38 frames reach 21 and the 39th reaches 20. The
            // Show broadcast comes one frame later, on the 40th.
            host.StepFrames(38);
            Assert.Equal(21f, camera.FieldOfView);
            host.StepFrames(1);
            Assert.Equal(20f, camera.FieldOfView);
            Assert.Equal(0, shows);
            host.StepFrames(1);
            Assert.Equal(1, shows);
            level.Run(4f);
            Assert.False(done);
            // After the four second wait the view widens again by 40 degrees; 45 frames leave a
            // little room for that.
            host.StepFrames(45);
            Assert.True(done);
            Assert.Equal(60f, camera.FieldOfView);
        }
        finally
        {
            // The broadcaster is shared between tests, so the handler is removed even when an
            // assertion fails.
            DataChangeBroadcast.Ins.Unsubscribe((int)AnimState.Show, onShow);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_world_map_door_flight_opens_the_door_and_saves_it_shown_even_without_a_door(bool withDoor)
    {
        var door = manager.WorldLock!;
        if (!withDoor)
        {
            // The object is destroyed and the field cleared, so the flight runs with no door to
            // hide and must still save the unlocked state.
            EngineObject.DestroyImmediate(door);
            manager.worldLock = null;
        }
        manager.LookAtSelectLevelDoor();
        level.Run(6f);
        Assert.Equal(1, manager.SceneData.LockState);
        // The key for stage 1 ends in 0, as this value is stored by an index counted from zero.
        Assert.Equal(1, level.Save.Store.GetInt("LevelLockState_0", 0));
        if (withDoor) Assert.False(door.ActiveSelf);
        Assert.Equal(Vector3.Zero, camera.Transform.LocalPosition);
    }
}

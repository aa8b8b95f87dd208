/*
 * Runs simulated time over stage 1 and checks what is left in the scene, on a material or in the
 * save. Each test class owns one LevelFixture and disposes of it, while fixed values such as
 * GameConst's canvas and camera are static and are cleared by the tests that set them. A test
 * changes the save or scene, starts one effect on the LevelManager, then lets Run advance the
 * clock, since notes, ring, gems and messages all need time to finish. Checks made between two
 * runs pin down the halfway state, those after the last run the result.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game.Tests.Level;

/// <summary>Rewards and markers on stage 1: scattered notes, the dwell ring and the tutorial's arrow.</summary>
public sealed class PickupEffectTests : IDisposable
{
    private readonly LevelFixture level = new();
    private readonly LevelManager manager;

    public PickupEffectTests()
    {
        // Stage 1 has to stand first because the template table belongs to its manager; both
        // prefabs are entered before any test asks for notes or the arrow.
        manager = level.Stage(1);
        manager.ResourceTemplate[Type.Cash] = level.Loader.Load<GameObject>("prefabs/cashnew")!;
        manager.ResourceTemplate[Type.GuideArrow] = level.Loader.Load<GameObject>("prefabs/guidearrow")!;
    }

    public void Dispose() => level.Dispose();

    [Fact]
    public void Ten_notes_land_round_the_spot_worth_the_whole_sum()
    {
        var spot = new Vector3(-10f, 0f, -20f);
        manager.CreatCash10(spot, 1f, 95);
        level.Run(0.5f);
        // Notes appear one after another: fewer than ten exist after 0.5 s, and all ten must after
        // 2.5 s.
        Assert.True(manager.Transform.Children.Count(c => c.Name == "Cash") < 10);
        level.Run(2f);
        var notes = manager.Transform.Children.Where(c => c.Name == "Cash").Select(c => c.GameObject.GetComponent<CashRotationComponent>()!).ToList();
        Assert.Equal(10, notes.Count);
        // 95 does not divide by ten, so ten equal whole notes of 9 would lose 5; the sum proves
        // that the remainder is handed out too.
        Assert.Equal(95, notes.Sum(n => n.Count));
        Assert.All(notes, n =>
        {
            Assert.Equal(Type.Cash, n.type);
            // The extra 0.01 absorbs rounding: with the spot at X -10 and a spread of 1, a note
            // may lie from -11.01 to -8.99.
            Assert.InRange(n.Transform.Position.X, spot.X - 1.01f, spot.X + 1.01f);
            Assert.Equal(spot.Y + 1f, n.Transform.Position.Y, 2);
        });
    }

    [Fact]
    public void The_dwell_ring_fills_in_a_second_and_a_half_then_acts_and_stopping_empties_it()
    {
        var ring = manager.petTrigger!.Transform.Find("circular")!.GameObject.GetComponent<MeshRenderer>()!.Material;
        var done = 0;
        manager.StartCircAnim(ring, () => done++);
        level.Run(1f);
        // One second of a fill lasting 1.5 s gives 1 / 1.5 = 0.667, and the action must still be
        // waiting.
        Assert.InRange(ring.GetFloat("_Cutoff"), 0.6f, 0.7f);
        Assert.Equal(0, done);
        // Brings the total to 1.6 s, just past the end of the fill, so the action has run once and
        // the ring stays full until it is stopped.
        level.Run(0.6f);
        Assert.Equal(1, done);
        Assert.Equal(1f, ring.GetFloat("_Cutoff"), 3);
        manager.StopCircAnim();
        Assert.Equal(0f, ring.GetFloat("_Cutoff"));
    }

    [Fact]
    public void Leaving_the_ring_early_stops_the_fill_and_its_action()
    {
        var ring = manager.petTrigger!.Transform.Find("circular")!.GameObject.GetComponent<MeshRenderer>()!.Material;
        var done = 0;
        manager.StartCircAnim(ring, () => done++);
        level.Run(0.5f);
        manager.StopCircAnim();
        // By now 2.5 s have passed since the start, longer than a whole fill, so a fill that had
        // survived the stop would have acted.
        level.Run(2f);
        Assert.Equal(0, done);
        Assert.Equal(0f, ring.GetFloat("_Cutoff"));
    }

    [Fact]
    public void The_tutorial_arrow_is_made_once_and_moved_to_each_target()
    {
        manager.ShowPointToTarget(new Vector3(-5f, 0f, -10f), new Vector2(3f, 3f), 0f);
        var arrow = manager.PointArrow!;
        manager.HidePointToTarget();
        Assert.False(arrow.ActiveSelf);
        // The second call must wake the hidden arrow rather than build another, and must replace
        // position, size and height together.
        manager.ShowPointToTarget(new Vector3(-20f, 0f, -30f), new Vector2(2f, 4f), 1f);
        Assert.Same(arrow, manager.PointArrow);
        Assert.True(arrow.ActiveSelf);
        Assert.Equal(new Vector3(-20f, 0f, -30f), arrow.Transform.Position);
        // The size's two numbers go to X and Z of the second child; its Y scale is compared with
        // itself, so it is left open here.
        Assert.Equal(new Vector3(2f, arrow.Transform.GetChild(1).LocalScale.Y, 4f), arrow.Transform.GetChild(1).LocalScale);
        Assert.Equal(7f, arrow.Transform.GetChild(0).LocalPosition.Y, 3);
    }
}

/// <summary>The gem bank's sprinkle over the last paid tank of stage 1, with the bundles loaded by path.</summary>
public sealed class GemBankTests : IDisposable
{
    private readonly LevelFixture level = new();

    public void Dispose() => level.Dispose();

    [Theory]
    [InlineData(8)]
    [InlineData(2)]
    public void Six_gems_land_round_the_last_paid_tank_and_each_adds_one_to_the_bank(int points)
    {
        level.UseResources();
        LevelFixture.Data.Stage = 1;
        // The price is cleared before the stage is built, so that set-up already finds a paid tank
        // and currentFishPond is there to read.
        LevelFixture.Data.GetCurrentLevelData().NeedMoney[0] = 0;
        var manager = level.Stage(1);
        // Stand points are cut from the end until the wanted number is left. DestroyImmediate
        // matters: ChildCount has to fall on each pass or the loop would not end. Two points are
        // fewer than the six gems and eight are more, and both must give six.
        var round = manager.currentFishPond!.Transform.Find("round")!;
        while (round.ChildCount > points) EngineObject.DestroyImmediate(round.GetChild(round.ChildCount - 1).GameObject);
        var before = LevelFixture.Data.GemBank;
        manager.SprinkleGemBank();
        level.Run(2f);
        Assert.Equal(before + 6, LevelFixture.Data.GemBank);
    }

    [Fact]
    public void Without_a_paid_tank_nothing_is_thrown()
    {
        var manager = level.Stage(1);
        manager.SprinkleGemBank();
        // A second is run before the check so that a gem thrown by mistake would have time to land
        // and be counted.
        level.Run(1f);
        Assert.Equal(0, LevelFixture.Data.GemBank);
    }
}

/// <summary>The floating message over a pickup, on the world canvas.</summary>
public sealed class PickupMessageTests : IDisposable
{
    private readonly LevelFixture level = new();

    public void Dispose()
    {
        // The canvas is held in a static field that outlives the test, so it is cleared before the
        // fixture goes.
        GameConst.tworldcanvas = null;
        level.Dispose();
    }

    [Fact]
    public void The_message_shows_the_text_between_the_object_and_the_camera_then_rises_fades_and_is_gone()
    {
        level.UseResources();
        var canvas = new GameObject("worldcanvas");
        canvas.AddComponent<Canvas>();
        GameConst.tworldcanvas = canvas.Transform;
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 10f, -10f);
        // ShowPickupMessage is given neither canvas nor camera, so both must be in GameConst
        // before it is called.
        GameConst.MCam = camera;
        var target = new GameObject("note");
        try
        {
            LevelManager.ShowPickupMessage("+30", target, Color.White, Color.Black);
            var tip = canvas.Transform.Find("tip")!;
            Assert.Equal("+30", tip.GameObject.GetComponent<Text>()!.Value);
            // The target stands at the origin, so the length of the tip's position is its distance
            // from the target: 2 units, of the roughly 14.1 to the camera.
            Assert.Equal(2f, tip.Position.Length(), 3);
            level.Run(0.3f);
            Assert.Equal(1f / 30f, tip.LocalScale.X, 3);
            level.Run(1.5f);
            Assert.False(tip.GameObject.Exists());
        }
        finally
        {
            // Done in a finally block so that a failed check cannot leave this camera behind for
            // later tests.
            GameConst.MCam = null;
        }
    }
}

/// <summary>The business stand's count-down to the next order.</summary>
public sealed class BusinessStandTests : IDisposable
{
    private readonly LevelFixture level = new();

    public void Dispose()
    {
        GameConst.tworldcanvas = null;
        level.Dispose();
    }

    /// <summary>
    /// 14399 is one second short of four hours, the longest wait; 3661 is 3600 + 60 + 1, which puts
    /// a one in each field.
    /// </summary>
    [Theory]
    [InlineData(30, "00:00:30")]
    [InlineData(14399, "03:59:59")]
    [InlineData(3661, "01:01:01")]
    public void The_count_down_reads_hours_minutes_and_seconds(long left, string text)
        => Assert.Equal(text, LevelManager.BusinessCountdown(left));

    /// <summary>
    /// Four hours are 14400 s. An order 14370 s ago leaves 30 s to wait, while at exactly 14400 s
    /// the wait is over and no text is checked.
    /// </summary>
    [Theory]
    [InlineData(14370, true, "00:00:30")]
    [InlineData(14400, false, null)]
    public void Under_four_hours_after_an_order_the_stand_counts_down_instead_of_taking_orders(long ago, bool waiting, string? text)
    {
        var canvas = new GameObject("worldcanvas");
        canvas.AddComponent<Canvas>();
        GameConst.tworldcanvas = canvas.Transform;
        var manager = level.Stage(1);
        LevelFixture.Data.businessTime = LevelFixture.Data.GetNowTimestamp() - ago;
        // The order time is changed after the stage was built, so the stand needs frames to notice
        // it and swap the trigger for the count-down and the ad trigger.
        level.Run(0.1f);
        Assert.Equal(!waiting, manager.businessTrigger!.ActiveSelf);
        Assert.Equal(waiting, manager.businessTimeBg!.GameObject.ActiveSelf);
        Assert.Equal(waiting, manager.businessAds!.GameObject.ActiveSelf);
        Assert.Equal("businessAdsTrigger", manager.businessAds.GameObject.Name);
        if (text != null) Assert.Equal(text, manager.businessTime!.Value);
        // The count-down's background must go when the manager does; the short run gives the
        // destruction time to take effect.
        EngineObject.Destroy(manager.GameObject);
        level.Run(0.1f);
        Assert.False(manager.businessTimeBg.Exists());
    }
}

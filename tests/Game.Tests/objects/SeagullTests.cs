/*
 * Checks a seagull's pecking, its flight out and home, and the developer key that sends it up.
 * Gull() builds a bird at (3, 1, 4) and runs one frame, after which the tests step the shared
 * world and read the bird's fields. The developer aids flag is static, so Dispose resets it lest
 * it leak into other tests.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Objects;

public sealed class SeagullTests : IDisposable
{
    private readonly ObjectsWorld world = new();

    public void Dispose()
    {
        GameConst.isUseDevAids = false;
        world.Dispose();
    }

    private seagullCtrl Gull()
    {
        var bird = new GameObject("gull");
        bird.Transform.Position = new Vector3(3, 1, 4);
        var gull = bird.AddComponent<seagullCtrl>();
        world.Host.StepFrame();
        return gull;
    }

    [Fact]
    public void An_undisturbed_bird_pecks_every_two_to_seven_seconds()
    {
        var gull = Gull();
        var pecks = new List<float>();
        var last = gull.timeeat;
        for (var f = 0; f < 60 * 60; f++)
        {
            world.Host.StepFrame();
            if (gull.timeeat != last) pecks.Add(gull.timeeat - last);
            last = gull.timeeat;
        }
        Assert.True(pecks.Count > 5);
        // The first gap counts from the value found after set-up, so it is skipped; 7.1 leaves
        // room for the frame in which a wait runs out.
        Assert.All(pecks.Skip(1), gap => Assert.InRange(gap, 2f, 7.1f));
    }

    [Fact]
    public void A_bird_flies_out_and_comes_home_at_the_first_check_after_the_player_has_left()
    {
        var gull = Gull();
        gull.TriFly();
        Assert.InRange(gull.dpos.X, 30, 199);
        Assert.Equal(100, gull.dpos.Y);
        world.Host.RunUntil(() => gull.isWait, 60 * 60);
        Assert.Equal(gull.dpos, gull.Transform.Position);

        world.Host.StepFrames(25 * 60);
        Assert.True(gull.isWait);
        // Time alone does not bring the bird back: it still waits after 1500 frames and returns
        // only once isLeave is set.
        gull.isLeave = true;
        world.Host.StepFrames(10 * 60 + 5);
        Assert.False(gull.isWait);
        Assert.False(gull.isfly);
        Assert.Equal(new Vector3(3, 1, 4), gull.Transform.Position);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Space_sends_the_birds_up_only_with_the_developer_aids(bool aids, bool flies)
    {
        GameConst.isUseDevAids = aids;
        var gull = Gull();
        var now = world.Save.World.Time.UnscaledTime;
        // The press is stamped just after the current time so that the single frame below takes it
        // in.
        world.Save.World.Services.InputSource = new ScriptedInput().KeyDown(now + 0.01, Key.Space);
        world.Host.StepFrame();
        Assert.Equal(flies, gull.isfly);
    }
}

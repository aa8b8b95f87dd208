/*
 * Runs BoatPartsTrigger in the stepped world with a real player. Part places a trigger at a chosen
 * spot; the player entering its zone is noticed, staying within reach runs the dwell, and a deep
 * dive follows before the part is stored in CollectParts and destroyed. The other tests vary
 * distance, player state and other bodies to show when that chain must not start or break.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Objects;

public sealed class PickupTests : IDisposable
{
    private readonly ObjectsWorld world = new();

    public void Dispose() => world.Dispose();

    private BoatPartsTrigger Part(int id, Vector3 at)
    {
        var part = new GameObject(id.ToString());
        part.Transform.Position = at;
        var trigger = part.AddComponent<BoatPartsTrigger>();
        trigger.Init(id);
        return trigger;
    }

    [Fact]
    public void Dwelling_within_reach_takes_the_part_after_the_deep_dive()
    {
        world.Data.Stage = 1;
        var player = world.AddPlayer(Vector3.Zero);
        var part = Part(2, new Vector3(0, 1, 0.5f));
        world.Host.StepFrames(3);
        Assert.Same(player, part.player);
        // 90 frames are 1.5 s at 60 a second, which completes the dwell. The part has let go of
        // the player by then, but nothing is collected until the dive is over.
        world.Host.StepFrames(90);
        Assert.Null(part.player);
        Assert.Equal(AnimState.DeepDive, player.NowAnimState);
        Assert.Empty(world.Data.CollectParts);
        world.Host.StepFrames(95);
        Assert.Equal([new BoatPartsData(1, 2)], world.Data.CollectParts);
        Assert.True(part.IsDestroyed);
    }

    [Fact]
    public void Staying_in_the_zone_but_out_of_reach_never_takes_the_part()
    {
        world.AddPlayer(Vector3.Zero);
        // At 3 units the player is inside the zone but beyond reach, and 400 frames are far longer
        // than a dwell needs.
        var part = Part(0, new Vector3(3, 1, 0));
        world.Host.StepFrames(400);
        Assert.False(part.IsDestroyed);
        Assert.Empty(world.Data.CollectParts);
    }

    [Fact]
    public void Riding_the_boat_through_a_part_starts_no_dwell()
    {
        var player = world.AddPlayer(Vector3.Zero);
        // The boat state is raised before the part exists, so the player is already riding at
        // first contact.
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Boat);
        var part = Part(0, new Vector3(0, 1, 0.5f));
        world.Host.StepFrames(400);
        Assert.Equal(-1f, part.startTime);
        Assert.False(part.IsDestroyed);
        Assert.Equal(AnimState.Boat, player.NowAnimState);
    }

    [Fact]
    public void Another_body_leaving_the_zone_does_not_cancel_the_players_dwell()
    {
        world.AddPlayer(Vector3.Zero);
        var part = Part(1, new Vector3(0, 1, 0.5f));
        var fish = new GameObject("fish");
        fish.Transform.Position = new Vector3(2, 1, 0);
        fish.AddComponent<SphereCollider>();
        // Being kinematic, the body does not fall, so it leaves the zone only when the test moves
        // it.
        fish.AddComponent<Rigidbody>().IsKinematic = true;
        world.Host.StepFrames(30);
        var started = part.startTime;
        Assert.NotEqual(-1f, started);
        fish.Transform.Position = new Vector3(50, 1, 0);
        world.Host.StepFrames(3);
        // An unchanged start time shows that the dwell was neither reset nor begun again.
        Assert.Equal(started, part.startTime);
        world.Host.StepFrames(200);
        Assert.True(part.IsDestroyed);
    }
}

using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>Contacts of the player's trigger child reach the handler their object's name picks, through the physics step.</summary>
public sealed class TriggerDispatchTests : IDisposable
{
    private readonly PlayerWorld world = new();

    private FishShore.Game.Player P => world.Player;

    public void Dispose() => world.Dispose();

    private GameObject Zone(string name, Vector3 at)
    {
        var zone = new GameObject(name);
        zone.Transform.Position = at;
        zone.Transform.LocalScale = new Vector3(2f);
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        return zone;
    }

    /// <summary>What each handler leaves behind, read after entering and after leaving.</summary>
    public static TheoryData<string, Func<FishShore.Game.Player, string>, string, string> Rules => new()
    {
        { "AJump", p => p.isCheckAJump.ToString(), "True", "False" },
        { "Port", p => p.Transform.Position.X < -6f ? "ported" : "", "ported", "ported" },
        { "ajump", p => p.isCheckAJump.ToString(), "False", "False" },
        { "Stone", p => p.isCheckAJump + " " + p.isInBoat, "False 0", "False 0" },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void ATriggerNameReachesItsHandlerOnEnterAndOnExit(string name, Func<FishShore.Game.Player, string> read, string entered, string left)
    {
        P.Transform.Position = new Vector3(0f, 0f, 0f);
        var zone = Zone(name, new Vector3(0f, 1f, 0f));
        world.Frames(3);
        Assert.Equal(entered, read(P));

        zone.Transform.Position = new Vector3(40f, 1f, 40f);
        world.Frames(3);
        Assert.Equal(left, read(P));
    }

    [Fact]
    public void ThePortEndsARide()
    {
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Boat);
        P.OnContactEnter(new GameObject("Port"));
        Assert.Equal(0, P.isInBoat);
        Assert.False(P.iswater);
        Assert.Equal(new Vector3(9f), P.area!.LocalScale);
    }

    public static TheoryData<int, int> GemSteps => new() { { 15, 19 }, { 17, 19 }, { 18, 18 } };

    [Theory]
    [MemberData(nameof(GemSteps))]
    public void AGemIsTakenAndSkipsTheTutorialsGemStepsOnlyUpToStep17(int step, int after)
    {
        LocalDataManager.Ins.Stage = 1;
        LocalDataManager.Ins.CurrentGuideId = step;
        var gem = new GameObject("Gem");
        P.OnContactEnter(gem);
        world.Frames(1);
        Assert.False(gem.Exists());
        Assert.Equal(after, LocalDataManager.Ins.CurrentGuideId);
    }

    [Fact]
    public void WalkingIntoTheDoorPushesItAlongThePlayersFacing()
    {
        var door = new GameObject("door");
        door.Transform.Position = new Vector3(0f, 1f, 0.8f);
        door.AddComponent<BoxCollider>();
        var body = door.AddComponent<Rigidbody>();
        body.UseGravity = false;
        P.OnCollideCb(door);
        world.Frames(2);
        Assert.True(body.Velocity.Z > 0f);
        Assert.Equal(0f, body.Velocity.X, 3);
    }
}

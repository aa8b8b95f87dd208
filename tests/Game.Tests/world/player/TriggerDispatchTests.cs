/*
 * Checks that the name of a touched object decides what the player does with it. The table test
 * lays a trigger box over the player, steps physics, reads the trace its handler left, then moves
 * the box away and reads again. Dress first adds the components that some names need. The
 * remaining tests call the player's callbacks directly and check a ride's end, the gem's effect on
 * the tutorial and the push on a door.
 */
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
        // Scaled to 2 and placed at height 1, the box spans y 0 to 2 and encloses the player's
        // "trig" child, which also sits at height 1.
        zone.Transform.LocalScale = new Vector3(2f);
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        return zone;
    }

    /// <summary>What each handler leaves behind, read after entering and after leaving.</summary>
    public static TheoryData<string, Func<GameObject, FishShore.Game.Player, string>, string, string> Rules => new()
    {
        { "AJump", (_, p) => p.isCheckAJump.ToString(), "True", "False" },
        { "Port", (_, p) => p.Transform.Position.X < -6f ? "ported" : "", "ported", "ported" },
        { "build", (z, _) => z.Transform.Parent!.GameObject.GetComponent<FishPond>()!.isInTrigBuild.ToString(), "True", "False" },
        { "hide2", (z, _) => z.GetComponent<HideWallController>()!.isInTrigBuild.ToString(), "True", "False" },
        { "seagull", (z, _) => z.GetComponentInChildren<seagullCtrl>()!.isLeave.ToString(), "False", "True" },
        { "boatCollectTrigger", (_, p) => (p.ShipTriPos == Vector3.UnitY).ToString(), "True", "True" },
        { "ajump", (_, p) => p.isCheckAJump.ToString(), "False", "False" },
        { "Stone", (_, p) => p.isCheckAJump + " " + p.isInBoat, "False 0", "False 0" },
    };

    /// <summary>
    /// The rows "ajump" and "Stone" are counter-checks that must change nothing; the first differs
    /// from "AJump" only in case. For "Port" and "boatCollectTrigger" both readings are the same,
    /// because leaving undoes nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rules))]
    public void ATriggerNameReachesItsHandlerOnEnterAndOnExit(string name, Func<GameObject, FishShore.Game.Player, string> read, string entered, string left)
    {
        P.Transform.Position = new Vector3(0f, 0f, 0f);
        var zone = Zone(name, new Vector3(0f, 1f, 0f));
        Dress(zone);
        world.Frames(3);
        Assert.Equal(entered, read(zone, P));

        // The zone is moved away and not destroyed, because the second reading still needs its
        // components.
        zone.Transform.Position = new Vector3(40f, 1f, 40f);
        world.Frames(3);
        Assert.Equal(left, read(zone, P));
    }

    /// <summary>Gives a zone what its handler looks for: a tank above a site, a wall that opens, gulls on a perch.</summary>
    private static void Dress(GameObject zone)
    {
        switch (zone.Name)
        {
            case "build":
                var tank = new GameObject("tank01").AddComponent<FishPond>();
                tank.Enabled = false;
                // With true the zone keeps its world position and stays over the player wherever
                // the tank is.
                zone.Transform.SetParent(tank.Transform, true);
                break;
            case "hide2":
                var wall = zone.AddComponent<HideWallController>();
                wall.Enabled = false;
                // A wall that may not open is refused on entry, so without this the flag would
                // stay False.
                wall.isOpenDoor = true;
                break;
            case "seagull":
                // The gull sits on a child, where the reading in the table looks for it with
                // GetComponentInChildren.
                PlayerWorld.Child(zone, "gull", Vector3.Zero).AddComponent<seagullCtrl>().Enabled = false;
                break;
        }
    }

    [Fact]
    public void ThePortEndsARide()
    {
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Boat);
        P.OnContactEnter(new GameObject("Port"));
        Assert.Equal(0, P.isInBoat);
        Assert.False(P.iswater);
        // 9 is the scale that BuildPlayer gives the area, so the ride must leave no change behind.
        Assert.Equal(new Vector3(9f), P.area!.LocalScale);
    }

    /// <summary>
    /// Steps 15 and 17 both jump to 19, while 18 lies past the limit and stays 18.
    /// </summary>
    public static TheoryData<int, int> GemSteps => new() { { 15, 19 }, { 17, 19 }, { 18, 18 } };

    [Theory]
    [MemberData(nameof(GemSteps))]
    public void AGemIsTakenAndSkipsTheTutorialsGemStepsOnlyUpToStep17(int step, int after)
    {
        // Released when the test method ends, before the class's Dispose takes down the world that
        // the level stands in.
        using var level = PlayerWorld.InEmptyLevel();
        LocalDataManager.Ins.Stage = 1;
        LocalDataManager.Ins.CurrentGuideId = step;
        var gem = new GameObject("Gem");
        P.OnContactEnter(gem);
        // The gem is looked for only after a frame, which gives its removal time to take effect.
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
        // Without gravity the door does not fall, so its velocity comes from the push. An unturned
        // player faces along z, hence z above 0 and x at 0.
        body.UseGravity = false;
        P.OnCollideCb(door);
        world.Frames(2);
        Assert.True(body.Velocity.Z > 0f);
        Assert.Equal(0f, body.Velocity.X, 3);
    }
}

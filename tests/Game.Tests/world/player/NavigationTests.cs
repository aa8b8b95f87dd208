/*
 * Walks the map figure along a small trail and checks the points it passes, where it stops and
 * when the enter action runs. NavPath fills the static pathToRun, world frames then move the
 * figure, and Walk notes each change of currentPath. Trail, stage and start position must be in
 * place before the PlayerNavigation component is added. The trail and the plan are static, so
 * Dispose empties both before the next test.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>The world map's walking figure over a trail of five stages, path points 10 apart, island spots 8 off the trail.</summary>
public sealed class NavigationTests : IDisposable
{
    private readonly PlayerWorld world = new(withPlayer: false);
    private readonly PlayerNavigation walker;
    private readonly List<int> reached = new();
    private int entered;

    public NavigationTests()
    {
        var pathes = new GameObject("pathes").Transform;
        for (var stage = 1; stage <= 5; stage++)
        {
            // Point n lies at x 10n and its "end" child 8 further along z, the place that Spot
            // works out.
            var point = PlayerWorld.Child(pathes.GameObject, stage.ToString(CultureInfo.InvariantCulture), new Vector3(stage * 10f, 0f, 0f));
            PlayerWorld.Child(point, "end", new Vector3(0f, 0f, 8f));
        }
        PlayerNavigation.pathes = pathes;
        LocalDataManager.Ins.Stage = 2;
        var figure = new GameObject("player");
        figure.Transform.Position = Spot(2);
        walker = figure.AddComponent<PlayerNavigation>();
        // The frames let the new component start up before a test plans a walk.
        world.Frames(2);
    }

    public void Dispose()
    {
        PlayerNavigation.pathes = null;
        PlayerNavigation.pathToRun.Clear();
        world.Dispose();
    }

    private static Vector3 Spot(int stage) => new(stage * 10f, 0f, 8f);

    private void Walk(double seconds)
    {
        for (var i = 0; i < (int)Math.Round(seconds * 60); i++)
        {
            world.Frames(1);
            // A point is added when it differs from the last one noted, so standing at it for many
            // frames still gives one entry.
            if (reached.Count == 0 || reached[^1] != walker.currentPath) reached.Add(walker.currentPath);
        }
    }

    [Fact]
    public void FromAnIslandTheWalkTakesEveryPointOnTheWayThenTheSpot()
    {
        walker.NavPath(4);
        walker.RegisterEnterAction(() => entered++);
        Walk(8);

        // Leaving the island goes through its own point 2 first, then 3 and 4, before turning off
        // to the spot.
        Assert.Equal([2, 3, 4], reached);
        Assert.True(Vector3.Distance(Spot(4), walker.Transform.Position) <= 0.5f);
        Assert.Equal(1, entered);
        // A figure without an animator passes this check; with one, its State must be back at 1.
        Assert.Equal(1, walker.anim is null ? 1 : walker.anim.GetInteger("State"));
    }

    [Fact]
    public void ReplanningBetweenPointsWalksStraightBackWithoutThePointLeft()
    {
        walker.NavPath(5);
        // After 1.2 seconds the figure has passed point 2 and is still short of 3, so a plan back
        // to 1 must not include 2 again.
        Walk(1.2);
        Assert.Equal(2, walker.currentPath);
        Assert.False(walker.endPath);

        walker.NavPath(1);
        Assert.Equal([1], PlayerNavigation.pathToRun);
        Walk(6);
        Assert.Equal(1, walker.currentPath);
        Assert.True(Vector3.Distance(Spot(1), walker.Transform.Position) <= 0.5f);
    }

    [Fact]
    public void PlanningTheCurrentStageAtItsSpotAddsNoPointAndRunsNoAction()
    {
        walker.RegisterEnterAction(() => entered++);
        walker.NavPath(2);
        Assert.Empty(PlayerNavigation.pathToRun);
        Walk(1);
        Assert.Equal(0, entered);
    }

    [Fact]
    public void ChoosingWhileWalkingEntersOnArrivalChoosingWhileStandingEntersAtOnce()
    {
        walker.NavPath(3);
        walker.RegisterEnterAction(() => entered++);
        walker.SelectLevelDirect(3);
        // The choice waits because the figure is still walking; the same call after arrival runs
        // the action at once, and the action stays registered for it.
        Assert.Equal(0, entered);
        Walk(4);
        Assert.Equal(1, entered);

        walker.SelectLevelDirect(3);
        Assert.Equal(2, entered);
    }

    [Fact]
    public void LongFramesNeverCarryTheFigurePastAPoint()
    {
        // A second host over the same world, made with a step of 2.0, gives the long frames.
        var host = new HeadlessHost(world.Save.World, 2.0) { RecordDraws = false };
        walker.NavPath(4);
        var seen = new List<Vector3>();
        for (var i = 0; i < 12; i++)
        {
            host.StepFrame();
            seen.Add(walker.Transform.Position);
        }
        // The walk runs between point 2 at x 20 and point 4 at x 40, so an x outside that range
        // would be an overshoot.
        Assert.All(seen, p => Assert.InRange(p.X, 20f - 1e-3f, 40f + 1e-3f));
        Assert.Equal(Spot(4), walker.Transform.Position);
    }
}

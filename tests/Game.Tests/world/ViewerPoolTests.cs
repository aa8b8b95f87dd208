/*
 * Follows one viewer through two visits to show that nothing of the first survives its return to
 * the pool. The constructor prepares the stage and turns off both spawners. The test then creates
 * a viewer, runs frames until it is back under the pool root, and asks for another, which must be
 * the same object with its visit state reset.
 */
using FishShore.Engine;
using FishShore.Game.Tests.Level;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game.Tests.Walking;

/// <summary>Hall viewers of stage 1 as play makes them: taken from the level's pool and given back to it when they leave.</summary>
public sealed class ViewerPoolTests : IDisposable
{
    private readonly LevelFixture level = new();
    private readonly LevelManager manager;

    public ViewerPoolTests()
    {
        level.UseResources();
        LevelFixture.Data.PlayerLevel = 1;
        LevelFixture.Data.Stage = 1;
        LevelFixture.Data.CurrentGuideId = 40;
        manager = level.Stage(1);
        // With both spawners off, the hall's viewer list can be expected to hold the test's own
        // viewer and no other.
        manager.Viewers!.isStart = false;
        manager.Customers!.isStart = false;
        level.GivePeople(manager, Type.CustomerViewer);
        level.Run(1f);
    }

    public void Dispose() => level.Dispose();

    [Fact]
    public void A_viewer_that_left_comes_back_from_the_pool_walking_its_new_visit_from_the_start()
    {
        var hall = manager.Viewers!;
        var host = level.Save.Host;
        var first = hall.CreateViewerWithoutLimit(hall.bornPoint!.Position, false)!;
        // Shortens the walk, and also leaves a speed behind that reuse has to put back to the
        // default.
        first.SetSpeed(6f);
        Assert.True(host.RunUntil(() => first.payPos > 0, 60 * 60));
        Assert.True(host.RunUntil(() => first.Transform.Parent == manager.poolRoot!.Transform, 60 * 120), "the viewer did not go back to the pool");
        Assert.True(first.GameObject.Exists());

        var again = hall.CreateViewerWithoutLimit(hall.bornPoint.Position, true)!;
        Assert.Same(first, again);
        Assert.Equal(-1, again.payPos);
        Assert.Equal(0, again.pointIndex);
        Assert.Equal(People.DefaultSpeed, again.speed);
        Assert.Null(again.onLineFinished);
        // The line must hold the full set of waypoints again, in order, not what was left of the
        // first visit.
        Assert.Equal(manager.Find(LevelPaths.ViewerPoints)!.Transform.Children.Select(c => c.Position), again.line);
        Assert.Equal([again.GameObject], hall.CustomerViewer);

        // With no show fish it waits at the head of the line outside the hall.
        Assert.True(host.RunUntil(() => !again.m_collider!.Enabled, 60 * 60));
        // X and Z are compared to one decimal, so the viewer need only stand about there.
        var place = hall.viewerQueueStartPoint!.Position;
        Assert.Equal(place.X, again.Transform.Position.X, 1);
        Assert.Equal(place.Z, again.Transform.Position.Z, 1);
        Assert.Equal(-1, again.payPos);
    }
}

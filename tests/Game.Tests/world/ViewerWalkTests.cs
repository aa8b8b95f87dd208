/*
 * Walks a single viewer through stage 1's hall in two ways: straight in, and by way of the waiting
 * line. The Viewer helper builds one by hand just before the first waypoint, and the tests run
 * frames until payPos, the collider or a dropped object shows how far it has come.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Walking;

/// <summary>Hall viewers on stage 1's own waypoints, meeting them through their trigger colliders.</summary>
public sealed class ViewerWalkTests : IDisposable
{
    private readonly PeopleStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Starts 4 units short of the first waypoint, so the viewer walks into the entrance. NeedLine
    /// is set before Init, the speed after it.
    /// </summary>
    private NpcCustomerViewer Viewer(bool needLine)
    {
        var go = stage.Figure("CustomerViewer", stage.Root.Find("Points/viewerPoints")!.GetChild(0).Position + new Vector3(-4f, 0f, 0f));
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.35f;
        capsule.Height = 1.8f;
        // Half the height of 1.8, so the capsule's lower end is at the figure's feet.
        capsule.Center = new Vector3(0f, 0.9f, 0f);
        var viewer = go.AddComponent<NpcCustomerViewer>();
        viewer.NeedLine = needLine;
        viewer.Init();
        viewer.Id = 5;
        viewer.SetSpeed(6f);
        return viewer;
    }

    [Fact]
    public void AViewerGetsALookPointAtTheEntranceTipsThereAndLeavesAtTheLastWaypoint()
    {
        var viewer = Viewer(needLine: false);
        Assert.True(stage.Host.RunUntil(() => viewer.payPos > 0, 600));
        var look = viewer.payPos;
        Assert.Contains(look, stage.Hall.canLookPos);

        Assert.True(stage.Host.RunUntil(() => stage.Root.Find("Cash") != null, 3000));
        // When the cash appears, the viewer already points at the waypoint after its look point.
        Assert.Equal(look + 1, viewer.pointIndex);
        Assert.True(stage.Host.RunUntil(() => !viewer.GameObject.Exists(), 3000));
    }

    [Fact]
    public void ALineViewerWithNoShowFishWaitsAtItsLinePlaceUntilTheLineMovesUp()
    {
        var viewer = Viewer(needLine: true);
        var place = stage.Hall.viewerQueueStartPoint!.Position;
        Assert.True(stage.Host.RunUntil(() => viewer.m_collider!.Enabled == false, 600));
        // Two more seconds show that it stays in its place rather than just passing through.
        stage.Level.Run(2f);
        Assert.Equal(place.X, viewer.Transform.Position.X, 1);
        Assert.Equal(place.Z, viewer.Transform.Position.Z, 1);
        Assert.Equal(-1, viewer.payPos);

        // Moving up turns the collider back on, which waiting in line had turned off.
        viewer.MoveStep(place + new Vector3(0f, 0f, 1f));
        Assert.True(viewer.m_collider!.Enabled);
    }
}

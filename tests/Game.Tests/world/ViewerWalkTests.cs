using System.Numerics;
using FishShore.Engine;
using FishShore.Game;
using FishShore.Game.Tests.Level;
using FishShore.Game.Tests.Objects;

namespace FishShore.Game.Tests.Walking;

/// <summary>Hall viewers on stage 1's own waypoints, meeting them through their trigger colliders.</summary>
public sealed class ViewerWalkTests : IDisposable
{
    private readonly LevelFixture level = new();
    private readonly FixturePool pool = new();
    private Transform root = null!;
    private NpcCustomerViewerController hall = null!;

    public void Dispose() => level.Dispose();

    private void Stage()
    {
        LevelFixture.Data.Stage = 1;
        LevelFixture.Data.CurrentGuideId = 40;
        var data = LevelFixture.Data.GetCurrentLevelData();
        root = level.Clone(1).Transform;
        var tanks = root.Find("tanks")!.GameObject.AddComponent<FishPondController>();
        tanks.Init(TableManager.Ins.tabData.sceneByid[1]);
        var desk = root.Find("EffectRoot/cashierTrigger")!.GameObject;
        var queue = root.GameObject.AddComponent<NpcCustomerController>();
        queue.Init(root.Find("Points/born")!, root.Find("Points/customererqueue")!, desk, data);
        desk.AddComponent<CashierController>().Init(root.Find("Points/cashborn")!, data, queue, pool);
        hall = root.GameObject.AddComponent<NpcCustomerViewerController>();
        hall.Init(root.Find("Points/born")!, root.Find("Points/viewerqueue")!, data, tanks);
    }

    private NpcCustomerViewer Viewer(bool needLine)
    {
        var go = new GameObject("CustomerViewer");
        go.Transform.SetParent(root, false);
        new GameObject("anim").Transform.SetParent(go.Transform, false);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.35f;
        capsule.Height = 1.8f;
        capsule.Center = new Vector3(0f, 0.9f, 0f);
        go.Transform.Position = root.Find("Points/viewerPoints")!.GetChild(0).Position + new Vector3(-4f, 0f, 0f);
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
        Stage();
        var viewer = Viewer(needLine: false);
        Assert.True(level.Save.Host.RunUntil(() => viewer.payPos > 0, 600));
        var look = viewer.payPos;
        Assert.Contains(look, hall.canLookPos);

        Assert.True(level.Save.Host.RunUntil(() => root.Find("Cash") != null, 3000));
        Assert.Equal(look + 1, viewer.pointIndex);
        Assert.True(level.Save.Host.RunUntil(() => !viewer.GameObject.Exists(), 3000));
    }

    [Fact]
    public void ALineViewerWithNoShowFishWaitsAtItsLinePlaceUntilTheLineMovesUp()
    {
        Stage();
        var viewer = Viewer(needLine: true);
        var place = hall.viewerQueueStartPoint!.Position;
        Assert.True(level.Save.Host.RunUntil(() => viewer.m_collider!.Enabled == false, 600));
        level.Run(2f);
        Assert.Equal(place.X, viewer.Transform.Position.X, 1);
        Assert.Equal(place.Z, viewer.Transform.Position.Z, 1);
        Assert.Equal(-1, viewer.payPos);

        viewer.MoveStep(place + new Vector3(0f, 0f, 1f));
        Assert.True(viewer.m_collider!.Enabled);
    }
}

/*
 * Looks for places in the level layouts that customers could not get to, by asking the path finder
 * directly instead of walking anyone. Each test runs once per stage on its own clone and collects
 * named positions from the level's objects. Unreachable then lays the grid and returns the names
 * that have no path, so whatever should be open must be switched off before that call.
 */
using System.Numerics;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Game;
using FishShore.Game.Tests.Level;

namespace FishShore.Game.Tests.Walking;

/// <summary>
/// Every stage's walking grid, laid as the customer spawner lays it (40 × 80 cells under the level root at
/// (-15, 0, -35)), lets a customer reach the places it is sent to from the born point.
/// </summary>
public sealed class StageGridTests : IDisposable
{
    private readonly LevelFixture level = new();

    public static TheoryData<int> Stages => new(Enumerable.Range(1, StageScene.StageCount));

    public void Dispose() => level.Dispose();

    [Theory]
    [MemberData(nameof(Stages))]
    public void WithThePaidWallsOpenEveryStandPointIsReachedFromTheBornPoint(int stage)
    {
        var root = level.Clone(stage).Transform;
        root.Find("wallmask")?.GameObject.SetActive(false);
        // Each tank except "tankshow" must have round/pos1 to round/pos8; a missing one throws
        // here rather than being listed as unreachable.
        var places = root.Find("tanks")!.Children.Where(t => t.Name != "tankshow")
            .SelectMany(tank => Enumerable.Range(1, 8).Select(k => (tank.Name + "/pos" + k, tank.Find("round/pos" + k)!.Position)));
        Assert.Empty(Unreachable(root, places));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryQueuePlaceIsReachedFromTheBornPoint(int stage)
    {
        var root = level.Clone(stage).Transform;
        var queue = root.Find("Points/customererqueue")!.Position;
        // Place 0 is the queue point itself and each further place lies one PlaceGap along x, up
        // to the stage's customer count.
        var places = Enumerable.Range(0, GameTables.Scenes[stage].customerCount)
            .Select(p => ("queue " + p, queue + new Vector3(NpcCustomerController.PlaceGap * p, 0f, 0f)));
        Assert.Empty(Unreachable(root, places));
    }

    /// <summary>
    /// Returns names rather than a bool, so a failing Assert.Empty shows which places are cut off.
    /// </summary>
    private static List<string> Unreachable(Transform root, IEnumerable<(string Name, Vector3 At)> places)
    {
        var brain = new GameObject("ABrain");
        brain.Transform.SetParent(root, false);
        brain.Transform.LocalPosition = new Vector3(-15f, 0f, -35f);
        brain.AddComponent<Grid>().InitData(40, 80, 1 << SceneLayers.Floor, 1 << SceneLayers.Obstacle, 1f);
        var finder = brain.AddComponent<PathFinding>();
        var born = root.Find(LevelPaths.Born)!.Position;
        var unreachable = new List<string>();
        foreach (var (name, at) in places)
        {
            var found = false;
            // The result is read straight after the call, so this relies on FindPath invoking the
            // second callback before it returns; the request's own callback is ignored.
            finder.FindPath(new PathRequest(born, at, (_, _) => { }), r => found = r.success);
            if (!found) unreachable.Add(name);
        }
        return unreachable;
    }
}

using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Objects;

public sealed class HallTests : IDisposable
{
    private readonly ObjectsWorld world = new();

    public void Dispose() => world.Dispose();

    private NpcCustomerViewerController Hall(int levelId = 1)
    {
        // The level id is set before Init receives the level, since the look points differ by
        // level.
        world.Level.id = levelId;
        var root = new GameObject("level").Transform;
        var hall = root.GameObject.AddComponent<NpcCustomerViewerController>();
        hall.Init(ObjectsWorld.Point("born", Vector3.Zero, root), ObjectsWorld.Point("viewerqueue", new Vector3(0, 0, 10), root), world.Level, null);
        return hall;
    }

    private static GameObject Viewer(NpcCustomerViewerController hall)
    {
        var go = new GameObject("CustomerViewer");
        // The collider starts disabled, so a test can tell from Enabled that the viewer was let
        // in.
        go.AddComponent<CapsuleCollider>().Enabled = false;
        go.AddComponent<LineViewer>();
        hall.AddCustomerViewer(go);
        return go;
    }

    [Theory]
    [InlineData(1, new[] { 3, 4, 5, 6, 7, 9, 10, 11, 12 })]
    [InlineData(3, new[] { 3, 4, 5, 6, 11, 12, 13, 14 })]
    public void Viewers_let_in_get_the_level_look_points_but_never_the_exit(int levelId, int[] points)
    {
        var hall = Hall(levelId);
        // The limit is raised above the number of points, so that the points run out first.
        hall.maxInHallViewer = 20;
        var given = new List<int>();
        for (var n = 0; n < points.Length; n++) given.Add(hall.GetInHallPoint());
        // The points may be given in any order, so they are sorted before the comparison.
        Assert.Equal(points, given.Order());
        Assert.Equal(-1, hall.GetInHallPoint());
        // The refused call returned -1 and must not have been counted as a viewer inside.
        Assert.Equal(points.Length, hall.currentInHallViewer);
    }

    [Fact]
    public void With_every_look_point_taken_the_line_is_not_touched()
    {
        var hall = Hall(3);
        // Level 3 has eight look points, and these calls take them while the line is still empty.
        // The viewer added afterwards must stay in line when the next call returns -1.
        for (var n = 0; n < 8; n++) hall.GetInHallPoint();
        Viewer(hall);
        Assert.Equal(-1, hall.GetInHallPoint());
        Assert.Equal(1, hall.GetCunstomerViewerCount());
    }

    [Fact]
    public void The_first_show_fish_lets_two_of_the_line_in_and_the_rest_moves_up()
    {
        var hall = Hall();
        var viewers = Enumerable.Range(0, 4).Select(_ => Viewer(hall)).ToList();
        hall.OnFishPondShowAvailable(null);
        Assert.All(viewers.Take(2), v =>
        {
            Assert.True(v.GetComponent<LineViewer>()!.payPos > 0);
            Assert.True(v.GetComponent<CapsuleCollider>()!.Enabled);
        });
        Assert.Equal(2, hall.GetCunstomerViewerCount());
        // Two viewers fill the hall, so the third and fourth move up to places 0 and 1, which lie
        // 1.5 apart: x 0 and x -1.5.
        Assert.False(hall.CanWalkInHall());
        Assert.Equal(new Vector3(0, 0, 10), viewers[2].GetComponent<LineViewer>()!.Place);
        Assert.Equal(new Vector3(-1.5f, 0, 10), viewers[3].GetComponent<LineViewer>()!.Place);
    }

    [Fact]
    public void Leaving_through_the_exit_lets_the_next_of_the_line_in()
    {
        var hall = Hall();
        var first = Viewer(hall);
        Viewer(hall);
        var third = Viewer(hall);
        hall.OnFishPondShowAvailable(null);
        // Takes a line place, which raises nowViewerQueueHeader by one.
        hall.GetHallQueuePos();
        var point = first.GetComponent<LineViewer>()!.payPos;
        hall.ReleaseInHallPoint(point);
        Assert.True(third.GetComponent<LineViewer>()!.payPos > 0);
        // One left and one came in, so the count is back at two and the line is empty.
        Assert.Equal(2, hall.currentInHallViewer);
        Assert.Equal(0, hall.GetCunstomerViewerCount());
    }

    [Fact]
    public void A_point_never_taken_frees_no_place_and_counts_never_go_below_zero()
    {
        var hall = Hall();
        var waiting = Viewer(hall);
        // Neither point was given out, so releasing them must not lower the counts or call in the
        // waiting viewer, whose payPos stays -1.
        hall.ReleaseInHallPoint(hall.canLookPos[0]);
        hall.ReleaseInHallPoint(hall.canLookPos[1]);
        Assert.Equal(0, hall.currentInHallViewer);
        Assert.Equal(0, hall.nowViewerQueueHeader);
        Assert.Equal(-1, waiting.GetComponent<LineViewer>()!.payPos);
        Assert.Equal(1, hall.GetCunstomerViewerCount());
    }

    [Fact]
    public void The_head_of_the_line_is_never_a_viewer_already_inside_or_gone()
    {
        var hall = Hall();
        var inside = Viewer(hall);
        // A payPos that is already set marks this viewer as inside although it still stands in the
        // line.
        inside.GetComponent<LineViewer>()!.payPos = hall.canLookPos[0];
        var gone = Viewer(hall);
        var next = Viewer(hall);
        EngineObject.DestroyImmediate(gone);
        hall.OnFishPondShowAvailable(null);
        Assert.True(next.GetComponent<LineViewer>()!.payPos > 0);
        // The viewer inside and the destroyed one are dropped from the line as well, not just
        // passed over, so nothing is left in it.
        Assert.Equal(0, hall.GetCunstomerViewerCount());
    }

    [Fact]
    public void Line_places_run_back_along_minus_x()
    {
        var hall = Hall();
        Assert.Equal(new Vector3(0, 0, 10), hall.GetHallQueuePos());
        Assert.Equal(new Vector3(-1.5f, 0, 10), hall.GetHallQueuePos());
        // The header counts the places handed out: two calls, two places.
        Assert.Equal(2, hall.nowViewerQueueHeader);
    }

    /// <summary>
    /// Keeps what the controller tells it and does nothing else. A payPos of -1 means no look point
    /// yet, and MoveStep records the target at once, so places can be checked without stepping
    /// frames.
    /// </summary>
    private sealed class LineViewer : Behaviour, IHallViewer
    {
        public int payPos { get; set; } = -1;

        public Vector3 Place { get; private set; }

        public void MoveStep(Vector3 pos) => Place = pos;
    }
}

/*
 * Sends People across small grids drawn as text and checks how their walks begin, end or are
 * refused, in a world that advances 0.05 s a frame. Each GridMap is built only for its effect, so
 * a test lays it before calling Move. The walker then gets its goal, frames are run through the
 * world's host, and the outcome is read from the walker's line, its callbacks, its position or the
 * captured log.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.Walking;

public sealed class PeopleWalkTests : IDisposable
{
    private readonly TestWorld world = new(step: 0.05);

    public PeopleWalkTests() => Debugs.EnableLog = true;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Position is set before Init and speed after it, so the speed passed in is the one in force
    /// whatever Init chose.
    /// </summary>
    private static People Walker(Vector3 at, float speed = 2f)
    {
        var go = new GameObject("walker");
        go.Transform.Position = at;
        var people = go.AddComponent<People>();
        people.Init();
        people.SetSpeed(speed);
        return people;
    }

    /// <summary>
    /// A sub-state of 2 reads back as 2, but -1 must read back as 0, so a negative value never
    /// shows up in the animator.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2)]
    [InlineData(5, -1, 0)]
    public void Playing_on_another_object_sets_its_state_and_sub_state(int state, int subtype, int sub)
    {
        var player = new GameObject("player");
        var anim = player.AddComponent<Animator>();
        Walker(Vector3.Zero).Play(player, state, subtype);
        Assert.Equal((state, sub), (anim.GetInteger("AnimState"), anim.GetInteger("AnimSubState")));
    }

    [Fact]
    public void Playing_on_an_object_without_an_animator_is_logged_and_changes_nothing()
    {
        using var log = new LogCapture();
        // The object is called "statue", so the word "player" in the expected text does not come
        // from its name.
        Walker(Vector3.Zero).Play(new GameObject("statue"), 3, 1);
        Assert.Contains("player have no Animator", log.Of(LogLevel.Error));
    }

    [Fact]
    public void ThirtyWalkersSentInOneFrameAreAllAnsweredThenAndAllArrive()
    {
        new GridMap(
            "..............................",
            "..............................",
            "..........##########..........",
            "..........##########..........",
            "..............................",
            "..............................");
        var walkers = Enumerable.Range(0, 30).Select(i => Walker(GridMap.Centre(i, 0))).ToArray();
        // Goals run opposite to the starts (walker 0 heads for x 29.7, walker 29 for x 0.7), so
        // the walkers cross around the wall. They also lie off the cell centres, so the exact
        // comparison at the end fails if a walk stops at a centre.
        var targets = Enumerable.Range(0, 30).Select(i => new Vector3(29.7f - i, 0f, 5.3f)).ToArray();
        var arrived = new List<int>();
        for (var i = 0; i < 30; i++)
        {
            // A for loop has one variable for all its closures; without this copy each callback
            // would add 30.
            var n = i;
            walkers[i].onMoveFinished = () => arrived.Add(n);
            walkers[i].Move(targets[i]);
        }
        world.Host.StepFrame();
        Assert.All(walkers, w => Assert.NotEmpty(w.line));

        world.Host.RunUntil(() => arrived.Count == 30, 2000);
        // Sorting leaves the order of arrival free while still requiring each index exactly once.
        Assert.Equal(Enumerable.Range(0, 30), arrived.Order());
        for (var i = 0; i < 30; i++) Assert.Equal(targets[i], walkers[i].Transform.Position);
    }

    /// <summary>
    /// The rows move 0.3, 1.2 and 0.2 units a frame; the second is longer than a one-unit cell,
    /// where overshooting a waypoint is likeliest.
    /// </summary>
    [Theory]
    [InlineData(6f, 0.05)]
    [InlineData(6f, 0.2)]
    [InlineData(2f, 0.1)]
    public void AWalkerNeverStepsPastItsWaypointWhateverTheFrameTime(float speed, double frame)
    {
        // Made before the grid and the walker, and its host runs the frames, so this row's frame
        // time applies instead of the class's 0.05 s.
        using var slow = new TestWorld(step: frame);
        new GridMap("..........", "..........", "..........");
        var walker = Walker(GridMap.Centre(0, 1), speed);
        var reached = 0;
        walker.onLineFinished = () => reached++;
        walker.Move(new Vector3(7.8f, 0f, 1.4f));
        // Allows for 9 units, more than the walk needs, plus ten spare frames: at speed 6 and 0.2
        // s that is 9 / 1.2 = 7.5, rounded up to 8, so 18 frames.
        var frames = (int)Math.Ceiling(9 / (speed * frame)) + 10;
        Assert.True(slow.Host.RunUntil(() => walker.MoveFinished, frames));
        Assert.Equal(new Vector3(7.8f, 0f, 1.4f), walker.Transform.Position);
        // The callback must fire once per waypoint, so a long frame may neither skip one nor count
        // it twice.
        Assert.Equal(walker.line.Count, reached);
    }

    [Fact]
    public void AWalkToWhereTheWalkerStandsIsRefused()
    {
        using var log = new LogCapture();
        new GridMap(".....");
        var walker = Walker(GridMap.Centre(1, 0));
        var finished = false;
        walker.onMoveFinished = () => finished = true;
        walker.Move(GridMap.Centre(1, 0));
        world.Run(1);
        Assert.Contains("illegal move pos", log.Of(LogLevel.Error));
        Assert.Empty(walker.line);
        // A refused walk must not report itself finished, even after a second of frames.
        Assert.False(finished);
    }

    [Theory]
    [InlineData(typeof(NpcVipGirl))]
    [InlineData(typeof(NpcVipMan))]
    [InlineData(typeof(NpcWorker))]
    public void TheStandingKindsNeverWalk(Type kind)
    {
        new GridMap("..........");
        var go = new GameObject("stander");
        go.Transform.Position = GridMap.Centre(0, 0);
        var stander = (People)go.AddComponent(kind);
        stander.Init();
        Assert.Equal(2f, stander.speed);
        // The path is still found and stored in line. At speed 2 an ordinary walker would cover
        // about 4 units in the two seconds, so the unchanged position comes from the kind, not
        // from a missing path or speed.
        stander.Move(GridMap.Centre(8, 0));
        world.Run(2);
        Assert.NotEmpty(stander.line);
        Assert.Equal(GridMap.Centre(0, 0), go.Transform.Position);
    }

    [Fact]
    public void AWalkerWithNoPathIsRemoved()
    {
        using var log = new LogCapture();
        // The wall fills the only row at column 2, so there is no way round, and the failed
        // request must cost the walker its object within one frame.
        new GridMap("..#..");
        var walker = Walker(GridMap.Centre(0, 0));
        walker.Move(GridMap.Centre(4, 0));
        world.Host.StepFrame();
        Assert.Contains("path fail", log.Of(LogLevel.Error));
        Assert.False(walker.GameObject.Exists());
    }

    [Fact]
    public void AWalkWithinOneCellEndsOnTheGoal()
    {
        new GridMap("...", "...");
        // Start and goal share cell (1, 1), so no other cell needs crossing; the walk must still
        // cover the 1.13 units to the exact goal.
        var walker = Walker(new Vector3(1.1f, 0f, 1.1f));
        walker.Move(new Vector3(1.9f, 0f, 1.9f));
        Assert.True(world.Host.RunUntil(() => walker.MoveFinished, 100));
        Assert.Equal(new Vector3(1.9f, 0f, 1.9f), walker.Transform.Position);
    }
}

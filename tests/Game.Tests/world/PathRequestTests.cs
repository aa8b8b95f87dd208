/*
 * Tests the queue between askers and the path search: PathRequestManager.RequestPath stores a
 * request, and the manager's own frame step answers it through the callback. Making a GridMap is
 * what puts a manager in the world, so several tests drop the object they create. Most callbacks
 * write to the shared answers list, whose order is then the order of delivery.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.Walking;

public sealed class PathRequestTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> answers = new();

    /// <summary>
    /// Logging is a static switch; the last test reads a logged error.
    /// </summary>
    public PathRequestTests() => Debugs.EnableLog = true;

    public void Dispose() => world.Dispose();

    /// <summary>Asks for one path a frame for as many frames as it is given names, in its own per-frame step.</summary>
    private sealed class Asker : Behaviour
    {
        /// <summary>
        /// Must be set before the first frame in which Names holds anything, since Update calls it
        /// without a check.
        /// </summary>
        public Func<string, PathRequest> Make = null!;
        public Queue<string> Names = new();

        protected override void Update()
        {
            if (Names.Count > 0) PathRequestManager.RequestPath(Make(Names.Dequeue()));
        }
    }

    private PathRequest Request(string name, int toX = 5)
        => new(GridMap.Centre(0, 0), GridMap.Centre(toX, 0), (path, ok) => answers.Add(name + (ok ? "" : " failed")));

    [Fact]
    public void AnswersComeInTheQueuesStepInTheOrderAsked()
    {
        new GridMap(".......");
        PathRequestManager.RequestPath(Request("a"));
        PathRequestManager.RequestPath(Request("b", 3));
        PathRequestManager.RequestPath(Request("c"));
        Assert.Empty(answers);
        world.Host.StepFrame();
        Assert.Equal(["a", "b", "c"], answers);
    }

    /// <summary>
    /// The object made first steps first. An asker made before the grid queues its request ahead of
    /// the manager's step and is answered in frame 1; one made after it misses that step and waits
    /// for frame 2.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void ARequestMadeBeforeTheQueuesStepIsAnsweredInTheSameFrame(bool askerFirst, int answeredInFrame)
    {
        Asker? asker = null;
        if (askerFirst) asker = new GameObject("asker").AddComponent<Asker>();
        new GridMap(".......");
        asker ??= new GameObject("asker").AddComponent<Asker>();
        asker.Make = name => Request(name);
        asker.Names.Enqueue("first");
        world.Host.StepFrame();
        Assert.Equal(answeredInFrame == 1 ? ["first"] : [], answers);
        world.Host.StepFrame();
        // In both cases the answer has come by now, and once only.
        Assert.Equal(["first"], answers);
    }

    [Fact]
    public void AnAnswerAskedForInsideAnAnswerWaitsForTheNextFrame()
    {
        new GridMap(".......");
        PathRequestManager.RequestPath(new PathRequest(GridMap.Centre(0, 0), GridMap.Centre(6, 0), (_, _) =>
        {
            answers.Add("outer");
            PathRequestManager.RequestPath(Request("inner"));
        }));
        world.Host.StepFrame();
        // The inner request was queued while answers were going out, so this step leaves it for
        // the next one.
        Assert.Equal(["outer"], answers);
        world.Host.StepFrame();
        Assert.Equal(["outer", "inner"], answers);
    }

    [Fact]
    public void A_followed_path_keeps_its_points_when_later_answers_of_its_length_reuse_the_array()
    {
        new GridMap(".......");
        var answered = new List<Vector3[]>();
        AIPath? followed = null;
        Vector3[]? kept = null;
        PathRequestManager.RequestPath(new PathRequest(GridMap.Centre(0, 0), GridMap.Centre(5, 0), (path, _) =>
        {
            answered.Add(path);
            // Both routes give two waypoints, so the second answer overwrites the first array. The
            // path object must have its own points by then, and the test takes its own copy for
            // the comparison.
            followed = new AIPath(path, GridMap.Centre(0, 0), 0.5f, 1f);
            kept = path.ToArray();
        }));
        world.Host.StepFrame();
        PathRequestManager.RequestPath(new PathRequest(GridMap.Centre(6, 0), GridMap.Centre(1, 0), (path, _) => answered.Add(path)));
        world.Host.StepFrame();

        Assert.Same(answered[0], answered[1]);
        Assert.NotEqual(kept, answered[1]);
        Assert.Equal(kept, followed!.lookPoints);
    }

    [Fact]
    public void Answers_of_many_lengths_delivered_together_each_reach_their_own_walker_with_their_own_points()
    {
        var map = new GridMap(
            "........",
            ".######.",
            "........",
            "#######.",
            "........");
        (int X, int Y)[] starts = [(0, 0), (7, 4), (0, 2), (3, 0), (0, 4), (7, 0)];
        (int X, int Y)[] targets = [(7, 0), (0, 0), (0, 4), (6, 4), (7, 2), (1, 2)];
        // Direct searches, outside the queue, give the reference points for each walker.
        var expected = starts.Select((s, i) => map.Find(s, targets[i]).path).ToArray();
        Assert.True(expected.Select(p => p.Length).Distinct().Count() >= 3, "the fixture asks for paths of several lengths");

        var walkers = starts.Select(s =>
        {
            var walker = new GameObject("walker").AddComponent<People>();
            walker.Transform.Position = GridMap.Centre(s.X, s.Y);
            return walker;
        }).ToArray();
        // The last walker asks from inside the first answer: its points join the queue while others are delivered.
        var asked = false;
        PathRequestManager.RequestPath(new PathRequest(GridMap.Centre(0, 0), GridMap.Centre(7, 4), (_, _) =>
        {
            if (asked) return;
            asked = true;
            // Asked during delivery, so this walker gets its path in the second frame, the others
            // in the first.
            walkers[^1].Move(GridMap.Centre(targets[^1].X, targets[^1].Y));
        }));
        for (var i = 0; i < walkers.Length - 1; i++) walkers[i].Move(GridMap.Centre(targets[i].X, targets[i].Y));
        world.Host.StepFrame();
        world.Host.StepFrame();

        for (var i = 0; i < walkers.Length; i++) Assert.Equal(expected[i], walkers[i].line);
    }

    [Fact]
    public void AfterTheLevelIsGoneRequestsReachOnlyTheNextLevelsGrid()
    {
        using var log = new LogCapture();
        var old = new GridMap(".......");
        EngineObject.Destroy(old.Holder);
        // The step lets the destruction finish before the next request is made.
        world.Host.StepFrame();
        PathRequestManager.RequestPath(Request("to nothing"));
        world.Host.StepFrame();
        // With no manager the callback is not called at all, not even to report a failure; an
        // error is logged instead.
        Assert.Empty(answers);
        Assert.Contains("no path request manager", log.Of(LogLevel.Error));

        // The next level's grid is walled where the old one was open.
        new GridMap("...#...");
        // The route from column 0 to column 5 crosses the wall at column 3; on the old open grid
        // it would have succeeded.
        PathRequestManager.RequestPath(Request("walled"));
        world.Host.StepFrame();
        Assert.Equal(["walled failed"], answers);
    }
}

/*
 * Pins down the walking grid and its search: step costs, the waypoints returned, failures, the
 * mapping of points to cells and the blurred penalties near walls. Each test builds a GridMap from
 * text rows, which scans the grid at once, then reads nodes directly or runs searches on the
 * finder without the request queue. One test compares the answers with the separate TextbookAStar.
 */
using System.Numerics;
using FishShore.Benchmarks;
using FishShore.Engine;
using FishShore.Game;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.Walking;

public sealed class PathFindingTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Diagonal steps cover the shorter axis and straight ones the rest: (0, 0) to (3, 1) is one
    /// diagonal and two straight, 14 + 20 = 34.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 1, 34)]
    [InlineData(0, 0, 2, 2, 28)]
    [InlineData(0, 0, 0, 5, 50)]
    [InlineData(5, 1, 0, 0, 54)]
    [InlineData(2, 2, 2, 2, 0)]
    public void DistanceCountsTenAStraightStepAndFourteenADiagonalOne(int ax, int ay, int bx, int by, int expected)
    {
        var map = new GridMap(Rows(6, 6, ""));
        Assert.Equal(expected, PathFinding.GetDistance(map.Grid.grid[ax, ay], map.Grid.grid[bx, by]));
    }

    /// <summary>
    /// Going back from the target, the first cell after each change of direction is kept, and the
    /// result is given in walking order. Around the wall that keeps (2, 3), (7, 2), (6, 1) and (5,
    /// 1); (6, 3), the last cell before a turn, drops out, and so does the start.
    /// </summary>
    public static TheoryData<string, string[], (int, int), (int, int), (int, int)[]> Paths => new()
    {
        { "a straight run gives the cell before the target and the target", Rows(10, 1, ""), (0, 0), (9, 0), [(8, 0), (9, 0)] },
        { "a target next to the start gives itself", Rows(10, 1, ""), (4, 0), (5, 0), [(5, 0)] },
        { "a diagonal run on open floor", Rows(8, 8, ""), (0, 0), (3, 3), [(2, 2), (3, 3)] },
        { "a diagonal step between two blocked cells is allowed", [".#", "#."], (0, 0), (1, 1), [(1, 1)] },
        {
            "around a wall every turn seen from the target is kept",
            ["#########", "#.......#", "#######.#", "#.......#", "#########"], (1, 1), (1, 3),
            [(5, 1), (6, 1), (7, 2), (2, 3), (1, 3)]
        },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void PathsAreAnsweredAsTheirTurningPoints(string because, string[] rows, (int, int) from, (int, int) to, (int, int)[] expected)
    {
        var answer = new GridMap(rows).Find(from, to);
        Assert.True(answer.success, because);
        Assert.Equal(expected, GridMap.Cells(answer.path));
    }

    public static TheoryData<string, string[], (int, int), (int, int)> Failures => new()
    {
        { "a goal walled in", ["......", ".###..", ".#.#..", ".###..", "......"], (0, 0), (2, 2) },
        { "a blocked goal", ["....", ".#..", "...."], (0, 0), (1, 1) },
        { "a blocked start", ["....", ".#..", "...."], (1, 1), (3, 2) },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void NoPathIsAnEmptyFailure(string because, string[] rows, (int, int) from, (int, int) to)
    {
        var answer = new GridMap(rows).Find(from, to);
        Assert.False(answer.success, because);
        Assert.Empty(answer.path);
    }

    [Fact]
    public void AStartAndGoalInOneCellAreAnsweredWithTheGoal()
    {
        var map = new GridMap(Rows(4, 4, ""));
        var answer = map.Find(new Vector3(1.2f, 0f, 1.3f), new Vector3(1.8f, 0f, 1.7f));
        Assert.True(answer.success);
        Assert.Equal([new Vector3(1.8f, 0f, 1.7f)], answer.path);
    }

    /// <summary>
    /// A point on a cell border belongs to the higher cell, so 1.0 gives column 1. Outside the 40
    /// by 80 grid the indexes are clamped: (100, 500) gives (39, 79).
    /// </summary>
    [Theory]
    [InlineData(0.6f, 5f, 0, 5)]
    [InlineData(1.0f, 5f, 1, 5)]
    [InlineData(39.4f, 79.5f, 39, 79)]
    [InlineData(38.9f, 0.2f, 38, 0)]
    [InlineData(-50f, -3f, 0, 0)]
    [InlineData(100f, 500f, 39, 79)]
    public void APointLiesInTheCellUnderItAndOutsideOnTheNearestBorderCell(float x, float z, int column, int row)
    {
        var node = new GridMap(Rows(40, 80, "")).Grid.NodeFromWorldPoint(new Vector3(x, 3f, z));
        Assert.Equal((column, row), (node.gridX, node.gridY));
    }

    /// <summary>
    /// The values fit a cost of 10 per wall cell averaged over 49 cells: at column 13 the window
    /// spans 10 to 16 and holds three wall columns, 21 cells, so 210 / 49 = 4.29, rounded to 4.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(5, 1)]
    [InlineData(10, 7)]
    [InlineData(13, 4)]
    [InlineData(14, 3)]
    [InlineData(15, 1)]
    [InlineData(16, 0)]
    public void PenaltiesAreTheRoundedMeanOfTheSevenBySevenCellsAround(int column, int expected)
    {
        // A wall five columns thick (8 to 12) over the whole length.
        var map = new GridMap(Rows(20, 20, "........#####......."));
        Assert.Equal(expected, map.Grid.grid[column, 10].movementPenalty);
    }

    [Fact]
    public void TheBlurRepeatsTheBorderCellsOnAGridSmallerThanItsWindow()
    {
        // Indexes past the edge repeat the border cell: around (0, 0) the wall is counted 4 x 4 =
        // 16 times, 160 / 49 = 3.27, giving 3; around (1, 1) it is counted 9 times, 1.84, giving
        // 2.
        var map = new GridMap("#.", "..");
        var penalties = new[] { map.Grid.grid[0, 0], map.Grid.grid[1, 0], map.Grid.grid[0, 1], map.Grid.grid[1, 1] }
            .Select(n => n.movementPenalty);
        Assert.Equal([3, 2, 2, 2], penalties);
    }

    [Fact]
    public void TheSearchAnswersAsTheTextbookSearchOnAClutteredLevel()
    {
        // The fixed seed repeats the same map and pairs on every run. Row 40 is walled up to
        // column 34, so a path across it must use the last five columns.
        var random = new Random(11);
        var rows = Enumerable.Range(0, 80)
            .Select(y => new string(Enumerable.Range(0, 40).Select(x => random.NextDouble() < 0.2 || (y == 40 && x < 35) ? '#' : '.').ToArray()))
            .ToArray();
        var map = new GridMap(rows);
        var textbook = new TextbookAStar(map.Grid);
        var open = map.Grid.grid.Cast<Node>().Where(n => n.walkable).ToArray();
        var found = 0;
        for (var i = 0; i < 400; i++)
        {
            var from = open[random.Next(open.Length)].worldPosition;
            var to = open[random.Next(open.Length)].worldPosition;
            if (from == to) continue;
            var expected = textbook.FindPath(from, to);
            Assert.Equal(expected, map.Find(from, to).path);
            if (expected.Length > 0) found++;
        }
        // Guards against a map on which most searches fail, where comparing empty paths would
        // prove little.
        Assert.InRange(found, 300, 400);
    }

    [Fact]
    public void AMillionSearchesAnswerAsTheFirst()
    {
        var map = new GridMap("...", ".#.", "...");
        var request = new PathRequest(GridMap.Centre(0, 0), GridMap.Centre(2, 2), (_, _) => { });
        var first = map.Find(request.pathStart, request.pathEnd).path;
        var same = 0;
        Action<PathResult> check = r => { if (r.path.SequenceEqual(first)) same++; };
        // The same finder serves every round, so state wrongly carried over from an earlier search
        // would show as a lower count.
        for (var i = 0; i < 1_000_000; i++) map.Finder.FindPath(request, check);
        Assert.Equal(1_000_000, same);
    }

    [Fact]
    public void ARescanTakesInTheNewObstacles()
    {
        var map = new GridMap(Rows(10, 1, ""));
        GridMap.Obstacle(5, 0);
        map.Grid.CheckGrid();
        Assert.False(map.Find((0, 0), (9, 0)).success);
    }

    /// <summary>Rows of a map: the pattern repeated on every row, padded with floor to the width.</summary>
    private static string[] Rows(int width, int height, string pattern)
        => Enumerable.Repeat(pattern.PadRight(width, '.'), height).ToArray();
}

/*
 * Checks what standing on a tank's building site or at a paid wall starts. The constructor puts
 * one level with two tank prices, 1000 money and an unlock task into the shared save data, and
 * builds a tank with its site as a child. Tests call the player's enter and exit callbacks
 * directly, step the world to either side of one second and read the flags on the tank or wall.
 * Dispose empties the level and task lists before the world puts back the rest.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>A tank's building site and a paid wall: a second's stay starts paying, and the daily task counts each tank once.</summary>
public sealed class SiteTriggerTests : IDisposable
{
    private readonly PlayerWorld world = new();
    private readonly FishPond pond;
    private readonly GameObject site;
    private readonly LevelData level = new() { id = 1, NeedMoney = [500, 800], FishCount = [0, 0], WallMoney1 = 300 };

    private FishShore.Game.Player P => world.Player;

    public SiteTriggerTests()
    {
        var data = LocalDataManager.Ins;
        data.AllLevels = [level];
        data.Stage = 1;
        data.Money = 1000;
        data.dailyTaskDatas = [new DailyTaskData(DailyTaskType.UNLOCK_FISH_TANK, 0, 3, 0)];
        pond = new GameObject("tank01").AddComponent<FishPond>();
        pond.Index = 0;
        // The tank's own updates are off, so its flags show what the player's handler did.
        pond.Enabled = false;
        // The name "build" picks the handler, and the parent is the tank that the site belongs to.
        site = PlayerWorld.Child(pond.GameObject, "build", Vector3.Zero);
    }

    public void Dispose()
    {
        LocalDataManager.Ins.dailyTaskDatas = new List<DailyTaskData>();
        LocalDataManager.Ins.AllLevels = [];
        world.Dispose();
    }

    private int Unlocks => LocalDataManager.Ins.dailyTaskDatas[0].completed;

    [Fact]
    public void StayingASecondStartsPayingAndCountsTheTaskOnce()
    {
        P.OnContactEnter(site);
        Assert.True(pond.isInTrigBuild);
        // 54 frames fall short of the second; the 12 that follow bring the stay to 66 and past it.
        world.Run(0.9);
        Assert.False(pond.isOpening);
        world.Run(0.2);
        Assert.True(pond.isOpening);
        Assert.Equal(1, Unlocks);

        for (var i = 0; i < 3; i++)
        {
            P.OnTriExitCb(site);
            // The flag is cleared by hand, so the check after the loop proves that paying started
            // again while the task count stayed at 1 over four visits.
            pond.isOpening = false;
            P.OnContactEnter(site);
            world.Run(1.1);
        }
        Assert.True(pond.isOpening);
        Assert.Equal(1, Unlocks);
    }

    [Fact]
    public void LeavingWithinTheSecondStartsNoPaying()
    {
        P.OnContactEnter(site);
        world.Run(0.5);
        P.OnTriExitCb(site);
        Assert.False(pond.isInTrigBuild);
        // Together with the 0.5 before leaving this makes 1.5 seconds, so a wait that leaving had
        // not cancelled would show.
        world.Run(1);
        Assert.False(pond.isOpening);
        Assert.Equal(0, Unlocks);
    }

    [Fact]
    public void WithoutMoneyOrAPriceLeftNothingStarts()
    {
        LocalDataManager.Ins.Money = 0;
        P.OnContactEnter(site);
        world.Run(1.1);
        Assert.False(pond.isOpening);

        LocalDataManager.Ins.Money = 100;
        // A price of 0 means nothing is left to pay. Money is above zero again, and the player
        // leaves first so that the next entry begins a new stay.
        level.NeedMoney[0] = 0;
        P.OnTriExitCb(site);
        P.OnContactEnter(site);
        world.Run(1.1);
        Assert.False(pond.isOpening);
    }

    [Fact]
    public void ASiteWithoutItsTankIsIgnoredWithALogLine()
    {
        // Logging is on just while the lines are captured, and the sink keeps their text without
        // the level.
        Debugs.EnableLog = true;
        var lines = new List<string>();
        void Sink(LogLevel level, string line) => lines.Add(line);
        var capture = Log.Capture(Sink);
        P.OnContactEnter(new GameObject("build"));
        world.Run(1.1);
        capture.Dispose();
        Debugs.EnableLog = false;
        Assert.Contains(lines, l => l.Contains("build trigger without a tank"));
        Assert.Equal(0, Unlocks);
    }

    [Fact]
    public void AnOpenablePaidWallStartsPayingAfterASecond()
    {
        var wallObj = new GameObject("hide1");
        var wall = wallObj.AddComponent<HideWallController>();
        wall.index = 1;
        wall.isOpenDoor = true;
        wall.Enabled = false;
        P.OnContactEnter(wallObj);
        world.Run(1.1);
        Assert.True(wall.isOpening);

        // This wall never gets isOpenDoor, so it is turned down on entry and no wait is needed
        // before the check.
        var shut = new GameObject("hide2").AddComponent<HideWallController>();
        shut.Enabled = false;
        P.OnContactEnter(shut.GameObject);
        Assert.False(shut.isInTrigBuild);
    }
}

/*
 * Catches fish on a stocked stage 1 and checks the sea's counts, the backpack, the saved values
 * and the log. The constructor sets the player level before loading the stage, then fills the sea,
 * so every test starts from full stock. Logging is switched on because several checks read the log
 * lines; it is a static switch and Dispose turns it off again.
 */
namespace FishShore.Game.Tests.Level;

/// <summary>Catches on stage 1: the sea refills, the fish goes to the backpack, the gold fish is counted by the day.</summary>
public sealed class CatchFishTests : IDisposable
{
    private readonly LevelFixture level = new();
    private readonly LevelManager manager;

    public CatchFishTests()
    {
        LevelFixture.Data.PlayerLevel = 1;
        manager = level.Stage(1);
        manager.CheckNormalFish();
        Debugs.EnableLog = true;
    }

    public void Dispose()
    {
        Debugs.EnableLog = false;
        level.Dispose();
    }

    [Fact]
    public void A_caught_fish_is_replaced_in_the_sea_and_lands_in_the_backpack_once_reported_first()
    {
        var max = TableManager.Ins.tabData.fishByid[2].maxnum;
        // The removal leaves the sea one short, so a full count afterwards shows that CatchFish
        // restocked it.
        manager.RemoveFish(2);
        manager.CatchFish(2);
        Assert.Equal(max, manager.dicAllFish[2]);
        Assert.Equal(1, LevelFixture.Data.CaughtFish[2]);
        Assert.Equal(1, level.Save.Store.GetInt("FirstCatchFish", 0));
        Assert.Equal(1, FishConst.FirstCatchFish);
        Assert.Single(level.Save.LogLines, l => l.Contains("sdkEventReport: FirstCatchFish"));
        // A second catch must not report again, so the log still holds exactly one such line.
        manager.CatchFish(2);
        Assert.Single(level.Save.LogLines, l => l.Contains("sdkEventReport: FirstCatchFish"));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void The_gold_fish_lowers_the_days_count_never_below_zero_and_never_logs_a_missing_kind(int before, int after)
    {
        manager.SceneData.TodyGoldCount = before;
        manager.CatchFish(LevelManager.GoldFishId);
        Assert.Equal(after, manager.SceneData.TodyGoldCount);
        // The default of -1 tells a saved zero from a value that was never written. This key ends
        // in the stage number itself, 1.
        Assert.Equal(after, level.Save.Store.GetInt("TodyGoldCount_1", -1));
        Assert.DoesNotContain(level.Save.LogLines, l => l.Contains("76 is null"));
        // The gold fish is counted by the day only and adds nothing to the backpack.
        Assert.Equal(0, LevelFixture.Data.CaughtFish.GetValueOrDefault(LevelManager.GoldFishId));
    }

    [Fact]
    public void A_caught_show_fish_lights_the_show_tank()
    {
        var show = manager.fishPonds!.fishShow!;
        // The effect is switched off first, so finding it on proves the catch lit it.
        show.ShowTankShowEffect(false);
        manager.CatchFish(manager.SceneInfo.showfish[0]);
        Assert.True(show.eff_kuang!.ActiveSelf);
    }
}

using FishShore.Engine;

namespace FishShore.Game.Tests;

public sealed class SaveFailureTests : IDisposable
{
    private readonly SaveWorld world = new();
    private readonly List<string> shown = new();

    public SaveFailureTests() => FoundationServices.OkDialog = new RecordingDialog(shown);

    public void Dispose()
    {
        FoundationServices.OkDialog = null;
        world.Dispose();
    }

    [Fact]
    public void WhenTheSaveCannotBeWrittenMoneyAndLevelsStayAsSavedAndThePlayerIsToldOnce()
    {
        var data = world.Load();
        var money = data.Money;
        var packLev = data.PackLev;
        world.Store.Execute("PRAGMA query_only = 1");

        data.AddMoney(100);
        data.SavePackLvl(packLev + 1);
        data.AddGem(5);

        Assert.Equal(money, data.Money);
        Assert.Equal(packLev, data.PackLev);
        Assert.Equal(money, world.Store.GetInt("Money"));
        Assert.Equal([TableManager.Ins.GetTrans(SaveStore.WriteFailedKey)], shown);

        world.Store.Execute("PRAGMA query_only = 0");
        data.AddMoney(100);
        Assert.Equal(money + 100, data.Money);
        Assert.Equal(money + 100, world.Restart().Money);
    }

    [Fact]
    public void ASaveThatCannotBeWrittenStillLoadsAsSaved()
    {
        var data = world.Load();
        data.AddMoney(4321);
        data.Gem = 17;
        data.Stage = 2;
        world.Restart();
        world.Store.Execute("PRAGMA query_only = 1");

        var loaded = world.Load();

        Assert.Equal((data.Money, 17, 2), (loaded.Money, loaded.Gem, loaded.Stage));
    }
}

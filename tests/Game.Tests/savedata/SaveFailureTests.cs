using FishShore.Engine;

namespace FishShore.Game.Tests;

public sealed class SaveFailureTests : IDisposable
{
    private readonly SaveWorld world = new();
    private readonly List<string> shown = new();

    public SaveFailureTests() => FoundationServices.OkDialog = new RecordingDialog(shown);

    public void Dispose()
    {
        // The dialog is global, so it is cleared to keep it out of later tests.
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
        // Three saves failed above, yet the list holds one message.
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

    [Fact]
    public void AnActionThatCannotBeSavedPutsBackEveryLevelItWroteAndThePaidCustomer()
    {
        var data = world.Load();
        data.AddCustomerFish(1, [12, 13]);
        data.AddCustomerFish(1, [14]);
        var (first, second) = (data.GetLevelData(1), data.GetLevelData(2));
        var last = first.NeedMoney.Length - 1;
        var (price, bonus, level) = (first.NeedMoney[last], second.VipBon, data.PlayerLevel);
        world.Store.Execute("PRAGMA query_only = 1");

        // The action changes the records directly, so a database rollback alone would not do:
        // prices, bonus, player level and customers must be put back in memory too.
        var saved = SaveStore.Atomic(() =>
        {
            data.SubCustomerFish(1);
            first.NeedMoney[last] = 0;
            data.SaveLevelData(1);
            second.VipBon = bonus + 7;
            data.SaveLevelData(2);
        });

        Assert.False(saved);
        Assert.Equal((price, bonus, level), (first.NeedMoney[last], second.VipBon, data.PlayerLevel));
        // The order counts as well: the customer taken out first must be back at the front.
        Assert.Equal(["12+13", "14"], data.GetCustomerFish(1)!);
    }
}

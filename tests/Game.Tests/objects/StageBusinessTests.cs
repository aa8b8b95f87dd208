using FishShore.Engine;
using FishShore.Game.Tests.Level;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game.Tests.Objects;

/// <summary>Stage 1 as play runs it: walking customers buy from its tank, queue and pay at the desk.</summary>
public sealed class StageBusinessTests : IDisposable
{
    private readonly LevelFixture level = new();

    public void Dispose() => level.Dispose();

    /// <summary>Six fish in all: stocked at the start, or partly put in while customers wait at the empty tank.</summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(2, 4)]
    public void Customers_take_the_tanks_fish_queue_are_billed_and_the_pile_is_collected_into_the_money(int stock, int filled)
    {
        level.UseResources();
        LevelFixture.Data.PlayerLevel = 1;
        LevelFixture.Data.Stage = 1;
        LevelFixture.Data.CurrentGuideId = 40;
        var data = LevelFixture.Data.GetCurrentLevelData();
        data.NeedMoney[0] = 0;
        data.FishCount[0] = stock;
        var manager = level.Stage(1);
        // The people templates the game manager hands the level; without the VIP kinds every buyer pays the plain price.
        level.GivePeople(manager, Type.Customer, Type.CustomerViewer);
        var cashier = manager.Cashier!;
        var tank = manager.FishPonds!.fishPonds[0];
        Assert.Equal(stock, tank.AllFish.Count);

        // The player stands at the desk for the whole run, as its contact sets.
        cashier.isPlayerInCharge = true;
        if (filled > 0)
        {
            Assert.True(level.Save.Host.RunUntil(() => tank.WaitPeople.Count > 0, 60 * 300));
            manager.PutFishInTank(tank.fishId, filled, tank, isnofrom: true);
        }
        var bill = (stock + filled) * TableManager.Ins.tabData.fishByid[tank.fishId].price;
        var notes = bill / data.CoinNumber;
        Assert.True(level.Save.Host.RunUntil(() => cashier.CashStack.Count >= notes, 60 * 300));
        level.Run(5f);
        Assert.Empty(tank.AllFish);
        Assert.Equal(0, data.FishCount[0]);
        Assert.Equal(notes, cashier.CashStack.Count);
        Assert.Empty(manager.Customers!.CustomerQueue);

        var money = LevelFixture.Data.Money;
        cashier.WithDraw();
        level.Save.Host.RunUntil(() => !cashier.isWithDraw, 600);
        Assert.Equal(money + notes * data.CoinNumber, LevelFixture.Data.Money);
    }
}

/*
 * Follows stage 1's first tank through its sale on the real stage content, and checks that money
 * and price change together. The tests call OpenTank directly instead of letting a player stand on
 * the site. One watches the icon and the player afterwards, one inspects what a kill during the
 * payment would leave in the store, and one makes the store refuse the payment.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game.Tests.Level;
using FishShore.Game.Tests.Players;

namespace FishShore.Game.Tests.Objects;

/// <summary>Stage 1's first tank from for sale to open: the icon on its site, then the player stepped aside as it rises.</summary>
public sealed class TankOpeningTests : IDisposable
{
    private readonly LevelFixture level = new();

    public void Dispose() => level.Dispose();

    [Fact]
    public void A_tank_for_sale_shows_its_icon_and_opening_it_takes_the_icon_and_steps_the_player_right_for_a_moment()
    {
        level.UseResources();
        var manager = level.Stage(1);
        var tank = manager.fishPonds!.fishPonds[0];
        var icon = tank.FishIcon!;
        Assert.Same(tank.Transform, icon.Transform.Parent);
        Assert.Equal(new Vector3(3.9f, 3.9f, 1f), icon.Transform.LocalScale);
        Assert.Equal(new Vector3(0f, 0.1f, 0f), icon.Transform.LocalPosition);

        var player = PlayerWorld.BuildPlayer();
        player.Init();
        LevelFixture.Data.Money = 1_000_000;
        tank.OpenTank(tank.NeedMoney);

        Assert.True(tank.isOpened);
        Assert.True(player.isAutoWalk);
        Assert.Equal(Vector3.UnitX, player.MoveDirec);
        // Input given during the automatic step is ignored, so the direction stays to the right.
        player.UpdateMove(new Vector3(0f, 64f, 0f), true);
        Assert.Equal(Vector3.UnitX, player.MoveDirec);
        level.Run(0.1f);
        Assert.False(icon.Exists());
        Assert.True(player.isAutoWalk);
        // By now 0.4 seconds have passed; the step lasts longer than 0.1 seconds and is over by
        // this point.
        level.Run(0.3f);
        Assert.False(player.isAutoWalk);
        Assert.Equal(Vector3.Zero, player.MoveDirec);
    }

    [Fact]
    public void A_kill_while_a_tank_is_paid_off_keeps_the_money_and_the_tank_together()
    {
        var tank = level.Stage(1).fishPonds!.fishPonds[0];
        LevelFixture.Data.Money = 10_000;
        var price = tank.NeedMoney;
        using var images = new KillImages(level.Save.Store);

        tank.OpenTank(price);

        Assert.True(tank.isOpened);
        // A price not yet written reads as the full price, so an image from before the payment
        // gives the first pair. Money taken with the price unchanged, or the reverse, matches
        // neither pair and fails.
        images.AssertAllOrNothing(s => (s.GetInt("Money"), s.GetInt("NeedMoney_0_0", price)), (10_000, price), (10_000 - price, 0));
    }

    [Fact]
    public void A_payment_that_cannot_be_saved_leaves_the_money_the_tank_and_the_task_as_they_were()
    {
        var tank = level.Stage(1).fishPonds!.fishPonds[0];
        var data = LevelFixture.Data;
        data.Money = 10_000;
        var price = tank.NeedMoney;
        var tasks = data.dailyTaskDatas.ToList();
        // SQLite now rejects every write on this connection, so the payment fails while saving and
        // the values in memory must stay as they were.
        level.Save.Store.Execute("PRAGMA query_only = 1");

        tank.OpenTank(50);

        Assert.Equal((10_000, price), (data.Money, tank.NeedMoney));
        Assert.Equal(tasks, data.dailyTaskDatas);
        Assert.False(tank.isOpened);
        level.Save.Store.Execute("PRAGMA query_only = 0");
        // The same payment goes through once writing is allowed, which shows that the failure left
        // nothing blocked.
        tank.OpenTank(50);
        Assert.Equal((9_950, price - 50), (data.Money, tank.NeedMoney));
    }
}

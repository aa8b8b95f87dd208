/*
 * Checks the walls that hide later tanks: when one can be paid, how large each payment is, and
 * what remains once it is paid off. Wall() names the hidden fish through the sign's child and runs
 * Init on scene 1, which reads the prices in world.Level, so these are set first. Later changes to
 * the level need RefreshState or running frames to take effect.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Objects;

public sealed class WallTests : IDisposable
{
    private readonly ObjectsWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>A wall "hide1" whose sign names the hidden fish "3_4", with a standing player paying every frame.</summary>
    private HideWallController Wall(string hidden = "3_4", int index = 1)
    {
        var wall = new GameObject("hide" + index);
        var sign = new GameObject("sign");
        sign.Transform.SetParent(wall.Transform, false);
        new GameObject(hidden).Transform.SetParent(sign.Transform, false);
        var ctrl = wall.AddComponent<HideWallController>();
        ctrl.index = index;
        ctrl.Init(TableManager.Ins.tabData.sceneByid[1], world.Level, null);
        return ctrl;
    }

    [Theory]
    [InlineData(5000, 100000, 500)]
    [InlineData(1000, 100000, 100)]
    [InlineData(900, 100000, 100)]
    [InlineData(900, 40, 40)]
    [InlineData(50, 500, 50)]
    public void A_wall_step_is_a_tenth_or_100_never_more_than_is_left(int left, int money, int step)
        => Assert.Equal(step, HideWallController.PayStep(left, money));

    [Fact]
    public void A_wall_becomes_payable_once_the_tank_before_its_first_hidden_fish_is_bought()
    {
        var wall = Wall();
        // Fish 3 is third in the unlock list, at index 2, so the tank at index 1 has to be bought
        // first.
        Assert.Equal(1, wall.OpenIndex);
        Assert.False(wall.isOpenDoor);
        Assert.True(wall.sign!.ActiveSelf);
        Assert.True(wall.isHide(3));
        Assert.False(wall.isHide(1));

        world.Level.NeedMoney[1] = 0;
        wall.RefreshState();
        Assert.True(wall.isOpenDoor);
        Assert.False(wall.sign.ActiveSelf);
    }

    [Theory]
    [InlineData("1_2", 0)]
    [InlineData("99", 0)]
    [InlineData("4", 2)]
    public void The_tank_to_buy_first_is_the_one_before_the_first_hidden_fish(string hidden, int openIndex)
        => Assert.Equal(openIndex, Wall(hidden).OpenIndex);

    [Fact]
    public void Standing_at_a_payable_wall_pays_it_off_in_steps_and_removes_it()
    {
        world.Level.NeedMoney[1] = 0;
        world.Level.WallMoney1 = 1500;
        world.Data.Money = 10000;
        var wall = Wall();
        world.AddPlayer(new System.Numerics.Vector3(0, 0, -10));
        wall.isInTrigBuild = true;
        var left = new List<int> { wall.Remaining };
        world.Host.RunUntil(() =>
        {
            if (left[^1] != wall.Remaining) left.Add(wall.Remaining);
            return wall.isOpened;
        }, 1000);
        // Tenths are rounded down: 1215 pays 121 and leaves 1094. From 985 on a tenth is under
        // 100, so the step stays at 100 until the last 85.
        Assert.Equal([1500, 1350, 1215, 1094, 985, 885, 785, 685, 585, 485, 385, 285, 185, 85, 0], left);
        Assert.Equal(10000 - 1500, world.Data.Money);
        Assert.False(wall.GameObject.ActiveSelf);
        // The default of -1 makes sure that the 0 was really written and is not just a missing
        // key.
        Assert.Equal(0, world.Save.Store.GetInt("WallMoney1_0", -1));
        Assert.False(wall.isHide(3));
    }

    [Fact]
    public void A_kill_while_a_wall_is_paid_keeps_the_money_and_the_wall_together()
    {
        world.Level.NeedMoney[1] = 0;
        world.Level.WallMoney1 = 1500;
        world.Data.Money = 10000;
        var wall = Wall();
        using var images = new KillImages(world.Save.Store);
        wall.OpenWall(150);
        // Either both values are old or both are new; 150 is the first tenth of 1500.
        images.AssertAllOrNothing(s => (s.GetInt("Money"), s.GetInt("WallMoney1_0", 1500)), (10000, 1500), (9850, 1350));
    }

    [Fact]
    public void A_wall_paid_off_in_an_earlier_run_is_hidden_at_set_up()
    {
        world.Level.WallMoney2 = 0;
        // Wall 2 reads WallMoney2, so its index has to match the price set above.
        var wall = Wall(index: 2);
        Assert.True(wall.isOpened);
        Assert.False(wall.GameObject.ActiveSelf);
        Assert.Null(wall.ItemUI);
    }
}

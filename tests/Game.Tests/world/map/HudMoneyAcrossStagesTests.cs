/*
 * Watches the displayed money through a stage change by keeping the lowest figure seen in any
 * polled frame. The figure first settles at 5000, so a second roll-up from below would pull that
 * minimum down.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Map;

/// <summary>The HUD's money figure while play goes from stage 1 over the world map into stage 2 (one HUD throughout).</summary>
public sealed class HudMoneyAcrossStagesTests : IDisposable
{
    private readonly MapFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_money_figure_rolls_up_once_after_the_HUD_is_built_and_not_again_at_the_next_stage()
    {
        var hud = ctrl_main.Ins!;
        f.Data.Money = 5000;
        hud.RefreshUI();
        Assert.True(f.Until(() => hud.NowMoney == 5000, 600), "the figure never reached the money");

        var map = f.OpenMap();
        var lowest = int.MaxValue;
        map.SelectLevel(2);
        Assert.True(f.Until(() =>
        {
            lowest = Math.Min(lowest, hud.NowMoney);
            return LevelManager.Instance is { } l && l.Exists() && l.SceneData.id == 2;
        }, 2400), "stage 2 did not load");
        // The condition never holds on purpose, so all 60 frames run and a late roll-up after
        // loading is caught too.
        f.Until(() =>
        {
            lowest = Math.Min(lowest, hud.NowMoney);
            return false;
        }, 60);

        Assert.Same(hud, ctrl_main.Ins);
        Assert.Equal(5000, lowest);
    }
}

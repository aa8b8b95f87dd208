/*
 * Checks what the ship parts badge shows and when it may be seen, using part counts written
 * straight into the current level's data. ShipParts holds one entry per part, 1 for built, so its
 * length is the total, and collected parts add to the count. A refresh also shows a hidden badge,
 * except while the secret aquarium is open.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>The ship parts badge on stage 1.</summary>
public sealed class PartsPanelTests : IDisposable
{
    private const string Bg = "Pops_parts/bg/";
    private readonly HudFixture f = new();

    public void Dispose() => f.Dispose();

    private ctrl_parts_main Panel => (ctrl_parts_main)f.Hud.Panel("Pops_parts")!;

    [Fact]
    public void Built_and_collected_parts_count_together_and_the_badge_keeps_the_player_in_control()
    {
        var pops = UICtrlBase.num_pops;
        f.Data.GetCurrentLevelData().ShipParts = [1, 1, 0, 0, 0, 0];
        // Two parts built and one collected for this stage make 3 of 6.
        f.Data.CollectParts.Add(new BoatPartsData(f.Data.Stage, 3));
        f.Hud.ShowShipPartsUI(true);
        f.Frames(30);
        Assert.True(Panel.IsShow());
        Assert.Equal("3/6", f.Ui.Driver.Text(f.At(Bg + "Text_percent")));
        Assert.Equal(6f, Panel.slider!.MaxValue);
        Assert.Equal(3f, Panel.slider.Value);
        // The count of open pop-ups must not rise when the badge is shown.
        Assert.Equal(pops, UICtrlBase.num_pops);
        Assert.Equal("ship_1", f.Ui.Driver.SpriteName(f.At(Bg + "Image_icon")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_show_or_a_refresh_of_the_hidden_badge_shows_it_with_one_refresh(bool byRefresh)
    {
        var lines = new List<string>();
        // Locked because a line may arrive from another thread.
        Action<LogLevel, string> sink = (_, line) => { lock (lines) lines.Add(line); };
        var logging = Debugs.EnableLog;
        f.Data.GetCurrentLevelData().ShipParts = [1, 0, 0];
        // Hidden before the capture starts, so log lines from this call are not counted.
        f.Hud.ShowShipPartsUI(false);
        Debugs.EnableLog = true;
        var capture = Log.Capture(sink);
        try
        {
            if (byRefresh) Panel.RefreshUI();
            else f.Hud.ShowShipPartsUI(true);
        }
        finally
        {
            capture.Dispose();
            Debugs.EnableLog = logging;
        }
        Assert.True(Panel.IsShow());
        Assert.Single(lines, static l => l.Contains("parts RefreshUI"));
    }

    [Fact]
    public void Entering_the_aquarium_hides_the_badge_and_a_refresh_there_keeps_it_hidden()
    {
        f.Data.GetCurrentLevelData().ShipParts = [1, 0, 0, 0];
        f.Hud.ShowShipPartsUI(true);
        f.Frames(30);
        f.Hud.SwitchSecretAquarium(true);
        f.Frames(2);
        Assert.False(Panel.IsShow());
        Panel.RefreshUI();
        Assert.False(Panel.IsShow());
        f.Hud.SwitchSecretAquarium(false);
        // After the aquarium is left, the same refresh shows the badge again, with 1 of 4.
        Panel.RefreshUI();
        Assert.True(Panel.IsShow());
        Assert.Equal("1/4", f.Ui.Driver.Text(f.At(Bg + "Text_percent")));
    }
}

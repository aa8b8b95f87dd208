using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Game.Tests.Players;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// A new game on stage 1 played with input events only, through the same scripted input the executable's
/// --input option uses: presses and drags in screen pixels, taps on UI paths. It checks the saved step and
/// money after each stage of the tutorial that the game can reach so far.
/// </summary>
public sealed class TutorialPlaythroughTests : IDisposable
{
    private readonly HudFixture f = new();
    private readonly Player player;

    public TutorialPlaythroughTests()
    {
        player = PlayerWorld.BuildPlayer();
        player.Transform.Position = f.Level.bornPoint?.Transform.Position ?? Vector3.Zero;
        player.Init();
        // What the level's start does for the tutorial: the saved step runs again.
        GuideManager.Ins.Init();
    }

    public void Dispose() => f.Dispose();

    /// <summary>Plays input lines whose times count from now, and lets them run out.</summary>
    private void Play(params string[] lines) => Play(() => { }, lines);

    /// <summary>As <see cref="Play(string[])"/>, looking at the game after every frame.</summary>
    private void Play(Action everyFrame, params string[] lines)
    {
        var now = f.Ui.World.Time.UnscaledTime;
        var script = InputScript.Parse(lines.Select(l =>
        {
            var space = l.IndexOf(' ');
            var at = double.Parse(l[..space], CultureInfo.InvariantCulture) + now;
            return at.ToString(CultureInfo.InvariantCulture) + l[space..];
        }));
        f.Ui.World.Services.InputSource = script;
        var last = now + lines.Max(l => double.Parse(l[..l.IndexOf(' ')], CultureInfo.InvariantCulture)) + 0.5;
        f.Ui.Host.RunUntil(() =>
        {
            everyFrame();
            return f.Ui.World.Time.UnscaledTime >= last;
        }, 2000);
    }

    [Fact]
    public void A_new_game_starts_at_step_1_and_the_first_drag_steers_the_player_and_puts_the_ring_away()
    {
        Assert.Equal(1, f.Data.CurrentGuideId);
        Assert.Equal(200, f.Data.Money);
        Assert.True(player.showArrow);
        Assert.True(f.Hud.mview!.Image_Ring!.ActiveSelf);
        var steer = 0f;

        Play(() => steer = MathF.Max(steer, player.MoveDirec.X), "0.2 drag 400 200 520 200 1.2");

        Assert.False(f.Hud.mview.Image_Ring.ActiveSelf);
        Assert.True(steer > 30f, $"the joystick steered the player by {steer} at most");
        Assert.Equal(1, f.Store.GetInt("CurrentGuideId", 1));
        Assert.Equal(200, f.Store.GetInt("Money", 0));
    }

    [Fact]
    public void Reaching_level_1_opens_the_wheel_and_tapping_its_claim_moves_the_tutorial_to_step_3()
    {
        // The level does not pay tanks off yet; the first tank's purchase is its player level.
        f.Data.PlayerLevel = 1;
        f.Frames(30);
        Assert.Equal(3, f.Data.CurrentGuideId);

        Play("0.1 tap " + f.At("Pops_level_up/Group/Button_get"));

        Assert.False(f.Hud.lupctrl!.IsShow());
        Assert.Equal(3, f.Store.GetInt("CurrentGuideId", 1));
        Assert.True(player.showArrow);
    }
}

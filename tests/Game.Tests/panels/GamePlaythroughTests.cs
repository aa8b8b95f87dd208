/*
 * Starts the game on an empty store, waits until HUD, level and player exist, and steers the
 * player with a scripted press, drag and release. A callback run while the script plays records
 * how the player was steered.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Startup;

namespace FishShore.Game.Tests.Panels;

/// <summary>The whole game from its entry object on an empty data folder, played with scripted input only.</summary>
public sealed class GamePlaythroughTests : IDisposable
{
    private readonly StartWorld game = new();

    public void Dispose() => game.Dispose();

    private void Play(Action everyFrame, params string[] lines) => InputLines.Play(game.Host, lines, 0.5, 5000, everyFrame);

    [Fact]
    public void A_new_game_reaches_the_HUD_at_step_1_and_the_joystick_steers_the_player()
    {
        game.Load();
        Assert.True(game.Host.RunUntil(() => ctrl_main.Ins != null && LevelManager.Instance != null && Player.Ins != null, 1200), string.Join("\n", game.Messages.TakeLast(20)));
        // The condition never holds, so this simply runs 30 frames.
        game.Host.RunUntil(() => false, 30);
        Assert.Equal(1, LocalDataManager.Ins.CurrentGuideId);
        Assert.True(Player.Ins!.showArrow);
        // What lies under the press point is noted beforehand, so that a failure can show what
        // caught the touch.
        var hits = EventSystem.Current?.RaycastAll(new Vector2(640, 250)).Select(h => h.GameObject?.Transform.Path).ToList();
        var steer = Vector3.Zero;

        // Keeps the longest direction seen, because the script ends with a release and the final
        // direction would say little. The drag goes 80 left and 40 up on screen, so X must turn
        // negative and Z positive.
        Play(() => steer = Player.Ins.MoveDirec.LengthSquared() > steer.LengthSquared() ? Player.Ins.MoveDirec : steer,
            "0.2 press 640 250", "0.4 move 560 290", "3.0 release 560 290");

        Assert.True(steer.X < -30f && steer.Z > 15f, $"the joystick steered the player by {steer}; hits at the press: " + string.Join(", ", hits ?? []));
        Assert.False(ctrl_main.Ins!.mview!.Image_Ring!.ActiveSelf);
    }
}

/*
 * Walks a player to the arrow's end using nothing but joystick drags. Each row of Steps builds its
 * own HudFixture from an adjusted save, places the player near a level node and shows the step's
 * guide. The loop then turns the arrow's direction into a scripted drag, leg by leg, until Near, a
 * changed tutorial step or the arrow itself reports arrival.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// Every tutorial step of stage 1 with a fixed target: the player starts where the step begins and only pushes the
/// joystick the way the arrow points (read from the game each leg), and arrives at the arrow's end.
/// </summary>
public sealed class GuideArrowWalkTests : IDisposable
{
    /// <summary>
    /// Built inside the test because the save depends on the row's arguments, so it is still null
    /// if that construction throws.
    /// </summary>
    private HudFixture? f;

    public void Dispose()
    {
        GameConst.tworldcanvas = null;
        f?.Dispose();
    }

    /// <summary>Step, tanks already paid off, where the player starts (a level node, and an offset from it).</summary>
    public static TheoryData<int, int, string, float, float> Steps => new()
    {
        { 1, 0, "Points/playerpos", 0f, 0f },
        { 3, 1, "tanks/tank01", 0f, -3.5f },
        { 5, 1, "fish/fpos_01", -3f, 0f },
        { 7, 1, "tanks/tank01", 0f, -3.5f },
        { 8, 1, "EffectRoot/cashierTrigger", 0f, 0f },
        { 9, 1, "Points/cashgot", 0f, 0f },
        { 11, 2, "tanks/tank02", 0f, -3.5f },
        { 14, 2, "fish/fpos_02", -3f, 0f },
        { 16, 2, "fbx/Daojv/Chest.002", 0f, -2f },
        { 19, 3, "fbx/Men01/men", -3f, -2.5f },
        { 22, 3, "SceneTrigger/Port", 0f, 0f },
        { 27, 4, "tanks/tank04", 0f, -3.5f },
        { 32, 4, "Points/playerpos", 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Walking_along_the_arrow_from_the_steps_start_arrives(int step, int paid, string start, float dx, float dz)
    {
        f = new HudFixture(save: data =>
        {
            // These edits run before the level is built from the save; with paid = 2, entries 0
            // and 1 drop to zero.
            var level = data.GetLevelData(1);
            for (var k = 0; k < paid; k++) level.NeedMoney[k] = 0;
            if (step >= 27) level.CopyState = 2;
            data.SaveLevelData(1);
            (data.PackLev, data.dailyRewardClaimed, data.dailyTasksUnseen) = (2, 1, false);
        });
        var player = TutorialPlayer.Start(f, step);
        f.Level.CheckNormalFish();
        var origin = f.Level.Find(start)!.Transform.Position + new Vector3(dx, 0f, dz);
        // Keeps the higher of the two heights, so a low node does not pull the player down.
        player.Transform.Position = origin with { Y = Math.Max(origin.Y, player.Transform.Position.Y) };
        f.Frames(10);
        GuideManager.Ins.ShowGuide(step);
        f.Frames(5);
        Assert.True(player.showArrow, $"no arrow at step {step}");

        var arrived = false;
        for (var leg = 0; leg < 160 && !arrived; leg++)
        {
            // A target transform wins over the fixed point, and both are read again because either
            // may change between legs.
            var aim = player.arrowTargetTrans?.Position ?? player.arrowTarget;
            var way = new Vector2(aim.X - player.Transform.Position.X, aim.Z - player.Transform.Position.Z);
            if (way.LengthSquared() < 1e-6f) break;
            way = Vector2.Normalize(way);
            // World X and Z become screen x and y: a direction of (0.6, 0.8) ends the drag at "682
            // 306".
            var to = Px(640f + way.X * 70f, 250f + way.Y * 70f);
            var within = false;
            f.Play("0 press 640 250", "0.03 move " + to, "0.3 release " + to);
            // The predicate returns false throughout, so the run uses its whole limit while within
            // remembers a brief touch of the target.
            f.Ui.Host.RunUntil(() =>
            {
                within |= Near(player) || f.Data.CurrentGuideId != step;
                return false;
            }, 1);
            arrived = within || Near(player) || f.Data.CurrentGuideId != step || (player.isArriveEnd && !player.showArrow);
        }

        Assert.True(arrived, $"step {step}: stuck at {player.Transform.Position} from {origin}, arrow to {player.arrowTargetTrans?.Path ?? player.arrowTarget.ToString()}, pop-ups {UICtrlBase.num_pops} {string.Join(",", f.Hud.Transform.Children.Where(static c => c.Name.StartsWith("Pops", StringComparison.Ordinal) && c.GameObject.ActiveSelf).Select(static c => c.Name))} controls {player.GetComponent<CharacterController>()!.Enabled}");
    }

    /// <summary>Within the arrow's radius of its last target, as the arrow measures it.</summary>
    private static bool Near(Player player)
        => !player.isArriveEnd && Vector3.Distance(player.Transform.Position, player.arrowTargetTrans?.Position ?? player.arrowTarget) < player.radius;

    /// <summary>
    /// The invariant culture keeps the script's numbers independent of the machine's locale.
    /// </summary>
    private static string Px(float x, float y) => x.ToString("0", CultureInfo.InvariantCulture) + " " + y.ToString("0", CultureInfo.InvariantCulture);
}

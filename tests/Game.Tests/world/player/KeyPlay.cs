using System.Globalization;
using FishShore.Engine;
using FishShore.Game.Tests.Startup;

namespace FishShore.Game.Tests.Players;

/// <summary>The whole game on a save past the tutorial with stage 1's first tank bought and empty, played by key lines.</summary>
internal static class KeyPlay
{
    /// <summary>A game whose save stands past the tutorial on stage 1, first tank bought; <paramref name="more"/> adds to it.</summary>
    public static StartWorld PastTutorial(Action<StartWorld>? more = null) => new(s =>
    {
        s.Store.SetInt("isfirst", 1);
        s.Store.SetInt("Stage", 1);
        s.Store.SetInt("CurrentGuideId", GuideManager.LastStep);
        s.Store.SetInt("DailyRewardClaimed", 1);
        s.Store.SetString("DailyRewardTime", StartWorld.Start.Ticks.ToString(CultureInfo.InvariantCulture));
        s.Store.SetInt("NeedMoney_0_0", 0);
        s.Store.SetInt("FishCount_0_0", 0);
        more?.Invoke(s);
    });

    /// <summary>Plays key lines ("TIME key NAME down|up", times from now) and runs until a second after the last.</summary>
    public static void Play(this StartWorld game, params string[] lines) => InputLines.Play(game.Host, lines, 1, 20000);
}

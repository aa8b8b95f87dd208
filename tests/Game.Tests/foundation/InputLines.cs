using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game.Tests;

/// <summary>Scripted input lines ("TIME EVENT ...", the executable's --input format) played into a headless world.</summary>
internal static class InputLines
{
    /// <summary>
    /// Plays the lines, their times counted from now, and runs until <paramref name="tail"/> seconds after the
    /// last one (at most <paramref name="maxFrames"/> frames), calling <paramref name="everyFrame"/> after each frame.
    /// </summary>
    public static void Play(HeadlessHost host, IEnumerable<string> lines, double tail, int maxFrames = 2000, Action? everyFrame = null)
    {
        var world = host.World;
        var now = world.Time.UnscaledTime;
        var shifted = lines.Select(l =>
        {
            var space = l.IndexOf(' ');
            return (At(l) + now).ToString(CultureInfo.InvariantCulture) + l[space..];
        }).ToList();
        world.Services.InputSource = InputScript.Parse(shifted);
        var last = now + lines.Max(At) + tail;
        host.RunUntil(() =>
        {
            everyFrame?.Invoke();
            return world.Time.UnscaledTime >= last;
        }, maxFrames);
    }

    private static double At(string line) => double.Parse(line[..line.IndexOf(' ')], CultureInfo.InvariantCulture);
}

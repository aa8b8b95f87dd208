/*
 * Forwards each read and write to the clock of the world that is current at that moment, so
 * nothing is stored here.
 */
namespace FishShore.Engine;

/// <summary>The current world's clocks.</summary>
public static class Time
{
    private static GameTime Clock => World.Current.Time;

    /// <summary>
    /// Gives the fixed length inside a fixed step, so the same movement code works in both kinds of
    /// step.
    /// </summary>
    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    /// <summary>
    /// Narrowed to float: near 100,000 seconds neighbouring values lie about 0.008 apart, where the
    /// double stays fine.
    /// </summary>
    public static float GameTime => (float)Clock.Time;
    public static double GameTimeAsDouble => Clock.Time;
    public static float UnscaledTime => (float)Clock.UnscaledTime;
    public static float RealtimeSinceStartup => (float)Clock.RealtimeSinceStartup;
    public static float FixedDeltaTime { get => Clock.FixedDeltaTime; set => Clock.FixedDeltaTime = value; }
    public static float FixedTime => (float)Clock.FixedTime;
    public static int FrameCount => Clock.FrameCount;
    public static float TimeScale { get => Clock.TimeScale; set => Clock.TimeScale = value; }
    public static int TargetFrameRate { get => Clock.TargetFrameRate; set => Clock.TargetFrameRate = value; }
}

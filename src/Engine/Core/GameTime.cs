namespace FishShore.Engine;

/// <summary>
/// The world's clocks, all driven by the host. Game time is kept as a start value plus frames times a constant
/// step, so a run of equal steps adds up exactly.
/// </summary>
public sealed class GameTime
{
    private double segmentStart;
    private double segmentStep = double.NaN;
    private long segmentFrames;
    private double realSegmentStart;
    private double realSegmentStep = double.NaN;
    private long realSegmentFrames;
    private float timeScale = 1f;

    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double FixedTime { get; internal set; }
    public float FixedDeltaTime { get; set; } = 0.02f;

    public int FrameCount { get; private set; }
    public int TargetFrameRate { get; set; } = -1;
    public bool InFixedStep { get; internal set; }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Seconds since start in real time (unscaled); the host's clock.</summary>
    public double RealtimeSinceStartup => UnscaledTime;

    internal void Advance(double unscaledStep)
    {
        if (unscaledStep < 0) unscaledStep = 0;
        var scaledStep = unscaledStep * timeScale;

        UnscaledTime = Accumulate(ref realSegmentStart, ref realSegmentStep, ref realSegmentFrames, UnscaledTime, unscaledStep);
        Time = Accumulate(ref segmentStart, ref segmentStep, ref segmentFrames, Time, scaledStep);
        UnscaledDeltaTime = (float)unscaledStep;
        DeltaTime = (float)scaledStep;
        FrameCount++;
    }

    private static double Accumulate(ref double start, ref double step, ref long frames, double current, double delta)
    {
        if (delta != step)
        {
            start = current;
            step = delta;
            frames = 0;
        }
        frames++;
        return start + frames * step;
    }
}

namespace FishShore.Game;

/// <summary>Counts frames and gives the frame rate once per interval of real time.</summary>
internal sealed class FrameRateCounter(float updateInterval, double start)
{
    private double lastInterval = start;
    private int frames;

    public float fps { get; private set; }

    /// <summary>Counts one frame; true when a new rate was taken.</summary>
    public bool Tick(double now)
    {
        frames++;
        if (now <= lastInterval + updateInterval) return false;
        fps = (float)(frames / (now - lastInterval));
        frames = 0;
        lastInterval = now;
        return true;
    }
}

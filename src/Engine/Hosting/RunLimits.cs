namespace FishShore.Engine;

/// <summary>When a host stops on its own: after a number of frames or seconds of game time.</summary>
public sealed record RunLimits(int? Frames = null, double? Seconds = null)
{
    public bool Reached(World world)
        => world.QuitRequested
            || (Frames is { } f && world.Time.FrameCount >= f)
            || (Seconds is { } s && world.Time.UnscaledTime + 1e-9 >= s);
}

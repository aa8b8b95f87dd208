namespace FishShore.Engine;

/// <summary>Draws a frame's draw list (a window, or a recorder in headless runs).</summary>
public interface IRenderBackend
{
    void Render(DrawList frame);
}

/// <summary>Keeps the last frame's draw list instead of drawing it.</summary>
public sealed class RecordingRenderBackend : IRenderBackend
{
    public DrawList? LastFrame { get; private set; }

    public int FramesRendered { get; private set; }

    public void Render(DrawList frame)
    {
        LastFrame = frame;
        FramesRendered++;
    }
}

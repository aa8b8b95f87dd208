namespace FishShore.Engine.Raylib;

/// <summary>How the window host opens its window and steps time.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string Title { get; init; } = "FishShore";

    /// <summary>When set, every frame advances by this step instead of the measured frame time.</summary>
    public double? FixedStep { get; init; }

    /// <summary>A PNG written at <see cref="ScreenshotFrame"/> (or the last frame when no frame is given).</summary>
    public string? ScreenshotFile { get; init; }
    public int? ScreenshotFrame { get; init; }
}

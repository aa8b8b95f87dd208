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

    /// <summary>A CSV file that gets each frame's times, draw calls and triangles.</summary>
    public string? StatsFile { get; init; }

    /// <summary>
    /// 4x multisampling of the window. Unset means on, except where OpenGL looks like a software renderer
    /// (no GPU render node, or Mesa told to render in software), where it costs more than the rest of a frame.
    /// </summary>
    public bool? Msaa { get; init; }

    public bool UsesMsaa => Msaa ?? !LooksSoftware();

    private static bool LooksSoftware()
    {
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true") return true;
        if (Environment.GetEnvironmentVariable("GALLIUM_DRIVER") is "llvmpipe" or "softpipe" or "swr") return true;
        if (!OperatingSystem.IsLinux()) return false;
        return !Directory.Exists("/dev/dri") || Directory.GetFiles("/dev/dri", "renderD*").Length == 0;
    }
}

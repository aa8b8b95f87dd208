namespace FishShore.Window.Tests;

/// <summary>A test that needs a display (run the suite under xvfb-run); skipped with a note when there is none.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no display: run the tests under xvfb-run";
    }
}

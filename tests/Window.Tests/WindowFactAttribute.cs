namespace FishShore.Window.Tests;

/// <summary>A test that opens a window: skipped, with the reason, when no display is set (run under xvfb-run).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no DISPLAY: window tests run under xvfb-run -a -s \"-screen 0 1280x720x24\" dotnet test tests/Window.Tests";
    }
}

/// <summary>Raylib allows one window per process, used from one thread: window tests run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "window";
}

namespace FishShore.Engine;

/// <summary>Runs the world with no window, sound or native library: each frame adds the same fixed step.</summary>
public sealed class HeadlessHost
{
    public HeadlessHost(World world, double fixedStep = 1.0 / 60.0)
    {
        if (fixedStep <= 0) throw new ArgumentOutOfRangeException(nameof(fixedStep), "the step must be positive");
        World = world;
        FixedStep = fixedStep;
    }

    public World World { get; }

    public double FixedStep { get; }

    public RecordingRenderBackend Renderer { get; } = new();

    /// <summary>Whether each frame builds a draw list for the recorder (off for pure logic tests).</summary>
    public bool RecordDraws { get; set; } = true;

    private readonly DrawList frame = new();

    /// <summary>Steps the world once; the recorded draw list is reused, so it holds the latest frame only.</summary>
    public void StepFrame()
    {
        World.Step(FixedStep);
        if (RecordDraws) Renderer.Render(DrawListBuilder.Build(World, frame));
    }

    public void StepFrames(int frames)
    {
        for (var i = 0; i < frames && !World.QuitRequested; i++) StepFrame();
    }

    /// <summary>Steps until the condition holds; false when <paramref name="maxFrames"/> pass first.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            if (World.QuitRequested) return false;
            StepFrame();
        }
        return condition();
    }

    /// <summary>Runs until the limits are reached or the game quits.</summary>
    public void Run(RunLimits limits)
    {
        while (!limits.Reached(World)) StepFrame();
    }
}

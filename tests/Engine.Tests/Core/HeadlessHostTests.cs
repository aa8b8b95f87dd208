/*
 * Drives a World through HeadlessHost and checks the clock, the number of fixed steps, the
 * stopping rules and the recorded draws. Hosts are built directly and not through Fixture, which
 * turns draw recording off and sets its own fixed step. Time moves by the step given to the host,
 * so the expected values are plain arithmetic.
 */
using FishShore.Engine;

namespace FishShore.Engine.Tests.Core;

public class HeadlessHostTests
{
    [Theory]
    [InlineData(1.0 / 60.0, 600)]
    [InlineData(0.1, 1000)]
    [InlineData(0.0333, 37)]
    public void FramesAdvanceGameTimeByExactlyFramesTimesStep(double step, int frames)
    {
        var world = new World();
        var host = new HeadlessHost(world, step);
        host.StepFrames(frames);
        Assert.Equal(frames, world.Time.FrameCount);
        // Compared without tolerance: the clock must equal the product frames * step, which a
        // running sum of 0.1 over 1000 frames would miss through rounding.
        Assert.Equal(frames * step, world.Time.Time);
        Assert.Equal(frames * step, world.Time.UnscaledTime);
    }

    [Fact]
    public void TimeScaleChangesScaledTimeOnly()
    {
        var world = new World();
        var host = new HeadlessHost(world, 0.1);
        host.StepFrames(10);
        world.Time.TimeScale = 0f;
        host.StepFrames(10);
        // Ten frames of 0.1 at full scale give 1.0; the ten at scale 0 add to unscaled time alone.
        Assert.Equal(1.0, world.Time.Time, 9);
        Assert.Equal(2.0, world.Time.UnscaledTime, 9);
        Assert.Equal(0f, world.Time.DeltaTime);
    }

    [Fact]
    public void FixedStepsCatchUpWithGameTime()
    {
        var world = new World();
        world.Time.FixedDeltaTime = 0.02f;
        var host = new HeadlessHost(world, 0.1);
        host.StepFrames(10);
        // Ten frames of 0.1 make 1.0 second, and 1.0 / 0.02 is 50, so about five fixed steps fall
        // in a frame.
        Assert.Equal(50, world.FixedStepCount);
    }

    [Fact]
    public void RunStopsAtTheLimitOrOnQuit()
    {
        var world = new World();
        var host = new HeadlessHost(world, 0.5);
        host.Run(new RunLimits(Seconds: 2));
        Assert.Equal(4, world.Time.FrameCount);
        world.Quit();
        // Quit outlasts the moment it is called: a later Run with room for 100 frames steps none.
        host.Run(new RunLimits(Frames: 100));
        Assert.Equal(4, world.Time.FrameCount);
    }

    [Fact]
    public void RecordsTheDrawListOfEachFrame()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        new GameObject("cam").AddComponent<Camera>();
        new GameObject("box").AddComponent<MeshRenderer>();
        var hidden = new GameObject("hidden");
        hidden.AddComponent<MeshRenderer>();
        hidden.SetActive(false);
        host.StepFrame();
        var pass = Assert.Single(host.Renderer.LastFrame!.Cameras);
        Assert.Single(pass.Meshes);
    }
}

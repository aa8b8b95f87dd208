/*
 * Checks how a particle system emits, stops, follows its object's active state and is drawn. Each
 * test builds a Splash in the current world, steps the host by 0.1 s at a time and compares live
 * counts and play state. Drawing is not recorded by the host, so tests that look at quads build
 * the draw list themselves. The counts follow from Splash's settings, and changing a rate,
 * lifetime, duration or burst there changes them.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Particles;

public class ParticleSystemTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no particles or clock carry over.
    /// Splash is handed no world, so its objects join this one, which must exist first.
    /// </summary>
    private readonly World world = new();
    private readonly HeadlessHost host;

    public ParticleSystemTests() => host = new HeadlessHost(world, 0.1) { RecordDraws = false };

    private static ParticleSystem Splash(bool playOnAwake = true, bool active = true)
    {
        var go = new GameObject("Splash");
        // Switched off before the component is added, so the system never sees its object active
        // until a test turns it on.
        if (!active) go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = playOnAwake;
        ps.RateOverTime = 10f;
        ps.StartLifetime = 1f;
        ps.Duration = 2f;
        ps.Bursts.Add(new ParticleBurst(0f, 5));
        return ps;
    }

    [Fact]
    public void Rate_and_bursts_emit_over_the_cycle_and_looping_repeats_the_burst()
    {
        var ps = Splash();
        // Steps of 0.1 s: the first gives the burst of 5 and 1 from the rate, each later one adds 1.
        host.StepFrame();
        Assert.Equal(6, ps.ParticleCount);
        host.StepFrames(9);
        // The burst of 5 plus ten steps of 1; at 1.0 s nothing has died yet.
        Assert.Equal(15, ps.ParticleCount);
        host.StepFrames(11);
        // Past 2 s: a new cycle and its burst; particles older than 1 s are gone.
        Assert.Equal(15, ps.ParticleCount);
    }

    [Fact]
    public void Stop_ends_emission_while_live_particles_finish_and_then_it_stops_playing()
    {
        var ps = Splash();
        host.StepFrames(5);
        ps.Stop();
        // Holds 10 here: 5 from the burst and 5 from the rate. The youngest was born at about 0.5
        // s, so all are gone by the check at 1.6 s.
        var count = ps.ParticleCount;
        Assert.True(ps.IsPlaying);
        Assert.False(ps.IsEmitting);
        host.StepFrame();
        Assert.Equal(count, ps.ParticleCount);
        host.StepFrames(10);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
    }

    [Fact]
    public void Clear_removes_particles_and_stop_with_clear_stops_at_once()
    {
        var ps = Splash();
        host.StepFrames(3);
        ps.Clear();
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsEmitting);
        // Gives the system something to remove again, so that the next check does not pass on an
        // empty one.
        host.StepFrame();
        ps.Stop(clear: true);
        Assert.Equal((0, false), (ps.ParticleCount, ps.IsPlaying));
    }

    [Fact]
    public void A_one_shot_system_stops_emitting_after_its_duration()
    {
        var ps = Splash();
        ps.Loop = false;
        // Four seconds cover the 2 s of emission and the 1 s the last particle lives.
        host.StepFrames(40);
        Assert.Equal((false, false, 0), (ps.IsEmitting, ps.IsPlaying, ps.ParticleCount));
    }

    [Fact]
    public void Plays_when_its_object_becomes_active_and_not_before()
    {
        var ps = Splash(active: false);
        host.StepFrames(3);
        Assert.False(ps.IsPlaying);
        ps.GameObject.SetActive(true);
        host.StepFrame();
        Assert.True(ps.IsPlaying);
        ps.GameObject.SetActive(false);
        // Switching the object off takes effect without a step, dropping the particles as well;
        // switching it on again below restarts play just as promptly.
        Assert.Equal((false, 0), (ps.IsPlaying, ps.ParticleCount));
        ps.GameObject.SetActive(true);
        Assert.True(ps.IsPlaying);
        var quiet = Splash(playOnAwake: false);
        host.StepFrames(3);
        Assert.Equal((false, 0), (quiet.IsPlaying, quiet.ParticleCount));
    }

    [Fact]
    public void Unscaled_time_keeps_it_running_while_the_game_is_paused()
    {
        var scaled = Splash();
        var unscaled = Splash();
        unscaled.UseUnscaledTime = true;
        world.Time.TimeScale = 0f;
        host.StepFrames(5);
        // Not even the burst at time 0 comes out, because no scaled time passes.
        Assert.Equal(0, scaled.ParticleCount);
        // More than 5 means the rate has emitted as well as the burst.
        Assert.True(unscaled.ParticleCount > 5);
    }

    [Fact]
    public void New_particles_take_the_start_colour_and_draw_as_camera_facing_quads()
    {
        var camera = new GameObject("Cam").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var ps = Splash(playOnAwake: false);
        ps.StartSize = 2f;
        ps.StartSpeed = 0f;
        ps.StartColor = new Color(1f, 0.92156863f, 0.015686275f);
        // Emits by hand on a system that is not playing, with no step before the draw list is
        // built.
        ps.Emit(1);
        var quad = Assert.Single(DrawListBuilder.Build(world).Cameras[0].Quads);
        Assert.Equal(ps.StartColor, quad.Color);
        Assert.Equal(2f, Vector3.Distance(quad.P0, quad.P1), 3);
        // The camera looks along +z without rotation, so a quad facing it has all its corners at
        // the same depth.
        Assert.Equal(0f, (quad.P2 - quad.P0).Z, 3);
    }

    [Fact]
    public void One_prepared_while_asleep_plays_the_same_particles_as_one_that_was_not()
    {
        var camera = new GameObject("Cam").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var plain = Splash();
        var prepared = Splash(active: false);
        prepared.Prepare();
        prepared.GameObject.SetActive(true);
        host.StepFrames(12);
        // Must hold before the quads are split in half below, since the split takes both systems
        // to have equally many.
        Assert.Equal(plain.ParticleCount, prepared.ParticleCount);
        var quads = DrawListBuilder.Build(world).Cameras[0].Quads;
        var half = quads.Count / 2;
        // The first half belongs to the plain system, made first, the second to the prepared one.
        // Centres are compared exactly and in order, so Prepare may not leave behind particles,
        // elapsed time or any shift in the random values.
        Assert.Equal(quads.Take(half).Select(q => q.Center), quads.Skip(half).Select(q => q.Center));
    }
}

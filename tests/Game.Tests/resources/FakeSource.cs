/*
 * Simulates playback for the sound tests with a flag and a start time compared with the current
 * world's clock, while Plays, Paused and Stopped record the calls made on it.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Resources;

/// <summary>A silent audio source that keeps time: a clip that does not loop stops playing after its length.</summary>
public sealed class FakeSource : Behaviour, ISoundSource
{
    private double startedAt;
    private bool playing;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool Paused { get; private set; }

    public bool Stopped { get; private set; }

    public int Plays { get; private set; }

    /// <summary>
    /// Computed on each read, so reaching the end changes no field: a 0.5-second clip started at
    /// 2.0 reads false from 2.5 on, yet Stopped stays false.
    /// </summary>
    public bool IsPlaying => playing && Clip != null && (Loop || World.Current.Time.Time - startedAt < Clip.Length);

    public void Play()
    {
        playing = true;
        Paused = Stopped = false;
        startedAt = World.Current.Time.Time;
        Plays++;
    }

    public void Stop()
    {
        playing = false;
        Stopped = true;
    }

    public void Pause()
    {
        playing = false;
        Paused = true;
    }

    public void Remove(float delay) => Destroy(this, delay);
}

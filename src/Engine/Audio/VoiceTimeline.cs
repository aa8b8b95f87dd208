namespace FishShore.Engine;

/// <summary>The play state and position of one voice, advanced by real time; shared by the audio devices.</summary>
public sealed class VoiceTimeline(float length)
{
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    public float Time { get; private set; }

    public void Play()
    {
        Time = 0f;
        IsPlaying = length > 0f;
        IsPaused = false;
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        Time = 0f;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        IsPaused = true;
    }

    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        IsPlaying = true;
    }

    /// <summary>Moves on by <paramref name="dt"/> seconds: a loop wraps, a one-off stops at its end.</summary>
    public void Advance(float dt)
    {
        if (!IsPlaying) return;
        Time += dt;
        if (Time < length) return;
        if (Loop) Time %= length;
        else Stop();
    }
}

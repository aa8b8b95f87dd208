namespace FishShore.Engine;

/// <summary>Where sound goes: the sound card, or nowhere (the null device of headless runs and tests).</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>A voice that plays the clip from its start when told to.</summary>
    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>Called once a frame with the frame's real time: feeds streams and moves play positions on.</summary>
    void Update(float unscaledDelta);
}

/// <summary>One playing (or paused, or stopped) sound.</summary>
public interface IAudioVoice : IDisposable
{
    AudioClip Clip { get; }
    float Volume { get; set; }
    bool Loop { get; set; }

    /// <summary>Playing and not paused; false once a non-looping sound has ended.</summary>
    bool IsPlaying { get; }
    bool IsPaused { get; }

    /// <summary>Seconds into the clip.</summary>
    float Time { get; }

    void Play();
    void Stop();
    void Pause();
    void Resume();
}

/// <summary>Plays nothing but keeps time like a real device, so lengths, ends and loops behave the same.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    private readonly List<NullVoice> voices = new();

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var voice = new NullVoice(clip, voices);
        voices.Add(voice);
        return voice;
    }

    public void Update(float unscaledDelta)
    {
        using var copy = new PooledCopy<NullVoice>(voices);
        foreach (var voice in copy.Items) voice.Advance(unscaledDelta);
    }

    public void Dispose() => voices.Clear();

    private sealed class NullVoice(AudioClip clip, List<NullVoice> owner) : IAudioVoice
    {
        private readonly VoiceTimeline timeline = new(clip.Length);

        public AudioClip Clip => clip;
        public float Volume { get; set; } = 1f;
        public bool Loop { get => timeline.Loop; set => timeline.Loop = value; }
        public bool IsPlaying => timeline.IsPlaying;
        public bool IsPaused => timeline.IsPaused;
        public float Time => timeline.Time;

        public void Play() => timeline.Play();
        public void Stop() => timeline.Stop();
        public void Pause() => timeline.Pause();
        public void Resume() => timeline.Resume();
        public void Advance(float dt) => timeline.Advance(dt);
        public void Dispose() => owner.Remove(this);
    }
}

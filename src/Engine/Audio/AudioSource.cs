namespace FishShore.Engine;

/// <summary>
/// Plays a clip on its object; an object may carry several. A playing clip is held (a reference on the
/// asset) so that unloading it leaves the sound until it ends.
/// </summary>
public sealed class AudioSource : Behaviour
{
    [SerializeField] private AudioClip? clip;
    [SerializeField] private float volume = 1f;
    [SerializeField] private bool loop;
    [SerializeField] private bool mute;
    [SerializeField] private bool playOnAwake = true;
    private IAudioVoice? voice;
    private readonly List<(IAudioVoice Voice, float Scale)> oneShots = new();

    public AudioClip? Clip { get => clip; set => clip = value; }

    public float Volume { get => volume; set { volume = Math.Clamp(value, 0f, 1f); ApplyVolume(); } }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice != null) voice.Loop = value;
        }
    }

    public bool Mute { get => mute; set { mute = value; ApplyVolume(); } }

    public bool PlayOnAwake { get => playOnAwake; set => playOnAwake = value; }

    /// <summary>The main clip or a one-shot is sounding.</summary>
    public bool IsPlaying => (voice?.IsPlaying ?? false) || oneShots.Count > 0;

    /// <summary>Seconds into the main clip.</summary>
    public float Time => voice?.Time ?? 0f;

    /// <summary>Length in seconds of the clip set on the source; 0 without one.</summary>
    public float ClipLength => clip?.Length ?? 0f;

    private AudioSystem System => AudioSystem.Of(GameObject.World);

    /// <summary>Plays the clip from the start.</summary>
    public void Play()
    {
        StopMain();
        if (clip == null || !IsActiveAndEnabled) return;
        voice = Start(clip);
        voice.Loop = loop;
        ApplyVolume();
        voice.Play();
    }

    /// <summary>Plays a clip once beside the main one, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot == null || !IsActiveAndEnabled) return;
        var v = Start(shot);
        oneShots.Add((v, volumeScale));
        ApplyVolume();
        v.Play();
    }

    public void Stop()
    {
        StopMain();
        foreach (var (v, _) in oneShots) Finish(v);
        oneShots.Clear();
    }

    public void Pause() => voice?.Pause();

    public void UnPause() => voice?.Resume();

    private IAudioVoice Start(AudioClip c)
    {
        c.AddReference();
        return System.Device.CreateVoice(c);
    }

    private void StopMain()
    {
        if (voice == null) return;
        Finish(voice);
        voice = null;
    }

    private static void Finish(IAudioVoice v)
    {
        v.Stop();
        v.Dispose();
        v.Clip.Release();
    }

    internal void ApplyVolume()
    {
        var level = mute ? 0f : volume * System.MasterVolume;
        if (voice != null) voice.Volume = level;
        foreach (var (v, scale) in oneShots) v.Volume = level * scale;
    }

    /// <summary>Lets go of sounds that have ended.</summary>
    internal void Refresh()
    {
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].Voice.IsPlaying || oneShots[i].Voice.IsPaused) continue;
            Finish(oneShots[i].Voice);
            oneShots.RemoveAt(i);
        }
        if (voice is { IsPlaying: false, IsPaused: false }) StopMain();
    }

    internal void DropVoices() => Stop();

    protected internal override void OnAwake() => System.Add(this);

    protected override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnTearDown()
    {
        Stop();
        System.Remove(this);
    }
}

namespace FishShore.Engine;

/// <summary>
/// The world's sound: the device (the null device unless a host installs a real one) and the sources,
/// updated once a frame after the late step.
/// </summary>
public sealed class AudioSystem : IWorldSystem
{
    private readonly World world;
    private readonly List<AudioSource> sources = new();
    private IAudioDevice device = new NullAudioDevice();
    private float masterVolume = 1f;

    private AudioSystem(World world) => this.world = world;

    public static AudioSystem Of(World world) => world.GetOrAddSystem(static w => new AudioSystem(w));

    /// <summary>Replacing the device stops every sound on the old one.</summary>
    public IAudioDevice Device
    {
        get => device;
        set
        {
            foreach (var s in sources) s.DropVoices();
            device.Dispose();
            device = value;
        }
    }

    /// <summary>Multiplies every source's volume (the listener's volume), sounds already playing included.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = value;
            foreach (var s in sources) s.ApplyVolume();
        }
    }

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);

    void IWorldSystem.OnLate()
    {
        device.Update(world.Time.UnscaledDeltaTime);
        using var copy = new PooledCopy<AudioSource>(sources);
        foreach (var s in copy.Items) s.Refresh();
    }
}

/*
 * Forwards each sound source call straight to one engine audio source and keeps no state of its
 * own, so reads show the engine's current values.
 */
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The sound player's source on the engine's audio source.</summary>
public sealed class EngineSoundSource(AudioSource source) : ISoundSource
{
    public AudioClip? Clip { get => source.Clip; set => source.Clip = value; }

    public float Volume { get => source.Volume; set => source.Volume = value; }

    public bool Loop { get => source.Loop; set => source.Loop = value; }

    public bool IsPlaying => source.IsPlaying;

    public void Play() => source.Play();

    public void Stop() => source.Stop();

    public void Pause() => source.Pause();

    public void Remove(float delay) => EngineObject.Destroy(source, delay);

    /// <summary>
    /// Adds a new audio source on each call, so one object can carry several.
    /// </summary>
    public static ISoundSource AddTo(GameObject go) => new EngineSoundSource(go.AddComponent<AudioSource>());
}

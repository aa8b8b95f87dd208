using FishShore.Engine;

namespace FishShore.Game;

/// <summary>What the sound player needs of an audio source on an object.</summary>
public interface ISoundSource
{
    AudioClip? Clip { get; set; }

    float Volume { get; set; }

    bool Loop { get; set; }

    bool IsPlaying { get; }

    void Play();

    void Stop();

    void Pause();

    /// <summary>Takes the source off its object after that many seconds of game time.</summary>
    void Remove(float delay);
}

/*
 * Plays clips by streaming their samples into raylib audio streams. TryOpen readies the device,
 * CreateVoice adds a voice to a shared list, and Update moves each voice's timeline on and refills
 * its stream. The timeline decides whether a voice counts as playing, so once it has ended, the
 * next Update stops the stream. Disposing a voice takes it off the list.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// The sound card through raylib. Every voice is a stream fed from its clip each frame, so long music is
/// decoded as it plays and short sounds share the same path.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private const int BufferFrames = 4096;
    private readonly List<StreamVoice> voices = new();

    private RaylibAudioDevice()
    {
    }

    /// <summary>Opens the default sound device; null (with a log line) when there is none.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        NativeOutput.ToLog(InitAudioDevice);
        if (!IsAudioDeviceReady())
        {
            Log.Warning("no audio device: sound is off");
            return null;
        }
        // Must come before a voice loads its stream, which takes its buffer size from this
        // default; Feed hands over BufferFrames frames at a time.
        SetAudioStreamBufferSizeDefault(BufferFrames);
        return new RaylibAudioDevice();
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var voice = new StreamVoice(clip, voices);
        voices.Add(voice);
        return voice;
    }

    public void Update(float unscaledDelta)
    {
        // Disposing a voice removes it from the list, so the loop runs over a copy.
        using var copy = new PooledCopy<StreamVoice>(voices);
        foreach (var voice in copy.Items) voice.Update(unscaledDelta);
    }

    public void Dispose()
    {
        // Each Dispose edits the list, hence the array; the streams are unloaded before their
        // device closes.
        foreach (var voice in voices.ToArray()) voice.Dispose();
        CloseAudioDevice();
    }

    private sealed class StreamVoice : IAudioVoice
    {
        private readonly AudioStream stream;
        private readonly VoiceTimeline timeline;
        private readonly float[] buffer;
        private readonly List<StreamVoice> owner;
        private IAudioStream? reader;
        private float volume = 1f;

        public StreamVoice(AudioClip clip, List<StreamVoice> owner)
        {
            Clip = clip;
            this.owner = owner;
            timeline = new VoiceTimeline(clip.Length);
            // One float per channel per frame: stereo needs 4096 * 2 = 8192.
            buffer = new float[BufferFrames * clip.Channels];
            stream = LoadAudioStream((uint)clip.Frequency, 32, (uint)clip.Channels);
        }

        public AudioClip Clip { get; }
        public bool Loop { get => timeline.Loop; set => timeline.Loop = value; }
        public bool IsPlaying => timeline.IsPlaying;
        public bool IsPaused => timeline.IsPaused;
        public float Time => timeline.Time;

        public float Volume
        {
            get => volume;
            set
            {
                volume = value;
                SetAudioStreamVolume(stream, value);
            }
        }

        public void Play()
        {
            reader?.Dispose();
            reader = Clip.OpenStream();
            timeline.Play();
            // Stopping marks both buffer halves as processed, so Feed can fill them from the
            // clip's start before playback begins.
            StopAudioStream(stream);
            Feed();
            PlayAudioStream(stream);
        }

        public void Stop()
        {
            timeline.Stop();
            StopAudioStream(stream);
        }

        public void Pause()
        {
            timeline.Pause();
            PauseAudioStream(stream);
        }

        public void Resume()
        {
            timeline.Resume();
            ResumeAudioStream(stream);
        }

        public void Update(float dt)
        {
            timeline.Advance(dt);
            // A paused stream is left alone so that it can resume where it stood.
            if (timeline.IsPlaying) Feed();
            else if (!timeline.IsPaused) StopAudioStream(stream);
        }

        /// <summary>Refills every buffer half the stream has finished with; a loop starts its clip over.</summary>
        private void Feed()
        {
            while (reader != null && IsAudioStreamProcessed(stream))
            {
                var filled = 0;
                // A read of 0 means the clip has ended. With 6000 of 8192 floats filled, a looping
                // voice reopens the clip and takes the other 2192 from its start; otherwise they
                // are cleared to silence.
                while (filled < buffer.Length)
                {
                    var read = reader.Read(buffer.AsSpan(filled));
                    filled += read;
                    if (read > 0) continue;
                    if (!Loop) break;
                    reader.Dispose();
                    reader = Clip.OpenStream();
                    // An empty clip would read 0 forever, so the refill ends here.
                    if (Clip.SampleFrames == 0) break;
                }
                Array.Clear(buffer, filled, buffer.Length - filled);
                fixed (float* data = buffer) UpdateAudioStream(stream, data, BufferFrames);
            }
        }

        public void Dispose()
        {
            reader?.Dispose();
            // Without a reader, Feed ends before it queries the unloaded stream.
            reader = null;
            UnloadAudioStream(stream);
            owner.Remove(this);
        }
    }
}

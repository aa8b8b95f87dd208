/*
 * Checks the audio side in two halves: decoding WAV and Ogg data into clips, and playing clips
 * through sources without sound hardware. WAV input is built in memory by a helper, whereas Ogg
 * input comes from files beside the test assembly. Playback tests start a source, step the host
 * and read its state; a frame here lasts 0.1 s, so frame counts read as tenths of a second. The
 * last test swaps in a recording device to see the volume that reaches each voice.
 */
using System.Text;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Audio;

public class AudioTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;

    public AudioTests() => host = new HeadlessHost(world, 0.1) { RecordDraws = false };

    /// <summary>A RIFF/WAVE file of 16-bit mono samples.</summary>
    private static byte[] Wav(short[] samples, int rate = 10, int channels = 1, int bits = 16)
    {
        var data = samples.SelectMany(static s => BitConverter.GetBytes(s)).ToArray();
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        w.Write("RIFF"u8);
        w.Write(36 + data.Length);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        w.Write("LIST"u8);
        // An odd chunk size is followed by a pad byte, so this chunk takes 4 bytes for a size of
        // 3. A reader that skips only 3 would miss the "data" chunk behind it.
        w.Write(3);
        w.Write("abc\0"u8);
        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        w.Flush();
        return stream.ToArray();
    }

    /// <summary>
    /// Mono silence at 100 samples per second, so 0.5 s is 50 samples.
    /// </summary>
    private static AudioClip Clip(float seconds) => new(new float[(int)(seconds * 100)], 1, 100);

    private AudioSource Source(AudioClip clip, bool loop = false)
    {
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        // Turned off before the clip is assigned, so that sound starts only where a test calls for
        // it.
        source.PlayOnAwake = false;
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    [Fact]
    public void Wav_decodes_samples_channels_and_length_skipping_unknown_chunks()
    {
        // 20 samples over 2 channels are 10 frames, which last 1 s at 10 Hz. Samples are divided
        // by 32768, so -32768 becomes exactly -1 while 32767 stays just below 1.
        var clip = AudioDecoder.FromWav(Wav([0, 16384, -32768, 32767, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], rate: 10, channels: 2));
        Assert.Equal((2, 10, 10, 1f), (clip.Channels, clip.Frequency, clip.SampleFrames, clip.Length));
        Assert.Equal([0f, 0.5f, -1f, 32767f / 32768f], clip.Samples.Take(4));
    }

    /// <summary>
    /// For 0 and 4 bits the header's frame size comes out as 0 by integer division (4 / 8).
    /// Dividing by it would raise a different exception from the one expected here.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(12)]
    [InlineData(40)]
    [InlineData(64)]
    public void Wav_of_an_unknown_bit_depth_is_refused_as_damage(int bits)
        => Assert.Throws<InvalidDataException>(() => AudioDecoder.FromWav(Wav([1, 2, 3, 4], bits: bits)));

    /// <summary>
    /// Five samples in two channels make two frames and one sample left over, which is dropped.
    /// </summary>
    [Fact]
    public void Wav_keeps_whole_frames_only()
        => Assert.Equal(2, AudioDecoder.FromWav(Wav([1, 2, 3, 4, 5], channels: 2)).SampleFrames);

    [Fact]
    public async Task Ogg_that_keeps_its_reader_searching_is_refused_instead_of_hanging()
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "spin.ogg"));
        // Decoding runs on another thread and races a 60 s delay, so a decoder that never returns
        // fails the test instead of blocking the run. Once the decode has won, awaiting it brings
        // out its exception.
        var decode = Task.Run(() => AudioDecoder.FromOgg(bytes));
        Assert.Same(decode, await Task.WhenAny(decode, Task.Delay(TimeSpan.FromSeconds(60))));
        await Assert.ThrowsAsync<InvalidDataException>(() => decode);
    }

    [Theory]
    [InlineData("RIFX")]
    [InlineData("short")]
    public void Malformed_wav_is_refused(string kind)
    {
        // 30 bytes end inside the format chunk, which spans bytes 20 to 35. The other input is a
        // full 12-byte header with the wrong first tag.
        var bytes = kind == "short" ? Wav([1, 2]).Take(30).ToArray() : Encoding.ASCII.GetBytes("RIFX0000WAVE");
        Assert.Throws<InvalidDataException>(() => AudioDecoder.FromWav(bytes));
    }

    /// <summary>0.25 s of stereo tones at 22050 Hz (5512 frames), Vorbis quality 0.</summary>
    private static string Tone => Path.Combine(AppContext.BaseDirectory, "Audio", "tone.ogg");

    [Fact]
    public void Ogg_decodes_whole_or_streamed_to_the_same_sound()
    {
        var whole = AudioDecoder.Load(Tone);
        Assert.Equal(("tone", 2, 22050, 5512), (whole.Name, whole.Channels, whole.Frequency, whole.SampleFrames));
        Assert.Equal(0.25f, whole.Length, 2);
        // Rules out a decode that has the right length but is silent.
        Assert.True(whole.Samples.Max() > 0.2f);

        var streamed = AudioDecoder.Load(Tone, stream: true);
        Assert.True(streamed.IsStreamed);
        // A streamed clip holds no samples in memory, yet its length is known before anything is
        // read.
        Assert.Empty(streamed.Samples);
        Assert.Equal(whole.Length, streamed.Length);
        // The second pass shows that a newly opened stream starts from the beginning, not where
        // the last one stopped.
        for (var pass = 0; pass < 2; pass++)
        {
            using var reader = streamed.OpenStream();
            var all = new List<float>();
            // The sound is 5512 × 2 = 11024 values, not a multiple of 1000, so the last read is a
            // partial one and only its first n values count.
            var piece = new float[1000];
            int n;
            while ((n = reader.Read(piece)) > 0) all.AddRange(piece.Take(n));
            Assert.Equal(whole.Samples, all);
        }
    }

    [Fact]
    public void A_source_plays_for_the_clip_length_on_the_null_device()
    {
        var source = Source(Clip(0.5f));
        source.Play();
        Assert.Equal(0.5f, source.ClipLength);
        // Stops at 0.4 s and then at 0.6 s, either side of the 0.5 s end, so rounding in the
        // summed time cannot decide the result.
        host.StepFrames(4);
        Assert.True(source.IsPlaying);
        host.StepFrames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_source_keeps_playing_and_wraps_its_time()
    {
        var source = Source(Clip(0.5f), loop: true);
        source.Play();
        host.StepFrames(7);
        Assert.True(source.IsPlaying);
        // 0.7 s played less one 0.5 s pass leaves 0.2 s.
        Assert.Equal(0.2f, source.Time, 3);
    }

    [Fact]
    public void Two_sources_on_one_object_play_stop_and_pause_independently()
    {
        var music = Source(Clip(10f), loop: true);
        var bell = music.GameObject.AddComponent<AudioSource>();
        bell.Clip = Clip(0.3f);
        music.Play();
        bell.Play();
        host.StepFrames(2);
        music.Pause();
        host.StepFrames(2);
        // Both read false for different reasons: the music is paused at 0.2 s, and the 0.3 s bell
        // has run out after 0.4 s.
        Assert.Equal((false, false), (music.IsPlaying, bell.IsPlaying));
        Assert.Equal(0.2f, music.Time, 3);
        music.UnPause();
        host.StepFrame();
        Assert.Equal(0.3f, music.Time, 3);
        music.Stop();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void A_playing_clip_is_held_until_it_ends_so_unloading_does_not_free_it()
    {
        var clip = Clip(0.3f);
        var source = Source(clip);
        source.PlayOneShot(clip);
        // Unloading only asks for the clip to go; the running voice holds it. After the voice ends
        // the clip can be freed, although the source still has it as its Clip.
        clip.Unload();
        Assert.False(clip.CanFree);
        host.StepFrames(5);
        Assert.False(source.IsPlaying);
        Assert.True(clip.CanFree);
    }

    [Fact]
    public void Play_on_awake_starts_when_the_object_becomes_active()
    {
        var go = new GameObject("Ambience");
        // Made inactive before the component is added, so the clip can be set before the object
        // wakes and playback begins.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = Clip(1f);
        Assert.False(source.IsPlaying);
        go.SetActive(true);
        Assert.True(source.IsPlaying);
        go.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    /// <summary>Keeps the voices it makes so a test can read the volume each one was given.</summary>
    private sealed class VolumeDevice : IAudioDevice
    {
        /// <summary>
        /// Does the actual timekeeping; the wrapper adds only the record of voices, in the order
        /// they were created.
        /// </summary>
        private readonly NullAudioDevice inner = new();

        public List<IAudioVoice> Voices { get; } = new();

        public IAudioVoice CreateVoice(AudioClip clip)
        {
            var voice = inner.CreateVoice(clip);
            Voices.Add(voice);
            return voice;
        }

        public void Update(float unscaledDelta) => inner.Update(unscaledDelta);

        public void Dispose() => inner.Dispose();
    }

    // Source volume 0.5; its one-shot at half of that.
    public static TheoryData<float, bool, float, float> Levels => new()
    {
        { 0.5f, false, 0.25f, 0.125f },
        { 0f, false, 0f, 0f },
        { 0.5f, true, 0f, 0f },
    };

    /// <summary>
    /// The factors multiply: master 0.5 × source 0.5 = 0.25, and the one-shot's own 0.5 makes
    /// 0.125. Mute brings both to 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_listener_volume_reaches_sounds_already_playing(float master, bool mute, float main, float shot)
    {
        var device = new VolumeDevice();
        var audio = AudioSystem.Of(world);
        // Has to be set before Play, because a voice is made by the device in place at that
        // moment.
        audio.Device = device;
        var source = Source(Clip(5f), loop: true);
        source.Volume = 0.5f;
        source.Mute = mute;
        source.Play();
        source.PlayOneShot(Clip(5f), 0.5f);

        // Set after both sounds have started and with no frame stepped, so the change must reach
        // existing voices directly.
        audio.MasterVolume = master;

        Assert.Equal([main, shot], device.Voices.Select(v => v.Volume));
    }
}

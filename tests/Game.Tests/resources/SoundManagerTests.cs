/*
 * Drives SoundManager with generated clips and checks which sources play, at what volume and for
 * how long. The constructor points two static hooks at test code, one that adds a FakeSource to
 * GlobalObj and one that looks options up in a set, and Dispose puts the old ones back. InitData
 * has to follow the hooks, since the music sources come from the factory. Clips load over several
 * frames, so tests wait with FramesUntil before they look at the sources.
 */
using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game.Tests.Resources;

public sealed class SoundManagerTests : IDisposable
{
    private const float EffectSeconds = 0.5f;
    private const float MusicSeconds = 3f;
    /// <summary>
    /// Eleven effect numbers, one more than the ten paths the manager records. 9 is left out
    /// because it is music, like 1.
    /// </summary>
    private static readonly int[] Effects = [2, 3, 4, 5, 6, 7, 8, 10, 11, 12, 13];

    private readonly ResourceFixture fx = new(Content);
    private readonly SoundManager sounds;
    private readonly HashSet<int> options = [1, 2];
    /// <summary>
    /// Field initialisers run before the constructor body, so this and the next field hold the
    /// hooks as they were before being replaced.
    /// </summary>
    private readonly Func<GameObject, ISoundSource>? originalFactory = SoundManager.SourceFactory;
    private readonly Func<int, bool> originalOptions = SoundManager.OptionIsOn;

    public SoundManagerTests()
    {
        SoundManager.SourceFactory = static go => go.AddComponent<FakeSource>();
        // Bound to the set itself, so a test can change an option by editing the set and then
        // calling LoadConfig.
        SoundManager.OptionIsOn = options.Contains;
        sounds = SoundManager.Ins!;
        sounds.InitData();
    }

    public void Dispose()
    {
        SoundManager.SourceFactory = originalFactory;
        SoundManager.OptionIsOn = originalOptions;
        fx.Dispose();
    }

    private static void Content(BundleSet set)
    {
        foreach (var n in Effects.Append(79999)) AddClip(set, "sound/sound_" + n, EffectSeconds);
        AddClip(set, "sound/eff_80000", EffectSeconds);
        AddClip(set, "sound/sound_1", MusicSeconds);
        AddClip(set, "sound/sound_9", MusicSeconds);
    }

    private static void AddClip(BundleSet set, string path, float seconds)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        // One channel at 1000 samples a second, so 0.5 seconds becomes 500 samples.
        set.Add(path, name, new AudioClip(new float[(int)(seconds * 1000)], 1, 1000));
    }

    /// <summary>
    /// Leaves out sources already marked for destruction, which may still be attached until the
    /// frame completes.
    /// </summary>
    private FakeSource[] Sources => GameConst.GlobalObj!.GetComponents<FakeSource>().Where(static s => !s.IsDestroyPending).ToArray();

    /// <summary>
    /// The first two sources are the music pair made by InitData; effects are added after them.
    /// </summary>
    private FakeSource[] EffectSources => Sources.Skip(2).ToArray();

    /// <summary>
    /// Cur and Last swap roles: a new piece fades in on Cur, and when the fade is over that same
    /// source is Last and the silent one is Cur.
    /// </summary>
    private FakeSource Cur => (FakeSource)sounds.CurMusicAudio!;

    private FakeSource Last => (FakeSource)sounds.LastMusicAudio!;

    /// <summary>
    /// NowMusicName takes the new name when the fade has finished, so on return the piece is at its
    /// final volume and sits in Last.
    /// </summary>
    private void PlayMusicAndSettle(int id, bool loop)
    {
        sounds.PlayVoice(id, loop);
        fx.FramesUntil(() => sounds.NowMusicName == SoundManager.GetNameByID(id));
    }

    /// <summary>
    /// Kind 0 is music and kind 1 is an effect. 79999 and 80000 stand on either side of the change
    /// of prefix from sound_ to eff_.
    /// </summary>
    [Theory]
    [InlineData(1, "sound/sound_1", 0)]
    [InlineData(9, "sound/sound_9", 0)]
    [InlineData(17, "sound/sound_17", 1)]
    [InlineData(79999, "sound/sound_79999", 1)]
    [InlineData(80000, "sound/eff_80000", 1)]
    public void NumbersMapToTheirBundlesAndKinds(int id, string path, int kind)
    {
        Assert.Equal(path, SoundManager.GetNameByID(id));
        Assert.Equal(kind, SoundManager.GetTypeByID(id));
    }

    [Theory]
    [InlineData(79999, "sound_79999")]
    [InlineData(80000, "eff_80000")]
    public void EffectNumbersPlayTheClipOfTheirBundle(int id, string clip)
    {
        sounds.PlayVoice(id);
        fx.FramesUntil(() => EffectSources.Length == 1);
        Assert.Equal(clip, EffectSources[0].Clip!.Name);
    }

    [Fact]
    public void EveryPlayGetsItsOwnSourceRemovedWhenTheClipEnds()
    {
        sounds.PlayVoice(2);
        fx.FramesUntil(() => EffectSources.Length == 1);
        sounds.PlayVoice(2);
        sounds.PlayVoice(3, loop: true);
        fx.FramesUntil(() => EffectSources.Length == 3);

        Assert.All(EffectSources, s => Assert.True(s.IsPlaying));
        // Three plays but two entries, because a path is recorded once however often it is played.
        Assert.Equal(["sound/sound_2", "sound/sound_3"], sounds.RecordedPaths);
        // Enough frames for the clip to end, with two spare for rounding and removal: at 60 frames
        // a second, 30 + 2. The looping sound 3 must outlive them.
        fx.Host.StepFrames((int)(EffectSeconds / fx.Host.FixedStep) + 2);
        var left = Assert.Single(EffectSources);
        Assert.Equal("sound_3", left.Clip!.Name);
    }

    [Fact]
    public void EngineAudioSourcesPlayOnTheSilentDeviceAndGoWhenTheClipEnds()
    {
        SoundManager.SourceFactory = EngineSoundSource.AddTo;
        // Run again so that the music sources come from the new factory too; effects are then
        // counted against that baseline.
        sounds.InitData();
        AudioSource[] Live() => GameConst.GlobalObj!.GetComponents<AudioSource>().Where(static s => !s.IsDestroyPending).ToArray();
        var musicSources = Live().Length;

        sounds.PlayVoice(2);
        fx.FramesUntil(() => Live().Length == musicSources + 1);
        var effect = Live()[^1];
        Assert.True(effect.IsPlaying);
        Assert.Equal(EffectSeconds, effect.ClipLength, 3);
        fx.Host.StepFrames((int)(EffectSeconds / fx.Host.FixedStep) + 2);
        Assert.Equal(musicSources, Live().Length);
    }

    [Fact]
    public void TheEleventhEffectDropsTheOldestFromTheRecordAndTheCache()
    {
        foreach (var n in Effects) sounds.PlayVoice(n);
        fx.FramesUntil(() => EffectSources.Length == Effects.Length);
        Assert.Equal(Effects.Skip(1).Select(SoundManager.GetNameByID), sounds.RecordedPaths);
        fx.Host.StepFrames((int)(EffectSeconds / fx.Host.FixedStep) + 2);

        sounds.PlayVoice(Effects[0]);
        // Sound 2 has left the cache, so nothing can play inside the call. Loading it again pushes
        // out 3, the oldest entry by now.
        Assert.Empty(EffectSources);
        fx.FramesUntil(() => EffectSources.Length == 1);
        Assert.Equal(Effects.Skip(2).Append(Effects[0]).Select(SoundManager.GetNameByID), sounds.RecordedPaths);
    }

    [Fact]
    public void MusicCrossFadesLinearlyOverOnePointTwoFiveSeconds()
    {
        PlayMusicAndSettle((int)SoundType.MainBgm, loop: true);
        var main = Last;

        sounds.PlayVoice((int)SoundType.InstanceZonesBgm, loop: true);
        var incoming = Cur;
        var frames = fx.FramesUntil(() =>
        {
            // Without a clip the incoming piece is still loading and the fade has not begun. From
            // then on the two volumes must add up to 1, for example 0.4 and 0.6.
            if (incoming.Clip != null) Assert.Equal(1f, incoming.Volume + main.Volume, 3);
            return sounds.NowMusicName == "sound/sound_9";
        });

        var fadeFrames = 1.25 / fx.Host.FixedStep;
        // The spare frames allow for loading: at 60 frames a second the fade takes 75, and 74 to
        // 81 are accepted.
        Assert.InRange(frames, fadeFrames - 1, fadeFrames + 6);
        Assert.Same(incoming, Last);
        Assert.Equal((1f, 0f), (incoming.Volume, main.Volume));
        Assert.True(main.Paused);
        Assert.True(incoming.IsPlaying);
    }

    [Fact]
    public void MusicThatDoesNotLoopHandsBackToThePreviousOne()
    {
        PlayMusicAndSettle((int)SoundType.MainBgm, loop: true);
        var main = Last;
        PlayMusicAndSettle((int)SoundType.InstanceZonesBgm, loop: false);
        var once = Last;
        var plays = main.Plays;

        // The default limit of 120 frames would be too short: at 60 frames a second the 3-second
        // clip alone takes 180.
        fx.FramesUntil(() => sounds.NowMusicName == "sound/sound_1", 600);

        Assert.Same(main, Last);
        Assert.Equal(plays + 1, main.Plays);
        Assert.True(main.Loop && main.IsPlaying);
        Assert.True(once.Stopped);
    }

    [Fact]
    public void RequestForTheMusicAlreadyPlayingIsIgnored()
    {
        PlayMusicAndSettle((int)SoundType.MainBgm, loop: true);
        // Summed over all sources, so a restart on either music source would show.
        var plays = Sources.Sum(static s => s.Plays);

        sounds.PlayVoice((int)SoundType.MainBgm, loop: true);
        fx.Host.StepFrames(10);

        Assert.Equal(plays, Sources.Sum(static s => s.Plays));
        Assert.Equal((1f, 0f), (Last.Volume, Cur.Volume));
    }

    [Theory]
    [InlineData((int)SoundType.MainBgm, false)]
    [InlineData((int)SoundType.InstanceZonesBgm, true)]
    public void RequestDuringAFadeIgnoresTheMusicGoingOutAndRestartsTheOneComingIn(int requested, bool restarts)
    {
        PlayMusicAndSettle((int)SoundType.MainBgm, loop: true);
        var main = Last;
        sounds.PlayVoice((int)SoundType.InstanceZonesBgm, loop: true);
        var incoming = Cur;
        fx.Host.StepFrames((int)(0.6 / fx.Host.FixedStep));
        var plays = incoming.Plays;

        sounds.PlayVoice(requested, loop: true);
        var frames = fx.FramesUntil(() => sounds.NowMusicName == "sound/sound_9");

        Assert.Equal(plays + (restarts ? 1 : 0), incoming.Plays);
        // The request comes 0.6 seconds into a 1.25-second fade, leaving 0.65. An ignored request
        // lets the fade finish in about that time, while a restart takes the full 1.25 again; six
        // frames of slack tell the two apart.
        Assert.Equal(restarts, frames > 0.65 / fx.Host.FixedStep + 6);
        Assert.Same(incoming, Last);
        Assert.Equal((1f, 0f), (incoming.Volume, main.Volume));
        Assert.Equal("sound_9", incoming.Clip!.Name);
    }

    [Fact]
    public void OptionsSwitchTheVolumes()
    {
        // Option 2 governs effects and option 1 music, as the volumes below show.
        options.Remove(2);
        sounds.LoadConfig();
        PlayMusicAndSettle((int)SoundType.MainBgm, loop: true);
        sounds.PlayVoice(2);
        fx.FramesUntil(() => EffectSources.Length == 1);
        Assert.Equal(0f, EffectSources[0].Volume);
        Assert.Equal(1f, Last.Volume);

        options.Remove(1);
        sounds.LoadConfig();
        fx.Host.StepFrame();
        Assert.Equal(0f, Last.Volume);
        // Switching music off only mutes it, so it can be heard again without a new Play.
        Assert.True(Last.IsPlaying);

        options.Add(1);
        options.Add(2);
        sounds.LoadConfig();
        Assert.Equal(1f, Last.Volume);
        sounds.PlayVoice(2);
        Assert.Equal(1f, EffectSources[^1].Volume);
        // The volume is set when an effect starts, so the one begun while effects were off stays
        // silent.
        Assert.Equal(0f, EffectSources[0].Volume);
    }

    [Fact]
    public void MissingSoundPlaysNothing()
    {
        // Content adds no bundle for 39, so the load answers with nothing and neither a source nor
        // a record entry may appear.
        sounds.PlayVoice(39);
        fx.Host.StepFrames(5);
        Assert.Empty(EffectSources);
        Assert.Empty(sounds.RecordedPaths);
        Assert.Contains("no bundle: sound/sound_" + 39.ToString(CultureInfo.InvariantCulture), fx.Lines);
    }
}

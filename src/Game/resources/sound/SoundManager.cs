using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Plays the game's sounds by number. Effects play on a fresh source each, removed when the clip ends unless
/// looping; the last ten effect paths are recorded so older clips leave the asset cache. Music changes with a
/// cross-fade between two sources (see the Music part). Volumes are full or silent, following the options.
/// </summary>
public sealed partial class SoundManager : BaseManagerBehaviour<SoundManager>
{
    public const int MaxSaveNum = 10;

    private const int FirstEffectBundleNumber = 80000;
    private const int MusicOption = 1;
    private const int SoundOption = 2;

    private readonly Dictionary<string, ISoundSource> dicSound = new();
    private readonly List<string> listNames = new();
    private GameObject? mObj;

    /// <summary>Makes an audio source on an object; the audio output sets it.</summary>
    public static Func<GameObject, ISoundSource>? SourceFactory { get; set; } = EngineSoundSource.AddTo;

    /// <summary>Whether an option bit of the save data is on (music 1, sound 2).</summary>
    public static Func<int, bool> OptionIsOn { get; set; } = static o => LocalDataManager.Ins.HasOption(o);

    /// <summary>Writes the sound player's messages to the switchable log.</summary>
    public bool isLogSound { get; set; }

    public float m_fSoundVolume { get; private set; } = 1f;

    public float m_fMusicVolume { get; private set; } = 1f;

    /// <summary>The recorded effect paths, oldest first.</summary>
    public IReadOnlyList<string> RecordedPaths => listNames;

    public override void InitData()
    {
        mObj = GameObject;
        dicSound.Clear();
        listNames.Clear();
        if (SourceFactory == null) Log.Warning("no audio output: sounds stay silent");
        LastMusicAudio = AddSource();
        CurMusicAudio = AddSource();
        LoadConfig();
    }

    /// <summary>Effects and music at full volume or silent, following the sound and music options.</summary>
    public void LoadConfig()
    {
        m_fSoundVolume = OptionIsOn(SoundOption) ? 1f : 0f;
        m_fMusicVolume = OptionIsOn(MusicOption) ? 1f : 0f;
        SetVolume();
    }

    /// <summary>Both music sources at the music volume; effects already playing keep theirs.</summary>
    public void SetVolume()
    {
        if (CurMusicAudio != null) CurMusicAudio.Volume = m_fMusicVolume;
        if (LastMusicAudio != null) LastMusicAudio.Volume = m_fMusicVolume;
    }

    public void PlayVoice(int id, bool loop = false, float volume = 1f, bool isPause = false)
    {
        var path = GetNameByID(id);
        if (GetTypeByID(id) == 0) PlayMusic(path, loop, isPause);
        else PlaySound(path, loop, volume);
    }

    public void PlayVoice(int id, float volume, bool loop, bool isPause) => PlayVoice(id, loop, volume, isPause);

    /// <summary>0 for music (numbers 1 and 9), 1 for an effect.</summary>
    public static int GetTypeByID(int id) => id is (int)SoundType.MainBgm or (int)SoundType.InstanceZonesBgm ? 0 : 1;

    /// <summary>"sound/eff_N" from 80000 on, "sound/sound_N" below.</summary>
    public static string GetNameByID(int id)
        => (id >= FirstEffectBundleNumber ? "sound/eff_" : "sound/sound_") + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Plays an effect on a source of its own at the effect volume times the factor.</summary>
    public void PlaySound(string path, bool loop, float factor)
    {
        if (path.Length == 0)
        {
            LogSound("声音文件名为空");
            return;
        }
        SourceManager.Ins!.Load(path, typeof(AudioClip), obj =>
        {
            if (obj is not AudioClip clip)
            {
                LogSound("声音文件不存在: " + path);
                return;
            }
            var source = AddSource();
            if (source == null) return;
            source.Clip = clip;
            source.Volume = m_fSoundVolume * factor;
            source.Loop = loop;
            source.Play();
            LogSound("realplay: " + clip.Name);
            Add(path, source);
            if (!loop) source.Remove(clip.Length);
        });
    }

    // The first source of each path is kept; past ten paths the oldest leaves the record and the asset cache.
    private void Add(string path, ISoundSource source)
    {
        if (dicSound.ContainsKey(path) || source.Clip == null) return;
        if (listNames.Count >= MaxSaveNum)
        {
            var oldest = listNames[0];
            listNames.RemoveAt(0);
            dicSound.Remove(oldest);
            SourceManager.Ins!.UnloadResAndDepend(oldest);
        }
        dicSound[path] = source;
        listNames.Add(path);
    }

    private ISoundSource? AddSource() => mObj == null ? null : SourceFactory?.Invoke(mObj);

    private void LogSound(string message)
    {
        if (isLogSound) Debugs.Log(message);
    }
}

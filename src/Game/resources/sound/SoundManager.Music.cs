namespace FishShore.Game;

public sealed partial class SoundManager
{
    /// <summary>Fade position lost per second of game time: a cross-fade lasts 1.25 s.</summary>
    public const float FadeSpeed = 0.8f;

    private string m_szNowMusicName = "";
    private string m_szSetMusicName = "";
    private string m_szLastMusicName = "";
    private float m_fGradualChange;
    private bool pause;
    private bool firstChange;

    /// <summary>Brings the new music in during a fade; between fades it is silent and takes the next music.</summary>
    internal ISoundSource? CurMusicAudio { get; private set; }

    /// <summary>Takes the old music out during a fade; between fades the music heard plays on it.</summary>
    internal ISoundSource? LastMusicAudio { get; private set; }

    /// <summary>The music heard.</summary>
    public string NowMusicName => m_szNowMusicName;

    /// <summary>
    /// Fades to a music. A music that does not loop hands back, once it has ended, to the music heard before it.
    /// A request for the music heard is ignored; one for the music coming in starts its fade again.
    /// </summary>
    public void PlayMusic(string path, bool loop, bool isPause)
    {
        if (path.Length == 0)
        {
            LogSound("声音文件名为空");
            return;
        }
        if (path == m_szNowMusicName)
        {
            LogSound("当前正在播放" + path);
            return;
        }
        SourceManager.Ins!.Load(path, typeof(Engine.AudioClip), obj =>
        {
            if (obj is not Engine.AudioClip clip || CurMusicAudio == null)
            {
                LogSound("声音文件不存在: " + path);
                return;
            }
            m_szSetMusicName = path;
            m_fGradualChange = 1f;
            CurMusicAudio.Clip = clip;
            CurMusicAudio.Volume = 0f;
            CurMusicAudio.Loop = loop;
            CurMusicAudio.Play();
            if (!loop) firstChange = true;
        });
        pause = isPause;
    }

    protected override void Update() => MusicUpdate();

    private void MusicUpdate()
    {
        if (CurMusicAudio == null || LastMusicAudio == null) return;
        if (m_szSetMusicName != m_szNowMusicName)
        {
            m_fGradualChange -= Engine.Time.DeltaTime * FadeSpeed;
            if (m_fGradualChange > 0f)
            {
                CurMusicAudio.Volume = m_fMusicVolume * (1f - m_fGradualChange);
                LastMusicAudio.Volume = m_fGradualChange * m_fMusicVolume;
            }
            else
            {
                CurMusicAudio.Volume = m_fMusicVolume;
                LastMusicAudio.Volume = 0f;
                if (pause) LastMusicAudio.Stop();
                else LastMusicAudio.Pause();
                m_szLastMusicName = m_szNowMusicName;
                m_szNowMusicName = m_szSetMusicName;
                (CurMusicAudio, LastMusicAudio) = (LastMusicAudio, CurMusicAudio);
            }
        }
        if (LastMusicAudio.Clip != null && !LastMusicAudio.IsPlaying && firstChange)
        {
            firstChange = false;
            PlayMusic(m_szLastMusicName, true, true);
        }
    }
}

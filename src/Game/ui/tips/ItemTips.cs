using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>One toast: fades in over 0.3 s, holds until 2.3 s, fades out by 2.6 s after its show, in real time.</summary>
public sealed class ItemTips : Behaviour
{
    public const float animtime = 0.3f;
    public const float _showtime = 2.3f;
    public const float _overtime = 2.6f;

    private float timestart;
    private bool running;

    /// <summary>The height the toast is at or moving to.</summary>
    public float nextpos { get; set; } = 100f;

    public CanvasGroup? group { get; private set; }

    public Text? mtext { get; private set; }

    public float Alpha => group?.Alpha ?? 0f;

    public void Setup()
    {
        group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        mtext = Transform.Find("Text")?.GameObject.GetComponent<Text>();
    }

    /// <summary>Transparent; shown, it takes the text and starts its timing now.</summary>
    public void Show(bool isShow, string msg)
    {
        if (group != null) group.Alpha = 0f;
        if (!isShow) return;
        if (mtext != null) mtext.Value = msg;
        timestart = Time.RealtimeSinceStartup;
        running = true;
    }

    public void SetPos(Vector3 localpos)
    {
        Transform.LocalPosition = localpos;
        nextpos = localpos.Y;
    }

    protected override void Update()
    {
        if (!running || group == null) return;
        var t = Time.RealtimeSinceStartup - timestart;
        if (t <= animtime) group.Alpha = t / animtime;
        else if (t <= _showtime) group.Alpha = 1f;
        else if (t <= _overtime) group.Alpha = 1f - (t - _showtime) / animtime;
        else
        {
            group.Alpha = 0f;
            running = false;
        }
    }
}

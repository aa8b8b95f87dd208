using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981 // the component keeps its lower-case name

namespace FishShore.Game;

/// <summary>
/// On the root UI canvas: picks the scaler's reference resolution from the screen's aspect (1440 x 720
/// landscape, wider past 2:1, 720 x 1440 portrait), checks the screen at most every 0.1 s of real time and tells
/// the fitting components when the aspect changes.
/// </summary>
public sealed class autocanvas : Behaviour
{
    public const float ReferenceWidth = 1440f;
    public const float ReferenceHeight = 720f;
    private const float CheckInterval = 0.1f;

    /// <summary>The live instance; the last one created wins.</summary>
    public static autocanvas? Ins { get; private set; }

    /// <summary>The scaler to drive; the object's own when none is set.</summary>
    public CanvasScaler? scaler;

    private float lastrate;
    private float nowrate;
    private float lasttime;
    private Action<float>? ChangeRate;

    /// <summary>The landscape reference width now in use.</summary>
    public float nowWidth { get; private set; } = ReferenceWidth;

    /// <summary>Width over height of the screen; 0 while the screen has no area.</summary>
    public static float ScreenRate()
        => Screen.Width > 0 && Screen.Height > 0 ? Screen.Width / (float)Screen.Height : 0f;

    /// <summary>A ratio the fitting can use: positive and finite.</summary>
    public static bool IsUsable(float rate) => rate > 0f && float.IsFinite(rate);

    protected override void Awake()
    {
        Ins = this;
        if (!scaler.Exists()) scaler = GetComponent<CanvasScaler>();
        CheckScreen(ScreenRate());
        AddScreenListener(CheckScreen);
    }

    protected override void OnDestroy()
    {
        if (Ins == this) Ins = null;
    }

    protected override void Update()
    {
        var now = Time.RealtimeSinceStartup;
        if (now - lasttime <= CheckInterval) return;
        lasttime = now;
        var rate = ScreenRate();
        if (!IsUsable(rate)) return;
        nowrate = rate;
        if (rate == lastrate) return;
        lastrate = rate;
        ChangeRate?.Invoke(rate);
    }

    public void AddScreenListener(Action<float> listener) => ChangeRate += listener;

    public void RemoveScreenListener(Action<float> listener) => ChangeRate -= listener;

    public float GetNowRate() => nowrate;

    /// <summary>Landscape matches the width against 1440 x 720 (rate x 720 wide past 2:1); portrait matches the height against 720 x 1440.</summary>
    public void CheckScreen(float rate)
    {
        if (!IsUsable(rate) || !scaler.Exists()) return;
        if (rate >= 1f)
        {
            scaler!.MatchWidthOrHeight = 0f;
            nowWidth = rate > 2f ? rate * ReferenceHeight : ReferenceWidth;
            scaler.ReferenceResolution = new Vector2(nowWidth, ReferenceHeight);
        }
        else
        {
            scaler!.MatchWidthOrHeight = 1f;
            scaler.ReferenceResolution = new Vector2(ReferenceHeight, ReferenceWidth);
        }
    }
}

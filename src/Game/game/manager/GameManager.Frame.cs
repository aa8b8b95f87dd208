using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class GameManager
{
    public const int FallbackFrameRate = 30;

    /// <summary>The lang text of the toast shown when the rate drops.</summary>
    public const int SlowDeviceLang = 137;

    protected override void Update()
    {
        MsgManager.Ins.UpdateNet();
        GuardFrameRate();
    }

    /// <summary>Samples the frames of the first second of every ten while the target is above 30, and falls back to 30 when too many were slow.</summary>
    internal void GuardFrameRate()
    {
        if (Application.TargetFrameRate <= FallbackFrameRate) return;
        if (Time.RealtimeSinceStartup % 10f < 1f)
        {
            frameTimeList.Add(Time.UnscaledDeltaTime);
            return;
        }
        if (frameTimeList.Count == 0) return;
        var drop = IsTooSlow(frameTimeList);
        frameTimeList.Clear();
        if (!drop) return;
        Application.TargetFrameRate = FallbackFrameRate;
        Prefs.SetInt("FrameRate", FallbackFrameRate);
        UITips.Ins?.ShowTips(TableManager.Ins.GetLang(SlowDeviceLang));
    }

    /// <summary>
    /// A sampling second was too slow when at least half its samples, rounded down, took longer than 1/45 s:
    /// samples ÷ (slow + 1) in whole numbers is 1 or less.
    /// </summary>
    public static bool IsTooSlow(IReadOnlyList<float> samples)
    {
        var slow = 0;
        // By index: a foreach over the interface would allocate its enumerator.
        for (var i = 0; i < samples.Count; i++)
            if (samples[i] > LOW_FRAME_TIME) slow++;
        return samples.Count / (slow + 1) <= 1;
    }
}

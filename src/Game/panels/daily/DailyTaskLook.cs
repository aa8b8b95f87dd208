using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>What the task strips and the complete-all box share: the claim pulse and the count text's look.</summary>
public static class DailyTaskLook
{
    public static readonly Color Done = new(0f, 1f, 0f, 1f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The gentle pulse of something waiting to be claimed, between about 0.985 and 1.</summary>
    public static float Pulse(float realTime) => MathF.Sin(((realTime % 1f) * 20f + 80f) * MathF.PI / 180f);

    public static void Scale(Transform? target, float scale)
    {
        if (target.Exists()) target!.LocalScale = new Vector3(scale);
    }

    /// <summary>The count text's value, colour and size (largest auto-size alike).</summary>
    public static void Count(Text? text, string value, Color color, int size)
    {
        if (!text.Exists()) return;
        text!.Value = value;
        text.Color = color;
        text.FontSize = size;
        text.ResizeTextMaxSize = size;
    }

    /// <summary>Shows the reward parts while unclaimed and the claimed mark after.</summary>
    public static void Claimed(bool claimed, Image? mark, params Graphic?[] reward)
    {
        foreach (var part in reward)
            if (part.Exists()) part!.Color = claimed ? Color.Clear : Color.White;
        if (mark.Exists()) mark!.Color = claimed ? Color.White : Color.Clear;
    }

    /// <summary>The time left today as lang 132 wants it: whole hours and minutes.</summary>
    public static (int Hours, int Minutes) LeftToday(DateTime now)
    {
        var left = TimeSpan.FromHours(24) - now.TimeOfDay;
        return ((int)left.TotalHours, left.Minutes);
    }
}

using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    /// <summary>
    /// A floating message over <paramref name="obj"/>, two units towards the camera, turned like it: it pops
    /// up (larger on the world map), then rises five units and fades out, and is gone.
    /// </summary>
    public static void ShowPickupMessage(string msg, GameObject obj, Color fontColor, Color outLine)
    {
        if (!GameConst.tworldcanvas.Exists() || !obj.Exists()) return;
        var cam = GameConst.MCam;
        var at = obj.Transform.Position;
        var towards = cam.Exists() ? cam!.Transform.Position - at : Vector3.Zero;
        var tip = UiObjects.Create<Text>("tip", GameConst.tworldcanvas);
        var t = tip.Transform;
        t.Position = towards.LengthSquared() < 1e-10f ? at : at + Vector3.Normalize(towards) * 2f;
        if (cam.Exists()) t.Rotation = cam!.Transform.Rotation;
        t.LocalScale = Vector3.Zero;
        if (ctrl_main.Ins?.mview?.Text_lev is { } hudText) tip.Font = hudText.Font;
        tip.Value = msg;
        tip.Color = fontColor;
        tip.FontSize = 30;
        tip.FontStyle = FontStyle.Bold;
        tip.Alignment = TextAnchor.MiddleCenter;
        tip.HorizontalOverflow = HorizontalWrapMode.Overflow;
        tip.VerticalOverflow = VerticalWrapMode.Overflow;
        tip.GameObject.AddComponent<Outline>().EffectColor = outLine;
        // The world map is seen from much farther off than a stage.
        TweenScale.Begin(tip.GameObject, 0.25f, Vector3.One / (LevelSelectManager.Instance.Exists() ? 9f : 30f));
        var rise = t.Position + new Vector3(0f, 5f, 0f);
        SourceManager.Ins?.WaitInvoke(0.4f, () =>
        {
            if (!tip.Exists()) return;
            TweenPosition.Begin(tip.GameObject, 0.5f, rise, true);
            TweenColor.Begin(tip.GameObject, 0.5f, fontColor.WithAlpha(0f))?.SetOnFinished(() => Destroy(tip.GameObject));
        });
    }
}

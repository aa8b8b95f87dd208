using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>The fish's food bar and its speech bubble, both kept beside it on screen.</summary>
public sealed partial class SecretFishCtrl
{
    /// <summary>The food bar sits this far above the fish, the speech bubble this far (canvas units).</summary>
    private const float BarAbove = 50f, BubbleAbove = 200f;

    /// <summary>The food bar is the HUD's health bar at this size, to suit a fish.</summary>
    private const float BarScale = 0.6f;

    private void MakeFoodBar()
    {
        if (uiCtrl == null || ctrl_main.Ins?.mview?.Item_hp is not { } template) return;
        var bar = Util.Ins.AddChildUI(uiCtrl.Transform, template);
        recthp = bar.Transform as RectTransform;
        bar.Transform.LocalScale = new Vector3(BarScale);
        var group = bar.Transform.Find("Group_hp")?.GameObject;
        hpGroup = group == null ? null : group.GetComponent<CanvasGroup>() ?? group.AddComponent<CanvasGroup>();
        if (hpGroup != null) hpGroup.Alpha = 0f;
        hpFill = bar.Transform.Find("Group_hp/Imagehpfill")?.GetComponent<Image>();
        bar.Transform.Find("Group_lev")?.GameObject.SetActive(false);
    }

    private void MakeDialog()
    {
        if (uiCtrl == null || ctrl_main.Ins?.GetFishDialog() is not { } template) return;
        dialog = TemplateCopy.Of<view_fish_dialog_main, ctrl_fish_dialog_main>(template, uiCtrl.Transform);
        dialog.fish = this;
    }

    public void ShowHpItem(bool isShow)
    {
        if (hpGroup == null) return;
        hpGroup.Alpha = isShow ? 1f : 0f;
        if (isShow) UpdateHpPosition();
    }

    public void UpdateHpPosition()
    {
        if (!recthp.Exists()) return;
        recthp!.Position = OnCanvas(BarAbove);
        if (hpFill.Exists()) hpFill!.FillAmount = Feed / (float)FEED_MAX;
    }

    /// <summary>
    /// A tap on the fish at a screen point: while it speaks the bubble closes and it keeps still 3 s more;
    /// otherwise it swims to the point (at most two thirds up the screen, 300 in front of the tank) to speak there.
    /// </summary>
    public void StartADialog(Vector3 touchEnd)
    {
        var p = new Vector2(touchEnd.X, Math.Min(touchEnd.Y, 2 * Screen.Height / 3));
        if (conversationRest > 0f && dialog?.IsShowing != true)
        {
            ShowInPosition();
            conversationRest = 3f;
            return;
        }
        if (isInDialog) return;
        isInDialog = true;
        if (uiCtrl?.tank is not { } tank || !areaPos.Exists()) return;
        var depth = areaPos!.TransformPoint(new Vector3(0f, 0f, -300f)).Z;
        NextPos = areaPos.InverseTransformPoint(tank.ScreenToWorld(p, depth));
    }

    /// <summary>Puts the bubble above the fish and opens it, or closes it when it is open.</summary>
    public void ShowInPosition()
    {
        if (!dialog.Exists() || dialog!.baseview == null) return;
        dialog.baseview.Transform.Position = OnCanvas(BubbleAbove);
        dialog.Show(!dialog.IsShow());
    }

    /// <summary>The point on the canvas plane this many canvas units above where the fish shows on screen.</summary>
    private Vector3 OnCanvas(float above)
    {
        if (uiCtrl?.tank is not { } tank) return Transform.Position;
        var screen = tank.WorldToScreen(Transform.Position);
        return new Vector3(screen.X, screen.Y + above * tank.CanvasScale, 0f);
    }
}

using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>Hit points and their bar over the player, which sharks run down.</summary>
public sealed partial class Player
{
    public RectTransform? hp;
    public CanvasGroup? hpGroup;
    public Image? hpFill;

    private bool goingBack;

    /// <summary>
    /// A shark's bite: 7.5 off while hit points are left; the bite that finds none sends the player back to the
    /// bonus level's entry point, and bites after it do nothing until the player is back with full hit points.
    /// The main level, which has no sharks and no way back, takes no bite that finds none.
    /// </summary>
    public void DecreaseHp()
    {
        if (goingBack) return;
        if (hitPoint > 0f)
        {
            hitPoint -= 7.5f;
            UpdateHpPosition();
            return;
        }
        if (LevelManagerBase.Ins is not ExtraLevelManager level || !level.Exists()) return;
        goingBack = true;
        EnableAllController(false);
        Enabled = false;
        level.BackToBornPoint(this, () =>
        {
            goingBack = false;
            RecoveryHp();
            EnableAllController(true);
            Enabled = true;
        });
    }

    /// <summary>Asks the HUD for the player's HP bar, hidden until a shark bites.</summary>
    public void CreateHpItem()
    {
        var item = ctrl_main.Ins.Exists() ? ctrl_main.Ins!.CreatItemHP() : null;
        if (item == null) return;
        hp = item.Transform as RectTransform;
        var group = item.Transform.Find("Group_hp");
        hpGroup = group?.GameObject.GetComponent<CanvasGroup>();
        if (hpGroup != null) hpGroup.Alpha = 0f;
        hpFill = group?.Find("Imagehpfill")?.GameObject.GetComponent<Image>();
    }

    public void ShowHpItem(bool isShow)
    {
        if (hpGroup != null) hpGroup.Alpha = isShow ? 1f : 0f;
        if (isShow) UpdateHpPosition();
    }

    /// <summary>Puts the bar over the player on screen and fills it by the hit points left.</summary>
    public void UpdateHpPosition()
    {
        if (!hp.Exists()) return;
        if (hp!.Parent is RectTransform parent)
        {
            var screen = RectTransformUtility.WorldToScreenPoint(GameConst.MCam, Transform.Position);
            RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, screen, GameConst.CameraUI, out var local);
            hp.LocalPosition = new Vector3(local, 0f);
        }
        if (hpFill != null) hpFill.FillAmount = hitPoint / maxHitPoint;
    }

    public void RecoveryHp()
    {
        hitPoint = maxHitPoint;
        UpdateHpPosition();
        ShowHpItem(false);
    }
}

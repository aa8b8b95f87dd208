using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The expedition ship's progress badge on a normal level: parts found out of the parts the ship needs. It
/// takes no pointer and is not counted as an open pop-up, so the player keeps control.
/// </summary>
public sealed class ctrl_parts_main : UICtrlBase<view_parts_main>
{
    [NonSerialized] public Slider? slider;

    private bool refreshing;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit() => slider = mview!.Slider;

    public override void Show(bool isShow)
    {
        var root = GameObject;
        if (isShow && !root.ActiveSelf)
        {
            root.Transform.LocalScale = Vector3.Zero;
            var tween = TweenScale.Begin(root, 0.3f, Vector3.One);
            if (tween != null)
            {
                tween.method = UITweener.Method.Inertia;
                tween.AddOnFinished(() => openAction?.Invoke());
            }
        }
        root.SetActive(isShow);
        if (!isShow) return;
        UISound.Play(SoundType.PopupWindow);
        RefreshUI();
    }

    /// <summary>
    /// Shows the level's ship and counts built and collected parts, then hides the badge where it does not
    /// belong (ship complete, the aquarium, the world map, the bonus level) or shows it; a show from here
    /// refreshes once more but never loops back.
    /// </summary>
    public override void RefreshUI()
    {
        if (refreshing) return;
        Debugs.Log("parts RefreshUI");
        if (LevelManager.Instance is not { } level)
        {
            GameObject.SetActive(false);
            return;
        }
        var ship = "ship_" + level.SceneData.id.ToString(CultureInfo.InvariantCulture);
        Util.Ins.SetImage(mview!.Image_icon, "ship/" + ship, ship);
        var parts = Data.GetCurrentLevelData().ShipParts;
        var found = Enumerable.Range(0, parts.Length).Count(i => parts[i] > 0 || Data.HasNowLevelParts(i));
        if (slider.Exists())
        {
            slider!.MaxValue = parts.Length;
            slider.Value = found;
        }
        ctrl_main.SetText(mview!.Text_percent, found.ToString(CultureInfo.InvariantCulture) + "/" + parts.Length.ToString(CultureInfo.InvariantCulture));
        var hide = (level.ship.Exists() && level.ship!.isAllGet) || ctrl_main.Ins?.isSecret == true
            || LevelSelectManager.Instance.Exists() || LevelManagerBase.Ins is ExtraLevelManager;
        refreshing = true;
        try
        {
            if (hide) Show(false);
            else if (!GameObject.ActiveSelf) Show(true);
        }
        finally
        {
            refreshing = false;
        }
    }
}

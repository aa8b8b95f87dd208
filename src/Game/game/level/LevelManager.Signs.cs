/*
 * Puts a floating sign over each upgrade shop and picks out a figure standing near it as its
 * keeper. InitUpdateSigns handles the two shops independently, skipping an absent one, and each
 * cloned sign gets its own coroutine. That coroutine alternates a shown and a hidden phase until
 * its sign is gone, checking the player level and the bonus level anew at each phase.
 */
using System.Collections;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    public const string UpdateSign = "Item_update";
    private const float SignShown = 7f;
    private const float SignHidden = 5f;
    private const float SignScaleTime = 0.25f;

    private static readonly string[] StatusIcons = ["ad_3", "ad_40", "ad_56"];
    private static readonly string[] VipIcons = ["UI_RVs_1", "UI_RVs_2"];

    public GameObject? statusUpdateHuman, vipUpdateHuman, statusUpdateUI, vipUpdateUI;

    /// <summary>A sign 2 units over each upgrade shop, cycling its offers' icons; the keeper is the nearest figure of the shop.</summary>
    private void InitUpdateSigns(GameObject? figures)
    {
        if (statusUpdate != null)
        {
            statusUpdateHuman = Keeper(figures, statusUpdate, 7f);
            statusUpdateUI = Sign(statusUpdate, StatusIcons);
        }
        if (vipUpdate != null)
        {
            vipUpdateHuman = Keeper(figures, vipUpdate, 10f);
            vipUpdateUI = Sign(vipUpdate, VipIcons);
        }
    }

    /// <summary>
    /// Takes the first child in hierarchy order closer than the limit, without comparing distances,
    /// so child order decides when several qualify.
    /// </summary>
    private static GameObject? Keeper(GameObject? figures, GameObject shop, float within)
    {
        if (figures == null) return null;
        foreach (var child in figures.Transform.Children)
            if (Vector3.Distance(child.Position, shop.Transform.Position) < within) return child.GameObject;
        return null;
    }

    private GameObject? Sign(GameObject shop, string[] icons)
    {
        var sign = WorldLabels.Clone(UpdateSign, shop.Transform.Position + new Vector3(0f, 2f, 0f));
        if (sign != null) StartCoroutine(UpdateUIAnimation(sign, icons));
        return sign;
    }

    /// <summary>While the sign lives: from player level 4 on the main level it pops up with the next icon for 7 s, then shrinks away for 5 s.</summary>
    public IEnumerator UpdateUIAnimation(GameObject sign, string[] icons)
    {
        var icon = sign.Transform.ChildCount > 2 ? sign.Transform.GetChild(2).GameObject.GetComponent<Image>() : null;
        // Read before any tween runs, because the hide phase shrinks the sign to zero and this is
        // the size it must grow back to.
        var scale = sign.Transform.LocalScale;
        var index = 0;
        var shown = new WaitForSeconds(SignShown);
        var hidden = new WaitForSeconds(SignHidden);
        while (sign.Exists())
        {
            if (SignsShown())
            {
                if (!sign.ActiveSelf) sign.SetActive(true);
                // Advances before use, so three icons show in the order 1, 2, 0; a phase with
                // signs disallowed does not advance it. The array must not be empty.
                index = (index + 1) % icons.Length;
                if (icon != null) icon.Sprite = Util.Ins.GetSprite(icons[index]);
                TweenScale.Begin(sign, SignScaleTime, scale);
            }
            else if (sign.ActiveSelf) sign.SetActive(false);
            yield return shown;
            // The sign may have been destroyed during the wait, and the loop condition is only
            // tested once per cycle.
            if (!sign.Exists()) yield break;
            if (SignsShown()) TweenScale.Begin(sign, SignScaleTime, Vector3.Zero);
            else if (sign.ActiveSelf) sign.SetActive(false);
            yield return hidden;
        }
    }

    private static bool SignsShown() => PlayerLevel > 3 && ExtraLevelManager.Instance == null;
}

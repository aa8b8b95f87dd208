/*
 * Shows either the full pearl reward pop-up or just the small counter, depending on the saved
 * clamperl. RefreshUI computes the bonus into currentBonus and writes it to the panel. The get
 * button starts an advert with Grant as callback, which pays that stored amount, so RefreshUI has
 * to run before Grant can pay money.
 */
using System.Globalization;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>A pearl found: an advert gives money by the bought tanks (one gem in TD builds); a small counter shows the pearls held.</summary>
public sealed class ctrl_pearl_reward_main : UICtrlBase<view_pearl_reward_main>
{
    [NonSerialized] public GameObject? bg, mask, mini;
    /// <summary>
    /// Holds the amount last shown, so the payout matches the text even if the number of tanks has
    /// changed since.
    /// </summary>
    [NonSerialized] public int currentBonus;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit()
    {
        var v = mview!;
        bg = Transform.Find("bg")?.GameObject;
        mask = Transform.Find("mask")?.GameObject;
        mini = Transform.Find("CR_Layout")?.GameObject;
        ctrl_main.SetText(v.Text_tltle, TableManager.Ins.GetLang(75));
        ctrl_main.SetText(v.Text_button_get, TableManager.Ins.GetLang(34));
        v.Button_get?.OnClick.AddListener(() =>
        {
            PlatSDKInterface.Instance.SubmitEventReport("OpenAdPearl");
            Advert.Watch(Grant);
        });
        ctrl_main.OnClick(v.BT_Close, () => Show(false));
    }

    public override void RefreshUI()
    {
        var v = mview!;
        currentBonus = Bonus();
        ctrl_main.SetText(v.Text_bonus, currentBonus.ToString(CultureInfo.InvariantCulture));
        // Zero shows the full pop-up with its mask; any other count hides both and leaves only the
        // counter.
        var full = Data.clamperl == 0;
        bg?.SetActive(full);
        mask?.SetActive(full);
        mini?.SetActive(!full);
        ctrl_main.SetText(v.Text_peal_num, Data.clamperl.ToString(CultureInfo.InvariantCulture) + "/" + LocalDataManager.MAX_CLAMPERL.ToString(CultureInfo.InvariantCulture));
        // TD builds overwrite the money text set above, so this part has to stay last.
        if (!GameConst.isUseTD) return;
        if (v.Image.Exists() && Util.Ins.GetSprite("gem") is { } gem) v.Image!.Sprite = gem;
        ctrl_main.SetText(v.Text_bonus, "1");
    }

    /// <summary>Twice the scene row's advert bonus: its first entry plus its second for each bought tank.</summary>
    private static int Bonus()
    {
        if (LevelManager.Instance is not { } level) return 0;
        var bonus = level.SceneInfo.adsBonus;
        var first = bonus.Count > 0 ? bonus[0] : 0;
        var each = bonus.Count > 1 ? bonus[1] : 0;
        // With entries 100 and 50 and 3 open tanks this is (100 + 50 * 3) * 2 = 500; missing
        // entries count as 0.
        return (first + each * level.GetOpenPondNumber()) * 2;
    }

    private void Grant()
    {
        if (GameConst.isUseTD) Data.AddGem(1);
        else Data.AddMoney(currentBonus);
        Show(false);
    }
}

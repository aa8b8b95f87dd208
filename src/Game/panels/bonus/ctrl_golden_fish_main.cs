/*
 * Offers the reward for a caught golden fish in exchange for an advert. The get button reports the
 * press, then hands Grant to Advert.Watch; Grant pays and closes the panel.
 */
#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The golden fish caught: an advert gives a gem and half the money bag's value.</summary>
public sealed class ctrl_golden_fish_main : UICtrlBase<view_golden_fish_main>
{
    public override void OnInit()
    {
        var v = mview!;
        var lang = TableManager.Ins;
        ctrl_main.SetText(v.Text_tltle, lang.GetLang(76));
        ctrl_main.SetText(v.Text_subtitle, lang.GetLang(77));
        ctrl_main.SetText(v.Text_button_get, lang.GetLang(34));
        v.Button_get?.OnClick.AddListener(() =>
        {
            // Reported before the advert starts, so it counts presses, not rewards.
            PlatSDKInterface.Instance.SubmitEventReport("OpenAdgoldfish");
            Advert.Watch(Grant);
        });
        ctrl_main.OnClick(v.BT_close, () => Show(false));
    }

    private void Grant()
    {
        var data = LocalDataManager.Ins;
        SaveStore.Atomic(() =>
        {
            data.AddGem(1);
            // Half the current level's VPackMoney, read at payout: 300 would give 150.
            data.AddMoney(data.GetCurrentLevelData().VPackMoney / 2);
        });
        Show(false);
    }
}

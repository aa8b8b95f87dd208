/*
 * Runs the buy-out pop-up of the gem bank. OnInit sets up the slider and buttons, and RefreshUI
 * derives the button state from the saved GemBank and GemBankState. A payment ends in Grant, which
 * pays the gems, raises the count and refreshes again.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The gem bank: level-ups fill it, and each 50 banked gems can be bought out once, twice at the most.</summary>
public sealed class ctrl_gem_bank_main : UICtrlBase<view_gem_bank_main>
{
    public const int PayId = 2;

    [NonSerialized] public Slider? slider;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit()
    {
        var v = mview!;
        slider = v.Slider;
        if (slider.Exists()) slider!.MaxValue = LocalDataManager.BANK_PER_NUM * LocalDataManager.MAX_BANK_COUNT;
        ctrl_main.SetText(v.Text_origin, TableManager.Ins.GetLang(138));
        v.Button_ok?.OnClick.AddListener(() => GameManager.Ins?.OpenPay(PayId, Grant));
        v.Button_close?.OnClick.AddListener(() => Show(false));
    }

    public override void RefreshUI()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_title, TableManager.Ins.GetLang(48));
        ctrl_main.SetText(v.Text_button_ok, TableManager.Ins.GetPayPrice(PayId));
        if (slider.Exists()) slider!.Value = Data.GemBank;
        // The threshold rises with each purchase: 50 banked gems for the first, 100 for the
        // second. After two it is 150, beyond the slider's maximum of 100.
        var ready = Data.GemBank >= (Data.GemBankState + 1) * LocalDataManager.BANK_PER_NUM;
        if (v.Button_ok.Exists())
        {
            v.Button_ok!.Interactable = ready;
            if (v.Button_ok.GetComponent<Image>() is { } face && ViewManager.Ins?.atlas_general?.GetSprite(ready ? "Buttons_1" : "Buttons_gray") is { } sprite)
                face.Sprite = sprite;
        }
        // The HUD is refreshed too, so its own refresh must not call back into this one, or the
        // two would recurse.
        ctrl_main.Ins?.RefreshUI();
    }

    /// <summary>A bought share: 50 gems, one more purchase counted.</summary>
    private void Grant()
    {
        // One Atomic call keeps paying the share and counting it together.
        SaveStore.Atomic(() =>
        {
            Data.AddGem(LocalDataManager.BANK_PER_NUM);
            Data.GemBankState += 1;
        });
        RefreshUI();
    }
}

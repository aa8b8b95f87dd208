using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// What the two boost popups share: titles, an advert button and a 3-gem button; a boost granted starts it in
/// the level and closes the popup. <see cref="CD"/> is true from construction until the HUD's first cool-down check.
/// </summary>
public abstract class BoostPopup<TView> : UICtrlBase<TView> where TView : UIViewBase
{
    public const int GemPrice = 3;

    [NonSerialized] public bool CD = true;

    protected void Bind(int title, int subtitle, Text? tltle, Text? sub, Text? get, Text? buy, Button? getButton, Button? buyButton, GameObject? close)
    {
        ctrl_main.SetText(tltle, TableManager.Ins.GetLang(title));
        ctrl_main.SetText(sub, TableManager.Ins.GetLang(subtitle));
        ctrl_main.SetText(get, TableManager.Ins.GetLang(30));
        ctrl_main.SetText(buy, "X3");
        getButton?.OnClick.AddListener(() => Advert.Watch(() =>
        {
            Grant();
            Show(false);
        }));
        buyButton?.OnClick.AddListener(Buy);
        ctrl_main.OnClick(close, () => Show(false));
    }

    /// <summary>Starts the boost: the HUD's 60 s indicator, then the camera flight that sets it off in the level.</summary>
    protected abstract void Grant();

    private void Buy()
    {
        var data = LocalDataManager.Ins;
        if (data.Gem < GemPrice)
        {
            UITips.Ins?.ShowTips(TableManager.Ins.GetLang(101));
            return;
        }
        SaveStore.Atomic(() =>
        {
            data.Gem -= GemPrice;
            Grant();
        });
        Show(false);
    }
}

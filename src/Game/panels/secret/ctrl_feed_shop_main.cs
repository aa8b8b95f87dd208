/*
 * Sells feed by tying each of the seven buttons to one row of the pay table, counted up from
 * FirstRow. OnInit caches that table, so it has to run before RefreshUI or BuyFeeds, which both
 * index it. Nothing is granted until OpenPay runs the callback; the callback adds and saves the
 * reward, then closes the shop.
 */
using System.Globalization;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// Seven packs of fish feed for real money; the large pack also brings the secret fish 71 and 72. A payment
/// that fails or is cancelled changes nothing and leaves the shop open.
/// </summary>
public sealed class ctrl_feed_shop_main : UICtrlBase<view_feed_shop_main>
{
    public const int FirstRow = 5, Packs = 7;
    public static readonly int[] PackFish = [71, 72];

    [NonSerialized] public Dictionary<int, payinfo>? payTable;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit()
    {
        var v = mview!;
        payTable = TableManager.Ins.tabData.payinfoByid;
        var buttons = v.Buttons;
        for (var n = 0; n < Packs; n++)
        {
            // A fresh copy for each pass: the listener would otherwise capture n itself, which is
            // 7 by the time of a tap. Button 0 buys row 5, button 6 row 11.
            var row = FirstRow + n;
            buttons[n]?.OnClick.AddListener(() => BuyFeeds(row));
        }
        ctrl_main.OnClick(v.Button_close?.GameObject, () => Show(false));
    }

    public override void RefreshUI()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_name_love1, TableManager.Ins.GetLang(39));
        var feeds = v.Feeds;
        var prices = v.Prices;
        for (var n = 0; n < Packs; n++)
        {
            ctrl_main.SetText(feeds[n], payTable![FirstRow + n].gem.ToString(CultureInfo.InvariantCulture));
            ctrl_main.SetText(prices[n], TableManager.Ins.GetPayPrice(FirstRow + n));
        }
    }

    public void BuyFeeds(int id)
    {
        GameManager.Ins?.OpenPay(id, () =>
        {
            Data.Feeds += payTable![id].gem;
            Data.SaveFeedNumber();
            if (id == FirstRow)
            {
                var aquarium = ctrl_main.Ins?.GetSecretAquariumControl();
                foreach (var fish in PackFish)
                {
                    // The record goes in first because CreateFish looks it up by index and refuses
                    // one without a record; Count - 1 is the one just added.
                    Data.secretFishes.Add(new SecretFishData(fish, 0));
                    aquarium?.CreateFish(Data.secretFishes.Count - 1);
                }
                Data.SaveSecretFish();
            }
            Show(false);
        });
    }
}

using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The pet offer: the first pet picked is a free trial (once in the game's life, either pet); after it each pet
/// is bought, for real money or for 50 gems in review and TD builds, and is then owned for good.
/// </summary>
public sealed class ctrl_bonus_pet_main : UICtrlBase<view_bonus_pet_main>
{
    public const int ReviewPrice = 50;

    private static LocalDataManager Data => LocalDataManager.Ins;

    private static bool IsReview => GameConst.isUseExamine || GameConst.isUseTD;

    /// <summary>A trial has been taken; its start is never stored as 0, so it cannot be taken again.</summary>
    public static bool TrialUsed => Data.PetTrialTime != 0;

    public override void OnInit()
    {
        var v = mview!;
        var tables = TableManager.Ins;
        ctrl_main.SetText(v.Text_pet1, tables.GetLang(44));
        ctrl_main.SetText(v.Text_pei1des, tables.GetLang(45));
        ctrl_main.SetText(v.Text_pet2, tables.GetLang(46));
        ctrl_main.SetText(v.Text_pei2des, tables.GetLang(47));
        ctrl_main.OnClick(v.BT_close?.GameObject, () => Show(false));
        ctrl_main.OnClick(v.BT_Pet1?.GameObject, () => Take(PetKind.Dog));
        ctrl_main.OnClick(v.BT_Pet2?.GameObject, () => Take(PetKind.Seal));
    }

    public override void RefreshUI()
    {
        var v = mview!;
        var tables = TableManager.Ins;
        v.Image_gem1?.GameObject.SetActive(false);
        v.Image_gem2?.GameObject.SetActive(false);
        if (!TrialUsed)
        {
            ctrl_main.SetText(v.Text_pet1_price, tables.GetLang(115));
            ctrl_main.SetText(v.Text_pet2_price, tables.GetLang(115));
            ctrl_main.SetText(v.Text_title, tables.GetLang(114));
            return;
        }
        Price(PetKind.Dog, v.Text_pet1_price, v.Image_gem1);
        Price(PetKind.Seal, v.Text_pet2_price, v.Image_gem2);
        ctrl_main.SetText(v.Text_title, tables.GetLang(43));
    }

    private static void Price(PetKind pet, Text? text, Image? gem)
    {
        if (pet.IsOwned)
        {
            ctrl_main.SetText(text, TableManager.Ins.GetLang(109));
            return;
        }
        if (!IsReview)
        {
            ctrl_main.SetText(text, TableManager.Ins.GetPayPrice(pet.PayId));
            return;
        }
        ctrl_main.SetText(text, ReviewPrice.ToString(CultureInfo.InvariantCulture));
        gem?.GameObject.SetActive(true);
    }

    private void Take(PetKind pet)
    {
        var data = Data;
        if (!TrialUsed)
        {
            Put(pet);
            data.PetTrial = pet.Type;
            data.PetTrialTime = TrialStart();
            data.SavePetData();
            RefreshUI();
            return;
        }
        if (pet.IsOwned)
        {
            Toast(109);
            return;
        }
        if (!IsReview)
        {
            GameManager.Ins?.OpenPay(pet.PayId, () => Grant(pet));
            return;
        }
        if (data.Gem < ReviewPrice)
        {
            Toast(101);
            return;
        }
        SaveStore.Atomic(() =>
        {
            data.Gem -= ReviewPrice;
            Grant(pet);
        });
    }

    /// <summary>The bought pet joins the player, is equipped and owned for good.</summary>
    private void Grant(PetKind pet)
    {
        var data = Data;
        Put(pet);
        data.currentPet = pet.SkinId;
        if (data.skinsSaveData.TryGetValue(PetKind.SkinGroup, out var list) && pet.Entry < list.Count)
        {
            var record = list[pet.Entry];
            record.unlocked = 1;
            list[pet.Entry] = record;
        }
        SaveStore.Atomic(() =>
        {
            data.SaveSkinsData();
            data.SavePetData();
        });
        RefreshUI();
    }

    /// <summary>A pet not owned yet goes into the level and the offer closes.</summary>
    private void Put(PetKind pet)
    {
        if (pet.IsOwned)
        {
            Toast(109);
            return;
        }
        Show(false);
        PetLevel.Put(pet.Type);
    }

    /// <summary>Now on the server clock; the local clock while that is not known yet, so a trial never starts at 0.</summary>
    private static long TrialStart()
    {
        var now = Data.GetNowTimestamp();
        if (now <= 0) now = Application.Now.Ticks / LocalDataManager.TIME_UNIT;
        return Math.Max(now, 1);
    }

    private static void Toast(int lang) => UITips.Ins?.ShowTips(TableManager.Ins.GetLang(lang));
}

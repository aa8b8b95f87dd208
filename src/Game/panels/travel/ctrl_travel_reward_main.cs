using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// A boat's reward panel: what its last trip brought, taken plainly or doubled after an advert. The reward is
/// the row of the island the boat visited. The HUD's copy is the template each boat clones.
/// </summary>
public sealed class ctrl_travel_reward_main : UICtrlBase<view_travel_reward_main>
{
    private const float IconSize = 60f;

    [NonSerialized] public int travellerIndex = -1;
    [NonSerialized] public string[] bonus = [];
    [NonSerialized] public Transform? bgTop;

    private static LocalDataManager Data => LocalDataManager.Ins;

    /// <summary>A boat's own copy, beside this template and hidden.</summary>
    public ctrl_travel_reward_main? CloneFor(int index)
    {
        var copy = EngineObject.Instantiate(GameObject, Transform.Parent);
        EngineObject.DestroyImmediate(copy.GetComponent<ctrl_travel_reward_main>());
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalPosition = Transform.LocalPosition;
        copy.Transform.LocalScale = Vector3.One;
        copy.GetComponent<view_travel_reward_main>()?.OnInit(null);
        if (copy.GetComponent<ctrl_travel_reward_main>() is not { } panel) return null;
        panel.travellerIndex = index;
        panel.Build();
        panel.Show(false);
        return panel;
    }

    /// <summary>Grants the reward <paramref name="multi"/> times and hands the boat back; nothing unless the boat is home with it.</summary>
    public void GetBonus(int multi)
    {
        if (travellerIndex < 0 || travellerIndex >= Data.travellers.Count) return;
        var boat = Data.travellers[travellerIndex];
        if (boat.state != TravellerState.WITH_BONUS || LevelSelectManager.Instance is not { } map) return;
        // Handing the boat back grants the reward once, with its flight to the HUD; the panel adds the rest.
        SaveStore.Atomic(() =>
        {
            for (var n = 1; n < multi; n++)
                foreach (var (type, value) in TravelBonusIcon.Of(boat.island)) Traveller.Grant(type, value);
            map.TravellerGetBunus(boat.id);
        });
    }

    private void Build()
    {
        var v = mview!;
        if (travellerIndex < 0 || travellerIndex >= Data.travellers.Count) return;
        bgTop = Transform.Find("bg_top");
        var lang = TableManager.Ins;
        ctrl_main.SetText(v.Text_title, lang.GetLang(83));
        ctrl_main.SetText(v.Text_mul, "x2");
        ctrl_main.SetText(v.Text_claim, lang.GetLang(34));
        var island = Data.travellers[travellerIndex].island;
        bonus = TableManager.Ins.tabData.travelByid.TryGetValue(island, out var row) ? row.bonus.Split(',') : [];
        if (bgTop != null) ShowBonus(bgTop, TravelBonusIcon.Of(island));
        if (GameConst.isUseExamine || GameConst.isUseTD) v.Button_mul?.GameObject.SetActive(false);
        v.Button_mul?.OnClick.AddListener(ClaimDoubled);
        ctrl_main.OnClick(v.Button_claim, () => Claim(1));
    }

    /// <summary>"x2": after a watched advert the reward twice; a failed advert leaves the panel open.</summary>
    private void ClaimDoubled()
    {
        HideFirstTripFinger();
        Advert.Watch(() => Claim(2));
    }

    private void Claim(int multi)
    {
        HideFirstTripFinger();
        GetBonus(multi);
        Show(false);
    }

    private static void HideFirstTripFinger()
    {
        if (Data.firstTravell) ctrl_main.Ins?.HideFinger();
    }

    /// <summary>The reward's icons on see-through copies of the island dialog's item, 60 units each.</summary>
    private static void ShowBonus(Transform holder, List<(int Type, int Value)> entries)
    {
        if (ctrl_main.Ins?.Panel("Pops_travel") is not ctrl_travel_main island || island.BonusItem is not { } item || island.BonusAddItem is not { } plus) return;
        TravelBonusIcon.Fill(holder, item.GameObject, plus.GameObject, entries, static (copy, icon, text, amount) =>
        {
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalRotation = Quaternion.Identity;
            if (copy.GetComponent<Image>() is { } face) face.Color = Color.Clear;
            if (copy.Transform.ChildCount > 0 && copy.Transform.GetChild(0).GetComponent<Image>() is { } back) back.Color = Color.Clear;
            if (icon.Exists()) icon!.RectTransform.SizeDelta = new Vector2(IconSize);
            if (amount && text.Exists()) text!.RectTransform.SizeDelta = new Vector2(120f, 40f);
        });
    }
}

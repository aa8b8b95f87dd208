using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class Traveller
{
    public const int GemReward = 1, MoneyReward = 2, FishReward = 3, DecorationReward = 4;

    /// <summary>The entries of a reward text: "type|value" joined by ","; entries that do not read are left out.</summary>
    public static List<(int Type, int Value)> Rewards(string bonus)
    {
        var list = new List<(int, int)>();
        foreach (var entry in bonus.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = entry.Split('|');
            if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var type)
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                list.Add((type, value));
        }
        return list;
    }

    /// <summary>The fish-icon sprite of a secret fish: "f" and the number, at least two digits.</summary>
    public static string FishIcon(int value) => "f" + value.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Whatever is asked, the reward is collected.</summary>
    public void ShowBonusDialog(bool isShow) => LevelSelectManager.Instance?.TravellerGetBunus(Record.id);

    /// <summary>
    /// The chest is taken: the boat is idle again and the reward of the island it visited is granted and saved
    /// at once; the icons that then fly to the HUD only show it, so quitting during their flight loses nothing.
    /// </summary>
    public void GetBonus()
    {
        var r = Record;
        if (r.state != TravellerState.WITH_BONUS) return;
        var from = travellerBonus != null ? travellerBonus.Transform.Position : Transform.Position;
        travellerBonus?.SetActive(false);
        var granted = new List<(int Type, int Value)>();
        SaveStore.Atomic(() =>
        {
            Record = r with { state = TravellerState.IDLE };
            foreach (var (type, value) in Rewards(TableManager.Ins.tabData.travelByid[r.island].bonus))
                if (Grant(type, value)) granted.Add((type, value));
        });
        LevelSelectManager.Instance?.SetIslandIdle(r.island);
        foreach (var (type, value) in granted) FlyIcon(type, value, from);
        ctrl_main.Ins?.RefreshUI();
    }

    /// <summary>Writes one reward entry to the save; false for a type that grants nothing.</summary>
    public static bool Grant(int type, int value)
    {
        var data = Data;
        switch (type)
        {
            case GemReward:
                data.Gem += value;
                return true;
            case MoneyReward:
                data.Money += value;
                return true;
            case FishReward:
                data.secretFishes.Add(new SecretFishData(value, 0));
                data.SaveSecretFish();
                return true;
            case DecorationReward:
                data.AddDecoration(new DecorationData(value, new Vector3(0f, 0f, 250f)));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The entry's icon, with its value under it for gems and money, flies in 1 s from the chest to its HUD
    /// counter (fish and decorations to the pet button) and is gone on arrival. An entry of no known type shows nothing.
    /// </summary>
    private static void FlyIcon(int type, int value, Vector3 from)
    {
        if (ctrl_main.Ins is not { } hud || !GameConst.CameraUI.Exists() || !GameConst.MCam.Exists()) return;
        var target = type switch
        {
            GemReward => hud.GemEndPoint,
            MoneyReward => hud.CashEndPoint,
            _ => hud.mview?.BT_Pet?.Transform,
        };
        if (target?.Parent is not { } parent) return;
        var icon = UiObjects.Create<Image>("reward", parent);
        icon.PreserveAspect = true;
        switch (type)
        {
            case GemReward: icon.Sprite = Util.Ins.GetSprite("gem"); break;
            case MoneyReward: icon.Sprite = Util.Ins.GetSprite("icon_3"); break;
            case FishReward: icon.Sprite = ViewManager.Ins?.atlas_fishicon?.GetSprite(FishIcon(value)); break;
            default: Util.Ins.LoadLargeSprite("decoration/decicon_" + value.ToString(CultureInfo.InvariantCulture), sprite => { if (icon.Exists()) icon.Sprite = sprite; }); break;
        }
        if (target is RectTransform rect) icon.RectTransform.SizeDelta = rect.SizeDelta;
        AddValueLabel(icon, hud, type is GemReward or MoneyReward ? value.ToString(CultureInfo.InvariantCulture) : "");
        ctrl_main.SetAllObjectAsUI(icon.GameObject);
        icon.Transform.Position = GameConst.CameraUI!.ScreenToWorldPoint(GameConst.MCam!.WorldToScreenPoint(from));
        icon.Transform.LocalPosition = icon.Transform.LocalPosition with { Z = 0f };
        icon.Transform.LocalRotation = Quaternion.Identity;
        icon.Transform.LocalScale = Vector3.One;
        var fly = TweenPosition.Begin(icon.GameObject, 1f, target.LocalPosition);
        if (fly == null)
        {
            Destroy(icon.GameObject);
            return;
        }
        fly.SetOnFinished(() =>
        {
            hud.RefreshUI();
            Destroy(icon.GameObject);
        });
    }

    private static void AddValueLabel(Image icon, ctrl_main hud, string value)
    {
        var label = UiObjects.Create<Text>("value", icon.Transform);
        if (hud.mview?.Text_lev is { } font) label.Font = font.Font;
        label.Alignment = TextAnchor.MiddleCenter;
        label.FontSize = 32;
        label.Color = Color.White;
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.VerticalOverflow = VerticalWrapMode.Overflow;
        label.GameObject.AddComponent<Outline>().EffectColor = new Color(0f, 1f, 0f, 1f);
        label.Transform.LocalPosition = new Vector3(0f, -64f, 0f);
        label.Value = value;
    }
}

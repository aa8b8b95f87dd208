using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>The look of one trip reward entry: gems and money with their amount, a secret fish's icon, a decoration's picture.</summary>
public static class TravelBonusIcon
{
    /// <summary>The entries of an island's trip reward, from its row of the travel table; none for an island without a row.</summary>
    public static List<(int Type, int Value)> Of(int islandId)
        => TableManager.Ins.tabData.travelByid.TryGetValue(islandId, out var row) ? Traveller.Rewards(row.bonus) : [];

    /// <summary>Puts the entry's picture on the icon; gems and money also write their amount (true), the others leave the text.</summary>
    public static bool Apply(Image? icon, Text? text, int type, int value)
    {
        var amount = value.ToString(CultureInfo.InvariantCulture);
        switch (type)
        {
            case Traveller.GemReward or Traveller.MoneyReward:
                SetSprite(icon, ViewManager.Ins?.atlas_general?.GetSprite(type == Traveller.GemReward ? "gem" : "icon_3"));
                if (text.Exists()) text!.Value = amount;
                return true;
            case Traveller.FishReward:
                SetSprite(icon, ViewManager.Ins?.atlas_fishicon?.GetSprite(Traveller.FishIcon(value)));
                return false;
            case Traveller.DecorationReward:
                Util.Ins.LoadLargeSprite("decoration/decicon_" + amount, sprite => SetSprite(icon, sprite));
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// Empties the holder and puts a copy of the item there per entry, with a copy of the plus between two;
    /// <paramref name="dress"/> gets each item, its icon (child 1), its text (child 2) and whether the text shows an amount.
    /// </summary>
    public static void Fill(Transform holder, GameObject item, GameObject plus, List<(int Type, int Value)> entries, Action<GameObject, Image?, Text?, bool> dress)
    {
        for (var i = holder.ChildCount - 1; i >= 0; i--) EngineObject.DestroyImmediate(holder.GetChild(i).GameObject);
        for (var i = 0; i < entries.Count; i++)
        {
            if (i > 0) Place(plus, holder);
            var copy = Place(item, holder);
            var icon = copy.Transform.ChildCount > 1 ? copy.Transform.GetChild(1).GetComponent<Image>() : null;
            var text = copy.Transform.ChildCount > 2 ? copy.Transform.GetChild(2).GetComponent<Text>() : null;
            dress(copy, icon, text, Apply(icon, text, entries[i].Type, entries[i].Value));
        }
    }

    private static GameObject Place(GameObject template, Transform parent)
    {
        var copy = EngineObject.Instantiate(template, parent);
        copy.SetActive(true);
        copy.Transform.LocalScale = System.Numerics.Vector3.One;
        return copy;
    }

    private static void SetSprite(Image? icon, Sprite? sprite)
    {
        if (icon.Exists() && sprite != null) icon!.Sprite = sprite;
    }
}

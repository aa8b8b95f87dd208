using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>The main HUD's label templates placed as world widgets over world objects.</summary>
internal static class WorldLabels
{
    public const string TankPrice = "Item_tank";
    public const string TankFish = "Item_tfish";
    public const string MoneyTip = "Item_money_tip";
    public const string MoneyCount = "Item_moneycount";

    /// <summary>A clone of the HUD's template on the world canvas at <paramref name="at"/>; null while the HUD or the canvas is missing.</summary>
    public static GameObject? Clone(string template, Vector3 at)
    {
        var source = ctrl_main.Ins?.mview?.GroupPre?.Transform.Find(template);
        var canvas = GameConst.tworldcanvas;
        if (source == null || !canvas.Exists()) return null;
        var label = Util.Ins.SetWorldUI(canvas!, source.GameObject);
        label.Transform.Position = at;
        label.SetActive(true);
        return label;
    }

    public static Text? TextOf(GameObject? label, string child) => label?.Transform.Find(child)?.GameObject.GetComponent<Text>();

    /// <summary>
    /// Shows the amount followed by <paramref name="unit"/>, writing a new text only when the label shows another:
    /// prices refresh on every purchase, the money bag's value every second.
    /// </summary>
    public static void ShowAmount(Text? label, int amount, string unit = "")
    {
        if (label == null) return;
        Span<char> digits = stackalloc char[11];
        amount.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        var shown = label.Value.AsSpan();
        if (shown.Length == length + unit.Length && shown.StartsWith(digits[..length]) && shown.EndsWith(unit)) return;
        label.Value = SavedText.Of(amount) + unit;
    }

    /// <summary>The fish icon "f" + the two-digit kind from the fish-icon atlas.</summary>
    public static Sprite? FishIcon(int fishId) => ViewManager.Ins?.atlas_fishicon?.GetSprite("f" + fishId.ToString("00", CultureInfo.InvariantCulture));
}

using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

public sealed partial class ctrl_rank_main
{
    /// <summary>The reward tip of a strip's treasure box: the same box toggles it, another box moves it there.</summary>
    public void TapTreasure(ctrl_rank_strip_main strip)
    {
        if (Tip is not { } tip) return;
        if (tip.rankItem == strip) tip.Show(!tip.IsShow());
        else
        {
            tip.rankItem = strip;
            tip.Show(true);
        }
    }

    /// <summary>Copies of the HUD's strip template until there are <paramref name="count"/>, stacked down the content.</summary>
    private void AddStrips(int count)
    {
        if (!content.Exists() || ctrl_main.Ins?.Panel("Item_rank") is not ctrl_rank_strip_main template) return;
        while (strips.Count < count)
        {
            var strip = ctrl_rank_strip_main.Copy(template, content!);
            strip.GameObject.Name = "Item_rank_" + strips.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            strip.rectTrans!.AnchoredPosition = new System.Numerics.Vector2(0, -StripHeight * strips.Count);
            strips.Add(strip);
        }
    }

    private void OnScrolled()
    {
        if (rank_strip_in_scroll != null) HideTip();
    }

    private void HideTip()
    {
        if (Tip is { } tip && tip.IsShow()) tip.Show(false);
    }

    private void SetScrolling(bool on)
    {
        if (scrollRect.Exists()) scrollRect!.Enabled = on;
    }

    internal static void SetSprite(Image? image, string sprite)
    {
        if (image.Exists() && ViewManager.Ins?.atlas_general?.GetSprite(sprite) is { } s) image!.Sprite = s;
    }
}

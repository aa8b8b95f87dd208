using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The demonstration panel: one of six full-screen pictures, shown without the pop-in.</summary>
public sealed class ctrl_temp_main : UICtrlBase<view_temp_main>
{
    public const int PictureCount = 6;

    [NonSerialized] public Image?[] bgs = [];

    public override void OnInit()
    {
        bgs = Enumerable.Range(0, PictureCount)
            .Select(i => Transform.Find("bg" + i.ToString(CultureInfo.InvariantCulture))?.GetComponent<Image>())
            .ToArray();
        ctrl_main.OnClick(mview?.BT_Close, () => Show(false, 0));
    }

    /// <summary>
    /// Switches the panel on with picture <paramref name="index"/> opaque and the others clear (any other index: all
    /// clear), or off. A picture is drawn by its image and the images under it, so all of them fade together.
    /// </summary>
    public void Show(bool isShow, int index)
    {
        GameObject.SetActive(isShow);
        if (!isShow) return;
        for (var i = 0; i < bgs.Length; i++)
        {
            if (!bgs[i].Exists()) continue;
            var alpha = i == index ? 1f : 0f;
            foreach (var part in bgs[i]!.GameObject.GetComponentsInChildren<Image>(true)) part.Color = part.Color with { A = alpha };
        }
    }
}

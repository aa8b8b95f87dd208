/*
 * Lists the levels' collection strips in a scrolling column. RefreshUI creates missing strips from
 * a template, sizes the content to fit and refreshes them all; a strip finds its level from its
 * place, so creation order matters. Scrolling is switched off when the panel is shown or hidden,
 * and back on through openAction. Strips call PointerIsInMask to ignore releases outside the
 * visible list.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The fish collection: one strip per level with its show fish, progress and one-time bonus.</summary>
public sealed class ctrl_collection_main : UICtrlBase<view_collection_main>
{
    public const float StripHeight = 256f;
    public const float Spacing = 12f;

    /// <summary>
    /// Kept between refreshes; RefreshUI only adds to it.
    /// </summary>
    private readonly List<ctrl_collection_strip_main> strips = new();

    public IReadOnlyList<ctrl_collection_strip_main> Strips => strips;

    public override void OnInit()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_title, TableManager.Ins.GetLang(25));
        ctrl_main.SetText(v.Text_ok, TableManager.Ins.GetLang(1));
        v.Button?.OnClick.AddListener(() => Show(false));
        ctrl_main.OnClick(v.Button_close?.GameObject, () => Show(false));
        openAction = () => SetScrolling(true);
    }

    public override void Show(bool isShow)
    {
        // Comes before the base call, so that an openAction run during that call is not undone.
        SetScrolling(false);
        base.Show(isShow);
    }

    public override void RefreshUI()
    {
        var content = mview!.content;
        var levels = TableManager.Ins.tabData.scene.Count;
        if (content.Exists() && ctrl_main.Ins?.Panel("Item_collection_strip") is ctrl_collection_strip_main template)
        {
            while (strips.Count < levels)
            {
                var strip = TemplateCopy.Of<view_collection_strip_main, ctrl_collection_strip_main>(template, content!);
                strip.GameObject.Name = "Item_collection_strip_" + strips.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // strips.Count is still this strip's own index, as Add comes last.
                strip.Place(strips.Count);
                strip.GameObject.SetActive(true);
                strips.Add(strip);
            }
            var n = strips.Count;
            // Three strips need 256 * 3 + 12 * 2 = 792; Max keeps the number of gaps from going
            // negative on an empty list.
            content!.SizeDelta = new Vector2(content.SizeDelta.X, StripHeight * n + Spacing * Math.Max(0, n - 1));
        }
        foreach (var strip in strips) strip.RefreshUI();
    }

    /// <summary>True when the screen point lies in the list's visible area.</summary>
    public bool PointerIsInMask(Vector2 point)
        => mview?.viewport is { } viewport && RectTransformUtility.ScreenRect(viewport, GameConst.CameraUI) is { } rect && rect.Contains(point);

    private void SetScrolling(bool on)
    {
        if (mview?.scroll.Exists() == true) mview.scroll!.Enabled = on;
    }
}

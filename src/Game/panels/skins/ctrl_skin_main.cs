/*
 * Shows one page of skins at a time and keeps the tiles, action button, title and preview in step
 * with the selection. A tab click goes to OnTab, which changes the page, drops the tiles and calls
 * RefreshUI; a tile click reaches Select, which keeps the tiles and refreshes. RefreshUI reloads
 * the items and rebuilds or redraws the tiles, which read page and currentSelect back from this
 * panel. OnInit must run first, since it finds the tile holder, wires the clicks and sets up the
 * preview.
 */
using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The skins panel: four pages (player skins, pets, backpacks, dive styles) of tiles; the one action button
/// unlocks the selected item for gems, money or watched adverts at the table's price, or equips it; the
/// selected item turns in the preview.
/// </summary>
public sealed partial class ctrl_skin_main : UICtrlBase<view_skin_main>
{
    /// <summary>
    /// Page numbers double as group keys of the skins table and the saved state, and as indexes
    /// into the tiles' IconFormats, so they can't be renumbered alone.
    /// </summary>
    public const int SkinPage = 1;
    public const int PetPage = 2;
    public const int PackPage = 3;
    public const int DivePage = 4;
    /// <summary>
    /// Subtracted from a dive style's id to get a zero-based clip number: id 14 gives 2.
    /// </summary>
    public const int FirstDiveStyle = 12;

    [NonSerialized] public Image? strip;
    [NonSerialized] public RectTransform? content;
    /// <summary>
    /// A position in items, not a skin id; Selected throws while items is empty, so callers check
    /// the count first.
    /// </summary>
    [NonSerialized] public int currentSelect;

    private readonly List<ctrl_skin_strip_main> tiles = new();
    private List<SkinItem> items = new();

    public int page { get; private set; } = PetPage;

    private static LocalDataManager Data => LocalDataManager.Ins;

    /// <summary>The selected item of the page shown.</summary>
    public SkinItem Selected => items[currentSelect];

    public override void OnInit()
    {
        var v = mview!;
        var tables = TableManager.Ins;
        content = v.Transform.Find("mask/Scroll View/Viewport/Content") as RectTransform;
        strip = v.Transform.Find("mask/bg_select/bg_select")?.GameObject.GetComponent<Image>();
        ctrl_main.SetText(v.Text_select_skin, tables.GetLang(52));
        ctrl_main.SetText(v.Text_select_dive, tables.GetLang(117));
        ctrl_main.SetText(v.Text_select_pack, tables.GetLang(118));
        ctrl_main.SetText(v.Text_select_pet, tables.GetLang(55));
        ctrl_main.SetText(v.Text_button_equipped, tables.GetLang(120));
        ctrl_main.OnClick(v.BT_Close?.GameObject, () => Show(false));
        page = PetPage;
        // The page is already PetPage, so OnTab only styles the tabs and returns before RefreshUI,
        // which must not run ahead of InitPreview.
        OnTab(v.BT_Select_Pet);
        foreach (var tab in new[] { v.BT_Select_Skin, v.BT_Select_Pet, v.BT_Select_Pack, v.BT_Select_Dive })
        {
            var clicked = tab;
            ctrl_main.OnClick(tab?.GameObject, () => OnTab(clicked));
        }
        v.Button_equipped?.OnClick.AddListener(OnAction);
        InitPreview();
        // Added to ctrl_main's object instead of this panel's, so dressing the player does not
        // depend on the panel being open.
        ctrl_main.Ins?.GameObject.AddComponent<PlayerSkinWearer>();
    }

    public override void RefreshUI()
    {
        var v = mview!;
        items = SkinItems.Offered(page);
        // Only the counts are compared, so two pages with equally many items would look alike;
        // OnTab empties tiles beforehand to force the rebuild.
        if (tiles.Count != items.Count) Rebuild();
        else foreach (var tile in tiles) tile.RefreshUI();
        if (items.Count == 0) return;
        // Select stores its position unchecked; with five items, 7 becomes 4 here.
        currentSelect = Math.Clamp(currentSelect, 0, items.Count - 1);
        var item = Selected;
        ShowButton(item, SkinItems.State(page, item));
        ctrl_main.SetText(v.Text_title, TableManager.Ins.GetTrans("skinname_" + item.Row.id.ToString(CultureInfo.InvariantCulture)));
        ShowModel();
    }

    /// <summary>Selects the tile at that place and redraws.</summary>
    public void Select(int position)
    {
        currentSelect = position;
        RefreshUI();
    }

    /// <summary>The equipped item's id of a page.</summary>
    public static int Equipped(int page) => page switch
    {
        SkinPage => Data.currentSkinStyle,
        PetPage => Data.currentPet,
        PackPage => Data.currentPackStyle,
        _ => Data.currentDiveStyle,
    };

    private void Rebuild()
    {
        // Reset before the tiles are drawn, because each one compares its position with
        // currentSelect to pick its frame.
        currentSelect = 0;
        DestroyTiles();
        // Without a holder or template no tiles are made; the counts still differ, so the next
        // RefreshUI tries again.
        if (!content.Exists() || ctrl_main.Ins?.Panel("Item_skin_strip") is not ctrl_skin_strip_main template) return;
        foreach (var item in items)
        {
            var tile = TemplateCopy.Of<view_skin_strip_main, ctrl_skin_strip_main>(template, content!);
            tile.GameObject.Name = "Item_skin_" + tiles.Count.ToString(CultureInfo.InvariantCulture);
            // The place among the tiles, which can differ from item.Index: if the group's list has
            // a row that Offered skips, later tiles have a position below their Index.
            tile.position = tiles.Count;
            tile.item = item;
            tile.GameObject.SetActive(true);
            tiles.Add(tile);
            tile.RefreshUI();
        }
    }

    private void DestroyTiles()
    {
        foreach (var tile in tiles)
        {
            // Detached first, so old tiles are out of the holder before new ones join it, whenever
            // the destroy takes effect.
            tile.Transform.SetParent(null, false);
            EngineObject.Destroy(tile.GameObject);
        }
        tiles.Clear();
    }

    /// <summary>Equip state for an owned item, else the price (or adverts watched) with its icon.</summary>
    private void ShowButton(SkinItem item, SkinData state)
    {
        var v = mview!;
        if (SkinItems.IsOwned(state))
        {
            Visible(true, false);
            ctrl_main.SetText(v.Text_button_equipped, TableManager.Ins.GetLang(Equipped(page) == item.Row.id ? 120 : 121));
            return;
        }
        switch (state.unlockType)
        {
            case SkinItems.Gems or SkinItems.Money:
                Visible(false, true);
                ctrl_rank_main.SetSprite(v.Image_button_icon, state.unlockType == SkinItems.Gems ? "gem" : "ui_32");
                ctrl_main.SetText(v.Text_need, item.Price.ToString(CultureInfo.InvariantCulture));
                break;
            case SkinItems.Adverts:
                Visible(false, true);
                ctrl_rank_main.SetSprite(v.Image_button_icon, "ads_button_purple");
                // AdvertWatched counts state.cost down, so price 5 with cost 3 left shows 2/5. The
                // clamp covers a saved cost above the table's price: price 3 with cost 5 shows
                // 0/3, not -2/3.
                var watched = Math.Clamp(item.Price - state.cost, 0, item.Price);
                ctrl_main.SetText(v.Text_need, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", watched, item.Price));
                break;
            // OnAction unlocks nothing for these kinds, so a text stands in place of a price.
            case 1 or 5:
                Visible(true, false);
                ctrl_main.SetText(v.Text_button_equipped, TableManager.Ins.GetLang(134));
                break;
        }
    }

    /// <summary>
    /// Switches by alpha alone, so the objects stay active and keep their colours for the next
    /// item.
    /// </summary>
    private void Visible(bool equipText, bool price)
    {
        var v = mview!;
        Alpha(v.Text_button_equipped, equipText);
        Alpha(v.Text_need, price);
        Alpha(v.Image_button_icon, price);
    }

    private static void Alpha(Graphic? graphic, bool opaque)
    {
        if (graphic.Exists()) graphic!.Color = graphic.Color.WithAlpha(opaque ? 1f : 0f);
    }

    private void OnTab(Image? tab)
    {
        if (!tab.Exists()) return;
        var row = tab!.Transform.Parent!;
        // The strip is a sibling of the tabs with an Image of its own, so it is skipped to keep
        // its sprite.
        foreach (var child in row.Children.ToArray())
            if (child != strip?.Transform && child.GameObject.GetComponent<Image>() is { } image) ctrl_rank_main.SetSprite(image, "rank_21");
        // The order matters: the strip ends up after the other tabs and the chosen tab after the
        // strip.
        strip?.Transform.SetAsLastSibling();
        tab.Transform.SetAsLastSibling();
        ctrl_rank_main.SetSprite(tab, "rank_1");
        // The page follows from the template's object name; an unknown name falls through to
        // SkinPage.
        var next = tab.GameObject.Name switch
        {
            "BT_Select_Dive" => DivePage,
            "BT_Select_Pack" => PackPage,
            "BT_Select_Pet" => PetPage,
            _ => SkinPage,
        };
        if (next == page) return;
        page = next;
        DestroyTiles();
        RefreshUI();
    }
}

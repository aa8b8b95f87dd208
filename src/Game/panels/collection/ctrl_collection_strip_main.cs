/*
 * Shows one level's show fish, progress and bonus, and pays that bonus. RefreshUI adds missing
 * fish slots, passes them the level, then works out the progress and whether the claim button is
 * usable. A claim can come from the button's click or from the release test in Update; both end in
 * Claim, where the saved ClaimShowBonus flag lets only the first one pay. The level comes from the
 * strip's sibling index, so the list must hold strips only, in level order.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>One level of the collection: its show fish in a sideways row, progress, and the bonus paid once the set is complete.</summary>
public sealed class ctrl_collection_strip_main : UICtrlBase<view_collection_strip_main>
{
    [NonSerialized] public Image? getButtonImage;
    [NonSerialized] public RectTransform? button;

    private readonly List<ctrl_collection_fish_main> items = new();

    private static LocalDataManager Data => LocalDataManager.Ins;

    /// <summary>
    /// Null while the HUD or the panel is missing, in which case Update claims nothing.
    /// </summary>
    private static ctrl_collection_main? Panel => ctrl_main.Ins?.Panel("Pops_collection") as ctrl_collection_main;

    /// <summary>The level this strip shows: 1 + its place in the list.</summary>
    public int Level => Transform.GetSiblingIndex() + 1;

    public override void OnInit()
    {
        var v = mview!;
        getButtonImage = v.Button_get?.GetComponent<Image>();
        button = v.Button_get?.Transform as RectTransform;
        ctrl_main.SetText(v.Text_button_get, TableManager.Ins.GetLang(34));
        ctrl_main.SetText(v.Text_income, TableManager.Ins.GetLang(26));
        v.Button_get?.OnClick.AddListener(Claim);
    }

    /// <summary>Stacks the strip at list place <paramref name="index"/>, full width.</summary>
    public void Place(int index)
    {
        var rect = (RectTransform)Transform;
        // Anchored to both top corners, so the width follows the content and an X size of 0 adds
        // nothing to it.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, ctrl_collection_main.StripHeight);
        // Counts downwards from the top edge: index 2 sits at -(256 + 12) * 2 = -536.
        rect.AnchoredPosition = new Vector2(0, -(ctrl_collection_main.StripHeight + ctrl_collection_main.Spacing) * index);
    }

    public override void Show(bool isShow)
    {
        GameObject.SetActive(isShow);
        if (isShow) RefreshUI();
    }

    public override void RefreshUI()
    {
        var level = Level;
        if (!TableManager.Ins.tabData.sceneByid.TryGetValue(level, out var row)) return;
        var v = mview!;
        AddItems(row.showfish.Count);
        foreach (var item in items)
        {
            // Set before the slot's refresh, which looks up its fish by this level.
            item.currentLevel = row.id;
            item.RefreshUI();
        }
        // With three show fish and counts 2, 0, 1, got is 2, the title shows 66% and the button
        // stays gray; once the missing fish is seen, the button is usable until the bonus is
        // claimed.
        var got = CollectionProgress.Collected(Data.GetLevelData(level).ShowCount);
        var progress = CollectionProgress.Fraction(got, row.showfish.Count);
        if (v.Slider.Exists()) v.Slider!.Value = progress;
        ctrl_main.SetText(v.Text_title, CollectionProgress.Title(
            string.Format(CultureInfo.InvariantCulture, TableManager.Ins.GetLang(73), level), progress, TableManager.Ins.GetLang(24)));
        var usable = Data.GetLevelData(level).ClaimShowBonus == 0 && got >= row.showfish.Count;
        if (v.Button_get.Exists()) v.Button_get!.Interactable = usable;
        if (getButtonImage.Exists() && ViewManager.Ins?.atlas_general?.GetSprite(usable ? "Buttons_0" : "Buttons_gray") is { } sprite)
            getButtonImage!.Sprite = sprite;
        ctrl_main.SetText(v.Text_num, row.collectBonus.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The row scrolls only sideways; a release over the enabled claim button inside the visible list claims.</summary>
    protected override void Update()
    {
        if (mview?.content is { } content && content.LocalPosition.Y != 0f) content.LocalPosition = content.LocalPosition with { Y = 0f };
        if (InputManager.Ins is not { } input || !input.isTouchEnd() || Panel is not { } panel) return;
        var end = new Vector2(input.TouchEnd.X, input.TouchEnd.Y);
        // A strip scrolled out of view can still have a screen rectangle, so the release must also
        // lie inside the visible list.
        if (!panel.PointerIsInMask(end) || !button.Exists() || mview?.Button_get is not { } get || !get.IsInteractable()) return;
        if (RectTransformUtility.ScreenRect(button!, GameConst.CameraUI) is { } rect && rect.Contains(end)) Claim();
    }

    /// <summary>Pays the level's bonus once: money flies to the counter, the flag is saved and the panel closes.</summary>
    private void Claim()
    {
        var level = Level;
        var data = Data.GetLevelData(level);
        // If the click and the release test both fire for one tap, the second call returns here.
        if (data.ClaimShowBonus != 0 || !TableManager.Ins.tabData.sceneByid.TryGetValue(level, out var row)) return;
        // Only visual: when it returns early, the bonus is still paid.
        FlyIcon();
        SaveStore.Atomic(() =>
        {
            data.ClaimShowBonus = 1;
            // Follows the flag change, so that the level is saved as claimed.
            Data.SaveLevelData(level);
            Data.Money += row.collectBonus;
        });
        RefreshUI();
        Panel?.Show(false);
    }

    private void FlyIcon()
    {
        if (mview?.Image_icon is not { } icon || ctrl_main.Ins?.CashEndPoint is not { } end || end.Parent is not { } parent) return;
        // Parented beside the counter, so the end point's local position is valid for the copy;
        // keeping the world position starts the flight at the icon.
        var copy = EngineObject.Instantiate(icon.GameObject, parent, worldPositionStays: true);
        copy.Transform.LocalScale = Vector3.One;
        var tween = TweenPosition.Begin(copy, 0.5f, end.LocalPosition);
        // Without a tween no finish callback would remove the copy, so it goes at once.
        if (tween == null) EngineObject.Destroy(copy);
        else tween.AddOnFinished(() => EngineObject.Destroy(copy));
    }

    private void AddItems(int count)
    {
        if (!mview!.content.Exists() || ctrl_main.Ins?.Panel("Item_collection_fish") is not ctrl_collection_fish_main template) return;
        while (items.Count < count)
        {
            var item = TemplateCopy.Of<view_collection_fish_main, ctrl_collection_fish_main>(template, mview.content!);
            item.GameObject.Name = "Item_collection_fish_" + items.Count.ToString(CultureInfo.InvariantCulture);
            var rect = (RectTransform)item.Transform;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
            rect.Pivot = new Vector2(0, 0.5f);
            rect.SizeDelta = new Vector2(ctrl_collection_fish_main.Width, 170);
            // Slots sit at 0, 164, 328 and so on; items.Count is the new slot's index until Add.
            rect.AnchoredPosition = new Vector2((ctrl_collection_fish_main.Width + ctrl_collection_fish_main.Spacing) * items.Count, 0);
            item.GameObject.SetActive(true);
            items.Add(item);
        }
        // One step per slot, including the gap after the last: three slots give 492.
        mview.content!.SizeDelta = mview.content.SizeDelta with { X = (ctrl_collection_fish_main.Width + ctrl_collection_fish_main.Spacing) * items.Count };
    }
}

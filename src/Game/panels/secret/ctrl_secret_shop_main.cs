using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The secret shop: page 1 sells the seven secret fish, page 2 the decorations, each entry a copy of the HUD's
/// shop item. It also holds which secret fish belongs to each level.
/// </summary>
public sealed class ctrl_secret_shop_main : UICtrlBase<view_secret_shop_main>
{
    public const int Levels = 7;
    public const string ContentPath = "root/group/group/Scroll View/Viewport/Content";

    /// <summary>The secret fish of each level: element s − 1 for level s.</summary>
    public static int[] secretFishes = new int[Levels];

    public int page = 1;
    [NonSerialized] public Transform? content;
    [NonSerialized] public RectTransform? rectContent;
    [NonSerialized] public GridLayoutGroup? contentLayout;
    [NonSerialized] public ScrollRect? scroll;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public Transform? Content => content;

    public override void OnInit()
    {
        var v = mview!;
        content = v.Transform.Find(ContentPath);
        rectContent = content as RectTransform;
        contentLayout = content?.GameObject.GetComponent<GridLayoutGroup>();
        scroll = v.Transform.Find("root/group/group/Scroll View")?.GameObject.GetComponent<ScrollRect>();
        secretFishes = SecretFishesOf(TableManager.Ins.tabData.fish);
        ctrl_main.OnClick(v.Button_secret?.GameObject, () => SelectPage(1));
        ctrl_main.OnClick(v.Button_decorator?.GameObject, () => SelectPage(2));
        ctrl_main.OnClick(v.Button_close?.GameObject, () =>
        {
            if (Data.CurrentGuideId != 30) Show(false);
        });
        openAction = () => SetScrolling(Data.CurrentGuideId != 30);
    }

    /// <summary>
    /// The secret fish (kind 3) of levels 1 to 7 from the fish table, a later row of a level replacing an
    /// earlier one; a row of a level the seven places do not cover is left out with a log line.
    /// </summary>
    public static int[] SecretFishesOf(IEnumerable<fish> rows)
    {
        var ids = new int[Levels];
        foreach (var row in rows)
        {
            if (row.scene <= 0 || row.ntype != 3) continue;
            if (row.scene > Levels)
            {
                Log.Info("secret fish " + row.id.ToString(CultureInfo.InvariantCulture) + " of level " + row.scene.ToString(CultureInfo.InvariantCulture) + " has no place among the seven; ignored");
                continue;
            }
            ids[row.scene - 1] = row.id;
        }
        return ids;
    }

    /// <summary>The secret fish of a level, 0 (with a log line) for a level outside 1 to 7.</summary>
    public static int SecretFishOfLevel(int level)
    {
        if (level >= 1 && level <= Levels) return secretFishes[level - 1];
        Log.Info("no secret fish for level " + level.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    public override void Show(bool isShow)
    {
        SetScrolling(false);
        base.Show(isShow);
    }

    public override void RefreshUI()
    {
        var v = mview!;
        var step = Data.CurrentGuideId;
        if (v.Button_secret?.GetComponent<sbutton>() is { } fishTab) fishTab.Enabled = step != 30;
        var count = 0;
        if (page == 2)
        {
            count = TableManager.Ins.tabData.decoration.Count;
            ctrl_main.SetText(v.Text_secret_name, TableManager.Ins.GetLang(80));
        }
        else if (page == 1)
        {
            count = Levels;
            ctrl_main.SetText(v.Text_secret_name, TableManager.Ins.GetLang(79));
        }
        AddItems(count);
        for (var i = 0; content != null && i < content.ChildCount; i++)
        {
            var item = content.GetChild(i).GameObject;
            item.SetActive(i < count);
            if (i < count) item.GetComponent<ctrl_shop_main>()?.RefreshUI();
        }
        if (rectContent.Exists()) rectContent!.SizeDelta = new Vector2(0f, ContentHeight(count));
        ctrl_rank_main.SetSprite(v.Button_secret, page == 1 ? "pond_5" : "pond_6");
        ctrl_rank_main.SetSprite(v.Button_decorator, page == 2 ? "pond_5" : "pond_6");
        if (page == 2 && step == 30) GuideManager.Ins.ShowGuide(30);
    }

    /// <summary>Rows of the grid times cell height, with spacing between rows and a margin; never below 0.</summary>
    public float ContentHeight(int count)
    {
        var columns = contentLayout?.ConstraintCount ?? 0;
        var rows = columns == 0 ? 0 : (count + columns - 1) / columns;
        var cell = contentLayout?.CellSize.Y ?? 0f;
        var spacing = contentLayout?.Spacing.Y ?? 0f;
        return Math.Max(0f, cell * rows + spacing * (rows - 1) + 10f);
    }

    private void SelectPage(int value)
    {
        page = value;
        RefreshUI();
    }

    private void AddItems(int count)
    {
        if (content == null || ctrl_main.Ins?.Panel("Item_shop") is not ctrl_shop_main template) return;
        while (content.ChildCount < count) TemplateCopy.Of<view_shop_main, ctrl_shop_main>(template, content);
    }

    private void SetScrolling(bool on)
    {
        if (scroll.Exists()) scroll!.Enabled = on;
    }
}

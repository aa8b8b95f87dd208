/*
 * Drives the leaderboard window from a single page number: Board wraps it, and the clocks,
 * multiplier and rewards go through Board, so changing page means setting the number and
 * refreshing. OnInit wires the buttons, and Show starts a coroutine that re-checks both clocks
 * about once a second. Buying a multiplier step or claiming a reward changes the stored data
 * inside SaveStore.Atomic and then redraws the window. Strips are added on demand, kept for reuse
 * by both pages, and look up their own entries through this panel.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The two offline leaderboards: the period's count-down and its reward by place, the bought score multiplier
/// (15 gems a step, up to x5, 12 hours each) and one strip per entry in a scroll list.
/// </summary>
public sealed partial class ctrl_rank_main : UICtrlBase<view_rank_main>
{
    public const int MultiplierPrice = 15;
    public const float StripHeight = 83f;

    /// <summary>
    /// Shared by the ticks, so the loop creates no new wait object each second.
    /// </summary>
    private static readonly WaitForSeconds waits = new(1f);

    [NonSerialized] public RectTransform? content;
    [NonSerialized] public ScrollRect? scrollRect;
    [NonSerialized] public Image? gemButtonImage;

    /// <summary>The player's own strip, set by the strips' refresh; null until the list was filled once.</summary>
    [NonSerialized] public ctrl_rank_strip_main? rank_strip_in_scroll;

    public int page { get; private set; } = 1;

    private readonly List<ctrl_rank_strip_main> strips = new();

    private static LocalDataManager Data => LocalDataManager.Ins;

    /// <summary>
    /// Built anew on each read and holding just the page number: a copy kept in a local stays on
    /// its page but still reads live data.
    /// </summary>
    public RankBoard Board => new(page);

    private ctrl_rank_bonus_tip_main? Tip => ctrl_main.Ins?.Panel("Pops_rank_bonus_tip") as ctrl_rank_bonus_tip_main;

    public override void OnInit()
    {
        var v = mview!;
        // Inactive children are included so the list is found even while the panel is hidden.
        scrollRect = baseview!.GetComponentInChildren<ScrollRect>(includeInactive: true);
        content = v.Transform.Find("TC_Layout/Group/Scroll View/Viewport/Content") as RectTransform;
        scrollRect?.OnValueChanged.AddListener(_ => OnScrolled());
        v.Button_ok?.OnClick.AddListener(RefreshGetRankBonus);
        v.Button_gem?.OnClick.AddListener(GetGemBonus);
        ctrl_main.OnClick(v.BT_Close?.GameObject, () => Show(false));
        ctrl_main.SetText(v.Text_select_rank, TableManager.Ins.GetLang(32));
        ctrl_main.SetText(v.Text_select_beauty, TableManager.Ins.GetLang(107));
        ctrl_main.SetText(v.Text_btok, TableManager.Ins.GetLang(34));
        ctrl_main.SetText(v.Text_tip_gem, TableManager.Ins.GetLang(103));
        gemButtonImage = v.Button_gem?.GetComponent<Image>();
        // Undoes the SetScrolling(false) in Show; without it the list would stay locked.
        openAction = () => SetScrolling(true);
        ctrl_main.OnClick(v.BT_Select_Beauty?.GameObject, () => SelectPage(2));
        ctrl_main.OnClick(v.BT_Select_Rank?.GameObject, () => SelectPage(1));
        // These sprites must agree with the starting page of 1: rank_1 marks the selected tab,
        // rank_21 the other.
        SetSprite(v.BT_Select_Rank, "rank_1");
        SetSprite(v.BT_Select_Beauty, "rank_21");
        page = 1;
    }

    public override void Show(bool isShow)
    {
        SetScrolling(false);
        base.Show(isShow);
        // Must follow base.Show, because Ticking ends at once if the object is not active yet.
        if (isShow) StartCoroutine(Ticking());
        else Tip?.Show(false);
    }

    public override void RefreshUI()
    {
        var v = mview!;
        RefreshRankTime();
        // Runs before the multiplier texts are written, since it may drop an expired multiplier to
        // x1.
        RefreshMultiTime();
        ctrl_main.SetText(v.Text_gem, MultiplierPrice.ToString(CultureInfo.InvariantCulture));
        RefreshMultiShow();
        AddStrips(Data.RankDataList.Count);
        // Strips are placed by hand, so the scroll height is too: 10 strips give 10 * 83 = 830. It
        // follows AddStrips so that new strips are counted.
        if (content.Exists()) content!.SizeDelta = new Vector2(0, StripHeight * strips.Count);
        RefreshAllRankItem();
        ctrl_main.SetText(v.Text_tip_mul, string.Format(CultureInfo.InvariantCulture, TableManager.Ins.GetLang(104), Board.LocalMultiply));
        ctrl_main.SetText(v.Text_midtitle, TableManager.Ins.GetLang(page == 1 ? 33 : 108));
    }

    public void RefreshAllRankItem()
    {
        foreach (var strip in strips)
        {
            strip.Show(true);
            strip.RefreshUI();
        }
    }

    /// <summary>Once the period is over only the claim shows; during it the multiplier controls do.</summary>
    public void RefreshRankTime()
    {
        var v = mview!;
        var left = Board.PeriodLeft;
        // Zero seconds left still counts as running: the clock reads 0:00:00 and the claim button
        // appears one second later, at -1.
        var over = left < 0;
        v.Button_ok?.GameObject.SetActive(over);
        v.Button_gem?.GameObject.SetActive(!over);
        v.Text_stamina_time?.Transform.Parent?.GameObject.SetActive(!over);
        v.Image_current_mul?.GameObject.SetActive(!over);
        v.Group_multi?.GameObject.SetActive(!over);
        v.Group_multi?.Transform.Parent?.Find("shadow")?.GameObject.SetActive(!over);
        // The two hint texts are hidden by a transparent colour, so their objects stay active,
        // unlike the controls above.
        var hint = over ? new Color(0, 0, 0, 0) : Color.White;
        if (v.Text_tip_gem.Exists()) v.Text_tip_gem!.Color = hint;
        if (v.Text_tip_mul.Exists()) v.Text_tip_mul!.Color = hint;
        ctrl_main.SetText(v.Text_complete_in, RankClock.PeriodLeft(left));
    }

    /// <summary>A multiplier that ran out drops back to x1; the gem button works below x5 with enough gems.</summary>
    public void RefreshMultiTime()
    {
        var board = Board;
        var left = board.MultiplierLeft;
        var usable = Data.Gem >= MultiplierPrice;
        if (left < 0)
        {
            // Clearing just when the step is above 1 keeps the redraw and save from repeating on
            // each tick after expiry.
            if (board.LocalMultiply > 1)
            {
                board.ClearMultiply();
                RefreshMultiShow();
                RefreshAllRankItem();
                Data.SaveMultiTime();
            }
        }
        else usable &= board.LocalMultiply < RankBoard.MaxMultiply;
        // With 20 gems, a running x5 greys the button; once that x5 expires it is cleared to x1
        // and the button works again.
        if (mview!.Button_gem.Exists()) mview.Button_gem!.Interactable = usable;
        SetSprite(gemButtonImage, usable ? "Buttons_0" : "Buttons_gray");
        ctrl_main.SetText(mview.Text_stamina_time, RankClock.MultiplierLeft(left));
    }

    public void RefreshMultiShow()
    {
        var v = mview!;
        // The text doubles as a child name: at step 3 the label reads x3 and the marker moves to
        // the child of Group_multi called x3.
        var name = "x" + Board.LocalMultiply.ToString(CultureInfo.InvariantCulture);
        ctrl_main.SetText(v.Text_current_mul, name);
        if (v.Group_multi?.Transform.Find(name) is { } mark && v.Image_current_mul.Exists())
            v.Image_current_mul!.Transform.LocalPosition = mark.LocalPosition;
    }

    /// <summary>One multiplier step for 15 gems; never past x5 while the multiplier runs.</summary>
    public void GetGemBonus()
    {
        if (Data.Gem < MultiplierPrice) return;
        // Clears an expired multiplier before the cap is tested, so an old x5 falls to x1 and the
        // new step builds on that.
        RefreshMultiTime();
        var board = Board;
        // Tested here as well as on the button, whose state is refreshed just once a second and
        // may lag behind.
        if (board.MultiplierLeft >= 0 && board.LocalMultiply >= RankBoard.MaxMultiply) return;
        SaveStore.Atomic(() =>
        {
            Data.Gem -= MultiplierPrice;
            board.AddMultiply();
        });
        RefreshUI();
    }

    /// <summary>Pays the reward of the player's place (past the last row, the last row's) and starts the next period.</summary>
    public void RefreshGetRankBonus()
    {
        var board = Board;
        var rows = TableManager.Ins.tabData.rank;
        // Read before Restart, which draws new entries and resets the player's score, so the
        // finished period's place would be lost.
        var place = board.LocalIndex;
        SaveStore.Atomic(() =>
        {
            // A player missing from the board has place -1 and gets no reward, yet the next period
            // still starts.
            if (place >= 0 && rows.Count > 0)
            {
                // With 4 rows, place 1 pays row 1 and place 6 pays row 3.
                var bonus = rows[Math.Min(place, rows.Count - 1)].bonus;
                if (bonus.Count > 0) Data.Money += bonus[0];
                if (bonus.Count > 1) Data.Gem += bonus[1];
            }
            board.Restart();
        });
        RefreshUI();
    }

    private void SelectPage(int next)
    {
        var v = mview!;
        // The strips are about to show another board, so a tip left open would belong to the old
        // page.
        HideTip();
        SetSprite(v.BT_Select_Rank, next == 1 ? "rank_1" : "rank_21");
        SetSprite(v.BT_Select_Beauty, next == 2 ? "rank_1" : "rank_21");
        var (front, back) = next == 1 ? (v.BT_Select_Rank, v.BT_Select_Beauty) : (v.BT_Select_Beauty, v.BT_Select_Rank);
        // Later siblings draw on top, so the chosen tab ends up in front of the other.
        back?.Transform.SetAsFirstSibling();
        front?.Transform.SetAsLastSibling();
        // Must be set before RefreshUI, because Board and the strips read it.
        page = next;
        RefreshUI();
    }

    private IEnumerator Ticking()
    {
        // Hiding the panel ends the loop at its next check. The first pass runs without waiting,
        // and times are recomputed from timestamps, so a late tick causes no drift.
        while (GameObject.ActiveInHierarchy)
        {
            RefreshRankTime();
            RefreshMultiTime();
            yield return waits;
        }
    }
}

using System.Collections;
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// An island's travel dialog over the island view of the world map: offers a trip with its length and reward,
/// then counts the trip down and can bring the boat home at once for gems or an hour-cut advert. The HUD's copy
/// is the template each island clones.
/// </summary>
public sealed class ctrl_travel_main : UICtrlBase<view_travel_main>
{
    private const float Above = 75f;

    [NonSerialized] public int travellerIndex = -1;
    [NonSerialized] public int islandId;
    [NonSerialized] public RectTransform? bonusBg;
    [NonSerialized] public RectTransform? bg;

    private Routine? refreshTime;
    private readonly WaitForSeconds waits = new(1f);

    public Image? BonusItem => mview?.Image_item;
    public Image? BonusAddItem => mview?.Image_plus;

    private static LocalDataManager Data => LocalDataManager.Ins;

    /// <summary>The linked boat's record; null without a boat.</summary>
    private TravellerData? Linked
        => travellerIndex >= 0 && travellerIndex < Data.travellers.Count ? Data.travellers[travellerIndex] : null;

    private travel? Row => TableManager.Ins.tabData.travelByid.GetValueOrDefault(islandId);

    /// <summary>The island's working copy: a clone of this template beside it, showing the island's reward.</summary>
    public ctrl_travel_main? CloneFor(int island)
    {
        var copy = EngineObject.Instantiate(GameObject, Transform.Parent);
        copy.Name = GameObject.Name + "_" + island.ToString(CultureInfo.InvariantCulture);
        EngineObject.DestroyImmediate(copy.GetComponent<ctrl_travel_main>());
        copy.GetComponent<view_travel_main>()?.OnInit(null);
        if (copy.GetComponent<ctrl_travel_main>() is not { } dialog) return null;
        dialog.islandId = island;
        dialog.ShowBonus();
        return dialog;
    }

    public override void OnInit()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_button_start, TableManager.Ins.GetLang(86));
        v.Button_start?.OnClick.AddListener(StartTrip);
        v.Button_gem?.OnClick.AddListener(ReturnForGems);
        v.Button_ads?.OnClick.AddListener(ShortenByAdvert);
        v.Image_item?.GameObject.SetActive(false);
        v.Image_plus?.GameObject.SetActive(false);
        bg = Transform.Find("bg") as RectTransform;
        bonusBg = Transform.Find("bg_top") as RectTransform;
    }

    /// <summary>The boat on a trip to this island changed (−1: none).</summary>
    public void SetTraveller(int index)
    {
        travellerIndex = index;
        RefreshUI();
    }

    /// <summary>
    /// Puts the dialog 75 units above the island's screen point and shows or hides it: a hide request hides; a
    /// dialog without a boat, or with an idle one, toggles; a travelling boat's is shown; one with a boat home keeps its state.
    /// </summary>
    public void ShowOver(Transform island, bool show)
    {
        if (GameConst.MCam is { } cam && Transform.Parent is RectTransform parent)
        {
            var screen = cam.WorldToScreenPoint(island.Position);
            var uiCamera = GetComponentInParent<Canvas>()?.RootCanvas.EventCamera;
            if (RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, new Vector2(screen.X, screen.Y), uiCamera, out var local))
                Transform.LocalPosition = new Vector3(local.X, local.Y + Above, 0f);
        }
        if (!show)
        {
            Show(false);
            return;
        }
        switch (Linked?.state)
        {
            case TravellerState.WITH_BONUS:
                return;
            case TravellerState.TRAVELLING:
                Show(true);
                return;
            default:
                Show(!IsShow());
                return;
        }
    }

    public override void RefreshUI()
    {
        var v = mview!;
        var lang = TableManager.Ins;
        var row = Row;
        ctrl_main.SetText(v.Text_title, lang.GetLang(85));
        ctrl_main.SetText(v.Text_title_time, lang.GetLang(123));
        var boat = Linked;
        if (boat is not { } r) ctrl_main.SetText(v.Text_time, (row?.time ?? 0).ToString(CultureInfo.InvariantCulture) + "H");
        else
        {
            var left = Left(r);
            ctrl_main.SetText(v.Text_time, CountDown(left));
            ctrl_main.SetText(v.Text_button_gem, GemPrice(left).ToString(CultureInfo.InvariantCulture));
            if (IsShow())
            {
                if (refreshTime != null) StopCoroutine(refreshTime);
                refreshTime = StartCoroutine(RefreshTime());
            }
        }
        ctrl_main.SetText(v.Text_button_ads, "-" + (row?.reduce ?? 0).ToString(CultureInfo.InvariantCulture) + "H");
        v.Button_ads?.GameObject.SetActive(boat != null && !GameConst.isUseExamine);
        v.Button_gem?.GameObject.SetActive(boat != null);
        v.Button_start?.GameObject.SetActive(boat == null);
        if (GameConst.isUseExamine && v.Button_gem.Exists())
            v.Button_gem!.Transform.LocalPosition = v.Button_gem.Transform.LocalPosition with { X = 0f };
        // Only a dialog on screen leads the tutorial's finger; the hidden ones refresh too when their boat changes.
        if (Data.CurrentGuideId == 34 && IsShow())
            Util.Ins.WaitInvoke(0.25f, () => ctrl_main.Ins?.ShowFingerWithTransform(mview?.Button_start?.Transform, new Vector2(0f, -50f), new Vector3(0f, 20f, 0f), false));
    }

    /// <summary>Hours (not wrapped), minutes and seconds of a trip's time left, as "2:59:59".</summary>
    public static string CountDown(long seconds)
    {
        seconds = Math.Max(0L, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);
    }

    /// <summary>Gems to bring a boat home now: a gem per whole hour left, at least one.</summary>
    public static int GemPrice(long seconds) => (int)Math.Max(Math.Max(0L, seconds) / 3600, 1L);

    /// <summary>Each second while shown with a boat: the time left, until the trip is over and the dialog closes.</summary>
    public IEnumerator RefreshTime()
    {
        while (IsShow() && Linked is not null)
        {
            yield return waits;
            if (Linked is not { } r) break;
            var left = r.backHomeTime - Data.GetNowTimestamp();
            if (left < 0)
            {
                refreshTime = null;
                Show(false);
                yield break;
            }
            ctrl_main.SetText(mview?.Text_time, CountDown(left));
            ctrl_main.SetText(mview?.Text_button_gem, GemPrice(left).ToString(CultureInfo.InvariantCulture));
        }
        refreshTime = null;
    }

    private static long Left(TravellerData r) => Math.Max(0L, r.backHomeTime - Data.GetNowTimestamp());

    private void StartTrip()
    {
        if (Linked != null || LevelSelectManager.Instance is not { } map) return;
        map.StartTravelling(islandId);
        if (Data.CurrentGuideId != 34) return;
        Util.Ins.WaitInvoke(0.5f, () =>
        {
            ctrl_main.Ins?.HideFinger();
            LevelSelectManager.Instance?.ToNormalSight();
        });
    }

    /// <summary>The boat comes home on its next frame for the gems the time left costs, read from the trip itself.</summary>
    private void ReturnForGems()
    {
        if (Data.CurrentGuideId == 34 || Linked is not { state: TravellerState.TRAVELLING } r) return;
        var price = GemPrice(Left(r));
        if (Data.Gem < price) return;
        SaveStore.Atomic(() =>
        {
            Data.travellers[travellerIndex] = r with { backHomeTime = Data.GetNowTimestamp() };
            Data.SaveTravellers();
            Data.AddGem(-price);
        });
        RefreshUI();
    }

    /// <summary>
    /// After an advert the trip is cut by the island's hours. The record is read again when the advert pays, so a
    /// boat that came home and was emptied meanwhile is not sent off again with its reward.
    /// </summary>
    private void ShortenByAdvert()
    {
        if (Data.CurrentGuideId == 34 || Linked is not { state: TravellerState.TRAVELLING } r || Data.GetNowTimestamp() >= r.backHomeTime) return;
        var index = travellerIndex;
        var hours = Row?.reduce ?? 0;
        Advert.Watch(() =>
        {
            PlatSDKInterface.Instance.SubmitEventReport("OpenAdtravel");
            if (index >= Data.travellers.Count || Data.travellers[index] is not { state: TravellerState.TRAVELLING } fresh) return;
            fresh.backHomeTime -= hours * 3600L;
            if (Data.GetNowTimestamp() >= fresh.backHomeTime) Show(false);
            Data.travellers[index] = fresh;
            Data.SaveTravellers();
            RefreshUI();
        });
    }

    /// <summary>The island's reward under "bg_top": an icon per entry, a plus between two.</summary>
    private void ShowBonus()
    {
        if (!bonusBg.Exists() || BonusItem is not { } item || BonusAddItem is not { } plus) return;
        bonusBg!.GameObject.SetActive(true);
        TravelBonusIcon.Fill(bonusBg, item.GameObject, plus.GameObject, TravelBonusIcon.Of(islandId), static (_, icon, _, amount) =>
        {
            if (!icon.Exists()) return;
            if (amount) icon!.Transform.LocalPosition = icon.Transform.LocalPosition with { Y = 5f };
            else icon!.RectTransform.SizeDelta = new Vector2(40f);
        });
    }
}

/*
 * Runs the secret aquarium from the main HUD. SwitchSecretAquarium sets isSecret, swaps the HUD
 * parts, freezes or frees the player and starts or stops the UpdateFeedTime coroutine, which
 * redraws the countdown and feed count. The button handlers spend a feed or open the shops, and
 * several of them depend on the current guide step. Feeds and their refresh time live in Data and
 * are saved from OnFeed after a change.
 */
using System.Collections;
using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class ctrl_main
{
    private const string FeedEffect = "button_effect";

    private static readonly WaitForSeconds waits = new(1f);
    /// <summary>
    /// Handle of the running countdown, null while the aquarium is closed.
    /// </summary>
    private Routine? feedCountDown;

    /// <summary>True while the feed shop's or the secret shop's panel is open over the aquarium.</summary>
    public bool IsSecretAquariumInDialog
        => Panel("Pops_feed_shop")?.IsShow() == true || Panel("Pops_secret_shop")?.IsShow() == true;

    /// <summary>Enters (true) or leaves (false) the secret aquarium: world HUD items and HP bars give way to the aquarium's buttons.</summary>
    public void SwitchSecretAquarium(bool enabled)
    {
        if (mview == null) return;
        // StepControls also reads this flag to keep the player frozen, and RefreshUI later takes
        // it again from the panel.
        isSecret = enabled;
        if (mview.GroupHP.Exists()) mview.GroupHP!.Alpha = enabled ? 0f : 1f;
        var shown = enabled ? Color.White : Color.Clear;
        if (mview.Image_shadow.Exists()) mview.Image_shadow!.Color = shown;
        if (mview.Text_count_down.Exists()) mview.Text_count_down!.Color = shown;
        TR_Layout?.GameObject.SetActive(!enabled);
        Panel("Pops_secret_aquarium")?.Show(enabled);
        // The old loop is stopped even when entering, so a second call with true cannot leave two
        // loops running.
        if (feedCountDown != null) StopCoroutine(feedCountDown);
        feedCountDown = null;
        if (enabled)
        {
            ShowShipPartsUI(false);
            Player.Ins?.EnableAllController(false);
            feedCountDown = StartCoroutine(UpdateFeedTime());
        }
        else Player.Ins?.EnableAllController(true);
        LevelManager.Instance?.CheckNormalFish();
    }

    /// <summary>Once a second while the aquarium is open: the time to the next feed, or the top-up once it is due.</summary>
    private IEnumerator UpdateFeedTime()
    {
        while (true)
        {
            var data = Data;
            // With 125 seconds left the label reads "02:05", and an hour or more simply runs on in
            // minutes (3725 gives "62:05"). At 0 it still shows "00:00"; the top-up waits for a
            // negative value.
            var secs = data.FeedRefreshTime - data.GetNowTimestamp();
            if (secs < 0) data.LoopAddFeedNumber();
            else SetText(mview?.Text_count_down, Two(secs / 60) + ":" + Two(secs % 60));
            // With the feeds at their maximum there is nothing to wait for, so the countdown and
            // its shadow turn transparent.
            var colour = data.IsMaxFeedNumber() ? Color.Clear : Color.White;
            if (mview?.Image_shadow.Exists() == true) mview.Image_shadow!.Color = colour;
            if (mview?.Text_count_down.Exists() == true) mview.Text_count_down!.Color = colour;
            SetText(mview?.Text_feed_num, Num(data.Feeds));
            yield return waits;
        }
    }

    private static string Two(long value) => value.ToString("00", CultureInfo.InvariantCulture);

    private void RegistSecretAquariumButton()
    {
        var v = mview!;
        OnClick(v.BT_Feed, OnFeed);
        OnClick(v.BT_Buy_Fodder, OpenFeedStore);
        OnClick(v.BT_Secret_Fish, () => OpenSecretStore(1));
        OnClick(v.BT_Decoration, () =>
        {
            // Step 30 shows its guide and disables this button; the shop opens on page 2 at any
            // step.
            if (Data.CurrentGuideId == 30)
            {
                GuideManager.Ins.ShowGuide(30);
                if (v.BT_Decoration?.GetComponent<sbutton>() is { } decorate) decorate.Enabled = false;
            }
            OpenSecretStore(2);
        });
    }

    /// <summary>Opens the secret shop on a page (1 secret fish, 2 decorations).</summary>
    public void OpenSecretStore(int page)
    {
        if (GetSecretShopControl() is not { } shop) return;
        // The page is set before Show, so the shop already holds it when it opens.
        shop.page = page;
        shop.Show(true);
    }

    private void OnFeed()
    {
        var data = Data;
        var aquarium = GetSecretAquariumControl();
        // The click is ignored at step 29 and while earlier food is still under feedsRoot; a
        // missing aquarium or root compares as null and does not block.
        if (data.CurrentGuideId == 29 || aquarium?.feedsRoot?.ChildCount > 0) return;
        if (mview?.BT_Feed?.Transform.Find(FeedEffect) is { } effect) EventSystem.Current?.SetSelectedGameObject(effect.GameObject);
        if (data.CurrentGuideId == 28) GuideManager.Ins.ShowGuide(29);
        if (data.Feeds >= 1)
        {
            aquarium?.SprinkleFeeds();
            data.Feeds--;
            data.SaveFeedNumber();
            RefreshUI();
            // A new refresh time is drawn only if the old one has passed, so feeding during a
            // countdown does not restart it.
            if (data.FeedRefreshTime < data.GetNowTimestamp())
            {
                data.GetNextFeedTime();
                data.SaveFeedTime();
            }
        }
        else if (!GameConst.isUseExamine && !GameConst.isUseTD) OpenFeedStore();
    }
}

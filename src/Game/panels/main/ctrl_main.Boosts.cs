/*
 * Runs the HUD's two timed boosts with coroutines. A Show method refuses while its panel's CD is
 * set; otherwise it sets CD and, after a random delay, starts Offer, which shows the button while
 * a bar drains. Once a boost is granted, its Clicked method starts Running, which swaps the button
 * for a mask that empties. StepBoostCoolDowns has to be called repeatedly to clear CD again, and
 * it works from the marks that InitBoosts sets first.
 */
using System.Collections;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class ctrl_main
{
    public const float BoostCoolDown = 180f;
    private const int OfferSteps = 150;
    /// <summary>
    /// 150 steps of 0.1 s make 15 s, and 150 x 0.0067 = 1.005, just enough to empty a full bar.
    /// </summary>
    private const float OfferDrain = 0.0067f;
    private const int RunSteps = 600;
    private static readonly WaitForSeconds Tenth = new(0.1f);

    /// <summary>Real time of each boost's last offer; null only before set-up (a real time of 0 is a real time).</summary>
    [NonSerialized] public float? lastDoubleMoneyTime, lastPlentyPeopleTime;

    /// <summary>Both marks start 160 s back, so the first cool-down check, 20 s in, frees both offers.</summary>
    private void InitBoosts() => lastDoubleMoneyTime = lastPlentyPeopleTime = Time.RealtimeSinceStartup - (BoostCoolDown - 20f);

    /// <summary>Offers double money for 15 s, past step 35, at most once per cool-down.</summary>
    public void ShowDoubleMoney()
    {
        // The pattern also fails on a null panel, so no offer is made before the panel exists.
        if (GameConst.isUseExamine || Data.CurrentGuideId <= 35 || double_money_ctrl is not { CD: false } panel) return;
        Log.Info("ShowDoubleMoney");
        lastDoubleMoneyTime = Time.RealtimeSinceStartup;
        // CD is set before the delay of 2 to 5 s, so a second call during the wait is refused.
        panel.CD = true;
        Util.Ins.WaitInvoke(Rand.Range(2f, 5f), () => StartCoroutine(Offer(mview?.Obj_double_money, mview?.BT_double_money)));
    }

    /// <summary>Offers plenty people for 15 s, past step 10, at most once per cool-down.</summary>
    public void ShowPlentyPeople()
    {
        if (GameConst.isUseExamine || Data.CurrentGuideId <= 10 || plenty_people_ctrl is not { CD: false } panel) return;
        Log.Info("ShowPlentyPeople");
        lastPlentyPeopleTime = Time.RealtimeSinceStartup;
        panel.CD = true;
        Util.Ins.WaitInvoke(Rand.Range(2f, 5f), () => StartCoroutine(Offer(mview?.Obj_plenty_people, mview?.BT_plenty_people)));
    }

    /// <summary>The double-money boost was granted: its mask runs down over 60 s.</summary>
    public void DoubleMoneyBTClicked() => StartCoroutine(Running(mview?.Obj_double_money, mview?.BT_double_money));

    /// <summary>
    /// The plenty-people counterpart, with the same 600 steps of 0.1 s.
    /// </summary>
    public void PlentyPeopleBTClicked() => StartCoroutine(Running(mview?.Obj_plenty_people, mview?.BT_plenty_people));

    private static IEnumerator Offer(GameObject? holder, GameObject? button)
    {
        if (!holder.Exists() || !button.Exists()) yield break;
        holder!.SetActive(true);
        button!.SetActive(true);
        var bar = button.Transform.Find("ProgressBar/ImageProgress")?.GetComponent<Image>();
        for (var step = 0; step < OfferSteps; step++)
        {
            yield return Tenth;
            // Existence is checked again after each wait, because the HUD may be destroyed while
            // the coroutine sleeps.
            if (bar.Exists()) bar!.FillAmount -= OfferDrain;
        }
        if (bar.Exists()) bar!.FillAmount = 0f;
        if (button.Exists()) button.SetActive(false);
        // The bar is refilled once the button is hidden, so the next offer starts full.
        if (bar.Exists()) bar!.FillAmount = 1f;
    }

    private static IEnumerator Running(GameObject? holder, GameObject? button)
    {
        if (!holder.Exists() || holder!.Transform.ChildCount == 0) yield break;
        // The mask must be the holder's first child; reordering the template would animate another
        // node.
        var mask = holder.Transform.GetChild(0).GameObject;
        var fill = mask.GetComponent<Image>();
        button?.SetActive(false);
        holder.SetActive(true);
        mask.SetActive(true);
        for (var count = RunSteps; count > 0; count--)
        {
            yield return Tenth;
            if (fill.Exists()) fill!.FillAmount -= 1f / RunSteps;
        }
        holder.SetActive(false);
        button?.SetActive(true);
        mask.SetActive(false);
        if (fill.Exists()) fill!.FillAmount = 1f;
    }

    /// <summary>
    /// Frees an offer once more than 180 s have passed since its mark: an offer made at 100 s is
    /// freed at the first check after 280 s. The mark then moves to now, so the check does not fire
    /// again on the next call. Without a panel the mark stays put and the check is retried.
    /// </summary>
    private void StepBoostCoolDowns()
    {
        var now = Time.RealtimeSinceStartup;
        if (lastDoubleMoneyTime is { } dm && now - dm > BoostCoolDown && double_money_ctrl != null)
        {
            lastDoubleMoneyTime = now;
            double_money_ctrl.CD = false;
            Log.Info("double_money_ctrl.CD count down");
        }
        if (lastPlentyPeopleTime is { } pp && now - pp > BoostCoolDown && plenty_people_ctrl != null)
        {
            lastPlentyPeopleTime = now;
            plenty_people_ctrl.CD = false;
            Log.Info("plenty_people_ctrl.CD count down");
        }
    }
}

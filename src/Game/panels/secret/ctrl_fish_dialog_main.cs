/*
 * Runs the bubble as a cycle: Show(true) grows it, the end of that growth starts AutoClose, and
 * AutoClose calls Show(false), whose shrinking ends in Closed. In guide step 28 Closed opens the
 * bubble again after the first line, and after the second it gives control back to the fish and
 * the HUD. The flag showing guards the cycle by turning away calls during a tween.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// A secret fish's speech bubble: it grows in, shows a random line for 2 s and shrinks away; every show or
/// hide asked for while it grows or shrinks is ignored. In the tutorial's first aquarium step the first fish
/// says its two set lines, then the feed button comes back.
/// </summary>
public sealed class ctrl_fish_dialog_main : UICtrlBase<view_fish_dialog_main>
{
    public const string Greeting = "fishtalk_9", Hungry = "fishtalk_7";
    private const float GrowTime = 0.5f;
    private static readonly WaitForSeconds ShownFor = new(2f);

    /// <summary>
    /// True only while the bubble grows or shrinks; it is false again once the bubble stands open,
    /// so it does not tell whether one is visible.
    /// </summary>
    public bool showing;
    [NonSerialized] public SecretFishCtrl? fish;

    private Routine? autoClose;
    private string lineKey = "";

    private static LocalDataManager Data => LocalDataManager.Ins;

    public bool IsShowing => showing;

    public override void OnInit() => showing = false;

    public override void Show(bool isShow)
    {
        if (showing) return;
        var root = baseview!.GameObject;
        // Set before Grow, which may finish at once and clear it again through its callback.
        showing = true;
        if (isShow)
        {
            if (autoClose != null) StopCoroutine(autoClose);
            autoClose = null;
            root.SetActive(true);
            root.Transform.LocalScale = Vector3.Zero;
            RefreshUI();
            Grow(root, Vector3.One, () =>
            {
                showing = false;
                autoClose = StartCoroutine(AutoClose());
            });
            return;
        }
        root.Transform.LocalScale = Vector3.One;
        Grow(root, Vector3.Zero, Closed);
    }

    private void Closed()
    {
        // Must be cleared before the Show(true) below, which would otherwise return at its first
        // check.
        showing = false;
        autoClose = null;
        baseview!.GameObject.SetActive(false);
        if (Data.CurrentGuideId != 28) return;
        if (lineKey == Greeting)
        {
            Show(true);
            return;
        }
        if (fish.Exists()) fish!.Enabled = true;
        if (ctrl_main.Ins?.GetSecretAquariumControl() is { } aquarium) aquarium.FishTalking = false;
        ctrl_main.Ins?.mview?.BT_Feed?.GetComponent<sbutton>()?.Show(true);
        GuideManager.Ins.ShowGuide(28);
    }

    public override void RefreshUI()
    {
        // Step 28 alternates the lines: Greeting first, then Hungry when Closed reopens the
        // bubble, and the fish stays disabled until Closed has seen the second. Otherwise the
        // number is drawn from 1 to 20.
        if (Data.CurrentGuideId == 28)
        {
            if (fish.Exists()) fish!.Enabled = false;
            lineKey = lineKey == Greeting ? Hungry : Greeting;
        }
        else lineKey = "fishtalk_" + Rand.Range(1, 21).ToString(CultureInfo.InvariantCulture);
        ctrl_main.SetText(mview?.Text_conversation, TableManager.Ins.GetTrans(lineKey));
    }

    public IEnumerator AutoClose()
    {
        yield return ShownFor;
        autoClose = null;
        Show(false);
    }

    private static void Grow(GameObject root, Vector3 to, Action done)
    {
        var tween = TweenScale.Begin(root, GrowTime, to);
        // Without a tween the end state is applied directly and done still runs, so showing cannot
        // stay set.
        if (tween == null)
        {
            root.Transform.LocalScale = to;
            done();
            return;
        }
        tween.SetOnFinished(done);
    }
}

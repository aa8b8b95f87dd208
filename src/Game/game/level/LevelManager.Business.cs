/*
 * Builds and updates the world-canvas widgets of the business stand. BuildBusinessWidgets makes
 * two boards and their labels once the trigger and the canvas exist. UpdateBusiness then compares
 * the last order's time with now and shows either the trigger or the boards. Widgets gathers these
 * and the level's other outside widgets, so that OnDisable can hide them together.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    /// <summary>Seconds between two business orders.</summary>
    public const long BusinessGap = 14400;

    /// <summary>
    /// Null until BuildBusinessWidgets has run past its guard, and possibly destroyed later, so
    /// users test Exists first.
    /// </summary>
    public Image? businessTimeBg, businessAds;
    public Text? businessTime, businessAdsText;

    /// <summary>
    /// The business stand's world widgets: a count-down board just beyond the trigger and an advert button
    /// two units before it, whose trigger the player walks into ("businessAdsTrigger").
    /// </summary>
    private void BuildBusinessWidgets()
    {
        if (businessTrigger == null || !GameConst.tworldcanvas.Exists()) return;
        var at = businessTrigger.Transform.Position;
        businessTimeBg = Board("businessTimeBg", at + new Vector3(0f, 0f, 0.25f));
        businessAds = Board("businessAds", at - new Vector3(0f, 0f, 2f));
        businessAds.FillCenter = false;
        businessAds.Sprite = Util.Ins.GetSprite("ui_68");
        businessAds.GameObject.Name = "businessAdsTrigger";
        var size = businessAds.RectTransform.SizeDelta;
        var button = businessAds.GameObject.AddComponent<BoxCollider>();
        // Collider sizes are in the board's local units: 200 × 100 × 100 becomes 4 × 2 × 2 on the
        // canvas at the 1/50 scale. The board lies flat, so the depth of 100 reaches up and down.
        button.Size = new Vector3(size.X, size.Y, 100f);
        button.IsTrigger = true;
        if (FoundationServices.Assets != null)
        {
            Util.Ins.LoadLargeSprite("general/bg03", sprite =>
            {
                // The load may finish at once or much later, so each board is tested again here.
                // Only the count-down board takes the loaded sprite; the advert board keeps its
                // own and shares the slicing and tint.
                foreach (var image in new[] { businessTimeBg, businessAds })
                {
                    if (!image.Exists()) continue;
                    if (image == businessTimeBg) image!.Sprite = sprite;
                    image!.Type = ImageType.Sliced;
                    image.Color = Color.White.WithAlpha(0.6f);
                }
            });
        }
        businessTime = Label("businessTime", businessTimeBg, 1f / 1.2f, Color.Black);
        businessAdsText = Label("businessAdsText", businessAds, 0.5f, Color.White);
        businessAdsText.Value = "AD";
    }

    private static Image Board(string name, Vector3 at)
    {
        var image = UiObjects.Create<Image>(name, GameConst.tworldcanvas);
        var t = image.Transform;
        t.Position = at;
        t.LocalScale = Vector3.One / 50f;
        // A quarter turn about X lays the board flat on the ground plane.
        t.Rotation = Euler.ToQuaternion(90f, 0f, 0f);
        image.RectTransform.SizeDelta = new Vector2(200f, 100f);
        return image;
    }

    private static Text Label(string name, Image board, float share, Color color)
    {
        var text = UiObjects.Create<Text>(name, board.Transform);
        // The share scales both sides of the board: 0.5 of 200 × 100 gives a 100 × 50 label.
        text.RectTransform.SizeDelta = board.RectTransform.SizeDelta * share;
        // Borrows the main panel's font when that panel exists; otherwise the text keeps the font
        // it was created with.
        if (ctrl_main.Ins?.mview?.Text_lev is { } hud) text.Font = hud.Font;
        text.ResizeTextForBestFit = true;
        text.ResizeTextMinSize = 2;
        text.ResizeTextMaxSize = 64;
        text.Color = color;
        text.FontStyle = FontStyle.Bold;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }

    /// <summary>The time left to the next business order, "hh:mm:ss".</summary>
    public static string BusinessCountdown(long remaining)
    {
        var hours = remaining / 3600;
        // Whole minutes less those already counted as hours: 4400 gives 1 hour, 73 − 60 = 13
        // minutes and 20 seconds, so "01:13:20".
        var minutes = remaining / 60 - 60 * hours;
        var seconds = remaining % 60;
        return string.Create(CultureInfo.InvariantCulture, $"{hours:00}:{minutes:00}:{seconds:00}");
    }

    /// <summary>While the last order is under four hours old the stand shows its count-down and the advert button instead of its trigger.</summary>
    private void UpdateBusiness()
    {
        if (businessTrigger == null) return;
        // An order 10000 seconds old leaves 4400; at exactly 14400 the result is 0, which already
        // counts as over and brings the trigger back.
        var left = LocalDataManager.Ins.businessTime + BusinessGap - LocalDataManager.Ins.GetNowTimestamp();
        var waiting = left > 0;
        ShowByLevel(businessTrigger, !waiting);
        if (businessTimeBg.Exists()) ShowByLevel(businessTimeBg!.GameObject, waiting);
        if (businessAds.Exists()) ShowByLevel(businessAds!.GameObject, waiting);
        if (waiting && businessTime.Exists()) businessTime!.Value = BusinessCountdown(left);
    }

    /// <summary>Entering the bonus level hides the world widgets the level keeps outside itself.</summary>
    protected override void OnDisable()
    {
        foreach (var widget in Widgets()) widget.SetActive(false);
    }

    /// <summary>
    /// Tests each widget as the loop reaches it, leaving out those not built or already destroyed.
    /// </summary>
    private IEnumerable<GameObject> Widgets()
    {
        foreach (var graphic in new Graphic?[] { businessTimeBg, businessAds })
            if (graphic.Exists()) yield return graphic!.GameObject;
        if (boatLock.Exists()) yield return boatLock!;
        foreach (var sign in new[] { statusUpdateUI, vipUpdateUI })
            if (sign.Exists()) yield return sign!;
        foreach (var widget in OfferWidgets()) yield return widget;
    }
}

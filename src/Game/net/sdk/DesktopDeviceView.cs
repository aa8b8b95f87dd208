using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// The desktop device's own screen: hands its queued answers to the receiver each frame and draws what the
/// phone would show over the game: the banner strip, the advert with its countdown and the purchase confirm.
/// </summary>
public sealed class DesktopDeviceView : Behaviour
{
    public const string ObjectName = "desktopdevice";
    private static readonly Color Ink = new(0.12f, 0.16f, 0.24f);

    private DesktopDevice? device;
    private RectTransform? root;
    private GameObject? banner;
    private GameObject? advert;
    private Text? countdown;
    private float adLeft;
    private Action<bool>? adClosed;

    public static DesktopDeviceView? Of()
        => World.HasCurrent && World.Current.Find(ObjectName)?.GetComponent<DesktopDeviceView>() is { } view && view.Exists() ? view : null;

    /// <summary>The view of the current world, made on first use.</summary>
    public static DesktopDeviceView Ensure(DesktopDevice device)
    {
        var view = Of();
        if (view == null)
        {
            var canvas = UiObjects.Create<Canvas>(ObjectName);
            canvas.SortingOrder = 30000;
            var scaler = canvas.AddComponent<CanvasScaler>();
            scaler.ReferenceResolution = new Vector2(1280, 720);
            scaler.MatchWidthOrHeight = 0.5f;
            DontDestroyOnLoad(canvas.GameObject);
            view = canvas.AddComponent<DesktopDeviceView>();
            view.root = canvas.RectTransform;
        }
        view.device = device;
        return view;
    }

    public bool IsShowingAdvert => advert.Exists() && advert!.ActiveSelf;

    protected override void Update()
    {
        device?.DeliverPending();
        if (!IsShowingAdvert || adLeft <= 0f) return;
        adLeft = Math.Max(0f, adLeft - Time.UnscaledDeltaTime);
        countdown!.Value = adLeft > 0f ? Words("Reward in ", "奖励倒计时 ") + Math.Ceiling(adLeft).ToString(CultureInfo.InvariantCulture) : Words("Reward earned", "奖励已获得");
    }

    public void ShowBanner(bool show)
    {
        if (show && !banner.Exists())
        {
            var strip = Panel("Banner", Root(), new Color(0.1f, 0.12f, 0.18f, 0.92f));
            strip.AnchorMin = Vector2.Zero;
            strip.AnchorMax = new Vector2(1f, 0f);
            strip.Pivot = new Vector2(0.5f, 0f);
            strip.SizeDelta = new Vector2(0f, 56f);
            Label(strip, Words("Advert · FishShore friends: fresh bait every day", "广告 · 渔港好友：每天新鲜鱼饵"), 22, Color.White).RectTransform.Stretch();
            banner = strip.GameObject;
        }
        banner?.SetActive(show);
    }

    /// <summary>A full-window advert; <paramref name="closed"/> gets whether it ran its full time.</summary>
    public void ShowAdvert(float seconds, Action<bool> closed)
    {
        Drop(advert);
        var back = Panel("Advert", Root(), new Color(0.02f, 0.05f, 0.1f, 0.94f));
        back.Stretch();
        var card = Panel("Card", back, new Color(0.2f, 0.55f, 0.85f));
        card.SizeDelta = new Vector2(720f, 400f);
        Label(card, Words("ADVERT", "广告"), 56, Color.White).RectTransform.Stretch(0, 220, 0, 40);
        Label(card, Words("Sea Breeze Resort — book your summer now!", "海风度假村 — 立即预订你的夏天！"), 28, Color.White).RectTransform.Stretch(20, 120, 20, 180);
        countdown = Label(card, "", 26, new Color(1f, 0.9f, 0.5f));
        countdown.RectTransform.Stretch(0, 30, 0, 300);
        var close = Button(back, "Close", Words("Close", "关闭"), new Color(0.95f, 0.35f, 0.3f), () => CloseAdvert());
        close.AnchorMin = close.AnchorMax = close.Pivot = Vector2.One;
        close.AnchoredPosition = new Vector2(-24f, -24f);
        advert = back.GameObject;
        adLeft = seconds;
        adClosed = closed;
        if (seconds <= 0f) countdown.Value = "";
    }

    /// <summary>Closes the advert as its close button does.</summary>
    public void CloseAdvert()
    {
        if (!IsShowingAdvert) return;
        Drop(advert);
        var done = adClosed;
        adClosed = null;
        done?.Invoke(adLeft <= 0f);
    }

    /// <summary>A confirm dialog that charges nothing; <paramref name="answer"/> gets whether the player bought.</summary>
    public void ShowPurchase(string goods, string amount, Action<bool> answer)
    {
        var back = Panel("Purchase", Root(), new Color(0f, 0f, 0f, 0.6f));
        back.Stretch();
        var card = Panel("Card", back, new Color(0.97f, 0.95f, 0.9f));
        card.SizeDelta = new Vector2(560f, 300f);
        Label(card, Words("Confirm purchase (simulated)", "确认购买（模拟）"), 30, Ink).RectTransform.Stretch(0, 210, 0, 20);
        var what = Label(card, goods + "   " + amount, 28, Ink);
        what.Name = "Goods";
        what.RectTransform.Stretch(20, 130, 20, 100);
        void Close(bool bought)
        {
            Drop(back.GameObject);
            answer(bought);
        }
        var buy = Button(card, "Buy", Words("Buy", "购买"), new Color(0.3f, 0.7f, 0.35f), () => Close(true));
        buy.AnchorMin = buy.AnchorMax = new Vector2(0.72f, 0f);
        buy.AnchoredPosition = new Vector2(0f, 60f);
        var cancel = Button(card, "Cancel", Words("Cancel", "取消"), new Color(0.6f, 0.6f, 0.65f), () => Close(false));
        cancel.AnchorMin = cancel.AnchorMax = new Vector2(0.28f, 0f);
        cancel.AnchoredPosition = new Vector2(0f, 60f);
    }

    private RectTransform Root() => root!;

    private static RectTransform Panel(string name, RectTransform parent, Color color)
    {
        var image = UiObjects.Create<Image>(name, parent);
        image.Color = color;
        var rect = image.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        return rect;
    }

    private static Text Label(RectTransform parent, string value, int size, Color color)
    {
        var text = UiObjects.Create<Text>("Text", parent);
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }

    private static RectTransform Button(RectTransform parent, string name, string caption, Color color, Action click)
    {
        var rect = Panel("Button_" + name, parent, color);
        rect.SizeDelta = new Vector2(180f, 60f);
        rect.GameObject.AddComponent<Button>().OnClick.AddListener(click);
        Label(rect, caption, 26, Color.White).RectTransform.Stretch();
        return rect;
    }

    private static void Drop(GameObject? go)
    {
        if (!go.Exists()) return;
        go!.SetActive(false);
        Destroy(go);
    }

    private static string Words(string en, string cn) => GameConst.LangType == 0 ? cn : en;
}

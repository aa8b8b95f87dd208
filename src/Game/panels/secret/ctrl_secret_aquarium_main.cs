using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The secret aquarium: the owned secret fish swim in it as 3D models, eat the feed the player sprinkles and,
/// fed full, release bonus bubbles; decorations bought in the secret shop drop in and can be dragged about.
/// It covers the HUD's world items while shown and takes no joystick touches; its own show has no pop-in, but it
/// holds a share of the pop-up count while open, so the player's controls stay off until it closes.
/// </summary>
public sealed partial class ctrl_secret_aquarium_main : UICtrlBase<view_secret_aquarium_main>
{
    /// <summary>Secret fish caught in the bonus level that the tank has not shown arriving yet.</summary>
    public static readonly List<int> catchedFish = new();

    [NonSerialized] public RectTransform? fishesRoot;
    [NonSerialized] public AquariumCamera? tank;

    private bool fishesCreated, decorationsCreated;
    private GameObject? backdrop;

    /// <summary>The tutorial's first fish has its greeting to give: the HUD keeps the feed button back meanwhile.</summary>
    public bool FishTalking { get; set; }

    public RectTransform? decorationsRoot { get; private set; }
    public RectTransform? feedsRoot { get; private set; }
    public RectTransform? bonusRoot { get; private set; }

    private static LocalDataManager Data => LocalDataManager.Ins;

    private static int ScreenW => Screen.Width;
    private static int ScreenH => Screen.Height;

    public override void OnInit()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_title, TableManager.Ins.GetLang(78).Replace(' ', '\n'));
        var root = v.Transform;
        fishesRoot = root.Find("fishesRoot") as RectTransform;
        decorationsRoot = root.Find("decorationsRoot") as RectTransform;
        feedsRoot = root.Find("feedsRoot") as RectTransform;
        bonusRoot = root.Find("bonusRoot") as RectTransform;
        backdrop = root.Find("bg")?.GameObject;
        tank = GameObject.GetComponent<AquariumCamera>() ?? GameObject.AddComponent<AquariumCamera>();
        tank.Init(v.tank, fishesRoot, decorationsRoot, feedsRoot);
    }

    public override void Show(bool isShow)
    {
        GameObject.SetActive(isShow);
        HoldPopCount(isShow);
        var touch = TouchManager.Ins;
        if (isShow)
        {
            UISound.Play(SoundType.PopupWindow);
            RefreshUI();
            if (touch.Exists()) touch!.Enabled = false;
            return;
        }
        StopAllCoroutines();
        if (touch.Exists()) touch!.Enabled = true;
    }

    /// <summary>
    /// The first showing creates every saved fish and decoration; later ones only the fish caught since.
    /// Objects once made stay as long as the HUD lives.
    /// </summary>
    public override void RefreshUI()
    {
        var hud = ctrl_main.Ins;
        if (hud?.mview?.BT_Decoration?.GetComponent<sbutton>() is { } decorate) decorate.Enabled = true;
        var step = Data.CurrentGuideId;
        // The first fish greets only when it is made now; without a greeting the feed button is not held back.
        var greeting = step == 28 && !fishesCreated && Data.secretFishes.Count > 0;
        if (!fishesCreated)
        {
            fishesCreated = true;
            for (var i = 0; i < Data.secretFishes.Count; i++) CreateFish(i);
        }
        else
        {
            foreach (var id in catchedFish.ToList()) CreateFishById(id);
            catchedFish.Clear();
        }
        if (!decorationsCreated)
        {
            decorationsCreated = true;
            for (var i = 0; i < Data.decorations.Count; i++) CreateDecoration(i);
        }
        if (greeting)
        {
            FishTalking = true;
            hud?.RefreshUI();
            hud?.mview?.BT_Feed?.GetComponent<sbutton>()?.Show(false);
        }
        else if (step == 28)
        {
            // No greeting to hand over to the feed step: point at the feed button now.
            hud?.mview?.BT_Feed?.GetComponent<sbutton>()?.Show(true);
            GuideManager.Ins.ShowGuide(28);
        }
        else if (step is 29 or 30)
        {
            GuideManager.Ins.ShowGuide(30);
            hud?.RefreshUI();
        }
    }

    public RectTransform? GetFeedsRoot() => feedsRoot;

    /// <summary>True when the first UI thing under the screen point is the tank's backdrop: no button or panel lies over the water there.</summary>
    public bool IsOpenWater(Vector2 screen)
    {
        if (EventSystem.Current is not { } events) return true;
        foreach (var hit in events.RaycastAll(screen)) return hit.GameObject == backdrop;
        return true;
    }

    public void SaveAllDecorations() => Data.SaveDecorations();

    protected override void Update()
    {
        if (InputManager.Ins is not { } input || !input.isTouchEnd()) return;
        var step = Data.CurrentGuideId;
        var at = new Vector2(input.TouchEnd.X, input.TouchEnd.Y);
        var calm = ctrl_main.Ins?.IsSecretAquariumInDialog != true && bonusRoot?.ChildCount == 0 && feedsRoot?.ChildCount == 0;
        if (calm && (step < 28 || step >= 32) && IsOpenWater(at) && tank?.Camera is { } camera)
        {
            foreach (var hit in Physics.RaycastAll(camera.ScreenPointToRay(at), 5000f, query: QueryTriggerInteraction.Collide))
                hit.GameObject.GetComponent<SecretFishCtrl>()?.StartADialog(input.TouchEnd);
        }
        Decoration.clickedDecorations.Clear();
    }
}

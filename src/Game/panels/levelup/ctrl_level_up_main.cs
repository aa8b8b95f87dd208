/*
 * Runs the level-up panel from opening to the badge's landing on the HUD. Show opens it, takes the
 * joystick and fills the texts, while Update swings the pointer and keeps NowNum in step with its
 * sector. A claim sets isSelected, which freezes that number until it is paid through PutFish.
 * Closing goes through Show(false), which stops the coroutines and starts FlyOut; Landed then
 * applies the new level's effects and returns the joystick. CheckTouch and OnDestroy return it
 * when that chain does not finish.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The level-up wheel: the new level and the new tank's fish, a pointer swinging over multiplier sectors, and
/// the claim (free at level 3, an advert later, or 2 gems) that puts that many fish into the new tank.
/// </summary>
public sealed class ctrl_level_up_main : UICtrlBase<view_level_up_main>
{
    private static readonly WaitForSeconds waits = new(0.25f);
    private static readonly WaitForFixedUpdate fixWait = new();
    private const string Smoke = "effects/CJ_smoke";

    /// <summary>
    /// Pointer angle in degrees, used as the pointer's z rotation; positive values lie in the left
    /// half of the wheel.
    /// </summary>
    [NonSerialized] public float rotateZ;
    /// <summary>
    /// True while the angle falls from 90 towards -90, so the pointer is then heading for the
    /// right-hand sectors.
    /// </summary>
    [NonSerialized] public bool left;
    /// <summary>
    /// Set once a claim is accepted: it stops the swing, so NowNum cannot change while an advert
    /// runs, and turns away a second claim.
    /// </summary>
    [NonSerialized] public bool isSelected;
    /// <summary>
    /// True when the panel opened below level 3; the wheel, pointer and fish count are then hidden
    /// and the claim only closes.
    /// </summary>
    [NonSerialized] public bool isGuide;
    /// <summary>
    /// Fish count of the last sector pointed at. It changes together with pointingItem, and neither
    /// is reset by Show.
    /// </summary>
    [NonSerialized] public int NowNum;
    [NonSerialized] public string? pointingItem;

    /// <summary>
    /// The badge in flight below the HUD. Landed destroys it, and CheckTouch reads its absence as
    /// the end of the flight.
    /// </summary>
    private GameObject? flying;
    private PanelModelCamera? fishCamera;
    /// <summary>
    /// True from the opening until the joystick is given back, so CheckTouch and OnDestroy act only
    /// when this panel still holds it.
    /// </summary>
    private bool touchTaken;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_title, TableManager.Ins.GetLang(27) + "!");
        ctrl_main.SetText(v.Text_desc, TableManager.Ins.GetLang(28));
        ctrl_main.SetText(v.Text_add_fish, "");
        // The icon is only the holder for the 3D fish, so its own picture is made transparent.
        if (v.Image_fish_icon.Exists()) v.Image_fish_icon!.Color = Color.Clear;
        // Listeners are added here and not in Show, where each opening would add another and one
        // click would run a handler several times.
        v.Button_no?.OnClick.AddListener(Decline);
        v.Button_get?.OnClick.AddListener(Claim);
        v.Button_diamond?.OnClick.AddListener(ClaimForGems);
    }

    public override void Show(bool isShow)
    {
        // Repeated calls with the same state stop here, so a delayed close after an earlier one
        // does not launch a second badge.
        if (IsShow() == isShow) return;
        left = false;
        isSelected = false;
        rotateZ = 0f;
        TurnPointer();
        GameObject.SetActive(isShow);
        if (!isShow)
        {
            // Ends the fish's spin, the text pulse and a pending yieldClose. FlyOut is unaffected,
            // as it runs on tweens of new objects under the HUD.
            StopAllCoroutines();
            FlyOut();
            return;
        }
        SetTouch(false);
        // Must be set before RefreshUI, which decides from it what to hide.
        isGuide = Data.PlayerLevel < 3;
        if (GameConst.GlobalObj.Exists()) GameConst.GlobalObj!.GetComponent<SoundManager>()?.PlayVoice((int)SoundType.Upgrade, false, 1f);
        RefreshUI();
        if (isGuide) GuideManager.Ins.ShowNextGuide();
    }

    public override void RefreshUI()
    {
        var v = mview!;
        var level = Data.PlayerLevel;
        ctrl_main.SetText(v.Text_btno, TableManager.Ins.GetLang(31));
        if (v.Button_no.Exists()) v.Button_no!.Interactable = true;
        if (v.Button_diamond.Exists()) v.Button_diamond!.Interactable = true;
        // Without an open tank the price, fish model and name keep what they showed before.
        if (NewTank is { } tank)
        {
            var id = tank.fishId;
            if (TableManager.Ins.GetFishInfo(id) is { } fish) ctrl_main.SetText(v.Text_price, fish.price.ToString(CultureInfo.InvariantCulture));
            ShowFishModel(id);
            ctrl_main.SetText(v.Text_fish_name, TableManager.Ins.GetTrans("fishname_" + id.ToString(CultureInfo.InvariantCulture)));
        }
        ctrl_main.SetText(v.Text_level, level.ToString(CultureInfo.InvariantCulture));
        v.wheel?.GameObject.SetActive(!isGuide);
        v.Image_pointer?.GameObject.SetActive(!isGuide);
        v.Text_add_fish?.GameObject.SetActive(!isGuide);
        v.adsImage?.GameObject.SetActive(!isGuide);
        v.Button_no?.GameObject.SetActive(level > 3);
        v.Button_diamond?.GameObject.SetActive(level > 3);
        // Decides only the look: the free label is centred at X 0 with the advert icon
        // transparent, otherwise the label moves to -41 to sit beside the icon. What a claim costs
        // is decided in yieldClose.
        var free = isGuide || level == 3 || GameConst.isUseExamine;
        if (v.Text_btget.Exists())
        {
            v.Text_btget!.RectTransform.LocalPosition = v.Text_btget.RectTransform.LocalPosition with { X = free ? 0f : -41f };
            v.Text_btget.Value = TableManager.Ins.GetLang(free ? 1 : 30);
        }
        if (v.adsImage.Exists()) v.adsImage!.Color = free ? Color.Clear : Color.White;
        // In this mode, from level 4 on, the gem button takes the centre and the advert button is
        // hidden.
        if (GameConst.isUseExamine && v.Button_diamond.Exists() && v.Button_diamond!.GameObject.ActiveSelf)
        {
            v.Button_diamond.Transform.LocalPosition = Vector3.Zero;
            v.Button_get?.GameObject.SetActive(false);
        }
    }

    /// <summary>The tank just opened, which a claim fills; none while the level has no open tank.</summary>
    private static FishPond? NewTank => CurrentLevel.Main?.currentFishPond is { } tank && tank.Exists() ? tank : null;

    /// <summary>The new tank's fish, a copy of the level's sea model, turning in the fish holder.</summary>
    private void ShowFishModel(int id)
    {
        // Old models are removed before the area is looked up, so a fish without an area leaves
        // the holder empty. ToList takes a copy because destroying children may change the list
        // being walked.
        if (mview?.Image_fish_icon?.Transform is not RectTransform holder) return;
        foreach (var child in holder.Children.ToList()) EngineObject.Destroy(child.GameObject);
        if (CurrentLevel.Main?.AreaOf(id) is not { ChildCount: > 0 } area) return;
        // A copy, not a pooled sea fish: one from the pool may carry a swimming fish's behaviour.
        var model = EngineObject.Instantiate(area.GetChild(0).GameObject, holder);
        // Created at the first fish and kept for later openings.
        fishCamera ??= PanelModelCamera.Create(holder, Transform);
        model.Transform.LocalScale = new Vector3(100f);
        model.Transform.LocalPosition = new Vector3(0f, -25f, -100f);
        model.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        ctrl_main.SetAllObjectAsUI(model);
        model.SetActive(true);
        StartCoroutine(Spin(model.Transform));
    }

    /// <summary>
    /// Turns the model one degree per fixed step, and ends when the model is destroyed or
    /// Show(false) stops the coroutines.
    /// </summary>
    private static IEnumerator Spin(Transform model)
    {
        while (model.Exists())
        {
            model.Rotate(Vector3.UnitY, 1f);
            yield return fixWait;
        }
    }

    protected override void Update()
    {
        // The pointer rests after a claim and while the panel is fully transparent. Otherwise, at
        // 60 frames a second, it moves 180 / 60 = 3 degrees a frame.
        if (isSelected || baseview?.mGroup is { Alpha: <= 0f }) return;
        (rotateZ, left) = LevelUpWheel.Swing(rotateZ, left, Time.DeltaTime);
        TurnPointer();
        RefreshPointingItem();
    }

    /// <summary>Picks the sector under the pointer; a new one swells and gives the fish count.</summary>
    public void RefreshPointingItem()
    {
        // Works only when the sector changes, so the tweens are not restarted each frame. At 60
        // degrees the sector is "Text_3x_left", giving NowNum 3; that child grows to 1.125 and the
        // others return to 1.
        var sector = LevelUpWheel.SectorAt(rotateZ);
        if (sector == null || sector == pointingItem || mview?.wheel is not { } wheel) return;
        pointingItem = sector;
        foreach (var child in wheel.Children)
            TweenScale.Begin(child.GameObject, 0.1f, new Vector3(child.Name == sector ? 1.125f : 1f));
        NowNum = LevelUpWheel.Multiplier(sector);
        ctrl_main.SetText(mview.Text_add_fish, string.Format(CultureInfo.InvariantCulture, TableManager.Ins.GetLang(29), NowNum));
    }

    /// <summary>The tutorial steps the wheel's buttons lead to at levels 3 and 4.</summary>
    public void RefreshGuide()
    {
        var level = Data.PlayerLevel;
        if (level == 4 && Data.CurrentGuideId <= 25) GuideManager.Ins.ShowGuide(26);
        else if (level == 3 && Data.CurrentGuideId <= 18) GuideManager.Ins.ShowGuide(17);
    }

    /// <summary>
    /// Closes without fish; the guide step is chosen first, as in Claim.
    /// </summary>
    private void Decline()
    {
        RefreshGuide();
        Show(false);
    }

    private void Claim()
    {
        if (isSelected) return;
        RefreshGuide();
        // At levels 1 and 2, or with no tank to fill, the button just closes the panel, with no
        // advert and no fish.
        if (Data.PlayerLevel <= 2 || NewTank == null)
        {
            Show(false);
            return;
        }
        PlatSDKInterface.Instance.SubmitEventReport("OpenAdLevUp");
        StartCoroutine(TextResizer());
        isSelected = true;
        ctrl_main.SetText(mview?.Text_btno, "");
        // Refusing is blocked from here on, so the panel stays open for the advert's answer.
        if (mview?.Button_no.Exists() == true) mview.Button_no!.Interactable = false;
        StartCoroutine(yieldClose());
    }

    /// <summary>Free at level 3, an advert after that; the reward is paid once, and a failed advert just closes.</summary>
    private IEnumerator yieldClose()
    {
        // The panel stays up at least 0.1 s after the click. Closing it in that time stops this
        // coroutine, so no advert is asked for.
        yield return new WaitForSeconds(0.1f);
        if (Data.PlayerLevel == 3) Succeed();
        else Advert.Watch(Succeed, () => Show(false));
    }

    /// <summary>Pays once: a second call from the advert finds the panel already closed.</summary>
    private void Succeed()
    {
        if (!IsShow()) return;
        var count = NowNum;
        // Closing comes before paying, because the IsShow check above is what turns away a second
        // call.
        Show(false);
        PutFish(count);
    }

    private static void PutFish(int count)
    {
        if (NewTank is { } tank) CurrentLevel.Main?.PutFishInTank(tank.fishId, count, tank, true);
    }

    /// <summary>Two gems for the pointed number of fish; with no tank to put them in it takes nothing and closes.</summary>
    private void ClaimForGems()
    {
        if (Data.Gem < 2)
        {
            // With too few gems the shop opens and the panel closes; isUseTD skips the shop, and
            // isUseExamine leaves the panel open with nothing done.
            if (!GameConst.isUseExamine && !GameConst.isUseTD) ctrl_main.Ins?.ShowPanel("Pops_shopnew");
            if (!GameConst.isUseExamine) Show(false);
            return;
        }
        if (isSelected) return;
        if (NewTank == null)
        {
            Show(false);
            return;
        }
        isSelected = true;
        if (mview?.Button_diamond.Exists() == true) mview.Button_diamond!.Interactable = false;
        // The tank was checked above, so gems are taken only when there is one to fill. With 5
        // gems and the pointer on "Text_5x_left", 3 gems remain and 5 fish go in.
        Data.Gem -= 2;
        PutFish(NowNum);
        StartCoroutine(TextResizer());
        Util.Ins.WaitInvoke(0.1f, () => Show(false));
    }

    /// <summary>
    /// Pulses the chosen sector between 1.05 and 0.95 until Show(false) stops it. Each 0.225 s
    /// tween fits inside the 0.25 s wait, so one ends before the next begins.
    /// </summary>
    private IEnumerator TextResizer()
    {
        yield return waits;
        while (true)
        {
            if (Sector() is { } item) TweenScale.Begin(item, 0.225f, new Vector3(1.05f));
            yield return waits;
            if (Sector() is { } back) TweenScale.Begin(back, 0.225f, new Vector3(0.95f));
            yield return waits;
        }
    }

    /// <summary>
    /// Finds the sector by object name, so the wheel's children must be named as
    /// LevelUpWheel.SectorAt returns them.
    /// </summary>
    private GameObject? Sector() => pointingItem == null ? null : mview?.wheel?.Find(pointingItem)?.GameObject;

    private void TurnPointer()
    {
        if (mview?.Image_pointer.Exists() == true) mview.Image_pointer!.Transform.LocalEulerAngles = new Vector3(0f, 0f, rotateZ);
    }

    /// <summary>The level badge flies from the panel to the HUD's level icon, then the new level's consequences run.</summary>
    private void FlyOut()
    {
        var hud = ctrl_main.Ins;
        if (hud == null || mview?.levelIcon is not { } badge) return;
        // The panel is already hidden, so a copy of its background under the HUD stays visible
        // behind the badge and fades later.
        var back = mview.bg.Exists() ? EngineObject.Instantiate(mview.bg!.GameObject, hud.Transform) : null;
        if (back != null)
        {
            back.Name = "bg";
            back.Transform.Position = mview.bg!.Transform.Position;
        }
        var icon = new GameObject("icon");
        icon.AddComponent<RectTransform>();
        icon.Transform.SetParent(hud.Transform, false);
        icon.Transform.Position = badge.Transform.Position;
        flying = icon;
        var light = new GameObject("light");
        light.AddComponent<RectTransform>().SizeDelta = new Vector2(260f);
        light.Transform.SetParent(icon.Transform, false);
        light.Transform.LocalScale = new Vector3(2f);
        var rays = light.AddComponent<Image>();
        // Transparent until the sprite arrives, so no plain square shows; the callback checks that
        // the badge still exists, as it may have landed by then.
        rays.Color = Color.Clear;
        rays.RaycastTarget = false;
        TweenRotation.Begin(light, 2f, new Vector3(0f, 0f, 350f));
        Util.Ins.LoadLargeSprite("main/legend_3", sprite =>
        {
            if (!rays.Exists() || sprite == null) return;
            rays.Sprite = sprite;
            rays.Color = Color.White;
        });
        var copy = EngineObject.Instantiate(badge.GameObject, icon.Transform);
        copy.SetActive(true);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        var start = icon.Transform.LocalPosition;
        // First stage, 0.5 s: the badge drops 250 units and grows to 1.5. The second stage takes 1
        // s to reach the HUD icon at normal size.
        TweenPosition.Begin(icon, 0.5f, start - new Vector3(0f, 250f, 0f));
        var grow = TweenScale.Begin(icon, 0.5f, new Vector3(1.5f));
        // Without a tween there is no finish callback, so Landed is called directly; otherwise the
        // level's effects would not run.
        if (grow == null)
        {
            Landed(hud, icon, back);
            return;
        }
        grow.AddOnFinished(() =>
        {
            var target = hud.ImageLevel;
            // The tween works in the HUD's local space, so the icon's world position is converted.
            // With no icon the badge returns to its start.
            var end = target.Exists() ? hud.Transform.InverseTransformPoint(target!.Position) : start;
            if (back != null) TweenAlpha.Begin(back, 1f, 0f);
            TweenScale.Begin(icon, 1f, Vector3.One);
            var move = TweenPosition.Begin(icon, 1f, new Vector3(end.X, end.Y, 0f));
            if (move == null) Landed(hud, icon, back);
            else move.AddOnFinished(() => Landed(hud, icon, back));
        });
    }

    private void Landed(ctrl_main hud, GameObject icon, GameObject? back)
    {
        hud.ImageLevel?.GameObject.SetActive(true);
        hud.TextLevel?.GameObject.SetActive(true);
        EngineObject.Destroy(icon);
        if (back != null) EngineObject.Destroy(back);
        var data = Data;
        // A CopyState of 0 or 1 is stored as 1 and saved before the camera's view changes; higher
        // states are left alone.
        if (data.CanFindCopyLevel() && data.GetCurrentLevelData().CopyState <= 1)
        {
            data.GetCurrentLevelData().CopyState = 1;
            data.SaveCurrentLevelData();
            CurrentLevel.Main?.ChangeFov(null);
        }
        if (data.PlayerLevel == 2 && !GameConst.isUseExamine && !GameConst.isUseTD) hud.ShowPanel("Pops_adv");
        hud.RefreshUI();
        var level = CurrentLevel.Main;
        if (hud.mview?.ItemGold is { ActiveInHierarchy: true } || GameConst.isUseTD) level?.SprinkleGemBank();
        // Only while the tutorial is at step 37 or earlier, so a player further on does not see
        // the reveal again.
        if (level != null && data.PlayerLevel == 5 && data.CurrentGuideId <= 37) RevealPetHouse(level);
        if (level != null)
        {
            level.CheckNormalFish();
            level.clamperlPoints?.SetActive(Data.PlayerLevel > 2);
        }
        SetTouch(true);
    }

    /// <summary>Level 5: the camera goes to the pet house, which rises out of a puff of smoke; its trigger opens a second later.</summary>
    private void RevealPetHouse(LevelManager level)
    {
        SourceManager.Ins?.Down<GameObject>(Smoke);
        if (level.petTrigger is not { } trigger || level.petHouse is not { } house) return;
        trigger.SetActive(false);
        // The resting place is read before the house is lowered by 5, since the tween needs it to
        // bring the house back up.
        var home = house.Transform.LocalPosition;
        house.Transform.LocalPosition = home - new Vector3(0f, 5f, 0f);
        Util.Ins.WaitInvoke(1f, () => level.LookAtTarget(trigger.Transform.Position, 2f, 0f, 2.5f, 1.5f, () =>
        {
            if (!house.Exists()) return;
            var at = house.Transform.Position;
            SourceManager.Ins?.LoadGameObject(Smoke, smoke =>
            {
                if (smoke == null) return;
                smoke.Transform.Position = at;
                EngineObject.Destroy(smoke, 1f);
            });
            // If no tween starts, the house is put in place directly and does not stay sunk.
            if (TweenPosition.Begin(house, 0.5f, home) == null) house.Transform.LocalPosition = home;
            Util.Ins.WaitInvoke(1f, () =>
            {
                if (trigger.Exists()) trigger.SetActive(true);
                SetTouch(true);
            });
        }, null));
    }

    /// <summary>Run by the HUD each frame (this panel sleeps while hidden): the joystick comes back once the badge has landed, or when its flight was cut short.</summary>
    public void CheckTouch()
    {
        if (touchTaken && !IsShow() && !flying.Exists()) SetTouch(true);
    }

    /// <summary>The joystick's touches are off while the wheel is up.</summary>
    private void SetTouch(bool on)
    {
        // Recorded even when there is no TouchManager, so the flag follows the panel's state and
        // not the joystick's.
        touchTaken = !on;
        if (TouchManager.Ins is { } touch) touch.Enabled = on;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers destruction with the wheel open or the badge in flight, which would otherwise
        // leave the joystick off.
        if (touchTaken) SetTouch(true);
    }
}

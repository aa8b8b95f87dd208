using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The stage dialog over a tapped stage of the world map: buys a locked stage with money (stage 2 also after an
/// advert) and enters a bought one. Whether the stage is bought and what it costs come from the save and the table.
/// </summary>
public sealed class ctrl_select_level_main : UICtrlBase<view_select_level_main>
{
    private const float Depth = 500f;
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    [NonSerialized] public Vector3 NowGuidePos = Vector3.Zero;
    [NonSerialized] public int currentLevel = 1;
    [NonSerialized] public BoxCollider? col;

    private const float Scale = 0.075f;

    /// <summary>Runs when a bought stage is entered: the world map walks there and loads it.</summary>
    public static Action<int>? EnterStage = static stage => LevelSelectManager.Instance?.SelectLevel(stage);

    private static LocalDataManager Data => LocalDataManager.Ins;

    private bool Bought => Data.GetLevelData(currentLevel).Enabled > 0;

    private int Price => TableManager.Ins.tabData.sceneByid.TryGetValue(currentLevel, out var row) ? row.openMoney : int.MaxValue;

    /// <summary>Opens the dialog for the stage on the world canvas: 10 up and 5 towards the camera from the stage, turned like the camera.</summary>
    public void ShowOver(Transform stage, int level)
    {
        var at = stage.Position + new Vector3(0f, 10f, 0f);
        if (GameConst.MCam is { } cam) at += 5f * Vector3.Normalize(cam.Transform.Position - at);
        WorldCanvas.Place(Transform, at, Scale);
        currentLevel = level;
        Show(true);
    }

    public override void OnInit()
    {
        var v = mview!;
        col = GetComponent<BoxCollider>() ?? AddComponent<BoxCollider>();
        col.IsTrigger = true;
        FitCollider();
        v.Button_enter?.OnClick.AddListener(EnterOrBuy);
        v.Button_ads?.OnClick.AddListener(UnlockByAdvert);
        ctrl_main.SetText(v.Text_free, TableManager.Ins.GetLang(42));
    }

    public override void RefreshUI()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_title, string.Format(TableManager.Ins.GetLang(73), currentLevel));
        var face = v.Button_enter?.GetComponent<Image>();
        if (!Bought)
        {
            var affordable = Data.Money >= Price;
            if (face.Exists()) face!.Color = affordable ? Color.White : Grey;
            if (v.Button_enter.Exists()) v.Button_enter!.Interactable = affordable;
            if (v.Image_icon.Exists()) v.Image_icon!.Color = Color.White;
            Unlock(v.Text_unlock, Price.ToString(), new Vector2(24, 5));
        }
        else
        {
            Unlock(v.Text_unlock, TableManager.Ins.GetLang(84), new Vector2(0, 5));
            if (v.Image_icon.Exists()) v.Image_icon!.Color = Color.Clear;
            if (v.Button_enter.Exists()) v.Button_enter!.Interactable = true;
            if (face.Exists()) face!.Color = Color.White;
        }
        if (v.Button_enter.Exists()) NowGuidePos = v.Button_enter!.Transform.Position;
        v.Button_ads?.GameObject.SetActive(currentLevel == 2 && !Bought && !GameConst.isUseExamine);
        FitCollider();
    }

    private void EnterOrBuy()
    {
        if (Bought)
        {
            EnterStage?.Invoke(currentLevel);
            CloseSoon();
            return;
        }
        var price = Price;
        if (Data.Money < price)
        {
            Log.Info("Insufficient money: " + price + ",Money=" + Data.Money);
            return;
        }
        if (currentLevel <= 3) PlatSDKInterface.Instance.SubmitEventReport("UnLockLevel" + currentLevel);
        SaveStore.Atomic(() =>
        {
            Data.AddMoney(-price);
            Buy();
        });
        LevelSelectManager.Instance?.CheckLevekModel();
        RefreshUI();
    }

    private void UnlockByAdvert()
    {
        var stage = currentLevel;
        Advert.Watch(() =>
        {
            if (Data.GetLevelData(stage).Enabled > 0) return;
            PlatSDKInterface.Instance.SubmitEventReport("AdUnLockLevel2");
            Buy();
            EnterStage?.Invoke(stage);
            LevelSelectManager.Instance?.CheckLevekModel();
            RefreshUI();
            CloseSoon();
        }, CloseSoon);
    }

    /// <summary>
    /// Closes on the next frame: the map tests the tap that closed the dialog against the dialog's collider, and
    /// a dialog gone in the same frame would let that tap fall through onto the stage behind it.
    /// </summary>
    private void CloseSoon() => Util.Ins.WaitInvoke(0f, () => Show(false));

    /// <summary>Marks the stage bought; at tutorial step 36 the finger moves to the enter button.</summary>
    private void Buy()
    {
        Data.GetLevelData(currentLevel).Enabled = 1;
        Data.SaveLevelData(currentLevel);
        if (Data.CurrentGuideId == 36)
            ctrl_main.Ins?.ShowFingerWithTransform(mview?.Button_enter?.Transform, new Vector2(-5, -120), new Vector3(0, 30, 0), false);
    }

    private static void Unlock(Text? text, string value, Vector2 at)
    {
        if (!text.Exists()) return;
        text!.Value = value;
        text.RectTransform.AnchoredPosition = at;
    }

    /// <summary>The collider covers the backdrop, wherever the backdrop stands in the panel.</summary>
    private void FitCollider()
    {
        if (!col.Exists() || mview?.Image_bg is not { } bg) return;
        col!.Size = new Vector3(bg.RectTransform.SizeDelta, Depth);
        col.Center = bg.Transform.LocalPosition;
    }
}

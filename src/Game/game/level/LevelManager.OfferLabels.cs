using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>The world labels over the pickups the offers sell: the money bag's value, the jet ski's and the glass pack's minutes.</summary>
public sealed partial class LevelManager
{
    public const int JetMinutes = 2;
    public const int GlassPackMinutes = 5;

    /// <summary>World units per pixel of a pickup label, whatever the world canvas's own scale.</summary>
    private const float LabelScale = 0.02f;

    private static readonly Color BagIconColor = new(0.2f, 0.2f, 0.2f, 1f);
    private static readonly Color BagTextColor = new(0.3f, 1f, 0f, 1f);

    public GameObject? packMoneyUI;
    private GameObject? jetTips, glasspackTips;

    /// <summary>The glass pack offer's label, which the player hides while the glass backpack is worn.</summary>
    public GameObject? ObjTime_glasspack => glasspackTips;

    /// <summary>The money bag's label 3 units above it, made once; its first image and text take the bag's colours.</summary>
    private void PlacePackMoneyLabel()
    {
        if (packMoneyUI.Exists() || packmoney == null) return;
        packMoneyUI = WorldLabel("GroupPre/Item_money_tip", packmoney, 3f);
        if (packMoneyUI == null) return;
        Debugs.Log(packMoneyUI + "=" + packmoney);
        if (packMoneyUI.GetComponentInChildren<Image>() is { } icon) icon.Color = BagIconColor;
        if (packMoneyUI.GetComponentInChildren<Text>() is { } text) text.Color = BagTextColor;
    }

    /// <summary>The bag's label shows its value while the bag stands and has not been offered yet.</summary>
    private void ShowPackMoneyLabel(bool bagShown)
    {
        if (!packMoneyUI.Exists()) return;
        var unit = GameConst.LangType != 0 ? "$" : "¥";
        WorldLabels.ShowAmount(packMoneyUI!.Transform.Find("Text_money")?.GetComponent<Text>(), SceneData.VPackMoney, unit);
        ShowByLevel(packMoneyUI, bagShown && !isTriPackmoney);
    }

    /// <summary>The shown bag label faces the camera and leans away from the screen centre, up to 15 degrees at the edges.</summary>
    private void LeanPackMoneyLabel()
    {
        if (!packMoneyUI.Exists() || !packMoneyUI!.ActiveInHierarchy || GameConst.MCam is not { } cam || !cam.Exists()) return;
        var half = Screen.Width / 2;
        if (half <= 0) return;
        var x = cam.WorldToScreenPoint(packMoneyUI.Transform.Position).X;
        var roll = (x - half) * -15f / half * MathF.PI / 180f;
        packMoneyUI.Transform.Rotation = cam.Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll);
    }

    /// <summary>A ride's or pack's minutes over its trigger, made once from the HUD's "Text_tips".</summary>
    private GameObject? MinutesLabel(ref GameObject? label, GameObject trigger, int minutes)
    {
        if (label.Exists()) return label;
        label = WorldLabel("GroupPre/Text_tips", trigger, 2f);
        if (label?.GetComponent<Text>() is { } text)
            text.Value = minutes.ToString(CultureInfo.InvariantCulture) + " " + TableManager.Ins.GetLang(116);
        return label;
    }

    /// <summary>The jet ski's label, never while the player rides it.</summary>
    private void ShowJetLabel(bool show)
    {
        if (jetTriggerObj != null) ShowByLevel(MinutesLabel(ref jetTips, jetTriggerObj, JetMinutes), show && Player.Ins is not { isInBoat: 2 });
    }

    private void ShowGlassPackLabel(bool show)
    {
        if (glasspack != null) ShowByLevel(MinutesLabel(ref glasspackTips, glasspack, GlassPackMinutes), show);
    }

    /// <summary>Back from the bonus level, which hid them: the labels show again by their rules.</summary>
    protected override void OnEnable()
    {
        if (packmoney != null) ShowPackMoneyLabel(packmoney.ActiveSelf);
        if (jetTips.Exists()) ShowJetLabel(PlayerLevel > 1);
        if (glasspackTips.Exists()) ShowGlassPackLabel(PlayerLevel > 1);
    }

    /// <summary>Shows or hides the jet ski's label; like its trigger, it shows only above player level 1.</summary>
    public void ShowJetTriggerTime(bool isShow)
    {
        Debugs.Log("ShowJetTrigger=" + isShow);
        if (jetTips.Exists()) ShowByLevel(jetTips, isShow && PlayerLevel > 1);
    }

    /// <summary>A copy of a HUD template on the world canvas, the given height above the object.</summary>
    private static GameObject? WorldLabel(string template, GameObject over, float height)
    {
        var source = ctrl_main.Ins?.Transform.Find(template)?.GameObject;
        if (source == null || !GameConst.tworldcanvas.Exists()) return null;
        var label = Util.Ins.SetWorldUI(GameConst.tworldcanvas!, source);
        WorldUiScale.Apply(label.Transform, LabelScale);
        if (label.Transform is RectTransform rect && source.Transform is RectTransform designed) rect.SizeDelta = designed.SizeDelta;
        label.Transform.Position = over.Transform.Position + new Vector3(0f, height, 0f);
        return label;
    }
}

/*
 * Runs the options panel: OnInit writes the labels and wires the widgets once, and RefreshUI
 * redraws the switches, rate toggles and version from stored values. A tap on a switch goes
 * through Flip, which changes the option in the save data and then redraws. The frame rate takes
 * another path: the toggles call SetFrameRate, which writes to SaveStore and not to the option
 * flags.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>Options: music, sound and vibration switches, 30 or 60 frames a second, the version and the outside page.</summary>
public sealed class ctrl_options_main : UICtrlBase<view_options_main>
{
    /// <summary>
    /// Written by SetFrameRate and read by RefreshUI; under a new name an earlier choice would not
    /// be found and the toggles would show 60.
    /// </summary>
    public const string FrameRateKey = "FrameRate";

    /// <summary>The page both link buttons open (a setting of the game, http or https only).</summary>
    public static string OutsidePage = "https://fishshore.example/privacy.php";

    /// <summary>
    /// Used by ShowSwitch only when the atlas gives no sprite for the state.
    /// </summary>
    private static readonly Color Off = new(0.55f, 0.58f, 0.62f, 1f);

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit()
    {
        // Needs the view to be bound already; single widgets may still be missing, which the null
        // checks below allow for.
        var v = mview!;
        var lang = TableManager.Ins;
        ctrl_main.SetText(v.Text_title, lang.GetLang(15));
        ctrl_main.SetText(v.Text_music, lang.GetLang(16));
        ctrl_main.SetText(v.Text_sound, lang.GetLang(17));
        ctrl_main.SetText(v.Text_vibration, lang.GetLang(18));
        ctrl_main.SetText(v.Text_btrecover, lang.GetLang(19));
        ctrl_main.SetText(v.Text_btprivacy, lang.GetLang(20));
        ctrl_main.SetText(v.Text_btsubscription, lang.GetLang(21));
        ctrl_main.SetText(v.Text_frame, lang.GetLang(105));
        v.Button_privacy?.OnClick.AddListener(OpenPage);
        v.Button_subscription?.OnClick.AddListener(OpenPage);
        v.Button_music?.OnClick.AddListener(() => Flip(Options.MUSIC, true));
        v.Button_sound?.OnClick.AddListener(() => Flip(Options.SOUND, true));
        v.Button_vibration?.OnClick.AddListener(() => Flip(Options.VIBRATION, false));
        ctrl_main.OnClick(v.BT_Close, () => Show(false));
        // The starting toggle follows the rate in force now, while RefreshUI goes by the stored
        // one.
        var rate = Time.TargetFrameRate;
        Log.Info("targetFrameRate==" + rate);
        // Any rate other than 30 lights the 60 toggle: a rate of -1 does so too, yet stays in
        // force until a toggle is tapped.
        if (rate == 30 && v.Toggle30.Exists()) v.Toggle30!.IsOn = true;
        else if (v.Toggle60.Exists()) v.Toggle60!.IsOn = true;
        // Added after the starting toggle is set, so lighting it does not call SetFrameRate and
        // store a rate nobody chose.
        v.Toggle30?.OnValueChanged.AddListener(on => SetFrameRate(on, 30));
        v.Toggle60?.OnValueChanged.AddListener(on => SetFrameRate(on, 60));
    }

    public override void RefreshUI()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_version, "v" + GameConst.VersionCodeApp + "." + GameConst.VersionSource);
        // The sprite for "on" comes first, then the one for "off".
        ShowSwitch(v.Button_music, Options.MUSIC, "options_4", "options_3");
        ShowSwitch(v.Button_sound, Options.SOUND, "options_6", "options_5");
        ShowSwitch(v.Button_vibration, Options.VIBRATION, "options_8", "options_7");
        var stored = SaveStore.Current.GetInt(FrameRateKey, 60);
        // Set without notifying, so a redraw does not run SetFrameRate and write the rate back.
        if (v.Toggle30.Exists()) v.Toggle30!.SetIsOnWithoutNotify(stored == 30);
        if (v.Toggle60.Exists()) v.Toggle60!.SetIsOnWithoutNotify(stored == 60);
        // Neither rate: both off, though a tap cannot switch the lit one off.
        if (stored is not (30 or 60)) v.Toggle60?.Group?.SetAllTogglesOff(false);
    }

    /// <summary>A chosen rate applies at once and is kept for the next start; turning a toggle off does nothing.</summary>
    private void SetFrameRate(bool on, int rate)
    {
        // Going from 60 to 30 can raise two events, off for 60 and on for 30; only the second may
        // set the rate.
        if (!on) return;
        Time.TargetFrameRate = rate;
        SaveStore.Current.SetInt(FrameRateKey, rate);
    }

    private void Flip(int option, bool reloadSound)
    {
        if (Data.HasOption(option)) Data.OffOption(option);
        else Data.OnOption(option);
        // Comes after the flip, so a reload finds the new state; vibration passes false because it
        // concerns no sound.
        if (reloadSound && GameConst.GlobalObj.Exists()) GameConst.GlobalObj!.GetComponent<SoundManager>()?.LoadConfig();
        RefreshUI();
    }

    private static void ShowSwitch(Button? button, int option, string on, string off)
    {
        // A button without an Image is left wholly alone, its knob included.
        if (!button.Exists() || button!.GetComponent<Image>() is not { } face) return;
        var isOn = Data.HasOption(option);
        // Null when the view manager, the atlas or the sprite is missing; the state is then shown
        // by tint.
        var sprite = ViewManager.Ins?.atlas_general?.GetSprite(isOn ? on : off);
        if (sprite != null) face.Sprite = sprite;
        else face.Color = isOn ? Color.White : Off;
        // Sets a fixed x and keeps y and z, so repeated redraws do not make the knob drift.
        if (button.Transform.Find("knob") is { } knob) knob.LocalPosition = knob.LocalPosition with { X = isOn ? 40f : -40f };
    }

    /// <summary>
    /// Reads OutsidePage at the tap, so a value set after OnInit still counts.
    /// </summary>
    private void OpenPage() => Application.OpenUrl(OutsidePage);
}

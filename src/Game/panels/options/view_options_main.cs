/*
 * Holds the widget references that ctrl_options_main fills with text, wires up and redraws. Paths
 * start at the Pops_options root, not at the HUD root.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// ctrl_main's Registry names this class as a string and Create finds it by reflection, so after a
/// rename here alone the panel would be skipped with a log line.
/// </summary>
[ViewTemplate("ui/view/view_main", "Pops_options")]
public sealed class view_options_main : UIViewBase<ctrl_options_main>
{
    [UIPath("bg/Text_title")] public Text? Text_title;
    [UIPath("bg/music/Text_music")] public Text? Text_music;
    /// <summary>
    /// ShowSwitch expects the Image on the button itself and moves a child called "knob" if there
    /// is one.
    /// </summary>
    [UIPath("bg/music/Button_music")] public Button? Button_music;
    [UIPath("bg/sound/Text_sound")] public Text? Text_sound;
    [UIPath("bg/sound/Button_sound")] public Button? Button_sound;
    [UIPath("bg/vibration/Text_vibration")] public Text? Text_vibration;
    [UIPath("bg/vibration/Button_vibration")] public Button? Button_vibration;
    [UIPath("bg/Button_recover")] public Button? Button_recover;
    [UIPath("bg/Button_recover/Text_btrecover")] public Text? Text_btrecover;
    [UIPath("bg/Button_privacy")] public Button? Button_privacy;
    [UIPath("bg/Button_privacy/Text_btprivacy")] public Text? Text_btprivacy;
    [UIPath("bg/Button_subscription")] public Button? Button_subscription;
    [UIPath("bg/Button_subscription/Text_btsubscription")] public Text? Text_btsubscription;
    /// <summary>
    /// Sits under Togroup's own "music" node, not the bg/music row above.
    /// </summary>
    [UIPath("bg/Togroup/music/Text_frame")] public Text? Text_frame;
    [UIPath("bg/Togroup/Toggle30")] public Toggle? Toggle30;
    [UIPath("bg/Togroup/Toggle60")] public Toggle? Toggle60;
    [UIPath("bg/Text_version")] public Text? Text_version;
    /// <summary>
    /// Written with its full namespace, as only the UI namespace is imported above.
    /// </summary>
    [UIPath("TR_Layout/BT_Close")] public FishShore.Engine.GameObject? BT_Close;
}

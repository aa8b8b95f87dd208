/*
 * Binds the reward panel's texts and two claim buttons by child path; each boat's clone runs
 * OnInit on its own copy.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_travel_reward")]
public sealed class view_travel_reward_main : UIViewBase<ctrl_travel_reward_main>
{
    [UIPath("Text_title")] public Text? Text_title;
    [UIPath("Button_mul")] public Button? Button_mul;
    [UIPath("Button_mul/Text_mul")] public Text? Text_mul;
    /// <summary>
    /// Held as a GameObject, so its click is wired through ctrl_main.OnClick.
    /// </summary>
    [UIPath("Button_claim")] public GameObject? Button_claim;
    [UIPath("Button_claim/Text_claim")] public Text? Text_claim;
}

/*
 * Binds the fish dialog's single text, which sits under bg in the Pops_fish_dialog template, for
 * ctrl_fish_dialog_main.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_fish_dialog")]
public sealed class view_fish_dialog_main : UIViewBase<ctrl_fish_dialog_main>
{
    [UIPath("bg/Text_conversation")] public Text? Text_conversation;
}

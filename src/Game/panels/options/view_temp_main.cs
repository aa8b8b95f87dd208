/*
 * Binds just the close button of Pops_temp; ctrl_temp_main finds the pictures bg0 to bg5 by name.
 */
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_temp")]
public sealed class view_temp_main : UIViewBase<ctrl_temp_main>
{
    [UIPath("BT_Close")] public GameObject? BT_Close;
}

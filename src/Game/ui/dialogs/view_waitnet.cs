/*
 * Ties the wait overlay's widgets to child paths for ctrl_waitnet; the mGroup it fades is
 * inherited.
 */
using FishShore.Engine.UI;

#pragma warning disable CS8981 // the view keeps its lower-case name

namespace FishShore.Game;

/// <summary>The network-wait overlay's widgets.</summary>
[ViewTemplate(UIID.waitnet)]
public sealed class view_waitnet : UIViewBase<ctrl_waitnet>
{
    [UIPath("Imagetxt")] public Image? Imagetxt;
    [UIPath("Imagetxt/Text")] public Text? Text;
    /// <summary>
    /// Shown when a wait sets isShowBG, and stays until CloseThis hides it.
    /// </summary>
    [UIPath("Imagebg")] public Image? Imagebg;
}

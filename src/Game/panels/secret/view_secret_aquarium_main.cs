using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

[ViewTemplate("ui/view/view_main", "Pops_secret_aquarium")]
public sealed class view_secret_aquarium_main : UIViewBase<ctrl_secret_aquarium_main>
{
    [UIPath("Text_title")] public Text? Text_title;

    /// <summary>The picture the tank's camera films the fish, decorations and pellets into, over the backdrop.</summary>
    [UIPath("tank")] public RawImage? tank;
}

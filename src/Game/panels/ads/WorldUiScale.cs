using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Sizes a widget on the world canvas in world units per pixel, whatever scale the canvas itself has.</summary>
public static class WorldUiScale
{
    public static void Apply(Transform widget, float unitsPerPixel)
        => widget.LocalScale = new Vector3(unitsPerPixel / (widget.Parent?.LossyScale.X ?? 1f));
}

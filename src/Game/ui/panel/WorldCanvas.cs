using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Puts HUD panels into the 3D world: under the world canvas, at a point, turned like the main camera. On the
/// world canvas a scale is the panel's size in the world (units per pixel), whatever the canvas's own scale.
/// </summary>
public static class WorldCanvas
{
    public static void Place(Transform panel, Vector3 at, float scale)
    {
        if (GameConst.tworldcanvas.Exists()) panel.SetParent(GameConst.tworldcanvas, false);
        panel.Position = at;
        panel.Rotation = GameConst.MCam?.Transform.Rotation ?? Quaternion.Identity;
        SetScale(panel, scale);
    }

    /// <summary>The scale on all axes; under the world canvas, measured in the world.</summary>
    public static void SetScale(Transform panel, float scale)
    {
        var canvas = GameConst.tworldcanvas;
        var own = canvas.Exists() && panel.Parent == canvas ? canvas!.LossyScale.X : 1f;
        panel.LocalScale = new Vector3(own > 0f ? scale / own : scale);
    }
}

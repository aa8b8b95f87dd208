using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Points between world, screen and viewport coordinates through a camera (the main camera when none is given).
/// Screen points are the camera's pixels from the bottom left (its render texture's when it has one); viewport
/// points run 0..1 across the view; depth is along the camera's forward axis in world units.
/// </summary>
public static class CTUtils
{
    public static Vector2 World2Screen(Vector3 wp, Camera? camera = null)
    {
        var cam = OrMain(camera);
        return Viewport2Screen(World2Viewport(wp, cam), cam);
    }

    /// <summary>The world point of the screen point (x, y) at depth z.</summary>
    public static Vector3 Screen2World(Vector3 sp, Camera? camera = null)
    {
        var cam = OrMain(camera);
        var vp = Screen2Viewport(new Vector2(sp.X, sp.Y), cam);
        return Viewport2World(new Vector3(vp, sp.Z), cam);
    }

    public static Vector2 World2Viewport(Vector3 wp, Camera? camera = null)
    {
        var vp = OrMain(camera).WorldToViewportPoint(wp);
        return new Vector2(vp.X, vp.Y);
    }

    /// <summary>The world point of the viewport point (x, y) at depth z.</summary>
    public static Vector3 Viewport2World(Vector3 vp, Camera? camera = null)
    {
        var cam = OrMain(camera);
        var ndc = new Vector2(vp.X, vp.Y) * 2f - Vector2.One;
        var halfHeight = cam.Orthographic ? cam.OrthographicSize : vp.Z * MathF.Tan(cam.FieldOfView * MathF.PI / 360f);
        var view = new Vector3(ndc.X * halfHeight * cam.Aspect, ndc.Y * halfHeight, vp.Z);
        return Vector3.Transform(view, cam.Transform.Rotation) + cam.Transform.Position;
    }

    public static Vector2 Screen2Viewport(Vector2 sp, Camera? camera = null)
    {
        var cam = OrMain(camera);
        return new Vector2(sp.X / cam.PixelWidth, sp.Y / cam.PixelHeight);
    }

    public static Vector2 Viewport2Screen(Vector2 vp, Camera? camera = null)
    {
        var cam = OrMain(camera);
        return new Vector2(vp.X * cam.PixelWidth, vp.Y * cam.PixelHeight);
    }

    private static Camera OrMain(Camera? camera) => camera ?? Camera.Main ?? throw new InvalidOperationException("no main camera");
}

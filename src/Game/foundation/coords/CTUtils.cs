using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// Points between world, screen, viewport and UI-rectangle coordinates through a camera (the main camera when
/// none is given, except for the camera of a UI rectangle's canvas). Screen points are the camera's pixels from
/// the bottom left (its render texture's when it has one); viewport points run 0..1 across the view; depth is
/// along the camera's forward axis in world units.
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

    /// <summary>The point in <paramref name="rect"/> under the screen point, seen through its canvas's camera (null for a screen overlay).</summary>
    public static Vector2 Screen2UI(Vector2 sp, RectTransform rect, Camera? camera)
    {
        RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, sp, camera, out var local);
        return local;
    }

    /// <summary>
    /// The point in <paramref name="rect"/> over a world point: projected through <paramref name="uiCamera"/> when
    /// the point belongs to a UI object, else through <paramref name="worldCamera"/>, then taken through <paramref name="uiCamera"/>.
    /// </summary>
    public static Vector2 World2UI(bool isUIObj, Vector3 wp, RectTransform rect, Camera? uiCamera, Camera? worldCamera = null)
        => Screen2UI(World2Screen(wp, isUIObj ? uiCamera : worldCamera), rect, uiCamera);

    private static Camera OrMain(Camera? camera) => camera ?? Camera.Main ?? throw new InvalidOperationException("no main camera");
}

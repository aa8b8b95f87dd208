using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Points between world, screen and viewport coordinates through a camera (the main camera when none is given).
/// Screen points are pixels from the bottom left; viewport points run 0..1 across the view; depth is along the
/// camera's forward axis in world units.
/// </summary>
public static class CTUtils
{
    public static Vector2 World2Screen(Vector3 wp, Camera? camera = null) => Viewport2Screen(World2Viewport(wp, camera));

    /// <summary>The world point of the screen point (x, y) at depth z.</summary>
    public static Vector3 Screen2World(Vector3 sp, Camera? camera = null)
    {
        var vp = Screen2Viewport(new Vector2(sp.X, sp.Y));
        return Viewport2World(new Vector3(vp, sp.Z), camera);
    }

    public static Vector2 World2Viewport(Vector3 wp, Camera? camera = null)
    {
        var cam = OrMain(camera);
        var view = Vector3.Transform(wp, cam.ViewMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), cam.ProjectionMatrix(Aspect));
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        return (ndc + Vector2.One) * 0.5f;
    }

    /// <summary>The world point of the viewport point (x, y) at depth z.</summary>
    public static Vector3 Viewport2World(Vector3 vp, Camera? camera = null)
    {
        var cam = OrMain(camera);
        var ndc = new Vector2(vp.X, vp.Y) * 2f - Vector2.One;
        var halfHeight = cam.Orthographic ? cam.OrthographicSize : vp.Z * MathF.Tan(cam.FieldOfView * MathF.PI / 360f);
        var view = new Vector3(ndc.X * halfHeight * Aspect, ndc.Y * halfHeight, vp.Z);
        return Vector3.Transform(view, cam.Transform.Rotation) + cam.Transform.Position;
    }

    public static Vector2 Screen2Viewport(Vector2 sp) => new(sp.X / Screen.Width, sp.Y / Screen.Height);

    public static Vector2 Viewport2Screen(Vector2 vp) => new(vp.X * Screen.Width, vp.Y * Screen.Height);

    private static float Aspect => Screen.Width / (float)Screen.Height;

    private static Camera OrMain(Camera? camera) => camera ?? Camera.Main ?? throw new InvalidOperationException("no main camera");
}

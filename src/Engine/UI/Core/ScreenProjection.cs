using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>World to screen and screen to ray for a camera; a null camera means screen space (world = pixels).</summary>
internal readonly struct ScreenProjection
{
    private readonly Matrix4x4 viewProjection;
    private readonly Matrix4x4 inverse;
    private readonly Vector2 screen;

    public ScreenProjection(Camera? camera, Vector2 screenSize)
    {
        Camera = camera;
        screen = screenSize;
        if (camera == null)
        {
            viewProjection = inverse = Matrix4x4.Identity;
            return;
        }
        var aspect = screenSize.Y > 0 ? screenSize.X / screenSize.Y : 1f;
        viewProjection = camera.ViewMatrix * camera.ProjectionMatrix(aspect);
        Matrix4x4.Invert(viewProjection, out inverse);
    }

    public Camera? Camera { get; }

    /// <summary>The screen point of a world point; false when it lies behind the camera.</summary>
    public bool WorldToScreen(Vector3 world, out Vector2 point)
    {
        if (Camera == null)
        {
            point = new Vector2(world.X, world.Y);
            return true;
        }
        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        if (clip.W <= 1e-6f)
        {
            point = default;
            return false;
        }
        point = new Vector2((clip.X / clip.W + 1f) * 0.5f * screen.X, (clip.Y / clip.W + 1f) * 0.5f * screen.Y);
        return true;
    }

    /// <summary>The ray from the camera through a screen point (straight into the screen without a camera).</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 point)
    {
        if (Camera == null) return (new Vector3(point, -1000f), Vector3.UnitZ);
        var x = point.X / screen.X * 2f - 1f;
        var y = point.Y / screen.Y * 2f - 1f;
        var near = Unproject(new Vector4(x, y, 0f, 1f));
        var far = Unproject(new Vector4(x, y, 1f, 1f));
        return (near, Vector3.Normalize(far - near));
    }

    private Vector3 Unproject(Vector4 ndc)
    {
        var v = Vector4.Transform(ndc, inverse);
        return new Vector3(v.X, v.Y, v.Z) / v.W;
    }

    /// <summary>Where a screen point's ray meets a rectangle's plane, in the rectangle's local space.</summary>
    public bool ScreenToLocal(RectTransform rect, Vector2 point, out Vector2 local)
    {
        local = default;
        var (origin, direction) = ScreenRay(point);
        var world = rect.LocalToWorldMatrix;
        var planePoint = world.Translation;
        var normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, world));
        var denominator = Vector3.Dot(direction, normal);
        if (MathF.Abs(denominator) < 1e-8f) return false;
        var t = Vector3.Dot(planePoint - origin, normal) / denominator;
        if (Camera != null && t < 0f) return false;
        var hit = origin + direction * t;
        if (!Matrix4x4.Invert(world, out var toLocal)) return false;
        var l = Vector3.Transform(hit, toLocal);
        local = new Vector2(l.X, l.Y);
        return true;
    }
}

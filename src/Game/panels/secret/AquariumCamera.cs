using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// The camera of the secret aquarium. The HUD draws as an overlay, whose space is the screen in pixels, so
/// the tank films its 3D content (everything on the "UI" layer) with a perspective camera of its own that
/// sees the canvas plane exactly as the overlay does, into a picture laid over the panel's backdrop. The 3D
/// roots get the canvas's scale in depth too, so the tank looks the same at every screen size.
/// </summary>
public sealed class AquariumCamera : Behaviour
{
    public const float FieldOfView = 40f;

    [NonSerialized] public RawImage? picture;
    [NonSerialized] public Transform[] roots = [];

    private RenderTexture? texture;

    public Camera? Camera { get; private set; }

    /// <summary>Makes the camera and the picture; the camera follows the screen from then on.</summary>
    public void Init(RawImage? image, params Transform?[] depthRoots)
    {
        picture = image;
        roots = depthRoots.Where(static r => r != null).Select(static r => r!).ToArray();
        var go = new GameObject("AquariumCamera");
        go.Transform.SetParent(Transform, false);
        go.Layer = LayerMask.NameToLayer("UI");
        Camera = go.AddComponent<Camera>();
        Camera.FieldOfView = FieldOfView;
        Camera.CullingMask = 1 << LayerMask.NameToLayer("UI");
        Camera.BackgroundColor = Color.Clear;
        Camera.ClearsColor = true;
        Camera.Depth = 10f;
        Follow();
    }

    protected override void LateUpdate() => Follow();

    protected override void OnDestroy()
    {
        if (Camera.Exists()) Camera!.TargetTexture = null;
        RenderTexture.ReleaseTemporary(texture);
    }

    /// <summary>A screen point to the world point on the plane at world depth z.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float z)
    {
        if (Camera is not { } camera) return new Vector3(screen, z);
        var ray = camera.ScreenPointToRay(screen);
        var t = MathF.Abs(ray.Direction.Z) < 1e-6f ? 0f : (z - ray.Origin.Z) / ray.Direction.Z;
        return ray.Origin + ray.Direction * t;
    }

    /// <summary>The canvas's scale: canvas units to screen pixels.</summary>
    public float CanvasScale => GetComponentInParent<Canvas>()?.RootCanvas.ScaleFactor ?? 1f;

    public Vector2 WorldToScreen(Vector3 world)
    {
        if (Camera is not { } camera) return new Vector2(world.X, world.Y);
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private void Follow()
    {
        if (Camera is not { } camera) return;
        var w = Math.Max(Screen.Width, 1);
        var h = Math.Max(Screen.Height, 1);
        if (texture == null || texture.Width != w || texture.Height != h)
        {
            RenderTexture.ReleaseTemporary(texture);
            texture = RenderTexture.GetTemporary(w, h);
            camera.TargetTexture = texture;
            if (picture.Exists()) picture!.Texture = texture;
        }
        var distance = h / 2f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        camera.NearClip = 10f;
        camera.FarClip = distance + 4000f;
        camera.Transform.Position = new Vector3(w / 2f, h / 2f, -distance);
        camera.Transform.Rotation = Quaternion.Identity;
        var depth = CanvasScale;
        foreach (var root in roots)
            if (root.Exists() && root.LocalScale.Z != depth) root.LocalScale = new Vector3(1f, 1f, depth);
    }
}

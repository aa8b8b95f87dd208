using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Marks an effect template shown in the UI through a render texture: the box the effect fills and the texture
/// quality. Each live copy films its box with an orthographic camera of its own into <see cref="targetTexture"/>.
/// </summary>
public sealed class FxObj : Behaviour
{
    public Bounds containRange = new(Vector3.Zero, new Vector3(10f));
    /// <summary>Texture side = 2^(quality + 5), clamped to 64..2048.</summary>
    public int quality = 4;
    public RenderTexture? targetTexture;
    public Camera? fxCamera;

    /// <summary>The texture side this template's copies render at.</summary>
    public int TextureSide => Math.Clamp(1 << Math.Clamp(quality + 5, 0, 11), 64, 2048);

    protected override void Start()
    {
        var go = new GameObject("fxCamera");
        go.Transform.SetParent(Transform, false);
        var c = containRange.Center;
        var e = containRange.Extents;
        go.Transform.LocalPosition = new Vector3(c.X, c.Y, c.Z - e.Z);
        fxCamera = go.AddComponent<Camera>();
        fxCamera.BackgroundColor = Color.Clear;
        fxCamera.Orthographic = true;
        fxCamera.NearClip = 0f;
        fxCamera.FarClip = 10f;
        fxCamera.Projection = CalcOrthoMagtrix(-e.X, e.X, -e.Y, e.Y, 0f, 2f * e.Z + c.Z);
        fxCamera.TargetTexture = targetTexture;
    }

    /// <summary>The orthographic projection of a box, in the engine's clip space (left-handed, depth 0..1).</summary>
    public static Matrix4x4 CalcOrthoMagtrix(float left, float right, float bottom, float top, float near, float far)
        => Matrix4x4.CreateOrthographicOffCenterLeftHanded(left, right, bottom, top, near, far);
}

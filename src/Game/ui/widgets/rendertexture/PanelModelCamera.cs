using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// Films the 3D things on the "UI" layer inside a panel rectangle (the preview models parented to it) into a
/// texture that a raw image over the rectangle shows, so they draw in the panel's place among its widgets.
/// </summary>
public sealed class PanelModelCamera : Behaviour
{
    public const int TextureSide = 512;
    private const float Distance = 2000f;

    [NonSerialized] public RectTransform? target;
    [NonSerialized] public Camera? cam;
    [NonSerialized] public RawImage? screen;

    /// <summary>A camera under <paramref name="owner"/> and a raw image drawn right after <paramref name="pan"/>, over the same rectangle.</summary>
    public static PanelModelCamera Create(RectTransform pan, Transform owner)
    {
        var image = UiObjects.Create<RawImage>(pan.GameObject.Name + "_view", pan.Parent);
        var rect = image.RectTransform;
        rect.AnchorMin = pan.AnchorMin;
        rect.AnchorMax = pan.AnchorMax;
        rect.Pivot = pan.Pivot;
        rect.SizeDelta = pan.SizeDelta;
        rect.AnchoredPosition = pan.AnchoredPosition;
        rect.SetSiblingIndex(pan.GetSiblingIndex() + 1);
        image.RaycastTarget = false;
        var go = new GameObject("preview_camera");
        go.Transform.SetParent(owner, false);
        var preview = go.AddComponent<PanelModelCamera>();
        preview.target = pan;
        preview.screen = image;
        var camera = go.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.CullingMask = 1 << LayerMask.NameToLayer("UI");
        camera.BackgroundColor = Color.Clear;
        camera.NearClip = 1f;
        camera.FarClip = Distance * 2f;
        camera.TargetTexture = new RenderTexture(TextureSide, TextureSide);
        image.Texture = camera.TargetTexture;
        preview.cam = camera;
        return preview;
    }

    /// <summary>Stands in front of the rectangle, framing exactly its height, wherever the panel has moved or grown to.</summary>
    protected override void LateUpdate()
    {
        if (!target.Exists() || !cam.Exists()) return;
        var scale = target!.LossyScale;
        var depth = MathF.Max(MathF.Abs(scale.Z), 1e-3f);
        Transform.Position = target.Position - new Vector3(0f, 0f, Distance * depth);
        Transform.Rotation = Quaternion.Identity;
        cam!.FarClip = Distance * depth * 2f;
        cam.OrthographicSize = MathF.Max(target.Size.Y * MathF.Abs(scale.Y) / 2f, 1e-3f);
    }

    protected override void OnDestroy() => cam?.TargetTexture?.Release();
}

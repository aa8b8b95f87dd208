using System.Numerics;

namespace FishShore.Engine.UI;

public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }

/// <summary>
/// The root of a UI tree. A screen-overlay canvas covers the screen in pixels divided by the scale factor; a
/// camera canvas is placed in front of its camera and drawn through it; a world-space canvas keeps the pose
/// and size set on its rectangle. Later canvases, and higher sorting orders, draw on top.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    [SerializeField] private RenderMode renderMode;
    [SerializeField] private Camera? worldCamera;
    [SerializeField] private float planeDistance = 100f;
    [SerializeField] private int sortingOrder;
    [SerializeField] private float scaleFactor = 1f;

    public RenderMode RenderMode { get => renderMode; set { renderMode = value; SetLayoutDirty(); } }

    /// <summary>The camera that draws a camera canvas, or sees a world canvas (the main camera when unset).</summary>
    public Camera? WorldCamera { get => worldCamera; set => worldCamera = value; }

    public float PlaneDistance { get => planeDistance; set => planeDistance = value; }

    public int SortingOrder { get => sortingOrder; set => sortingOrder = value; }

    /// <summary>Pixels per canvas unit of a screen canvas; set by a <see cref="CanvasScaler"/> when there is one.</summary>
    public float ScaleFactor
    {
        get => scaleFactor;
        set
        {
            value = MathF.Max(value, 1e-4f);
            if (value == scaleFactor) return;
            scaleFactor = value;
            // Texts rasterise their glyphs at their on-screen size.
            foreach (var text in GetComponentsInChildren<Text>(true)) text.SetVerticesDirty();
        }
    }

    public bool IsRootCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() == null;

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { } c) root = c;
            return root;
        }
    }

    /// <summary>The camera that events and projections go through: none for an overlay canvas.</summary>
    public Camera? EventCamera => renderMode switch
    {
        RenderMode.ScreenSpaceOverlay => null,
        RenderMode.ScreenSpaceCamera => worldCamera.Exists() && worldCamera!.IsActiveAndEnabled ? worldCamera : null,
        _ => worldCamera.Exists() ? worldCamera : Camera.Main,
    };

    protected override void OnEnable() => UiSystem.Ensure(GameObject.World).Register(this);

    protected override void OnDisable() => UiSystem.Of(GameObject.World)?.Unregister(this);

    /// <summary>Sizes and places a root screen canvas for the screen.</summary>
    internal void Place(Vector2 screen)
    {
        if (renderMode == RenderMode.WorldSpace) return;
        var rect = RectTransform;
        var size = screen / scaleFactor;
        if (rect.AnchorMin != Vector2.Zero) rect.AnchorMin = Vector2.Zero;
        if (rect.AnchorMax != Vector2.Zero) rect.AnchorMax = Vector2.Zero;
        if (rect.Pivot != new Vector2(0.5f)) rect.Pivot = new Vector2(0.5f);
        if (rect.SizeDelta != size) rect.SizeDelta = size;
        var camera = EventCamera;
        if (camera == null)
        {
            SetPose(rect, new Vector3(screen / 2f, 0f), Quaternion.Identity, new Vector3(scaleFactor, scaleFactor, 1f));
            return;
        }
        var rotation = camera.Transform.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var worldHeight = camera.Orthographic
            ? camera.OrthographicSize * 2f
            : 2f * planeDistance * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var scale = worldHeight / MathF.Max(size.Y, 1e-4f);
        SetPose(rect, camera.Transform.Position + forward * planeDistance, rotation, new Vector3(scale, scale, scale));
    }

    private static void SetPose(RectTransform rect, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (rect.Parent != null) return;
        if (rect.LocalScale != scale) rect.LocalScale = scale;
        if (rect.LocalRotation != rotation) rect.LocalRotation = rotation;
        if (rect.LocalPosition != position) rect.LocalPosition = position;
    }
}

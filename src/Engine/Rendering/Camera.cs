using System.Numerics;

namespace FishShore.Engine;

/// <summary>A view into the world: perspective or orthographic, drawn in depth order.</summary>
public sealed partial class Camera : Behaviour
{
    [SerializeField] private float fieldOfView = 60f;
    [SerializeField] private float nearClip = 0.3f;
    [SerializeField] private float farClip = 1000f;
    [SerializeField] private bool orthographic;
    [SerializeField] private float orthographicSize = 5f;
    [SerializeField] private float depth;
    [SerializeField] private int cullingMask = -1;
    [SerializeField] private Color backgroundColor = new(0.19f, 0.3f, 0.47f);
    [SerializeField] private bool clearColor = true;
    [SerializeField] private RenderTexture? targetTexture;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get => fieldOfView; set => fieldOfView = Math.Clamp(value, 1e-3f, 179f); }
    public float NearClip { get => nearClip; set => nearClip = value; }
    public float FarClip { get => farClip; set => farClip = value; }
    public bool Orthographic { get => orthographic; set => orthographic = value; }
    /// <summary>Half the view's height in world units, when orthographic.</summary>
    public float OrthographicSize { get => orthographicSize; set => orthographicSize = value; }
    public float Depth { get => depth; set => depth = value; }
    public int CullingMask { get => cullingMask; set => cullingMask = value; }
    public Color BackgroundColor { get => backgroundColor; set => backgroundColor = value; }
    /// <summary>Clears to the background first; when off only depth is cleared and the camera draws over the picture below.</summary>
    public bool ClearsColor { get => clearColor; set => clearColor = value; }

    /// <summary>Draw into this texture instead of the screen.</summary>
    public RenderTexture? TargetTexture { get => targetTexture; set => targetTexture = value; }

    /// <summary>Width in pixels of what the camera draws into (its texture or the screen).</summary>
    public int PixelWidth => targetTexture?.Width ?? GameObject.World.Services.App.ScreenWidth;

    public int PixelHeight => targetTexture?.Height ?? GameObject.World.Services.App.ScreenHeight;

    public float Aspect => PixelWidth / (float)Math.Max(PixelHeight, 1);

    [ThreadStatic] private static (World? World, long Changes, Camera? Camera) main;

    /// <summary>The camera on the first active object tagged "MainCamera"; looked up again only after objects switch on or off or change tag.</summary>
    public static Camera? Main
    {
        get
        {
            var world = World.Current;
            var changes = World.SceneChanges;
            if (main.World == world && main.Changes == changes && (main.Camera == null || main.Camera.Exists())) return main.Camera;
            var camera = world.FindWithTag("MainCamera")?.GetComponent<Camera>();
            main = (world, changes, camera);
            return camera;
        }
    }

    protected override void OnEnable() => World.SceneChanged();

    protected override void OnDisable() => World.SceneChanged();

    public bool Culls(int layer) => (cullingMask & (1 << layer)) != 0;

    /// <summary>World to view space (row vectors), ignoring the camera's scale.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(pose, out var view);
            return view;
        }
    }

    /// <summary>A projection that replaces the one the camera's settings give, until <see cref="ResetProjectionMatrix"/>.</summary>
    public Matrix4x4? ProjectionOverride { get; private set; }

    /// <summary>View to clip space (left-handed, depth in [0, 1]); setting it overrides field of view, size and clip planes.</summary>
    public Matrix4x4 Projection
    {
        get => ProjectionMatrix(Aspect);
        set => ProjectionOverride = value;
    }

    /// <summary>Goes back to the projection the camera's settings give.</summary>
    public void ResetProjectionMatrix() => ProjectionOverride = null;

    /// <summary>View to clip space for a screen of the given aspect (left-handed, depth in [0, 1]).</summary>
    public Matrix4x4 ProjectionMatrix(float aspect) => ProjectionOverride ?? SettingsProjection(aspect);

    private Matrix4x4 SettingsProjection(float aspect) => orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(orthographicSize * 2f * aspect, orthographicSize * 2f, nearClip, farClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * MathF.PI / 180f, aspect, nearClip, farClip);

    /// <summary>World to screen space at this camera's current pose.</summary>
    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix(Aspect);
}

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

    public static Camera? Main => World.Current.FindWithTag("MainCamera")?.GetComponent<Camera>();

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

    /// <summary>View to clip space for a screen of the given aspect (left-handed, depth in [0, 1]).</summary>
    public Matrix4x4 ProjectionMatrix(float aspect) => orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(orthographicSize * 2f * aspect, orthographicSize * 2f, nearClip, farClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * MathF.PI / 180f, aspect, nearClip, farClip);

    /// <summary>World to screen space at this camera's current pose.</summary>
    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix(Aspect);
}

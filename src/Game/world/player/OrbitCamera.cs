using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>What the zoom-and-turn camera and the orbit camera share: the target, the wanted angles and the distance.</summary>
public abstract class OrbitCamera : Behaviour
{
    /// <summary>Pointer movement on a screen axis in the units of a mouse axis ("Mouse X", "Mouse Y").</summary>
    private const float AxisPerPixel = 0.1f;

    public Transform? Target;
    public Camera? Mcam;
    public float rSpeed = 3f;
    public Vector3 TouchStart;
    public Vector3 TouchEnd;
    public Vector2 Nowpos1, Nowpos2, Lastpos1, Lastpos2;
    public float CamPosx;
    public float CamPosy;
    public float yMaxLimit = 80f;
    public float yMinLimit = 20f;
    public float CamDistance = 10f;
    public float CamMinDis;
    public float CamMaxDis = 40f;
    public float lastsx;

    protected override void Start() => Init();

    public virtual void Init()
    {
        Mcam ??= GameConst.MCam;
        if (Mcam == null || Target == null) return;
        var euler = Mcam.Transform.EulerAngles;
        CamPosx = euler.Y;
        CamPosy = euler.X;
        CamDistance = Vector3.Distance(Mcam.Transform.Position, Target.Position);
    }

    /// <summary>Brings the angle into [-360, 360] by one turn, then clamps it to [min, max].</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        if (angle < min) return min;
        return angle > max ? max : angle;
    }

    /// <summary>Keys Q and E and the pinch move the camera out and in, within its distance limits.</summary>
    protected void Zoom()
    {
        var dt = Time.DeltaTime;
        if (Input.GetKey(Key.Q)) CamDistance += 20f * dt;
        else if (Input.GetKey(Key.E)) CamDistance -= 20f * dt;
        CamDistance += dt * (InputManager.Ins.Exists() ? InputManager.Ins!.GetScaleRate() : 0f);
        CamDistance = CamDistance < CamMinDis ? CamMinDis : CamDistance > CamMaxDis ? CamMaxDis : CamDistance;
    }

    protected static Vector3 PointerPosition => new(Input.MousePosition, 0f);

    protected static float MouseX => World.Current.Input.MouseDelta.X * AxisPerPixel;

    protected static float MouseY => World.Current.Input.MouseDelta.Y * AxisPerPixel;
}

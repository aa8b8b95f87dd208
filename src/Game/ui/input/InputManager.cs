using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The few touch questions world code asks each frame: did a single touch begin or end, where is it, is it
/// moving and how fast, how much do two fingers pinch. On the desktop the left mouse button is the touch and
/// the keys Q and E zoom.
/// </summary>
public sealed class InputManager : Behaviour
{
    private const float MouseSpeedFactor = 5f;
    private const float PinchFactor = 5f;
    private const float PinchLimit = 3000f;
    private const float KeyZoom = 70f;

    /// <summary>What the engine's input gives as the "Mouse X" / "Mouse Y" axes: a tenth of the pointer's pixel movement.</summary>
    private const float AxisPerPixel = 0.1f;

    public static InputManager? Ins { get; private set; }

    /// <summary>Read phone touches rather than the mouse; phones by default.</summary>
    public bool useTouch = GameConst.isAndroid || GameConst.isIOS;

    /// <summary>When off, no move is reported.</summary>
    public bool CanTouchMove = true;

    public Vector3 TouchStart, TouchEnd, TouchPos;
    public Vector2 Nowpos1, Nowpos2, Lastpos1, Lastpos2;
    public float Nowdis, LastDis;
    public float mSpeed, mSpeedy;

    public void InitData() => Ins = this;

    protected override void OnDestroy()
    {
        if (Ins == this) Ins = null;
    }

    public bool isTouchBegin()
    {
        bool began;
        Vector2 at;
        if (useTouch)
        {
            began = Input.TouchCount == 1 && Input.GetTouch(0).Phase == TouchPhase.Began;
            at = began ? Input.GetTouch(0).Position : default;
        }
        else
        {
            began = Input.GetMouseButtonDown(0);
            at = Input.MousePosition;
        }
        if (began) TouchStart = new Vector3(at, 0f);
        return began;
    }

    public bool isTouchEnd()
    {
        bool ended;
        Vector2 at;
        if (useTouch)
        {
            ended = Input.TouchCount == 1 && Input.GetTouch(0).Phase is TouchPhase.Ended or TouchPhase.Canceled;
            at = ended ? Input.GetTouch(0).Position : default;
        }
        else
        {
            ended = Input.GetMouseButtonUp(0);
            at = Input.MousePosition;
        }
        if (ended) TouchEnd = new Vector3(at, 0f);
        return ended;
    }

    public bool isTouchMoved()
    {
        if (!CanTouchMove) return false;
        mSpeed = mSpeedy = 0f;
        var axes = World.Current.Input.MouseDelta * AxisPerPixel;
        if (!useTouch)
        {
            if (!Input.GetMouseButton(0)) return false;
            TouchPos = new Vector3(Input.MousePosition, 0f);
            mSpeed = axes.X * MouseSpeedFactor;
            mSpeedy = axes.Y * MouseSpeedFactor;
            return true;
        }
        var count = Input.TouchCount;
        if (count == 1 && Input.GetTouch(0).Phase != TouchPhase.Moved) return false;
        if (count == 2 && Input.GetTouch(0).Phase != TouchPhase.Moved && Input.GetTouch(1).Phase != TouchPhase.Moved) return false;
        if (count is < 1 or > 2) return false;
        mSpeed = axes.X;
        mSpeedy = axes.Y;
        TouchPos = new Vector3(Input.GetTouch(0).Position, 0f);
        return true;
    }

    /// <summary>The single touch's position, zero without exactly one; on the desktop the mouse while its left button is in use.</summary>
    public Vector3 GetTouchPos()
    {
        if (useTouch) return Input.TouchCount == 1 ? new Vector3(Input.GetTouch(0).Position, 0f) : Vector3.Zero;
        var inUse = Input.GetMouseButton(0) || Input.GetMouseButtonDown(0) || Input.GetMouseButtonUp(0);
        return inUse ? new Vector3(Input.MousePosition, 0f) : Vector3.Zero;
    }

    /// <summary>One touch: its position; two: the second's; otherwise zero.</summary>
    public Vector3 GetTouchPos2()
        => Input.TouchCount switch
        {
            1 => new Vector3(Input.GetTouch(0).Position, 0f),
            2 => new Vector3(Input.GetTouch(1).Position, 0f),
            _ => Vector3.Zero,
        };

    /// <summary>
    /// The pinch of this frame: five times the change of the fingers' distance since the last query, within
    /// ±3000 (positive when they spread); 0 the frame a finger lands. On the desktop Q zooms -70 and E +70.
    /// </summary>
    public float GetScaleRate()
    {
        if (!useTouch) return Input.GetKey(Key.Q) ? -KeyZoom : Input.GetKey(Key.E) ? KeyZoom : 0f;
        if (Input.TouchCount != 2) return 0f;
        var a = Input.GetTouch(0);
        var b = Input.GetTouch(1);
        Nowpos1 = a.Position;
        Nowpos2 = b.Position;
        var distance = Vector2.Distance(Nowpos1, Nowpos2);
        if (a.Phase == TouchPhase.Began || b.Phase == TouchPhase.Began)
        {
            Nowdis = LastDis = distance;
            return 0f;
        }
        if (a.Phase != TouchPhase.Moved && b.Phase != TouchPhase.Moved) return 0f;
        var previous = LastDis;
        Nowdis = distance;
        Lastpos1 = Nowpos1;
        Lastpos2 = Nowpos2;
        LastDis = distance;
        return Math.Clamp((Nowdis - previous) * PinchFactor, -PinchLimit, PinchLimit);
    }
}

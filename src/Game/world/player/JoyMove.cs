using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The floating joystick: parked off screen until a finger comes down, then under the finger, reporting the
/// knob's offset (up to <see cref="MaxDis"/> local units) every frame while held. The arrow keys and WASD
/// push the knob to its rim in their direction while no finger holds it; their first use counts as a first touch.
/// </summary>
public sealed class JoyMove : JoyBase
{
    private static readonly Vector3 Parked = new(0f, -9000f, 0f);

    public Vector3 movedic;
    public Transform? mTouch;
    public float MaxDis = 34f;
    public bool isMaxSpeed;
    public bool istouch;
    public bool isFirstTouch;
    public Action<Vector3, bool>? MoveUpdateCb;
    public Action? FirstTouchCB;
    private bool keyHeld;

    public override void Init()
    {
        base.Init();
        MaxDis = 64f;
        if (mTouch == null && Transform.ChildCount > 0) mTouch = Transform.GetChild(0);
        Transform.LocalPosition = Parked;
        isFirstTouch = true;
    }

    public override void onTouchBegan(Vector2 position)
    {
        istouch = true;
        if (parentRectTrans != null) Transform.LocalPosition = WorldPointToUILocalPoint(parentRectTrans, position);
        movedic = Vector3.Zero;
        MoveUpdateCb?.Invoke(Vector3.Zero, isMaxSpeed);
        FirstUse();
    }

    /// <summary>The first touch or movement key puts the joystick hint away.</summary>
    private void FirstUse()
    {
        if (!isFirstTouch) return;
        isFirstTouch = false;
        FirstTouchCB?.Invoke();
    }

    public override void onTouchMove(Vector2 position)
    {
        isMaxSpeed = true;
        var v = rectTrans != null ? WorldPointToUILocalPoint(rectTrans, position) : Vector3.Zero;
        if (v.LengthSquared() < 1e-10f)
        {
            movedic = Vector3.Zero;
            return;
        }
        var knob = v;
        if (v.LengthSquared() < MaxDis * MaxDis) isMaxSpeed = false;
        else knob = Vector3.Normalize(v) * MaxDis;
        PlaceKnob(knob);
        movedic = knob;
    }

    public override void onTouchEnd(Vector2 position)
    {
        istouch = false;
        PlaceKnob(Vector3.Zero);
        Transform.LocalPosition = Parked;
        movedic = Vector3.Zero;
        MoveUpdateCb?.Invoke(Vector3.Zero, isMaxSpeed);
    }

    /// <summary>The angle in degrees between the offset and straight up, negative to the right.</summary>
    public static float GetAngle(Vector3 localpos)
    {
        var flat = new Vector2(localpos.X, localpos.Y);
        if (flat.Length() < 1e-15f) return 0f;
        var cos = Math.Clamp(Vector2.Dot(Vector2.Normalize(flat), Vector2.UnitY), -1f, 1f);
        var angle = MathF.Acos(cos) * 180f / MathF.PI;
        return localpos.X > 0f ? -angle : angle;
    }

    protected override void Update()
    {
        if (istouch)
        {
            MoveUpdateCb?.Invoke(movedic, isMaxSpeed);
            return;
        }
        var keys = KeyDirection();
        if (keys != Vector3.Zero)
        {
            FirstUse();
            keyHeld = true;
            MoveUpdateCb?.Invoke(keys * MaxDis, true);
        }
        else if (keyHeld)
        {
            keyHeld = false;
            MoveUpdateCb?.Invoke(Vector3.Zero, false);
        }
    }

    private void PlaceKnob(Vector3 local)
    {
        if (mTouch != null) mTouch.LocalPosition = local;
    }

    /// <summary>Unit direction of the held arrow keys and WASD (screen right and up), zero when none or they cancel.</summary>
    private static Vector3 KeyDirection()
    {
        var x = Held(Key.Right, Key.D) - Held(Key.Left, Key.A);
        var y = Held(Key.Up, Key.W) - Held(Key.Down, Key.S);
        var v = new Vector3(x, y, 0f);
        return v == Vector3.Zero ? v : Vector3.Normalize(v);
    }

    private static int Held(Key a, Key b) => Input.GetKey(a) || Input.GetKey(b) ? 1 : 0;
}

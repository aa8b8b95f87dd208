/*
 * Moves the map camera over the ground while the main view is current. Main's press and lift
 * events set the touch flags, and Update then picks one of two ways to move: EdgeScroll from the
 * mouse position, or Drag from the speeds InputManager reports. Both shift the camera along its
 * own axes and then call Clamp, which keeps it inside the bounds. InitData has to run first, since
 * it sets the speed, the bounds and the camera transform.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The tile map's camera: dragged with the pointer, or scrolled from the screen's edges, within bounds.</summary>
public sealed class DragMap : BaseManagerBehaviour<DragMap>
{
    public const float DefaultHeight = 5f;

    /// <summary>Edge scrolling instead of dragging.</summary>
    public static bool cantdrag;

    public Camera? mCam;
    public Transform? mTran;
    public float MoveSpeed, MoveSpeedx, MoveSpeedz;
    public Vector3 move;
    public float minx, maxx, minz, maxz;
    public float CamHeight = DefaultHeight;
    /// <summary>
    /// isTouching lasts from press to lift. isDraging is set on press too, but is cleared once the
    /// drag-begin event has been raised, so it marks a press whose drag has not been announced yet.
    /// </summary>
    public bool isTouching, isDraging;
    public Vector3 touchbeginpos;
    public float sidesize;

    public override void InitData()
    {
        MoveSpeed = 0.05f;
        sidesize = 100f;
        (minx, maxx, minz, maxz) = (7.5f, 58f, 7.5f, 58f);
        CamHeight = DefaultHeight;
        mCam = GameConst.MCam;
        mTran = GameConst.tCamera;
        if (Main.Instance is { } main)
        {
            main.MaskPressBack += Press;
            main.MaskLiftUpBack += Lift;
            main.MaskDragBeginBack += DragBegin;
        }
    }

    private void Press()
    {
        isTouching = isDraging = true;
        touchbeginpos = InputManager.Ins?.GetTouchPos() ?? Vector3.Zero;
    }

    private void Lift() => isTouching = isDraging = false;

    private static void DragBegin()
    {
    }

    /// <summary>Stores a rectangle (x, y, width, height) that nothing reads.</summary>
    public void SetMaskRect(Vector4 rect) => maskRect = rect;

    public Vector4 maskRect;

    protected override void Update()
    {
        if (ViewManager.Ins?.CurrentID != UIID.main || !mTran.Exists()) return;
        if (cantdrag) EdgeScroll(Input.MousePosition, Screen.Width, Screen.Height);
        else Drag();
    }

    /// <summary>Near an edge the camera slides that way, faster the closer the pointer is to the edge.</summary>
    public void EdgeScroll(Vector2 p, float w, float h)
    {
        var s = sidesize;
        if (p.X > s && p.X < w - s && p.Y > s && p.Y < h - s) return;
        move = (p.X < s, p.X > w - s, p.Y < s, p.Y > h - s) switch
        {
            (true, _, true, _) => new Vector3(-1f, 0f, -1f),
            (_, true, true, _) => new Vector3(1f, 0f, -1f),
            (true, _, _, true) => new Vector3(-1f, 0f, 1f),
            (_, true, _, true) => new Vector3(1f, 0f, 1f),
            (true, _, _, _) => new Vector3(-1f, 0f, 0f),
            (_, true, _, _) => new Vector3(1f, 0f, 0f),
            (_, _, true, _) => new Vector3(0f, 0f, -1f),
            _ => new Vector3(0f, 0f, 1f),
        };
        // Distance to the edge that counts; in a corner the horizontal one wins. With sidesize 100
        // and the pointer 25 pixels from the left, the factor is (100 - 25) / 100 = 0.75, a step
        // of 0.05 * 0.75 = 0.0375 units per call.
        var near = p.X < s ? p.X : p.X > w - s ? w - p.X : p.Y < s ? p.Y : h - p.Y;
        mTran!.Translate(move * MoveSpeed * ((s - near) / s), Space.Self);
        Clamp(CamHeight);
    }

    private void Drag()
    {
        var input = InputManager.Ins;
        if (input == null || Input.TouchCount > 1 || !isTouching || !input.isTouchMoved()) return;
        // The event is raised once per press, after the pointer has moved more than a thousandth
        // of the screen width, 1.92 pixels at a width of 1920. The camera itself does not wait for
        // this.
        if (isDraging && Vector3.Distance(input.TouchPos, touchbeginpos) > 0.001f * Screen.Width)
        {
            Main.Instance?.MaskDragBeginBack?.Invoke();
            isDraging = false;
        }
        // The minus moves the camera against the pointer: an mSpeed of 10 gives -0.5 on its local
        // X axis.
        MoveSpeedx = -MoveSpeed * input.mSpeed;
        MoveSpeedz = -MoveSpeed * input.mSpeedy;
        mTran!.Translate(new Vector3(MoveSpeedx, 0f, MoveSpeedz), Space.Self);
        Clamp(mTran.Position.Y);
    }

    /// <summary>
    /// Limits X and Z and sets the height as given: EdgeScroll passes CamHeight, Drag the camera's
    /// current height. Math.Clamp throws if a minimum exceeds its maximum, so keep each pair of
    /// bounds in order.
    /// </summary>
    private void Clamp(float height)
    {
        var p = mTran!.Position;
        mTran.Position = new Vector3(Math.Clamp(p.X, minx, maxx), height, Math.Clamp(p.Z, minz, maxz));
    }
}

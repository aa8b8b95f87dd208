/*
 * Moves the camera along its line to the target to apply the zoom, then swings it sideways around
 * the target. Its state is the camera's own position, not the wanted angles in OrbitCamera.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>A camera that zooms on its target and turns around it with the pointer, while <see cref="IsOperation"/> is set.</summary>
public sealed class CameraCtrl : OrbitCamera
{
    public bool IsOperation;

    public CameraCtrl()
    {
        CamMinDis = 40f;
        CamMaxDis = 40f;
    }

    public override void Init()
    {
        // Runs first because it measures CamDistance, which then becomes the farthest zoom.
        base.Init();
        CamMinDis = 35f;
        CamMaxDis = CamDistance;
    }

    protected override void Update()
    {
        if (IsOperation) CheckPCInput();
    }

    public void CheckPCInput()
    {
        // Cleared each time, so turning stops as soon as dragging does.
        lastsx = 0f;
        if (Mcam == null || Target == null) return;
        Zoom();
        if (Input.GetMouseButtonDown(0)) TouchStart = PointerPosition;
        else if (Input.GetMouseButton(0)) lastsx = Math.Clamp(MouseX, -20f, 20f);
        else if (Input.GetMouseButtonUp(0)) TouchEnd = PointerPosition;
        var cam = Mcam.Transform;
        var away = cam.Position - Target.Position;
        // Normalizing a zero vector would give NaN and spoil the position.
        var dir = away.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(away);
        cam.Position = Target.Position + CamDistance * dir;
        cam.RotateAround(Target.Position, -Vector3.UnitY, -lastsx);
    }
}

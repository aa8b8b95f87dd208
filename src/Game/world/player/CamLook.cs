/*
 * Keeps wanted angles in CamPosx and CamPosy, which a drag changes, and each update turns the
 * camera toward them and places it CamDistance from the target. OrbitCamera's Init takes the
 * starting angles and distance from the camera's current placement.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>An orbit camera: dragging turns it around its target, keys Q and E move it out and in.</summary>
public sealed class CamLook : OrbitCamera
{
    public CamLook()
    {
        CamMinDis = 2f;
        CamMaxDis = 40f;
    }

    protected override void Update() => CheckPCInput();

    public void CheckPCInput()
    {
        if (Mcam == null || Target == null) return;
        Zoom();
        // The easing fraction while no drag is held; a drag sets it to 1, so the camera then
        // follows the pointer without lag.
        var t = 4f * Time.DeltaTime;
        if (Input.GetMouseButtonDown(0))
        {
            TouchStart = PointerPosition;
        }
        else if (Input.GetMouseButton(0))
        {
            lastsx = Math.Clamp(MouseX, -10f, 10f);
            CamPosx += lastsx * rSpeed;
            CamPosy -= MouseY * rSpeed;
            t = 1f;
        }
        else if (Input.GetMouseButtonUp(0))
        {
            TouchEnd = PointerPosition;
            // Release adds a last push from the stored movement: lastsx 2 with rSpeed 3 adds 12
            // degrees, eased in over later frames.
            CamPosx += lastsx * rSpeed * 2f;
            CamPosy -= MouseY * rSpeed;
        }
        CamPosy = ClampAngle(CamPosy, yMinLimit, yMaxLimit);
        CamPosx = ClampAngle(CamPosx, -360f, 360f);
        var cam = Mcam.Transform;
        var rot = Quaternion.Slerp(cam.Rotation, Euler.ToQuaternion(new Vector3(CamPosy, CamPosx, 0f)), Math.Clamp(t, 0f, 1f));
        var angles = Euler.FromQuaternion(rot);
        cam.Rotation = Euler.ToQuaternion(new Vector3(Wrap(angles.X), Wrap(angles.Y), 0f));
        cam.Position = Target.Position + Vector3.Transform(new Vector3(0f, 0f, -CamDistance), rot);
    }

    /// <summary>
    /// The remainder keeps its sign, so -30 needs the added turn to become 330.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;
}

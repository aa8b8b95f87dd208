using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Physics picking from a camera through a screen point, or along a line; callers copy the shared answer before the next query.</summary>
public sealed class RayManager : BaseManager<RayManager>
{
    private RayHit raydata = new();

    /// <summary>The last ray cast from a screen point.</summary>
    public Ray ray { get; private set; }

    public override void InitData() => raydata = new RayHit();

    /// <summary>The first collider the camera's ray through the screen point hits at any distance, or null.</summary>
    public RayHit? GetRayHit(Camera cam, Vector3 screenpos)
    {
        ray = cam.ScreenPointToRay(new Vector2(screenpos.X, screenpos.Y));
        return Physics.Raycast(ray, out var rhit) ? Fill(rhit) : null;
    }

    /// <summary>The first collider on the line between the two world points, or null.</summary>
    public RayHit? GetRayLinecast(Vector3 StartPos, Vector3 EndPos)
    {
        var line = EndPos - StartPos;
        var length = line.Length();
        if (length <= 0f) return null;
        return Physics.Raycast(StartPos, line / length, out var rhit, length) ? Fill(rhit) : null;
    }

    private RayHit Fill(RaycastHit rhit)
    {
        raydata.collider = rhit.Collider;
        raydata.point = rhit.Point;
        raydata.normal = rhit.Normal;
        raydata.distance = rhit.Distance;
        return raydata;
    }
}

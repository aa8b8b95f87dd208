using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    private static readonly Vector3 FlightOffset = new(0f, 15f, -15f);

    public Vector3 LookTarget, LookOffset;
    public Action? cbArrived, cbBack;
    public float arrive_time = 2f, lookat_time = 1f, cb_time = 0.5f, back_time = 1f;

    private Routine? flight;

    /// <summary>Camera flight with the usual timings: 2 s there, 1 s look, 0.5 s after the arrival call, 1 s back.</summary>
    public void LookAtTarget(Vector3 target, Action? cb_arrive, Action? cb_back) => LookAtTarget(target, 2f, 1f, 0.5f, 1f, cb_arrive, cb_back);

    /// <summary>
    /// Flies the main camera to the target seen from above and behind, calls <paramref name="cb_arrive"/>, and
    /// flies it back to its rig, then calls <paramref name="cb_back"/>. A flight started while another runs
    /// takes over: the earlier one stops where it is and its calls never run.
    /// </summary>
    public void LookAtTarget(Vector3 target, float arrive, float lookat, float cb, float back, Action? cb_arrive, Action? cb_back)
    {
        LookTarget = target;
        LookOffset = FlightOffset;
        (arrive_time, lookat_time, cb_time, back_time) = (arrive, lookat, cb, back);
        (cbArrived, cbBack) = (cb_arrive, cb_back);
        StartFlight();
    }

    private void StartFlight()
    {
        StopCoroutine(flight);
        flight = StartCoroutine(Flight(LookTarget + LookOffset, arrive_time, lookat_time, cb_time, back_time, cbArrived, cbBack));
    }

    private IEnumerator Flight(Vector3 to, float arrive, float lookat, float cb, float back, Action? arrived, Action? home)
    {
        yield return null;
        var cam = GameConst.MCam;
        if (cam.Exists()) yield return Move(cam!.Transform, to, arrive, world: true);
        else yield return new WaitForSeconds(arrive);
        yield return new WaitForSeconds(lookat);
        arrived?.Invoke();
        yield return new WaitForSeconds(cb);
        if (cam.Exists()) yield return Move(cam!.Transform, Vector3.Zero, back, world: false);
        else yield return new WaitForSeconds(back);
        flight = null;
        home?.Invoke();
    }

    /// <summary>Moves a transform in a straight line over the given seconds, in world space or under its parent.</summary>
    private static IEnumerator Move(Transform t, Vector3 to, float seconds, bool world)
    {
        var from = world ? t.Position : t.LocalPosition;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            if (!t.Exists()) yield break;
            var p = Vector3.Lerp(from, to, elapsed / seconds);
            if (world) t.Position = p;
            else t.LocalPosition = p;
            yield return null;
        }
        if (!t.Exists()) yield break;
        if (world) t.Position = to;
        else t.LocalPosition = to;
    }
}

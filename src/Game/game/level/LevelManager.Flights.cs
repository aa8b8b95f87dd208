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

    /// <summary>Flies to the world-map door, swings it open, and once back marks the door as shown.</summary>
    public void LookAtSelectLevelDoor()
    {
        LookTarget = selectLevelArea != null ? selectLevelArea.Transform.Position : Transform.Position;
        LookOffset = new Vector3(3.5f, 10f, -5f);
        (arrive_time, lookat_time, cb_time) = (1.5f, 0.8f, 0.8f);
        cbArrived = () =>
        {
            if (worldLock != null) StartCoroutine(UnlockWorldDoor(worldLock));
        };
        cbBack = () =>
        {
            SceneData.LockState = 1;
            LocalDataManager.Ins.SaveCurrentLevelData();
        };
        StartFlight();
    }

    /// <summary>The lock drops off, the wings swing open in half a second, and a second later the door is gone.</summary>
    private IEnumerator UnlockWorldDoor(GameObject door)
    {
        var t = door.Transform;
        if (t.ChildCount < 3) yield break;
        var (left, right) = (t.GetChild(0), t.GetChild(1));
        t.GetChild(2).GameObject.SetActive(false);
        yield return new WaitForSeconds(0.1f);
        SoundManager.Ins?.PlayVoice((int)SoundType.CityUnlocked);
        var (fromL, fromR) = (left.LocalRotation, right.LocalRotation);
        var (toL, toR) = (Euler.ToQuaternion(0f, 180f, 0f), Quaternion.Identity);
        for (var s = 0f; s < 0.5f; s += Time.DeltaTime)
        {
            left.LocalRotation = Quaternion.Slerp(fromL, toL, s / 0.5f);
            right.LocalRotation = Quaternion.Slerp(fromR, toR, s / 0.5f);
            yield return null;
        }
        (left.LocalRotation, right.LocalRotation) = (toL, toR);
        yield return new WaitForSeconds(1f);
        door.SetActive(false);
    }

    private void StartFlight()
    {
        StopCoroutine(flight);
        flight = StartCoroutine(Flight(LookTarget + LookOffset, arrive_time, lookat_time, cb_time, back_time, cbArrived, cbBack));
    }

    private IEnumerator Flight(Vector3 to, float arrive, float lookat, float cb, float back, Action? arrived, Action? home)
    {
        yield return null;
        Player.Ins?.EnableAllController(false);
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
        Player.Ins?.EnableAllController(true);
    }

    /// <summary>
    /// The key-search zoom: the camera narrows to 20 degrees a degree a frame, the player strikes the show pose
    /// and starts looking for the key, then the view widens back to where it was and <paramref name="a"/> runs.
    /// </summary>
    public void ChangeFov(Action? a) => StartCoroutine(Zoom(a));

    private IEnumerator Zoom(Action? a)
    {
        Player.Ins?.EnableAllController(false);
        var cam = GameConst.MCam;
        var fov = cam.Exists() ? cam!.FieldOfView : 60f;
        while (cam.Exists() && cam!.FieldOfView > 20f)
        {
            cam.FieldOfView -= 1f;
            yield return null;
        }
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Show);
        yield return new WaitForSeconds(2f);
        Player.Ins?.StartFindCopy();
        yield return new WaitForSeconds(2f);
        while (cam.Exists() && cam!.FieldOfView < fov)
        {
            cam.FieldOfView += 1f;
            yield return null;
        }
        if (cam.Exists()) cam!.FieldOfView = fov;
        Player.Ins?.EnableAllController(true);
        a?.Invoke();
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

/*
 * Moves the camera rig between the map's normal view and the view of the islands, and runs the
 * work that belongs to each arrival. ToIslandSight stores the rig's position before it leaves and
 * ToNormalSight eases back to that stored point. Both pass an action to the shared
 * MainCameraFocusTo coroutine, whose focusing flag makes them ignore calls while a move is under
 * way. Boats that StartTravelling queued in travellerToDrive depart in the action of the return
 * move.
 */
using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelSelectManager
{
    private static readonly Vector3 IslandView = new(0f, 80f, 50f);

    /// <summary>Eases the camera rig to the target by a quarter of the distance left each frame; runs the action within 1 unit.</summary>
    public IEnumerator MainCameraFocusTo(Vector3 target, Action? action)
    {
        focusing = true;
        while (GameConst.tCamera is { } rig)
        {
            // A quarter per frame never quite reaches the target, so the move counts as done below
            // 1 unit: from 100 units away that takes 17 steps.
            if (Vector3.Distance(rig.Position, target) < 1f)
            {
                // The action runs while focusing is still true, so a view change requested inside
                // it is ignored.
                action?.Invoke();
                break;
            }
            rig.Position += (target - rig.Position) / 4f;
            yield return null;
        }
        focusing = false;
    }

    public void ToIslandSight()
    {
        if (focusing || GameConst.tCamera == null || islands == null) return;
        prevCameraPosition = GameConst.tCamera.Position;
        StartCoroutine(MainCameraFocusTo(islands.Position + IslandView, () =>
        {
            isInIslandFocas = true;
            ctrl_main.Ins?.RefreshUI();
            var guide = GuideManager.Ins;
            if (guide.currentGuideId == 33)
            {
                guide.ShowGuide(34);
                if (islands.ChildCount > 0) ctrl_main.Ins?.ShowFingerWithTransform(islands.GetChild(0), new Vector2(0f, -80f), new Vector3(0f, 20f, 0f), true);
            }
            else
            {
                foreach (var island in islandsDic.Values)
                    if (island.IsTravelling) island.ShowTravellingDialog(true);
            }
            if (guide.currentGuideId == 34) ctrl_main.Ins?.destination_ctrl?.Show(true);
        }));
    }

    public void ToNormalSight()
    {
        if (focusing || GameConst.tCamera == null) return;
        foreach (var island in islandsDic.Values) island.ShowTravellingDialog(false);
        ctrl_main.Ins?.destination_ctrl?.Show(false);
        StartCoroutine(MainCameraFocusTo(prevCameraPosition, () =>
        {
            isInIslandFocas = false;
            // The ease stops up to 1 unit short; without this snap the error would be stored by
            // the next ToIslandSight and add up.
            GameConst.tCamera.Position = prevCameraPosition;
            ctrl_main.Ins?.RefreshUI();
            if (Data.firstTravell && travellerToDrive.Count == 0) GuideManager.Ins.ShowGuide(33);
            while (travellerToDrive.Count > 0)
            {
                var number = travellerToDrive[0];
                // Taken out before the lookup, so the loop ends even when a number has no boat.
                travellerToDrive.RemoveAt(0);
                if (travellersDic.TryGetValue(number, out var boat)) boat.Depart(false);
            }
        }));
    }

    public void LevelSelectFov() => StartCoroutine(LevelSelectCameraFov());

    /// <summary>Widens the view by 10 degrees, then narrows it back by 0.2 per frame.</summary>
    private static IEnumerator LevelSelectCameraFov()
    {
        if (GameConst.MCam is not { } cam) yield break;
        var rest = cam.FieldOfView;
        cam.FieldOfView = rest + 10f;
        while (cam.Exists() && cam.FieldOfView > rest)
        {
            cam.FieldOfView = MathF.Max(rest, cam.FieldOfView - 0.2f);
            yield return null;
        }
    }
}

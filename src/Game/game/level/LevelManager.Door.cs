using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    private const float DoorDrop = 6f;
    private static readonly Vector3 KeyTurned = new(0f, 180f, -90f);

    /// <summary>Whether the bonus door stands open (its leaves lowered); opening or closing twice moves nothing twice.</summary>
    public bool isCopyDoorOpen { get; private set; }

    private Routine? doorRoutine;

    /// <summary>
    /// At set-up: a bonus level that can be found now starts its key hunt; an opened door stands open with the
    /// key in it; otherwise the entrance is shut and the player carries the key only while hunting it.
    /// </summary>
    private void InitCopyStage()
    {
        var data = LocalDataManager.Ins;
        var level = data.GetCurrentLevelData();
        if (data.CanFindCopyLevel() && level.CopyState == 0)
        {
            level.CopyState = 1;
            data.SaveCurrentLevelData();
        }
        var player = Player.Ins;
        if (level.CopyState == 2)
        {
            OpenCopyStage();
            copyKey?.SetActive(true);
            if (GuideManager.Ins.currentGuideId <= 31) GuideManager.Ins.ShowGuide(27);
            player?.HideCopyKey();
            return;
        }
        if (level.CopyState == 1) player?.StartFindCopy();
        else player?.HideCopyKey();
        EnableCopyCollider(false);
        copyKey?.SetActive(level.CopyState > 2);
        player?.SetCopyKeyNoRotation();
    }

    /// <summary>Puts the player in the water just in front of the bonus-level entrance.</summary>
    public void SetPlayerOutOfCopyDoor()
    {
        if (Player.Ins is not { } player || extraLevelArea == null) return;
        var at = extraLevelArea.Transform.Position;
        player.Transform.Position = new Vector3(at.X, SwimHeight - 0.1f, at.Z - 5f);
        if (GuideManager.Ins.currentGuideId == 28) GuideManager.Ins.ShowGuide(27);
    }

    /// <summary>Turns key and keyhole, then lowers the door's leaves (all but the frame) 6 units; the entrance opens at once.</summary>
    public void OpenCopyStage()
    {
        EnableCopyCollider(true);
        if (copyDoor == null || isCopyDoorOpen) return;
        isCopyDoorOpen = true;
        StopCoroutine(doorRoutine);
        doorRoutine = StartCoroutine(OpenDoor());
    }

    private IEnumerator OpenDoor()
    {
        var turning = new[] { copyDoor!.Transform.Find("Keyhole"), copyKey?.Transform }.Where(static t => t != null).Select(static t => t!).ToList();
        var from = turning.Select(static t => t.LocalRotation).ToList();
        var to = Euler.ToQuaternion(KeyTurned);
        for (var t = 0f; t < 1f; t += Time.DeltaTime)
        {
            for (var i = 0; i < turning.Count; i++) turning[i].LocalRotation = Quaternion.Slerp(from[i], to, t);
            yield return null;
        }
        foreach (var part in turning) part.LocalRotation = to;
        var leaves = DoorLeaves().ToList();
        var start = leaves.Select(static l => l.LocalPosition).ToList();
        for (var t = 0f; t < 1f; t += Time.DeltaTime)
        {
            for (var i = 0; i < leaves.Count; i++) leaves[i].LocalPosition = start[i] - new Vector3(0f, DoorDrop * t, 0f);
            yield return null;
        }
        for (var i = 0; i < leaves.Count; i++) leaves[i].LocalPosition = start[i] - new Vector3(0f, DoorDrop, 0f);
        doorRoutine = null;
    }

    /// <summary>Closes the door after the bonus level: keys turned back, leaves raised 6 units at once, the entrance shut.</summary>
    public void PassCopyStage()
    {
        EnableCopyCollider(false);
        if (copyDoor == null || !isCopyDoorOpen) return;
        isCopyDoorOpen = false;
        // An opening still under way is finished first, so the leaves come back to where they started.
        if (doorRoutine != null)
        {
            StopCoroutine(doorRoutine);
            doorRoutine = null;
        }
        foreach (var part in DoorLeaves())
        {
            if (part.Name.StartsWith("Key", StringComparison.Ordinal)) part.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            part.LocalPosition = DoorRest.TryGetValue(part, out var rest) ? rest : part.LocalPosition + new Vector3(0f, DoorDrop, 0f);
        }
    }

    private readonly Dictionary<Transform, Vector3> DoorRest = new();

    /// <summary>The door's moving parts: every child but the frame, their resting places noted on first use.</summary>
    private IEnumerable<Transform> DoorLeaves()
    {
        foreach (var child in copyDoor!.Transform.Children)
        {
            if (child.Name == "Door_Frame") continue;
            DoorRest.TryAdd(child, child.LocalPosition);
            yield return child;
        }
    }

    /// <summary>Switches the bonus-level entrance; a level without one ignores it.</summary>
    public void EnableCopyCollider(bool enabled)
    {
        if (extraLevelArea?.GetComponent<Collider>() is { } collider) collider.Enabled = enabled;
    }
}

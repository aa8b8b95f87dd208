using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Tank building sites and paid walls: standing in one for a second starts paying in.</summary>
public sealed partial class Player
{
    /// <summary>Tanks whose opening has counted for the daily task in this run.</summary>
    private readonly HashSet<FishPond> countedOpenings = new();

    private void EnterSite(GameObject obj)
    {
        var pond = obj.Transform.Parent?.GameObject.GetComponent<FishPond>();
        if (pond == null)
        {
            Debugs.LogError("build trigger without a tank: " + obj.Transform.Path);
            return;
        }
        pond.isInTrigBuild = true;
        After(1f, () => StartPayingSite(pond));
    }

    private static void LeaveSite(GameObject obj)
    {
        var pond = obj.Transform.Parent?.GameObject.GetComponent<FishPond>();
        if (pond != null) pond.isInTrigBuild = false;
    }

    /// <summary>A second after the contact, still there, the site starts taking money; each tank counts once for the daily task.</summary>
    private void StartPayingSite(FishPond pond)
    {
        if (!pond.Exists() || !pond.isInTrigBuild || LocalDataManager.Ins.Money <= 0) return;
        var left = LocalDataManager.Ins.GetCurrentLevelData().NeedMoney;
        if (pond.Index < 0 || pond.Index >= left.Length || left[pond.Index] <= 0) return;
        pond.isOpening = true;
        if (countedOpenings.Add(pond)) LocalDataManager.Ins.AddDailyTaskProgress(DailyTaskType.UNLOCK_FISH_TANK, 1);
    }

    private void EnterWall(GameObject obj)
    {
        var wall = obj.GetComponent<HideWallController>();
        if (wall == null || !wall.isOpenDoor) return;
        wall.isInTrigBuild = true;
        After(1f, () => StartPayingWall(wall));
    }

    private static void LeaveWall(GameObject obj)
    {
        var wall = obj.GetComponent<HideWallController>();
        if (wall != null) wall.isInTrigBuild = false;
    }

    private static void StartPayingWall(HideWallController wall)
    {
        if (!wall.Exists() || !wall.isInTrigBuild || LocalDataManager.Ins.Money <= 0) return;
        var data = LocalDataManager.Ins.GetCurrentLevelData();
        if ((wall.index == 2 ? data.WallMoney2 : data.WallMoney1) > 0) wall.isOpening = true;
    }

    /// <summary>The gulls on a perch fly up when the player comes, and settle again when it leaves.</summary>
    private static void StartleGulls(GameObject obj, bool arriving)
    {
        foreach (var child in obj.Transform.Children)
        {
            if (child.GameObject.GetComponent<seagullCtrl>() is not { } gull) continue;
            if (arriving) gull.TriFly();
            else gull.isLeave = true;
        }
    }
}

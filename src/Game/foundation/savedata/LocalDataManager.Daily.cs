using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    // Local date-time ticks, compared by calendar date only.
    public long dailyRewardTime;
    public int dailyRewardDays;
    public int dailyRewardClaimed;

    public long dailyTaskTime;
    private int dailyTaskClaimed;
    public List<DailyTaskData> dailyTaskDatas = new();
    public int stars;
    public int starClaimed;

    /// <summary>Tasks were drawn that no panel has shown yet; the HUD opens the task panel for them once.</summary>
    public bool dailyTasksUnseen;

    /// <summary>Counts one reward day on every calendar day the game starts, skipped days or not.</summary>
    public void ReadDailyReward()
    {
        dailyRewardDays = Keys.GetInt("DailyRewardDays", 0);
        dailyRewardTime = ReadLong("DailyRewardTime");
        dailyRewardClaimed = Keys.GetInt("DailyRewardClaimed", 0);
        if (IsCurrentDate(dailyRewardTime)) return;
        dailyRewardClaimed = 0;
        dailyRewardDays++;
        dailyRewardTime = LocalNow.Ticks;
        SaveDailyReward();
    }

    /// <summary>The local date-time with these ticks falls on the device's local date today.</summary>
    public bool IsCurrentDate(long timeStamp)
    {
        if (timeStamp < DateTime.MinValue.Ticks || timeStamp > DateTime.MaxValue.Ticks) return false;
        return new DateTime(timeStamp).Date == LocalNow.Date;
    }

    public void SaveDailyReward()
    {
        SaveStore.Atomic(() =>
        {
            SaveStore.OnUndo(() =>
            {
                dailyRewardTime = ReadLong("DailyRewardTime");
                dailyRewardDays = Keys.GetInt("DailyRewardDays", 0);
                dailyRewardClaimed = Keys.GetInt("DailyRewardClaimed", 0);
            });
            WriteLong("DailyRewardTime", dailyRewardTime);
            Keys.SetInt("DailyRewardDays", dailyRewardDays);
            Keys.SetInt("DailyRewardClaimed", dailyRewardClaimed);
        });
    }

    public void ReadDailyTask()
    {
        starClaimed = Keys.GetInt("StarClaimed", 0);
        stars = Keys.GetInt("Stars", 0);
        dailyTaskDatas = new List<DailyTaskData>();
        dailyTaskTime = ReadLong("DailyTaskTime");
        dailyTaskClaimed = Keys.GetInt("DailyTaskClaimed", 0);
        var text = Keys.GetString("DailyTask", "");
        if (RefreshDailyTask() || text.Length == 0) return;
        SavedText.ReadList(text, "DailyTask", dailyTaskDatas);
    }

    /// <summary>Draws three different task kinds when the tasks are not today's; true when it did.</summary>
    public bool RefreshDailyTask()
    {
        if (IsCurrentDate(dailyTaskTime)) return false;
        dailyTaskDatas.Clear();
        dailyTaskTime = LocalNow.Ticks;
        WriteLong("DailyTaskTime", dailyTaskTime);
        var kinds = Enum.GetValues<DailyTaskType>().OrderBy(k => (int)k).ToList();
        var daily = TableManager.Ins.tabData.dailyByid;
        for (var i = 0; i < 3; i++)
        {
            var index = Rand.Range(0, kinds.Count);
            var kind = kinds[index];
            kinds.RemoveAt(index);
            dailyTaskDatas.Add(new DailyTaskData(kind, 0, daily[(int)kind].quantity, 0));
        }
        SaveDailyTask();
        DailyTaskClaimed = 0;
        dailyTasksUnseen = true;
        return true;
    }

    public void SaveDailyTask()
    {
        SaveStore.Atomic(() =>
        {
            SaveStore.OnUndo(() =>
            {
                starClaimed = Keys.GetInt("StarClaimed", 0);
                stars = Keys.GetInt("Stars", 0);
                dailyTaskDatas.Clear();
                SavedText.ReadList(Keys.GetString("DailyTask", ""), "DailyTask", dailyTaskDatas);
            });
            var text = SavedText.Join(dailyTaskDatas);
            Log.Info(string.Format("储存每日任务数据：{0}", text));
            Keys.SetString("DailyTask", text);
            Keys.SetInt("StarClaimed", starClaimed);
            Keys.SetInt("Stars", stars);
        });
    }

    /// <summary>Adds progress to today's task of that kind, if there is one; the HUD refreshes either way.</summary>
    public void AddDailyTaskProgress(DailyTaskType type, int addNum)
    {
        var i = dailyTaskDatas.FindIndex(t => t.taskType == type);
        if (i >= 0)
        {
            var task = dailyTaskDatas[i];
            task.completed += addNum;
            dailyTaskDatas[i] = task;
            SaveDailyTask();
        }
        CbRefreshUI?.Invoke();
    }
}

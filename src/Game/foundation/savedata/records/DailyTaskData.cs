namespace FishShore.Game;

/// <summary>One of today's tasks: its kind, progress, aim and whether its reward is taken.</summary>
public struct DailyTaskData : ISavedRecord
{
    public DailyTaskType taskType;
    public int completed;
    public int aim;
    public int claimed;

    public DailyTaskData(DailyTaskType taskType, int completed, int aim, int claimed)
    {
        this.taskType = taskType;
        this.completed = completed;
        this.aim = aim;
        this.claimed = claimed;
    }

    public bool FromString(string line)
    {
        try
        {
            var pieces = line.Split('|');
            taskType = SavedText.Name<DailyTaskType>(pieces[0]);
            completed = SavedText.Int(pieces[1]);
            aim = SavedText.Int(pieces[2]);
            claimed = SavedText.Int(pieces[3]);
            return true;
        }
        catch (Exception e) when (SavedText.IsBadLine(e))
        {
            SavedText.LogBadLine(nameof(DailyTaskData), line, e);
            return false;
        }
    }

    public override readonly string ToString() =>
        $"{taskType}|{SavedText.Of(completed)}|{SavedText.Of(aim)}|{SavedText.Of(claimed)}";
}

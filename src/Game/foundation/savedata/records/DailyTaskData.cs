/*
 * Turns one daily task into a "|"-joined line and back, with FromString reading the pieces in the
 * order ToString writes them.
 */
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
        var read = new LineReader(line);
        // The kind is matched by its exact member name, so renaming a DailyTaskType member makes
        // lines saved under the old name fail to read.
        return (read.Name(ref taskType) && read.Int(ref completed) && read.Int(ref aim) && read.Int(ref claimed))
            || read.Failed(nameof(DailyTaskData));
    }

    public override readonly string ToString() =>
        $"{taskType}|{SavedText.Of(completed)}|{SavedText.Of(aim)}|{SavedText.Of(claimed)}";
}

namespace FishShore.Game;

/// <summary>The state of one skin, pack, dive style or pet: its kind, how it unlocks, its cost and whether it is owned.</summary>
public struct SkinData : ISavedRecord
{
    public int type;
    public int unlockType;
    public int cost;
    public int unlocked;

    public SkinData(int type, int unlockType, int cost, int unlocked)
    {
        this.type = type;
        this.unlockType = unlockType;
        this.cost = cost;
        this.unlocked = unlocked;
    }

    public bool FromString(string line)
    {
        var read = new LineReader(line);
        return (read.Int(ref type) && read.Int(ref unlockType) && read.Int(ref cost) && read.Int(ref unlocked))
            || read.Failed(nameof(SkinData));
    }

    public override readonly string ToString() =>
        $"{SavedText.Of(type)}|{SavedText.Of(unlockType)}|{SavedText.Of(cost)}|{SavedText.Of(unlocked)}";
}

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
        try
        {
            var pieces = line.Split('|');
            type = SavedText.Int(pieces[0]);
            unlockType = SavedText.Int(pieces[1]);
            cost = SavedText.Int(pieces[2]);
            unlocked = SavedText.Int(pieces[3]);
            return true;
        }
        catch (Exception e) when (SavedText.IsBadLine(e))
        {
            SavedText.LogBadLine(nameof(SkinData), line, e);
            return false;
        }
    }

    public override readonly string ToString() =>
        $"{SavedText.Of(type)}|{SavedText.Of(unlockType)}|{SavedText.Of(cost)}|{SavedText.Of(unlocked)}";
}

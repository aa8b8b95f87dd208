namespace FishShore.Game;

/// <summary>One line of the merchant order: the fish wanted and how many.</summary>
public struct BusinessData : ISavedRecord
{
    public int fishId;
    public int needed;

    public BusinessData(int fishId, int needed)
    {
        this.fishId = fishId;
        this.needed = needed;
    }

    public bool FromString(string line)
    {
        try
        {
            var pieces = line.Split('|');
            fishId = SavedText.Int(pieces[0]);
            needed = SavedText.Int(pieces[1]);
            return true;
        }
        catch (Exception e) when (SavedText.IsBadLine(e))
        {
            SavedText.LogBadLine(nameof(BusinessData), line, e);
            return false;
        }
    }

    public override readonly string ToString() => $"{SavedText.Of(fishId)}|{SavedText.Of(needed)}";
}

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
        var read = new LineReader(line);
        return (read.Int(ref fishId) && read.Int(ref needed)) || read.Failed(nameof(BusinessData));
    }

    public override readonly string ToString() => $"{SavedText.Of(fishId)}|{SavedText.Of(needed)}";
}

namespace FishShore.Game;

/// <summary>An owned secret fish and the feed it has eaten.</summary>
public struct SecretFishData : ISavedRecord
{
    public int id;
    public int feed;

    public SecretFishData(int id, int feed)
    {
        this.id = id;
        this.feed = feed;
    }

    public bool FromString(string line)
    {
        try
        {
            var pieces = line.Split('|');
            id = SavedText.Int(pieces[0]);
            feed = SavedText.Int(pieces[1]);
            return true;
        }
        catch (Exception e) when (SavedText.IsBadLine(e))
        {
            SavedText.LogBadLine(nameof(SecretFishData), line, e);
            return false;
        }
    }

    public override readonly string ToString() => $"{SavedText.Of(id)}|{SavedText.Of(feed)}";
}

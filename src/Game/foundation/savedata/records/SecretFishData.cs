/*
 * Pairs a fish id with its feed count and converts the pair to and from saved text.
 */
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
        var read = new LineReader(line);
        // "12|5" gives id 12 and feed 5; "12" sets the id, then fails on the missing piece.
        return (read.Int(ref id) && read.Int(ref feed)) || read.Failed(nameof(SecretFishData));
    }

    public override readonly string ToString() => $"{SavedText.Of(id)}|{SavedText.Of(feed)}";
}

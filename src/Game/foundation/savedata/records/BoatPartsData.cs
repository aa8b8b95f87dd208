namespace FishShore.Game;

/// <summary>A collected expedition-ship part: the level (from 1) where it was found and its number; saved id first.</summary>
public struct BoatPartsData : ISavedRecord, IEquatable<BoatPartsData>
{
    public int level;
    public int id;

    public BoatPartsData(int level, int id)
    {
        this.level = level;
        this.id = id;
    }

    public bool FromString(string line)
    {
        var read = new LineReader(line);
        return (read.Int(ref id) && read.Int(ref level)) || read.Failed(nameof(BoatPartsData));
    }

    public readonly bool Equals(BoatPartsData other) => level == other.level && id == other.id;

    public override readonly bool Equals(object? obj) => obj is BoatPartsData other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(level, id);

    public override readonly string ToString() => $"{SavedText.Of(id)}|{SavedText.Of(level)}";
}

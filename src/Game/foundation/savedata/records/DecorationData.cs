using System.Globalization;
using System.Numerics;

namespace FishShore.Game;

/// <summary>A decoration placed in the secret aquarium; each coordinate saved with one decimal digit and "." as the mark.</summary>
public struct DecorationData : ISavedRecord
{
    public int id;
    public Vector3 position;

    public DecorationData(int id, Vector3 position)
    {
        this.id = id;
        this.position = position;
    }

    public bool FromString(string line)
    {
        var read = new LineReader(line);
        return (read.Int(ref id) && read.Float(ref position.X) && read.Float(ref position.Y) && read.Float(ref position.Z))
            || read.Failed(nameof(DecorationData));
    }

    public override readonly string ToString() =>
        $"{SavedText.Of(id)}|{Coordinate(position.X)}|{Coordinate(position.Y)}|{Coordinate(position.Z)}";

    private static string Coordinate(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}

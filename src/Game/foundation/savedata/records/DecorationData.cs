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
        try
        {
            var pieces = line.Split('|');
            id = SavedText.Int(pieces[0]);
            position.X = SavedText.Float(pieces[1]);
            position.Y = SavedText.Float(pieces[2]);
            position.Z = SavedText.Float(pieces[3]);
            return true;
        }
        catch (Exception e) when (SavedText.IsBadLine(e))
        {
            SavedText.LogBadLine(nameof(DecorationData), line, e);
            return false;
        }
    }

    public override readonly string ToString() =>
        $"{SavedText.Of(id)}|{Coordinate(position.X)}|{Coordinate(position.Y)}|{Coordinate(position.Z)}";

    private static string Coordinate(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}

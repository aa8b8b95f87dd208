using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Reads the "|"-pieces of a saved record line in order, invariant culture, kinds by member name only.
/// Each read sets its field and moves on; the first piece that is missing or does not read stops the line.
/// </summary>
public ref struct LineReader
{
    private readonly string line;
    private readonly string[] pieces;
    private int next;
    private int done;
    private string failure;

    public LineReader(string line)
    {
        this.line = line;
        pieces = line.Split('|');
        failure = "";
    }

    /// <summary>How many pieces have been read into their fields.</summary>
    public readonly int Done => done;

    public bool Text(ref string field)
    {
        if (!Take(out var piece)) return false;
        field = piece;
        done++;
        return true;
    }

    public bool Int(ref int field) => Number(ref field, NumberStyles.Integer);

    public bool Long(ref long field) => Number(ref field, NumberStyles.Integer);

    public bool Float(ref float field) => Number(ref field, NumberStyles.Float);

    /// <summary>The member named exactly by the piece; numbers are not names.</summary>
    public bool Name<T>(ref T field) where T : struct, Enum
    {
        if (!Take(out var piece)) return false;
        if (Array.IndexOf(Enum.GetNames<T>(), piece) < 0) return Fail($"'{piece}' is not a {typeof(T).Name} name");
        field = Enum.Parse<T>(piece);
        done++;
        return true;
    }

    /// <summary>Logs why the line did not read, for <paramref name="record"/>; always false.</summary>
    public readonly bool Failed(string record)
    {
        Log.Info($"{record}.FromString '{line}': {failure}");
        return false;
    }

    private bool Number<T>(ref T field, NumberStyles style) where T : INumber<T>
    {
        if (!Take(out var piece)) return false;
        if (!T.TryParse(piece, style, CultureInfo.InvariantCulture, out var value)) return Fail($"'{piece}' is not a number");
        field = value;
        done++;
        return true;
    }

    private bool Take(out string piece)
    {
        if (next >= pieces.Length)
        {
            piece = "";
            return Fail($"piece {next} is missing");
        }
        piece = pieces[next++];
        return true;
    }

    private bool Fail(string why)
    {
        failure = why;
        return false;
    }
}

using System.Globalization;
using System.Text;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Numbers in saved text (invariant culture), leaderboard lines and record lists.</summary>
public static class SavedText
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds <paramref name="value"/> as <see cref="Of(int)"/> writes it, without a string between.</summary>
    public static StringBuilder Append(StringBuilder text, int value)
    {
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        return text.Append(digits[..length]);
    }

    /// <summary>
    /// Reads a leaderboard line "name|score|multiply". A missing or bad multiplier becomes 1 and the line
    /// still reads; a bad score fails the line (and also sets the multiplier to 1).
    /// </summary>
    public static bool ReadBoardLine(string record, string line, ref string name, ref int score, ref int multiply)
    {
        var read = new LineReader(line);
        if (read.Text(ref name) && read.Int(ref score) && read.Int(ref multiply)) return true;
        multiply = 1;
        read.Failed(record);
        return read.Done >= 2;
    }

    /// <summary>The records' lines joined with ","; an empty list is "".</summary>
    public static string Join<T>(IEnumerable<T> records) where T : ISavedRecord => string.Join(",", records);

    /// <summary>
    /// Reads every ","-piece of <paramref name="text"/> into a fresh record; a piece that does not read is
    /// skipped with a log line. Returns false when a piece was skipped.
    /// </summary>
    public static bool ReadList<T>(string text, string key, List<T> into) where T : struct, ISavedRecord
        => ReadList(text, key, into, static (_, _) => null);

    /// <summary>
    /// As <see cref="ReadList{T}(string, string, List{T})"/> for lists whose positions mean something: a bad
    /// piece is replaced by <paramref name="replacement"/> (given its position and what of it did read), so the
    /// pieces after it keep their places; only when that gives nothing is the piece skipped.
    /// </summary>
    public static bool ReadList<T>(string text, string key, List<T> into, Func<int, T, T?> replacement) where T : struct, ISavedRecord
    {
        if (text.Length == 0) return true;
        var whole = true;
        var pieces = text.Split(',');
        for (var i = 0; i < pieces.Length; i++)
        {
            var record = new T();
            if (record.FromString(pieces[i]))
            {
                into.Add(record);
                continue;
            }
            whole = false;
            if (replacement(i, record) is { } stand)
            {
                Log.Warning($"\"{key}\": the bad piece '{pieces[i]}' is read as '{stand}'");
                into.Add(stand);
                continue;
            }
            Log.Warning($"\"{key}\": skipped the bad piece '{pieces[i]}'");
        }
        return whole;
    }
}

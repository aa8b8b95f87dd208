using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Numbers and names in saved text: invariant culture, kinds by member name only.</summary>
public static class SavedText
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static int Int(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static long Long(string text) => long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float Float(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The member named exactly <paramref name="text"/>; numbers are not names.</summary>
    public static T Name<T>(string text) where T : struct, Enum
    {
        if (Array.IndexOf(Enum.GetNames<T>(), text) < 0)
            throw new FormatException($"'{text}' is not a {typeof(T).Name} name");
        return Enum.Parse<T>(text);
    }

    /// <summary>A failure of reading a line: a missing piece, or a piece that is not a number or a name.</summary>
    public static bool IsBadLine(Exception e) => e is FormatException or OverflowException or IndexOutOfRangeException;

    /// <summary>Logs a record that failed to read, with the failure's trace.</summary>
    public static void LogBadLine(string record, string line, Exception failure) =>
        Log.Info($"{record}.FromString '{line}': {failure}");

    /// <summary>
    /// Reads a leaderboard line "name|score|multiply". A bad or missing multiplier becomes 1 and the line
    /// still reads; a bad score fails the line (and also sets the multiplier to 1).
    /// </summary>
    public static bool ReadBoardLine(string record, string line, ref string name, ref int score, ref int multiply)
    {
        var pieces = line.Split('|');
        var scoreRead = false;
        try
        {
            name = pieces[0];
            score = Int(pieces[1]);
            scoreRead = true;
            multiply = Int(pieces[2]);
            return true;
        }
        catch (Exception e) when (IsBadLine(e))
        {
            LogBadLine(record, line, e);
            multiply = 1;
            return scoreRead;
        }
    }

    /// <summary>The records' lines joined with ","; an empty list is "".</summary>
    public static string Join<T>(IEnumerable<T> records) where T : ISavedRecord => string.Join(",", records);

    /// <summary>
    /// Reads every ","-piece of <paramref name="text"/> into a fresh record; a piece that does not read is
    /// skipped with a log line. Returns false when a piece was skipped.
    /// </summary>
    public static bool ReadList<T>(string text, string key, List<T> into) where T : struct, ISavedRecord
    {
        if (text.Length == 0) return true;
        var whole = true;
        foreach (var piece in text.Split(','))
        {
            var record = new T();
            if (record.FromString(piece))
            {
                into.Add(record);
                continue;
            }
            Log.Warning($"\"{key}\": skipped the bad piece '{piece}'");
            whole = false;
        }
        return whole;
    }
}

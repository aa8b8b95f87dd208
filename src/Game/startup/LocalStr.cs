namespace FishShore.Game;

/// <summary>
/// The start-up words by number in the current language, from the built-in word list; a hot patch can
/// replace the whole table through the hook "LocalStr.GetWord". An unknown number gives "".
/// </summary>
public sealed class LocalStr : GenericSingleton<LocalStr>
{
    private Dictionary<int, (string Cn, string En)>? words;

    public string GetWord(int id) => PatchHooks.Get<Func<int, string>>(PatchHooks.LocalStrGetWord, BuiltInWord)(id);

    private string BuiltInWord(int id)
    {
        words ??= Parse(BuiltInText.Load(BuiltInText.StartupWords));
        return words.TryGetValue(id, out var word) ? GameConst.LangType == 0 ? word.Cn : word.En : "";
    }

    /// <summary>Lines "id|Chinese|English"; "#" lines and malformed lines are skipped.</summary>
    public static Dictionary<int, (string Cn, string En)> Parse(string text)
    {
        var table = new Dictionary<int, (string, string)>();
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line[0] == '#') continue;
            var fields = line.Split('|');
            if (fields.Length == 3 && int.TryParse(fields[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id))
                table[id] = (fields[1], fields[2]);
        }
        return table;
    }
}

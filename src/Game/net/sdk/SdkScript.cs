namespace FishShore.Game;

/// <summary>
/// Canned answers of the desktop device: one line per call, "METHOD ANSWER", used in order for each activity
/// method ("sdkInit", "sdkLogin", "sdkPsy", "sdkShowAd", "sdkShowBanner", "getNetTime"); "-" as the answer
/// means the platform stays silent. "#" starts a comment. Calls beyond the script get the default answer.
/// </summary>
public sealed class SdkScript
{
    public const string Silent = "-";
    private readonly Dictionary<string, Queue<string>> answers = new(StringComparer.Ordinal);

    public static SdkScript Parse(string text)
    {
        var script = new SdkScript();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var space = line.IndexOf(' ');
            if (space <= 0) throw new FormatException($"line {number}: expected METHOD ANSWER, got '{line}'");
            var method = line[..space];
            if (!script.answers.TryGetValue(method, out var queue)) script.answers[method] = queue = new Queue<string>();
            queue.Enqueue(line[(space + 1)..].Trim());
        }
        return script;
    }

    public static SdkScript Load(string path) => Parse(File.ReadAllText(path));

    /// <summary>The next canned answer to <paramref name="method"/>, or null when none is left.</summary>
    public string? Next(string method)
        => answers.TryGetValue(method, out var queue) && queue.Count > 0 ? queue.Dequeue() : null;
}

namespace FishShore.Game;

/// <summary>
/// Canned answers of the desktop device: one line per call, "METHOD ANSWER", used in order for each activity
/// method ("sdkInit", "sdkLogin", "sdkPsy", "sdkShowAd", "sdkShowBanner", "getNetTime"); "-" as the answer
/// means the platform stays silent. "#" starts a comment. Calls beyond the script get the default answer.
/// </summary>
public sealed class SdkScript
{
    public const string Silent = "-";

    /// <summary>The activity calls that answer through the receiver, the ones a script can answer.</summary>
    public static readonly IReadOnlyList<string> Methods = ["sdkInit", "sdkLogin", "sdkPsy", "sdkShowAd", "sdkShowBanner", "getNetTime"];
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
            if (!Methods.Contains(method)) throw new FormatException($"line {number}: no SDK call answers as '{method}'");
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

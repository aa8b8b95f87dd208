namespace FishShore.Game;

/// <summary>
/// The filtered words as a character tree. The search takes the leftmost start, and there the shortest word;
/// comparison is exact (letter case and spaces count). Words of one character are found too.
/// </summary>
public sealed class TrieFilter
{
    private const char EndMark = '\0';
    private const string Star = "*";
    private static TrieFilter? _instance;
    private readonly Dictionary<char, TrieFilter?> m_values = new();

    public TrieFilter()
    {
    }

    public TrieFilter(char _)
    {
    }

    public static TrieFilter Instance => _instance ??= new TrieFilter();

    private bool IsWordEnd => m_values.ContainsKey(EndMark);

    public void AddKey(string? key)
    {
        if (string.IsNullOrEmpty(key)) return;
        var node = this;
        foreach (var c in key)
        {
            if (!node.m_values.TryGetValue(c, out var child) || child == null)
                node.m_values[c] = child = new TrieFilter(c);
            node = child;
        }
        node.m_values[EndMark] = null;
    }

    /// <summary>The first filtered word inside <paramref name="text"/>, or the empty text.</summary>
    public string FindOne(string text) => Find(text, skipStar: false);

    /// <summary>The text with every filtered word replaced by one "*".</summary>
    public string TransStar(string text)
    {
        // A word "*" would stand for itself forever, so it is passed over here; every other replacement
        // shortens the text or leaves one more "*" in it, and the loop ends.
        for (var word = Find(text, skipStar: true); word.Length > 0; word = Find(text, skipStar: true))
            text = text.Replace(word, Star, StringComparison.Ordinal);
        return text;
    }

    private string Find(string text, bool skipStar)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var node = this;
            for (var length = 1; i + length <= text.Length; length++)
            {
                if (!node.m_values.TryGetValue(text[i + length - 1], out var child) || child == null) break;
                node = child;
                if (!node.IsWordEnd) continue;
                if (skipStar && length == 1 && text[i] == '*') continue;
                return text.Substring(i, length);
            }
        }
        return "";
    }
}

using System.Globalization;

namespace FishShore.Game;

/// <summary>A dotted version number ("1.0.0.3"), compared part by part; a missing part counts as 0.</summary>
public sealed class VersionCodeInfo
{
    public readonly List<int> m_tags = new();

    public VersionCodeInfo(string version)
    {
        if (version.Length == 0) return;
        foreach (var part in version.Split('.'))
            m_tags.Add(int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0);
    }

    /// <summary>1 when this is larger at the first differing part, −1 when smaller, 0 when all parts agree.</summary>
    public int Compare(VersionCodeInfo info)
    {
        var count = Math.Max(m_tags.Count, info.m_tags.Count);
        for (var i = 0; i < count; i++)
            if (Part(i) != info.Part(i)) return Part(i) > info.Part(i) ? 1 : -1;
        return 0;
    }

    /// <summary>This (the app) against the server: 1 when the server is newer, −1 when the app is, 0 when equal.</summary>
    public int isNeedDownApp(VersionCodeInfo info)
    {
        var count = Math.Max(m_tags.Count, info.m_tags.Count);
        for (var i = 0; i < count; i++)
        {
            var c = compareInt(Part(i), info.Part(i));
            if (c != 0) return c;
        }
        return 0;
    }

    private int Part(int i) => i < m_tags.Count ? m_tags[i] : 0;

    public static int compareInt(int i, int j) => i < j ? 1 : i > j ? -1 : 0;

    public override string ToString() => string.Join('.', m_tags.Select(static t => t.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The parts written one after another ("1.0.0.3" gives 1003).</summary>
    public string ToShortString() => string.Concat(m_tags.Select(static t => t.ToString(CultureInfo.InvariantCulture)));

    public string GetUpperVersion() => Shifted(1);

    public string GetLowerVersion() => Shifted(-1);

    private string Shifted(int by)
    {
        if (m_tags.Count == 0) throw new InvalidOperationException("a version needs at least one part");
        var head = string.Concat(m_tags.Take(m_tags.Count - 1).Select(static t => t.ToString(CultureInfo.InvariantCulture) + "."));
        return head + (m_tags[^1] + by).ToString(CultureInfo.InvariantCulture);
    }
}

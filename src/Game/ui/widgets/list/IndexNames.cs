namespace FishShore.Game;

/// <summary>Cached decimal names of list indices, so scrolling names cells without allocating.</summary>
internal static class IndexNames
{
    private static string[] names = [];

    public static string Get(int index)
    {
        if (index >= names.Length)
        {
            var grown = new string[Math.Max(index + 1, names.Length * 2)];
            names.CopyTo(grown, 0);
            names = grown;
        }
        return names[index] ??= index.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

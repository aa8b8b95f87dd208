using System.Globalization;

namespace FishShore.Game;

/// <summary>A level's show-fish progress as the collection strip shows it.</summary>
public static class CollectionProgress
{
    /// <summary>The show fish seen at least once.</summary>
    public static int Collected(IEnumerable<int> showCount) => showCount.Count(c => c > 0);

    public static float Fraction(int collected, int showFish) => showFish <= 0 ? 0f : collected / (float)showFish;

    /// <summary>"Stage 2 - 66% collected": the percentage cut to a whole number.</summary>
    public static string Title(string level, float fraction, string collected)
        => string.Format(CultureInfo.InvariantCulture, "{0} - {1}% {2}", level, (int)(fraction * 100f), collected);
}

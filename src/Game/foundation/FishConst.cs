namespace FishShore.Game;

/// <summary>Game state shared by the game manager, the ticker and the level.</summary>
public static class FishConst
{
    /// <summary>Longest viewer queue at the show tank.</summary>
    public const int MaxNpcViewer = 7;

    /// <summary>Layers of the cash pile at the cashier desk.</summary>
    public const int MaxCashHeight = 50;

    /// <summary>Seconds of the dwell-ring animation.</summary>
    public static float CircAnimTime = 1.5f;

    /// <summary>Real time since start-up, in seconds, of the last advert asked for or shown.</summary>
    public static float AdTime;

    /// <summary>Whole days since the first login.</summary>
    public static int days;

    public static int FirstCatchFish;
    public static int FirstAddFishToTank;
    public static int FirstCharge;
}

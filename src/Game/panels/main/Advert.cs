namespace FishShore.Game;

/// <summary>A rewarded advert for a reward that must be paid at most once, however often the answer arrives.</summary>
public static class Advert
{
    /// <summary>Asks the game manager for an advert; without one (no play running) nothing is granted.</summary>
    public static void Watch(Action success, Action? failure = null)
    {
        if (GameManager.Ins is not { } game) return;
        var paid = false;
        game.OpenAd(() =>
        {
            if (paid) return;
            paid = true;
            success();
        }, failure);
    }
}

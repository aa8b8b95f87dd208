namespace FishShore.Game;

/// <summary>
/// The HUD's rolling money figure: every 0.1 s of real time it moves a tenth of the gap (taken at the last
/// refresh) towards the stored money, clamped on the last step; a gap below ten steps at once.
/// </summary>
public sealed class MoneyCounter
{
    public const float Period = 0.1f;

    /// <summary>Real time of the last step.</summary>
    public float lattime;

    /// <summary>The figure shown; starts at 0, so the counter rolls up after the HUD is built.</summary>
    public int NowMoney;

    /// <summary>The step, a tenth of the gap truncated towards zero.</summary>
    public int MoneyGap;

    /// <summary>Takes the step for a new stored money (the HUD's refresh).</summary>
    public void Refresh(int money) => MoneyGap = (int)(((long)money - NowMoney) / 10);

    /// <summary>Steps when the period has passed; true when the figure changed.</summary>
    public bool Tick(float now, int money)
    {
        if (now - lattime <= Period) return false;
        lattime = now;
        var before = NowMoney;
        // A step that does not lead towards the money (none, or one taken before the money moved) lands at once.
        if (Math.Sign(MoneyGap) != Math.Sign((long)money - NowMoney)) NowMoney = money;
        else if (NowMoney < money) NowMoney = (int)Math.Min((long)NowMoney + MoneyGap, money);
        else NowMoney = (int)Math.Max((long)NowMoney + MoneyGap, money);
        return NowMoney != before;
    }
}

using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class FishPond
{
    private const float PayGap = 0.1f;
    private const float StandStill = 1f;

    /// <summary>
    /// One paying-in step: a quarter of the price left (a tenth when both the price and the money are above
    /// 1000), at least 50, never more than the price left or the money.
    /// </summary>
    public static int PayStep(int left, int money)
    {
        var a = left <= 1000 || money <= 1000 ? left / 4 : left / 10;
        return Math.Min(Math.Min(left, Math.Max(a, 50)), money);
    }

    protected override void Update()
    {
        if (!isShow && !isOpened) UpdatePaying(CoinFlight.PlayerIdle);
    }

    /// <summary>Pays in while the player stands idle at the building site, in real time.</summary>
    internal void UpdatePaying(bool playerIdle)
    {
        var now = Time.RealtimeSinceStartup;
        var money = LocalDataManager.Ins.Money;
        if (isInTrigBuild && money > 0 && playerIdle)
        {
            if (now - staytime > StandStill) isOpening = true;
        }
        else
        {
            isOpening = false;
            staytime = now;
        }
        if (!isOpening || now - lasttime <= PayGap) return;
        lasttime = now;
        var step = PayStep(NeedMoney, money);
        if (step > 0) OpenTank(step);
    }

    /// <summary>Pays an amount into the tank; at 0 left the tank opens.</summary>
    public void OpenTank(int money)
    {
        if (_leveldata == null || NeedMoney == 0) return;
        var data = LocalDataManager.Ins;
        var leveldata = _leveldata;
        if (!SaveStore.Atomic(() =>
        {
            data.Money -= money;
            data.AddDailyTaskProgress(DailyTaskType.SPEND_MONEY, money);
            leveldata.NeedMoney[Index] = Math.Max(0, leveldata.NeedMoney[Index] - money);
            // The level-up panel the save may open shows this tank.
            if (leveldata.NeedMoney[Index] == 0 && CurrentLevel.Main is { } level) level.currentFishPond = this;
            data.SaveCurrentLevelData();
        }))
        {
            RefreshMoney();
            return;
        }
        if (leveldata.NeedMoney[Index] == 0)
        {
            RefreshMoney();
            SoundManager.Ins?.PlayVoice((int)SoundType.UnlockFishPond);
            CurrentLevel.Main?.Customers?.RefreashGrid();
            buildObj?.SetActive(false);
            return;
        }
        RefreshMoney();
        CoinFlight.FromPlayer(Transform.Position);
        SoundManager.Ins?.PlayVoice((int)SoundType.Cashier);
    }

    public void PlayerInBuild() => ScaleSite("PlayerInBuild", 1.2f);

    public void PlayerOutBuild() => ScaleSite("PlayerOutBuild", 1f);

    private void ScaleSite(string log, float scale)
    {
        if (IsUnlock() || buildObj == null) return;
        Debugs.Log(log);
        buildObj.Transform.LocalScale = new System.Numerics.Vector3(scale, 1f, scale);
    }
}

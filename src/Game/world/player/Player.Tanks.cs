using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Unloading the backpack into a tank on contact with it.</summary>
public sealed partial class Player
{
    private const float UnloadGap = 0.3f;

    /// <summary>When each tank's running unload ends, in game time.</summary>
    private readonly Dictionary<FishPond, double> unloadEnds = new();

    /// <summary>
    /// Rule of a tank's trigger: a tank with room that is bought (or the show tank) takes every fish of its kinds
    /// from the backpack. Touching it again while its unload runs puts nothing more in.
    /// </summary>
    private void EnterTank(GameObject obj)
    {
        var pond = obj.GetComponent<FishPond>();
        var level = LevelManager.Instance;
        if (pond == null || !level.Exists()) return;
        if (unloadEnds.TryGetValue(pond, out var end) && Time.GameTimeAsDouble < end) return;
        var record = level!.SceneData;
        var index = pond.Index;
        var bought = index >= 0 && index < record.NeedMoney.Length && record.NeedMoney[index] == 0;
        var count = pond.isShow ? record.GetAllShowNum() : index >= 0 && index < record.FishCount.Length ? record.FishCount[index] : int.MaxValue;
        var limit = pond.isShow ? 20 : 10;
        if (count >= limit || !(pond.isShow || bought) || !pond.isHaveThisID()) return;
        if (pond.isShow)
            foreach (var id in pond.AllShowID.ToArray()) PutFishAnim(id, pond);
        else
            PutFishAnim(pond.fishId, pond);
    }

    /// <summary>Every fish of one kind in the backpack flies into the tank, one every 0.3 s.</summary>
    public void PutFishAnim(int fishid, FishPond tankctrl)
    {
        var count = LocalDataManager.Ins.CaughtFish.GetValueOrDefault(fishid);
        if (count <= 0 || !LevelManager.Instance.Exists()) return;
        LevelManager.Instance!.PutFishInTank(fishid, count, tankctrl, false);
        var end = Time.GameTimeAsDouble + count * UnloadGap;
        unloadEnds[tankctrl] = unloadEnds.TryGetValue(tankctrl, out var previous) ? Math.Max(previous, end) : end;
    }
}

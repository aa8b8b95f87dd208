using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    public const int GoldFishId = 76;
    private const int FishPoolSize = 20;
    private const int FishPoolClearTime = 180;

    /// <summary>Fish number -> how many of that kind swim in the sea.</summary>
    public Dictionary<int, int> dicAllFish = new();

    /// <summary>Names of the fish pools this level opened; closed when it is destroyed.</summary>
    public readonly Dictionary<string, bool> dicFishPool = new();

    /// <summary>The sea's kinds from the area names "fpos_NN", each counted 0, so the first restock fills the sea.</summary>
    private void StockSea()
    {
        dicAllFish = new Dictionary<int, int>();
        foreach (var area in tfish!.Transform.Children)
        {
            var name = area.Name;
            if (name.Length >= 7 && int.TryParse(name.AsSpan(5, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id > 0)
                dicAllFish[id] = 0;
        }
    }

    /// <summary>The swim area of a kind, "fpos_" and its two-digit number; null when the level has none.</summary>
    public Transform? AreaOf(int id) => tfish?.Transform.Find("fpos_" + id.ToString("00", CultureInfo.InvariantCulture));

    /// <summary>
    /// One fish of kind <paramref name="id"/> from its template's pool, under the sea root at scale 1, set up in its
    /// area. A new clone gets its flight tween, switched off, with its fish, so its first flight adds no component.
    /// </summary>
    public FishCtrl? CreatFish(int id)
    {
        var area = AreaOf(id);
        var template = id == GoldFishId ? GameManager.Ins?.Pre_GoldFish : area is { ChildCount: > 0 } ? area.GetChild(0).GameObject : null;
        if (template == null) return null;
        dicFishPool[template.Name] = true;
        var fish = Util.Ins.GetPoolObj(template, FishPoolSize, FishPoolClearTime);
        if (fish == null) return null;
        fish.Transform.SetParent(trootfish!.Transform, false);
        fish.Transform.LocalScale = System.Numerics.Vector3.One;
        fish.SetActive(true);
        var ctrl = fish.GetComponent<FishCtrl>();
        if (ctrl == null)
        {
            ctrl = fish.AddComponent<FishCtrl>();
            if (fish.GetComponent<TweenPosition>() == null) fish.AddComponent<TweenPosition>().Enabled = false;
        }
        ctrl.areapos = area;
        ctrl.Init(id);
        return ctrl;
    }

    /// <summary>Tops every sea kind up to its table maximum, each new fish with its meter; show fish leap in.</summary>
    public void CheckNormalFish()
    {
        if (LocalDataManager.Ins.PlayerLevel <= 0) return;
        foreach (var id in dicAllFish.Keys.ToList())
        {
            var max = TableManager.Ins.tabData.fishByid[id].maxnum;
            for (var n = dicAllFish[id]; n < max; n++)
            {
                if (CreatFish(id) is not { } fish) continue;
                fish.NowFishState = FishState.Normal;
                fish.SetAnimState(FishAnimState.Swim);
                fish.CreatItemUI();
                fish.isInSea = true;
                if (fish.FishInfo.ntype == 2) fish.JumpToSea();
            }
            dicAllFish[id] = Math.Max(max, dicAllFish[id]);
        }
        SpawnGoldFish();
        if (GuideManager.Ins.currentGuideId == 4) GuideManager.Ins.ShowGuide(4);
    }

    /// <summary>Open tanks: entries of the saved prices left below 1.</summary>
    public int GetOpenPondNumber() => SceneData.NeedMoney.Count(static m => m < 1);

    /// <summary>True when this kind's tank is still locked and the one before it (if any) is open.</summary>
    public bool IsNextOpenish(int fishid)
    {
        var i = SceneInfo.fishUnlock.IndexOf(fishid);
        if (i < 0)
        {
            Debugs.LogError("not this level: " + fishid);
            return false;
        }
        return SceneData.NeedMoney[i] >= 1 && (i == 0 || SceneData.NeedMoney[i - 1] == 0);
    }

    /// <summary>True when a paid wall still closed hides this kind.</summary>
    public bool IsHideFish(int fishid) => (hide1ctrl != null && hide1ctrl.isHide(fishid)) || (hide2ctrl != null && hide2ctrl.isHide(fishid));

    /// <summary>Each wall not yet paid off looks again at what it hides.</summary>
    public void ResreshHideState()
    {
        Refresh(hide1ctrl);
        Refresh(hide2ctrl);

        static void Refresh(HideWallController? wall)
        {
            if (wall != null && !wall.isOpened) wall.RefreshState();
        }
    }

    private void CloseFishPools()
    {
        if (FoundationServices.Pools is ObjectPoolManager pools)
            foreach (var name in dicFishPool.Keys) pools.ClosePool(name);
        dicFishPool.Clear();
    }
}

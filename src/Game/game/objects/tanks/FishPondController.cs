using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The level's tanks (on its child "tanks"), the show tank and the customers' stand points.</summary>
public sealed class FishPondController : Behaviour
{
    public List<FishPond> fishPonds = new();
    public List<FishPondPos> pos = new();
    public List<FishPondPos> usedPos = new();
    public FishPond? fishShow;

    /// <summary>Records of a rebuilt list that no customer was given, made over into the next list's points.</summary>
    private readonly Stack<FishPondPos> spare = new();

    private static readonly string[] StandPointNames = ["pos1", "pos2", "pos3", "pos4", "pos5", "pos6", "pos7", "pos8"];

    /// <summary>Adds a tank for every kind of the level's row, in order, then the show tank "tankshow".</summary>
    public void Init(scene row)
    {
        fishPonds.Clear();
        pos.Clear();
        for (var i = 0; i < row.fishUnlock.Count; i++)
        {
            var id = row.fishUnlock[i];
            var tank = Transform.Find("tank" + id.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
            if (tank == null)
            {
                Debugs.LogError("tank not found: " + SavedText.Of(id));
                return;
            }
            var pond = tank.GameObject.GetComponent<FishPond>() ?? tank.GameObject.AddComponent<FishPond>();
            pond.InitData(id, i);
            fishPonds.Add(pond);
            CheckPos(pond);
        }
        var show = Transform.Find("tankshow");
        if (show == null) return;
        fishShow = show.GameObject.GetComponent<FishPond>() ?? show.GameObject.AddComponent<FishPond>();
        fishShow.isShow = true;
        fishShow.InitData(-1, -1);
    }

    /// <summary>Appends the eight stand points "round/pos1".."pos8" of an open tank.</summary>
    public void CheckPos(FishPond pond)
    {
        if (!pond.IsUnlock()) return;
        var round = pond.Transform.Find("round");
        if (round == null) return;
        foreach (var name in StandPointNames)
        {
            var point = round.Find(name);
            if (point == null) continue;
            var record = spare.Count > 0 ? spare.Pop() : new FishPondPos();
            record.fishPondId = pond.Index;
            record.pos = point.Position;
            record.fishId = pond.fishId;
            pos.Add(record);
        }
    }

    /// <summary>Rebuilds the stand points; records reserved before stay reserved until released.</summary>
    public void CheckFishPondPos()
    {
        if (fishPonds.Count == 0) return;
        foreach (var record in pos)
            if (!record.handedOut) spare.Push(record);
        pos.Clear();
        foreach (var pond in fishPonds)
        {
            pond.CheckState(false);
            CheckPos(pond);
        }
        Outoforder(pos);
    }

    /// <summary>The first free stand point, in list order, not at the position of <paramref name="lastpos"/>; reserved.</summary>
    public FishPondPos? GetRandFishPondPos(FishPondPos? lastpos)
    {
        if (pos.Count == 0)
        {
            Debugs.LogError("pos.Count == 0");
            return null;
        }
        if (usedPos.Count == pos.Count)
        {
            Debugs.LogError("usedPos.Count == pos.Count");
            return null;
        }
        foreach (var point in pos)
        {
            if (usedPos.Contains(point)) continue;
            if (lastpos != null && Vector3.DistanceSquared(point.pos, lastpos.pos) < 1e-10f) continue;
            usedPos.Add(point);
            point.handedOut = true;
            return point;
        }
        Debugs.LogError("rand == -1");
        return null;
    }

    /// <summary>Frees a reserved record; a record freed twice, or never reserved, changes nothing.</summary>
    public void ReleaseFishPondPoint(FishPondPos? point)
    {
        if (point != null) usedPos.Remove(point);
    }

    public bool CanCreateCustomer()
    {
        var open = false;
        var stocked = false;
        foreach (var pond in fishPonds)
        {
            open |= pond.IsUnlock();
            stocked |= pond.Num > 0;
        }
        return open && stocked && usedPos.Count != pos.Count;
    }

    public int GetHallFishCount() => fishShow.Exists() ? fishShow!.AllFish.Count : 0;

    public int GetFishCount(int fishId)
    {
        foreach (var pond in fishPonds)
            if (pond.fishId == fishId) return pond.Num;
        Debugs.LogError("GetFishCountId Error: " + SavedText.Of(fishId));
        return 0;
    }

    /// <summary>The tank at that index hands its last fish to the buyer; false when it has none.</summary>
    public bool GotFishByPondId(int fishPondIndex, NpcCustomer buyer)
        => fishPondIndex >= 0 && fishPondIndex < fishPonds.Count && fishPonds[fishPondIndex].RemoveFish(buyer);

    /// <summary>The customer waits at the back of that tank's line for its next fish.</summary>
    public void WaitForFish(int fishPondId, NpcCustomer people)
    {
        if (fishPondId >= 0 && fishPondId < fishPonds.Count) fishPonds[fishPondId].WaitPeople.Enqueue(people);
    }

    /// <summary>Shuffles in place: each index in turn swaps with one drawn from 0 to n - 2, so the last never stays last.</summary>
    public static List<T> Outoforder<T>(List<T> bag)
    {
        var n = bag.Count;
        for (var i = 0; i < n; i++)
        {
            var j = Rand.Range(0, n - 1);
            if (i != j) (bag[i], bag[j]) = (bag[j], bag[i]);
        }
        return bag;
    }
}

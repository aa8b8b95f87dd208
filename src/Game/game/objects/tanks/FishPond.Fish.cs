using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class FishPond
{
    /// <summary>
    /// One fish into the tank (out of the backpack unless <paramref name="isnofrom"/>), while it has room: 10 in a
    /// tank, 20 in the show tank in all. The stand points are rebuilt and a splash sounds.
    /// </summary>
    public void AddFish(int fishid, bool isnofrom)
    {
        if (isShow ? _leveldata?.GetAllShowNum() >= MaxShowFish : Num >= MaxFish) return;
        var fish = CurrentLevel.Main?.AddFishToTank(this, fishid, isnofrom);
        if (fish == null) return;
        AllFish.Add(fish);
        if (NextWaiting() is { } waiting) waiting.GotFish();
        else GetComponentInParent<FishPondController>()?.CheckFishPondPos();
        var sound = isShow ? SoundType.FishInHall : Rand.Value switch
        {
            > 0.6f => SoundType.FishInFishPond1,
            > 0.3f => SoundType.FishInFishPond2,
            _ => SoundType.FishInFishPond3,
        };
        SoundManager.Ins?.PlayVoice((int)sound);
    }

    /// <summary>The first waiting customer still there.</summary>
    private NpcCustomer? NextWaiting()
    {
        while (WaitPeople.TryDequeue(out var customer))
            if (customer.Exists() && customer.GameObject.ActiveInHierarchy) return customer;
        return null;
    }

    /// <summary>
    /// Hands the last fish to the customer through the level, which lowers and saves the count and lets the
    /// customer carry it; the stand points are rebuilt. False from an empty tank.
    /// </summary>
    public bool RemoveFish(NpcCustomer people)
    {
        if (AllFish.Count == 0)
        {
            Debugs.LogError("AllFish.Count == 0");
            return false;
        }
        var fish = AllFish[^1];
        if (CurrentLevel.Main?.RemoveFishFromTank(this, people, fish) != true) return false;
        AllFish.RemoveAt(AllFish.Count - 1);
        GetComponentInParent<FishPondController>()?.CheckFishPondPos();
        return true;
    }

    /// <summary>One fish of kind <paramref name="id"/> swimming in this tank, made by the level.</summary>
    private FishCtrl? MakeFish(int id, string name)
    {
        var fish = CurrentLevel.Main?.CreatFish(id);
        if (fish == null) return null;
        fish.Name = name;
        fish.NowFishState = FishState.Pond;
        fish.SetAnimState(FishAnimState.Swim);
        var at = SetCenterPos();
        fish.Transform.Position = at;
        fish.SetTankArea(this, at.Y);
        AllFish.Add(fish);
        return fish;
    }

    /// <summary>Makes the fish objects that the saved count shows and the tank does not hold yet.</summary>
    private void MakeMissingFish()
    {
        while (Num > AllFish.Count)
            if (MakeFish(fishId, "p_fish_" + SavedText.Of(Index) + "_" + SavedText.Of(fishId)) == null) return;
    }

    /// <summary>The show tank's fish of every kind of the level's show list, as many as the saved counts.</summary>
    private void MakeShowFish(IReadOnlyList<int> showfish)
    {
        for (var i = 0; i < showfish.Count; i++)
        {
            var c = showfish[i];
            AllShowID.Add(c);
            ShowIDTIndex[c] = i;
            var count = _leveldata != null && i < _leveldata.ShowCount.Length ? _leveldata.ShowCount[i] : 0;
            for (var n = 0; n < count; n++)
                if (MakeFish(c, "s_fish_" + SavedText.Of(i) + "_" + SavedText.Of(c)) == null) break;
        }
    }
}

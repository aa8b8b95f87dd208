using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class FishPond
{
    /// <summary>One fish of kind <paramref name="id"/> swimming in this tank, made by the level.</summary>
    private FishCtrl? MakeFish(int id, string name)
    {
        var level = CurrentLevel.Main;
        var go = level?.CreatFish(id);
        if (go == null) return null;
        var fish = go.GetComponent<FishCtrl>();
        if (fish == null)
        {
            fish = go.AddComponent<FishCtrl>();
            fish.areapos = level!.AreaOf(id);
            fish.Init(id);
        }
        go.Name = name;
        fish.NowFishState = FishState.Pond;
        fish.SetAnimState(FishAnimState.Swim);
        var at = SetCenterPos();
        go.Transform.Position = at;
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

using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    private const float FillGap = 0.3f;
    private const int FirstShowGuideStep = 22;

    /// <summary>
    /// Puts <paramref name="count"/> fish into a tank one every 0.3 s, the first at once, each only while the
    /// tank has room (10 fish, or 20 show fish in all); the rest stay where they were. The steps belong to the
    /// level, so they stop with it.
    /// </summary>
    public void PutFishInTank(int fishid, int count, FishPond tankctrl, bool isnofrom)
    {
        StartCoroutine(Fill(fishid, count, tankctrl, isnofrom));
        var guide = GuideManager.Ins;
        if (guide.currentGuideId == 5) guide.ShowNextGuide();
        // Once per step: a second tank filled meanwhile must not bury the third tank again where it lies buried.
        else if (guide.currentGuideId == 14) SourceManager.Ins?.WaitInvoke(count * FillGap + 0.5f, () =>
        {
            if (guide.currentGuideId == 14) guide.ShowGuide(15);
        });
    }

    private IEnumerator Fill(int fishid, int count, FishPond tank, bool isnofrom)
    {
        for (var i = 0; i < count; i++)
        {
            if (i > 0) yield return new WaitForSeconds(FillGap);
            if (!tank.Exists()) yield break;
            if (HasRoom(tank)) tank.AddFish(fishid, isnofrom);
        }
    }

    private bool HasRoom(FishPond tank)
    {
        if (!tank.isShow) return tank.Num < FishPond.MaxFish;
        tank.ShowTankShowEffect(false);
        return SceneData.GetAllShowNum() < FishPond.MaxShowFish;
    }

    /// <summary>
    /// One fish into a tank: the first-time reports, out of the backpack unless it is a reward, counted in the
    /// level's record (the show counts for the show tank; the first show fish opens the hall to the viewers),
    /// then a swimming fish that flies from the player into the water with a splash, and leaves the glass pack.
    /// </summary>
    public FishCtrl? AddFishToTank(FishPond tankctrl, int fid, bool isnofrom)
    {
        FirstTime("FirstAddFishToTank", () => FishConst.FirstAddFishToTank = 1);
        if (fid == 2) FirstTime("FirstAddF2");
        var data = LocalDataManager.Ins;
        SaveStore.Atomic(() =>
        {
            if (!isnofrom) data.TakeFishOut(fid);
            if (!tankctrl.isShow) SceneData.FishCount[tankctrl.Index]++;
            else if (ShowIndex(tankctrl, fid) is var i and >= 0)
            {
                if (SceneData.GetAllShowNum() == 0) viewers?.OnFishPondShowAvailable(tankctrl.GameObject);
                CountShowFish(i);
            }
            data.SaveCurrentLevelData();
        });
        if (!isnofrom) Player.Ins?.CheckPackMax();
        var fish = CreatFish(fid);
        if (fish == null) return null;
        fish.Name = "f" + fid + "_" + tankctrl.Index;
        fish.NowFishState = FishState.Pond;
        fish.SetAnimState(FishAnimState.Swim);
        var centre = tankctrl.SetCenterPos();
        fish.SetTankArea(tankctrl, centre.Y);
        var t = fish.Transform;
        t.Position = Player.Ins is { } player ? player.Transform.Position : centre;
        if (Vector3.DistanceSquared(t.Position, centre) > 1e-10f) t.LookAt(centre);
        var tween = TweenPosition.BeginParabola(fish.GameObject, FillGap, centre + new Vector3(Rand.Range(-0.1f, 0.1f), 0f, Rand.Range(-0.1f, 0.1f)), 7f);
        if (tween != null) tween.method = UITweener.Method.Parab;
        SourceManager.Ins?.WaitInvoke(FillGap, () =>
        {
            VibrationController();
            CreatWaterSpray(new Vector3(centre.X, tankctrl.waterh, centre.Z));
        });
        // A reward never was in the backpack, so it takes no fish out of the glass pack.
        if (!isnofrom) Player.Ins?.RemoveGlassFish(fid);
        return fish;
    }

    /// <summary>A customer takes a fish out of an ordinary tank: its count goes down and is saved, and the customer carries the fish; false when the count is 0.</summary>
    public bool RemoveFishFromTank(FishPond tankctrl, NpcCustomer _people, FishCtrl fish)
    {
        if (tankctrl.isShow || SceneData.FishCount[tankctrl.Index] <= 0)
        {
            Debugs.LogError("no fish");
            return false;
        }
        SceneData.FishCount[tankctrl.Index]--;
        LocalDataManager.Ins.SaveCurrentLevelData();
        _people.PlayGotFishAnim(fish);
        return true;
    }

    /// <summary>A show kind's place in the show tank's list, or in the level row's when the tank has none yet.</summary>
    private int ShowIndex(FishPond show, int fid)
        => show.ShowIDTIndex.TryGetValue(fid, out var i) ? i : SceneInfo.showfish.IndexOf(fid);

    /// <summary>
    /// A show fish counts in the record whenever it goes in and, the first of its kind, is announced; the very first
    /// one of the game at the tutorial's show step is announced once the camera has flown to the viewers.
    /// </summary>
    private void CountShowFish(int i)
    {
        SceneData.ShowCount[i]++;
        var prefs = SaveStore.Current;
        var first = prefs.GetInt("FirstShowFish", 0) == 0;
        if (first) FirstTime("FirstShowFish");
        var points = Find(LevelPaths.ViewerPoints)?.Transform;
        if (!first || GuideManager.Ins.currentGuideId != FirstShowGuideStep || points is not { ChildCount: > 3 })
        {
            ctrl_main.Ins?.ShowNewLegendaryDialog(i);
            return;
        }
        LookAtTarget(points.GetChild(3).Position, 2f, 4f, 0f, 1.5f, null, () =>
        {
            ctrl_main.Ins?.ShowNewLegendaryDialog(i);
            GuideManager.Ins.ShowGuide(25);
        });
    }
}

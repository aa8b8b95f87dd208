using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    private const int SprayPoolSize = 5;
    private const int SprayPoolClearTime = 180;
    private const int GoldFishGuideStep = 16;

    /// <summary>The last gold fish of the day put in the sea, while any swims there.</summary>
    public GameObject? goldfish;

    private int goldAlive;

    /// <summary>
    /// The player caught a fish: first-catch report, daily tasks, the sea refilled, the backpack, the day's
    /// gold count, the leaderboard and the catch sound. The gold fish never goes in the backpack, and the
    /// day's gold count stops at 0.
    /// </summary>
    public void CatchFish(int id)
    {
        FirstTime("FirstCatchFish", () => FishConst.FirstCatchFish = 1);
        var row = TableManager.Ins.tabData.fishByid[id];
        var data = LocalDataManager.Ins;
        switch (row.ntype)
        {
            case 4:
                data.AddDailyTaskProgress(DailyTaskType.CATCH_SHOW_FISH, 1);
                ctrl_main.Ins?.ShowGoldFishUI(true);
                break;
            case 2:
                data.AddDailyTaskProgress(DailyTaskType.CATCH_SHOW_FISH, 1);
                break;
            case 1:
                data.AddDailyTaskProgress(DailyTaskType.CATCH_FISH, 1);
                break;
        }
        RemoveFish(id);
        CheckNormalFish();
        var packed = data.PushFishIn(id);
        if (id == GoldFishId)
        {
            SceneData.TodyGoldCount = Math.Max(0, SceneData.TodyGoldCount - 1);
            SaveStore.Current.SetInt("TodyGoldCount_" + SceneData.id, SceneData.TodyGoldCount);
        }
        Player.Ins?.CheckPackMax();
        data.AddFishToRankData();
        SoundManager.Ins?.PlayVoice((int)SoundType.CatchFish);
        VibrationController();
        if (row.ntype == 2)
        {
            fishPonds?.fishShow?.ShowTankShowEffect(true);
            if (SceneInfo.id == 1 && id == 51 && GuideManager.Ins.currentGuideId == 20) GuideManager.Ins.ShowGuide(21);
        }
        if (packed && id != GoldFishId) Player.Ins?.AddGlassFish(id);
    }

    /// <summary>One fish of <paramref name="id"/> left the sea; a gold fish is counted apart from the kinds of the sea.</summary>
    public void RemoveFish(int id)
    {
        if (id == GoldFishId)
        {
            if (goldAlive > 0 && --goldAlive == 0) goldfish = null;
            return;
        }
        if (dicAllFish.TryGetValue(id, out var n)) dicAllFish[id] = n - 1;
        else Debugs.LogError(id + " is null");
    }

    /// <summary>The day's gold fish, once the tutorial is past its gold step and while the day's count lasts.</summary>
    private void SpawnGoldFish()
    {
        if (goldfish != null || LocalDataManager.Ins.CurrentGuideId <= GoldFishGuideStep) return;
        for (var i = 0; i < SceneData.TodyGoldCount; i++)
        {
            if (CreatFish(GoldFishId) is not { } fish) break;
            fish.NowFishState = FishState.Normal;
            fish.SetAnimState(FishAnimState.Swim);
            fish.CreatItemUI();
            goldfish = fish.GameObject;
            goldAlive++;
        }
    }

    /// <summary>A water splash at <paramref name="pos"/>, handed back to its pool after a second.</summary>
    public void CreatWaterSpray(Vector3 pos)
    {
        var template = GameManager.Ins?.Pre_RW_spray;
        if (template == null) return;
        var spray = Util.Ins.GetPoolObj(template, SprayPoolSize, SprayPoolClearTime);
        if (spray == null) return;
        spray.Transform.Position = pos;
        SourceManager.Ins?.RunCoroutine(DelayInvoker.Invoke(ReleaseSpray, spray, 1f));
    }

    private static readonly Action<object> ReleaseSpray = static spray =>
    {
        if (GameManager.Ins?.Pre_RW_spray is { } template) Util.Ins.ReleasetPoolObj(template.Name, (GameObject)spray);
    };

    /// <summary>Asks the device to vibrate while the vibration option is on.</summary>
    public void VibrationController()
    {
        if (LocalDataManager.Ins.HasOption(Options.VIBRATION)) PlatSDKInterface.Instance.ShowTips("");
    }

    /// <summary>Runs a first-time milestone once: stored as 1 under its key and reported under the same name.</summary>
    private static void FirstTime(string key, Action? mirror = null)
    {
        var prefs = SaveStore.Current;
        if (prefs.GetInt(key, 0) != 0) return;
        prefs.SetInt(key, 1);
        mirror?.Invoke();
        PlatSDKInterface.Instance.SubmitEventReport(key);
    }
}

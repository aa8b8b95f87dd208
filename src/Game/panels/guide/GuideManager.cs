using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The tutorial's step machine. Each step is started where its event happens (a purchase, a full backpack,
/// a closed panel) by <see cref="ShowGuide"/>, which saves the step, clears the pointers and sets the step up.
/// </summary>
public sealed partial class GuideManager : GenericSingleton<GuideManager>
{
    public const int LastStep = 999;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public int currentGuideId => Data.CurrentGuideId;

    /// <summary>Runs the saved step again (every level start).</summary>
    public void Init() => ShowGuide(currentGuideId);

    public void ShowNextGuide() => ShowGuide(currentGuideId + 1);

    /// <summary>
    /// Runs step <paramref name="guildeId"/>: nothing at all past the second level or before a level was loaded;
    /// otherwise the step is saved, the pointers cleared, the level's tutorial-gated triggers set, and the step set up.
    /// On the world map the level is gone and its saved data, still the current one, gives the level id.
    /// </summary>
    public void ShowGuide(int guildeId)
    {
        var level = LevelManager.Instance.Exists() ? LevelManager.Instance : null;
        if (level == null && !LevelSelectManager.Instance.Exists()) return;
        var levelId = level?.SceneData.id ?? Data.GetCurrentLevelData().id;
        if (levelId > 2) return;
        Data.CurrentGuideId = guildeId;
        Log.Info("ShowGuide: " + guildeId);
        if (guildeId == 30) Data.SaveIntData("guide30", 1);
        ctrl_main.Ins?.HideFinger();
        Player.Ins?.HideArrow();
        if (level != null && level.GameObject.ActiveInHierarchy)
        {
            level.HidePointToTarget();
            level.Find(LevelPaths.UpgradeTrigger)?.SetActive(guildeId > 10);
            level.Find("EffectRoot/hallTrigger")?.SetActive(guildeId > 21);
        }
        Debugs.Log("guildeId=" + guildeId);
        if (guildeId <= 27)
        {
            if (level != null) FirstLevelStep(level, guildeId);
        }
        else
        {
            LaterStep(level, levelId, guildeId);
        }
    }

    public void ShowArrowGuide(System.Numerics.Vector3 pos, Action? cb, float r, bool isArriveEnd) => Player.Ins?.ShowArrow(pos, cb, isArriveEnd, r);

    public void ShowArrowGuide(Transform trans, Action? cb, float r, bool isArriveEnd) => Player.Ins?.ShowArrow(trans, cb, isArriveEnd, r);

    /// <summary>The finger on a HUD widget (the callback is not used).</summary>
    public void ShowFingerGuide(Transform trans, Action? cb, bool isfollow) => ctrl_main.Ins?.ShowFinger(trans, isfollow);

    /// <summary>The finger on the HUD at a world position.</summary>
    public void ShowFingerGuide(System.Numerics.Vector3 pos, bool isfollow) => ctrl_main.Ins?.ShowFinger(pos, isfollow);

    /// <summary>Tank <paramref name="n"/> of the level, in level order.</summary>
    private static FishPond? Tank(LevelManager level, int n)
        => level.FishPonds?.fishPonds is { } tanks && n < tanks.Count ? tanks[n] : null;

    private void Arrow(Transform? target, float r, bool ending, Action? arrive = null)
    {
        if (target != null) ShowArrowGuide(target, arrive, r, ending);
    }
}

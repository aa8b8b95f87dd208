using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The entrance of the bonus level ("SceneTrigger/ExtraLevel"): walking in cuts to the stage's bonus scene.</summary>
public sealed class ExtraLevelController : Behaviour
{
    /// <summary>The bonus scene of a stage: "scene/fb_" and the stage in two digits.</summary>
    public static string ScenePath(int stage) => "scene/fb_" + stage.ToString("00", CultureInfo.InvariantCulture);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.GetComponent<Player>() == null || ExtraLevelManager.Instance != null) return;
        var cut = SceneTransformer.Instance;
        if (cut == null) Enter();
        else cut.CutScene(Enter);
    }

    private static void Enter()
    {
        var data = LocalDataManager.Ins;
        SourceManager.Ins?.LoadGameObject(ScenePath(data.Stage), bonus =>
        {
            if (bonus == null || ExtraLevelManager.Instance != null)
            {
                Destroy(bonus);
                return;
            }
            CurrentLevel.Main?.GameObject.SetActive(false);
            Player.Ins?.HideArrow();
            if (data.CurrentGuideId <= 27) GuideManager.Ins.ShowGuide(28);
            bonus.AddComponent<ExtraLevelManager>().Init();
            ctrl_main.Ins?.RefreshUI();
        });
    }
}

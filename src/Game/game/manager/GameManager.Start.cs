/*
 * Takes the game from sign-in to a playable stage. BeginGame, run as a coroutine from Start,
 * requests the shared templates, then waits until the people template and the view manager's load
 * are both done. It next loads the saved stage's scene, opens the main view and only then
 * initialises the level. Load callbacks fill the template fields, and tPeople doubles as the
 * signal that the people are ready. When the people template, the atlases or the scene cannot be
 * had, ReportMissing tells the player and the start ends there.
 */
using System.Collections;
using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class GameManager
{
    public const string PeopleTemplate = "prefabs/allpeople";
    public const string CashTemplate = "prefabs/cashnew";
    public const string GlowEffect = "effects/cj_guang";
    public const string FlashEffect = "effects/shanshuo";

    /// <summary>Seconds the start waits for the shared templates and atlases before it reports what is missing.</summary>
    public const float LoadWaitSeconds = 15f;

    /// <summary>
    /// Filled by OnPeopleLoaded and polled by BeginGame, so a failed people load ends the wait at
    /// once instead of after the full timeout.
    /// </summary>
    private readonly List<string> missingContent = new();

    /// <summary>Sign-in, the shared templates, then the saved stage.</summary>
    private IEnumerator BeginGame()
    {
        if (GameConst.BuildType == 1)
        {
            // The routine does not wait for the login answer; it arrives through OnLoginCb while
            // loading goes on.
            PlatSDKInterface.Instance.SubmitEventReport("Login");
            PlatSDKInterface.Instance.Login();
        }
        else
        {
            OnLoginCb(PlatSDKInterface.LocalLoginAnswer);
        }

        var sources = SourceManager.Ins!;
        sources.Load(PeopleTemplate, typeof(GameObject), obj => OnPeopleLoaded(obj as GameObject));
        sources.Load(CashTemplate, typeof(GameObject), obj => Pre_Cash = Loaded(obj, CashTemplate));
        sources.Load(GlowEffect, typeof(GameObject), obj => Pre_guang = Loaded(obj, GlowEffect));
        Pre_shanshuo = sources.Down<GameObject>(FlashEffect);

        var waitUntil = Time.RealtimeSinceStartup + LoadWaitSeconds;
        // The cash and glow templates are not waited for: if one fails, Loaded logs it, its field
        // stays null and the start continues.
        while (!tPeople.Exists() || ViewManager.Ins?.isLoadOver != true)
        {
            if (missingContent.Contains(PeopleTemplate) || Time.RealtimeSinceStartup > waitUntil)
            {
                // A known failure is named alone; on a timeout everything still outstanding is
                // listed.
                ReportMissing(missingContent.Contains(PeopleTemplate) ? PeopleTemplate : string.Join(", ", StillMissing()));
                yield break;
            }
            yield return new WaitForEndOfFrame();
        }

        // Read once, so the scene that is loaded and the number given to Init agree even if the
        // saved stage changes in between.
        var stage = LocalDataManager.Ins.Stage;
        // The steps nest because each needs the one before: the scene supplies the LevelManager,
        // the main view opens, and then Init runs. The background is hidden only after the level
        // is set up.
        CreatLevelScene(stage, level => ViewManager.Ins!.JumpView(UIID.main, () =>
        {
            level.Init(stage);
            CtrlPlayer?.CheckPackMax();
            level.CheckNormalFish();
            Main.Instance?.ShowBG(false);
            Log.Info($"stage {stage} playable {Application.SinceProcessStart.TotalMilliseconds:F0} ms after the process started");
            LoginPanel.OpenIfAsked();
        }, new viewdata(false, true, true, false, null)));
    }

    /// <summary>Loads the level scene "scene/level" + number at the world origin and hands it to <paramref name="cb"/>.</summary>
    public void CreatLevelScene(int levelid, Action<LevelManager> cb)
    {
        Log.Info("CreatLevelScene: " + levelid.ToString(CultureInfo.InvariantCulture));
        var path = "scene/level" + levelid.ToString(CultureInfo.InvariantCulture);
        SourceManager.Ins!.LoadGameObject(path, level =>
        {
            // On failure the callback is not run, so no view opens and the level is never
            // initialised.
            if (level == null)
            {
                ReportMissing(path);
                return;
            }
            level.Transform.Position = System.Numerics.Vector3.Zero;
            cb(level.AddComponent<LevelManager>());
            ctrl_main.Ins?.RefreshUI();
        });
    }

    private void OnPeopleLoaded(GameObject? people)
    {
        if (people == null)
        {
            missingContent.Add(PeopleTemplate);
            return;
        }
        // The player is instantiated and initialised here, before the level exists; the other
        // children are kept as templates to copy. A child that is not found leaves its field null.
        if (Template(people, "player") is { } player)
        {
            CtrlPlayer = Instantiate(player).AddComponent<Player>();
            CtrlPlayer.Init();
        }
        Pre_worker = Template(people, "worker");
        Pre_customer = Template(people, "customer");
        Pre_customerViewer = Template(people, "customerViewer");
        Pre_BoatPlayer = Template(people, "BoatPlayer");
        Pre_vip_girl = Template(people, "vip_girl");
        Pre_vip_man = Template(people, "vip_man");
        Pre_RW_spray = Template(people, "RW_spray");
        Pre_Feather = Template(people, "Feather");
        Pre_GoldFish = Template(people, "fish_76");
        Pre_food = Template(people, "food");
        // Set last: BeginGame's wait ends on this field, so the player and the templates above
        // must already be in place.
        tPeople = people;
    }

    /// <summary>What the start still waits for: the people template and the shared atlases not yet loaded.</summary>
    private IEnumerable<string> StillMissing()
    {
        if (!tPeople.Exists()) yield return PeopleTemplate;
        var views = ViewManager.Ins;
        // With no view manager both comparisons are true, so both atlas names are reported.
        if (views?.atlas_general == null) yield return ViewManager.GeneralAtlasBundle;
        if (views?.atlas_fishicon == null) yield return ViewManager.FishIconAtlasBundle;
    }

    private static GameObject? Template(GameObject people, string child) => people.Transform.Find(child)?.GameObject;

    private GameObject? Loaded(object? obj, string path)
    {
        if (obj is GameObject go) return go;
        Log.Error("missing template " + path);
        return null;
    }

    /// <summary>Start-up cannot go on: logs what is missing and shows it in the start-up OK box.</summary>
    private void ReportMissing(string what)
    {
        Log.Error("start of play stopped: missing " + what);
        var main = Main.Instance;
        // Without the OK box the log line is the only report.
        if (main?.UIOK == null) return;
        main.ShowBG(true);
        // Both actions handed to the box quit the game, since play cannot continue.
        main.UIOK.CheckUI(MissingText(what), main.gameQuit, main.gameQuit);
    }

    private static string MissingText(string what)
        => (GameConst.LangType == 0 ? "游戏内容缺失，无法开始：" : "Some game content is missing, so play cannot start: ") + what;
}

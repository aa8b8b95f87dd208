/*
 * Checks the two ways back, to the level's entry and from the bonus level to the main one, with a
 * scene cut that needs frames to play out. LevelManagerBase.Ins decides the outcome: while it is
 * the main level both calls do nothing, and once a bonus level is set up it is that level. The
 * return then destroys the bonus level, wakes the main one and runs the action.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Level;

/// <summary>The way back to a level's entry and from the bonus level to the main one.</summary>
public sealed class LevelBaseTests : IDisposable
{
    private readonly LevelFixture level = new();
    private readonly LevelManager main;
    private readonly SceneTransformer cut;

    public LevelBaseTests()
    {
        main = level.Stage(1);
        cut = new GameObject("rig").AddComponent<SceneTransformer>();
    }

    public void Dispose()
    {
        // The reference is static; clearing it first also makes the fixture skip its own handling
        // of that object.
        GameConst.GlobalObj = null;
        level.Dispose();
    }

    [Fact]
    public void On_the_main_level_neither_way_back_runs_its_action()
    {
        var ran = 0;
        Assert.Same(main, LevelManagerBase.Ins);
        main.BackToBornPoint(null!, () => ran++);
        LevelManagerBase.BackToMainScene(() => ran++);
        level.Run(3f);
        Assert.Equal(0, ran);
        Assert.False(cut.isCutting);
        Assert.True(main.GameObject.ActiveSelf);
    }

    [Fact]
    public void From_the_bonus_level_the_cut_brings_the_main_level_back_then_runs_the_action()
    {
        GameConst.GlobalObj = new GameObject("GlobalObj");
        // The global object and the main level are put to sleep by hand, so their being active
        // later shows that the return woke them.
        GameConst.GlobalObj.SetActive(false);
        main.GameObject.SetActive(false);
        var bonus = EngineObject.Instantiate(level.Loader.Load<GameObject>(ExtraLevelController.ScenePath(1))!).AddComponent<ExtraLevelManager>();
        bonus.Init();
        Assert.Same(bonus, LevelManagerBase.Ins);
        var ran = 0;

        LevelManagerBase.BackToMainScene(() => ran++);
        Assert.True(cut.isCutting);
        // Half a second in, the cut is still playing and the action must wait; by three seconds in
        // all it has run once.
        level.Run(0.5f);
        Assert.Equal(0, ran);
        level.Run(2.5f);

        Assert.Equal(1, ran);
        Assert.False(bonus.Exists());
        Assert.Null(ExtraLevelManager.Instance);
        Assert.Same(main, LevelManagerBase.Ins);
        Assert.True(main.GameObject.ActiveSelf);
        Assert.True(GameConst.GlobalObj.ActiveSelf);
        Assert.False(cut.isCutting);
    }
}

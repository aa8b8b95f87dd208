/*
 * Covers the follow rig's step per frame, the curtain cut and the orbit camera's angle limit. The
 * constructor builds a rig with a camera pitched 45 degrees below it and publishes both through
 * GameConst, where the code under test finds them. The world starts without a player, and the one
 * test that needs the controls builds its own. Cut tests step one frame after adding
 * SceneTransformer, then run the clock through fade in, action and fade out.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>The follow rig and the curtain cut.</summary>
public sealed class CameraTests : IDisposable
{
    private readonly PlayerWorld world = new(withPlayer: false);
    private readonly Transform rig;
    private readonly Camera camera;

    public CameraTests()
    {
        rig = new GameObject("tCamera").Transform;
        camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.SetParent(rig, false);
        camera.Transform.LocalEulerAngles = new Vector3(45f, 0f, 0f);
        GameConst.MCam = camera;
        GameConst.tCamera = rig;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The fraction is ten times the frame time, held at 1: 1/60 gives 1/6, 0.1 just reaches the
    /// goal, and 0.5 would give 5 but must stop there too.
    /// </summary>
    public static TheoryData<double, float> FrameTimes => new()
    {
        { 1.0 / 60.0, 1f / 6f },
        { 1.0 / 30.0, 1f / 3f },
        { 0.1, 1f },
        { 0.5, 1f },
    };

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void TheRigCoversTenTimesTheFrameTimeOfTheWayNeverMore(double dt, float fraction)
    {
        var host = new HeadlessHost(world.Save.World, dt) { RecordDraws = false };
        var follow = CamFollowBack.Ins!;
        follow.InitData();
        var target = new GameObject("target").Transform;
        target.Position = new Vector3(10f, 0f, 20f);
        follow.SetTarget(target, 50f);
        Assert.Equal(30f, follow.distance);
        Assert.Equal(60f, camera.FieldOfView);

        // The goal lies 30 units behind the target along the camera's view. The rig starts at the
        // origin, so one step must land on the lerp from zero.
        var goal = target.Position - 30f * camera.Transform.Forward;
        host.StepFrame();

        var expected = Vector3.Lerp(Vector3.Zero, goal, fraction);
        Assert.True(Vector3.Distance(expected, rig.Position) < 1e-3f, $"{rig.Position} vs {expected}");
    }

    [Fact]
    public void TheCurtainCoversRunsTheActionOnceAndUncovers()
    {
        var template = new GameObject("curtain");
        PlayerWorld.Child(template, "quad", Vector3.Zero).AddComponent<MeshRenderer>();
        // The template has to be registered before the component's first frame, which builds the
        // curtain from it.
        world.Templates.Add(SceneTransformer.CurtainPath, template);
        var cut = new GameObject("rig").AddComponent<SceneTransformer>();
        world.Frames(1);
        Assert.False(cut.curtain!.ActiveSelf);
        Assert.Same(camera.Transform, cut.curtain.Transform.Parent);
        Assert.Equal(new Vector3(0f, 0f, 0.25f), cut.curtain.Transform.LocalPosition);

        var runs = 0;
        var alphaAtAction = 0f;
        var dropped = 0;
        cut.CutScene(() =>
        {
            runs++;
            alphaAtAction = cut.curtainRenderer!.Material.Color.A;
        });
        // Asked for while the first cut is running, this one is discarded, not queued, so its
        // action must not run even after the first has ended.
        cut.CutScene(() => dropped++);
        world.Frames(2);
        Assert.True(cut.curtain.ActiveSelf);
        // Each fade takes about a second: half way the curtain is partly opaque and the action has
        // not run. It runs only at alpha 1, so the change it makes is hidden.
        world.Run(0.5);
        Assert.Equal(0, runs);
        Assert.InRange(cut.curtainRenderer!.Material.Color.A, 0.4f, 0.7f);
        world.Run(0.6);
        Assert.Equal(1, runs);
        Assert.Equal(1f, alphaAtAction);
        Assert.True(cut.isCutting);
        world.Run(1.1);

        Assert.Equal(1, runs);
        Assert.Equal(0, dropped);
        Assert.False(cut.isCutting);
        Assert.False(cut.curtain.ActiveSelf);
        Assert.Equal(0f, cut.curtainRenderer.Material.Color.A);
    }

    [Fact]
    public void ACutWithoutAnActionStillFadesInAndOut()
    {
        var cut = new GameObject("rig").AddComponent<SceneTransformer>();
        world.Frames(1);
        cut.CutScene(null);
        world.Run(2.2);
        Assert.False(cut.isCutting);
    }

    public static TheoryData<bool, bool> PopsAtTheEnd => new() { { false, true }, { true, false } };

    [Theory]
    [MemberData(nameof(PopsAtTheEnd))]
    public void TheCutGivesTheControlsBackOnlyWhenNoPopUpIsOpen(bool popOpen, bool controlsBack)
    {
        var player = PlayerWorld.BuildPlayer();
        player.Init();
        var pop = new GameObject("PopTest").AddComponent<TestPanel>();
        pop.GameObject.SetActive(false);
        var cut = new GameObject("rig").AddComponent<SceneTransformer>();
        world.Frames(1);
        cut.CutScene(() =>
        {
            // The panel opens while the curtain covers the view, so the check for open pop-ups
            // must come at the end of the cut, not at its start.
            if (popOpen) pop.Show(true);
        });
        world.Run(2.2);

        Assert.False(cut.isCutting);
        Assert.Equal(controlsBack, player.roleboyctrl!.Enabled);
        pop.Show(false);
    }

    private sealed class TestPanel : UICtrlBase
    {
    }

    /// <summary>
    /// The first row adds a turn, -400 + 360 = -40, which already lies within the limits. The
    /// others need no turn: 100 is cut to 80, 10 is raised to 20, and 50 passes unchanged.
    /// </summary>
    public static TheoryData<float, float, float, float> Angles => new()
    {
        { -400f, -360f, 360f, -40f },
        { 100f, 20f, 80f, 80f },
        { 10f, 20f, 80f, 20f },
        { 50f, 20f, 80f, 50f },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void AnglesComeBackOneTurnThenClamp(float angle, float min, float max, float expected)
        => Assert.Equal(expected, OrbitCamera.ClampAngle(angle, min, max));
}

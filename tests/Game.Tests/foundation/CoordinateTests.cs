/*
 * Checks conversions between world, screen and viewport points, then helpers for transforms, child
 * destruction and clip lengths. Each test case gets a fresh TestWorld with a 1280 by 720 screen
 * and a tilted camera, and Dispose tears the world down afterwards. Expected values are either
 * worked out from the screen or texture size or obtained by converting a point there and back. The
 * AssertNear pair compares by distance, to allow for float rounding.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class CoordinateTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world is there when the camera
    /// object is created.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly Camera camera;

    public CoordinateTests()
    {
        world.World.Services.App.ScreenWidth = 1280;
        world.World.Services.App.ScreenHeight = 720;
        // Several tests pass no camera to the conversions, which then have to find this one by
        // themselves.
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(2, 10, -10);
        // Tilted and turned, so that the view axes match no world axis and a mix-up between them
        // would show.
        go.Transform.LocalEulerAngles = new Vector3(45, 30, 0);
        camera = go.AddComponent<Camera>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void APointStraightAheadIsTheScreenCentre()
    {
        // A point on the view axis projects to the middle at any distance in front of the camera;
        // 7 is just one such distance.
        var ahead = camera.Transform.Position + camera.Transform.Forward * 7f;
        AssertNear(new Vector2(640, 360), CTUtils.World2Screen(ahead));
        AssertNear(new Vector2(0.5f, 0.5f), CTUtils.World2Viewport(ahead, camera));
    }

    [Fact]
    public void WorldAboveTheViewCentreIsHigherOnTheScreen()
    {
        var ahead = camera.Transform.Position + camera.Transform.Forward * 7f;
        var screen = CTUtils.World2Screen(ahead + camera.Transform.Up);
        // Screen Y grows upwards. Moving along the camera's own Up leaves X at 640, which world up
        // need not do for every camera.
        Assert.True(screen.Y > 360f);
        Assert.Equal(640f, screen.X, 2);
    }

    /// <summary>
    /// Covers both projections, including a corner of the screen (1280, 0) and the exact centre.
    /// </summary>
    public static TheoryData<bool, float, float, float> ScreenPoints => new()
    {
        { false, 100, 600, 5 },
        { false, 1280, 0, 20 },
        { true, 300, 200, 8 },
        { true, 640, 360, 1 },
    };

    [Theory]
    [MemberData(nameof(ScreenPoints))]
    public void ScreenToWorldAndBackAgree(bool orthographic, float x, float y, float depth)
    {
        camera.Orthographic = orthographic;
        // No camera is passed here but one is passed on the way back, so the points agree only if
        // both calls use the same camera.
        var world = CTUtils.Screen2World(new Vector3(x, y, depth));
        var local = camera.Transform.InverseTransformPoint(world);
        // Depth is measured along the camera's forward axis, not as the straight distance to the
        // point, so it equals the local Z wherever the point lies on the screen.
        Assert.Equal(depth, local.Z, 3);
        AssertNear(new Vector2(x, y), CTUtils.World2Screen(world, camera));
    }

    [Fact]
    public void ScreenAndViewportScaleByTheScreenSize()
    {
        // 320 / 1280 = 0.25 and 360 / 720 = 0.5; in the other direction 0.1 * 720 = 72.
        AssertNear(new Vector2(0.25f, 0.5f), CTUtils.Screen2Viewport(new Vector2(320, 360)));
        AssertNear(new Vector2(1280, 72), CTUtils.Viewport2Screen(new Vector2(1, 0.1f)));
    }

    [Fact]
    public void ACameraThatDrawsIntoATextureUsesTheTexturePixels()
    {
        var go = new GameObject("effect camera");
        go.Transform.Position = new Vector3(0, 1, 0);
        var effect = go.AddComponent<Camera>();
        // The size differs from the screen's in both directions, so using the screen by mistake
        // gives other numbers: here 50 / 200 = 0.25, 50 / 100 = 0.5 and 0.1 * 100 = 10.
        effect.TargetTexture = new RenderTexture(200, 100);
        var ahead = go.Transform.Position + go.Transform.Forward * 4f;

        AssertNear(new Vector2(100, 50), CTUtils.World2Screen(ahead, effect));
        AssertNear(new Vector2(0.25f, 0.5f), CTUtils.Screen2Viewport(new Vector2(50, 50), effect));
        AssertNear(new Vector2(200, 10), CTUtils.Viewport2Screen(new Vector2(1, 0.1f), effect));
        var world = CTUtils.Screen2World(new Vector3(20, 90, 6), effect);
        Assert.Equal(6f, go.Transform.InverseTransformPoint(world).Z, 3);
        AssertNear(new Vector2(20, 90), CTUtils.World2Screen(world, effect));
    }

    [Fact]
    public void ScreenPointToWorldUsesTheTargetDepthAlongTheView()
    {
        // The call below takes no camera, so the test supplies one through this static.
        GameConst.MCam = camera;
        // The target stands 3 units to the right of the view axis. The expected point lacks that
        // offset, because only the depth of 12 comes from the target while the direction comes
        // from the screen point.
        var target = camera.Transform.Position + camera.Transform.Forward * 12f + camera.Transform.Right * 3f;
        var hit = Util.Ins.MyScreenPointToWorldPoint(new Vector3(640, 360, 0), target);
        AssertNear(camera.Transform.Position + camera.Transform.Forward * 12f, hit);
    }

    /// <summary>
    /// Each change starts from (1, 2, 3), so a component that was overwritten by accident differs
    /// from its expected value.
    /// </summary>
    public static TheoryData<Action<Transform>, Vector3> LocalPositionChanges => new()
    {
        { t => t.SetLocalPosX(9), new Vector3(9, 2, 3) },
        { t => t.SetLocalPosY(9), new Vector3(1, 9, 3) },
        { t => t.SetLocalPosZ(9), new Vector3(1, 2, 9) },
        { t => t.SetLocalPosXY(8, 9), new Vector3(8, 9, 3) },
        { t => t.SetLocalPosXZ(8, 9), new Vector3(8, 2, 9) },
        { t => t.SetLocalPosYZ(8, 9), new Vector3(1, 8, 9) },
    };

    [Theory]
    [MemberData(nameof(LocalPositionChanges))]
    public void LocalPositionChangesKeepTheOtherComponents(Action<Transform> change, Vector3 expected)
    {
        var t = new GameObject("t").Transform;
        t.LocalPosition = new Vector3(1, 2, 3);
        change(t);
        Assert.Equal(expected, t.LocalPosition);
        Assert.Equal((expected.X, expected.Y, expected.Z), (t.GetLocalPosX(), t.GetLocalPosY(), t.GetLocalPosZ()));
    }

    [Fact]
    public void DestroyChildrenDetachesAtOnceAndDestroysAtTheEndOfTheFrame()
    {
        var parent = new GameObject("list").Transform;
        // A parent without children must be accepted.
        parent.DestroyChildren();
        var children = Enumerable.Range(0, 3).Select(i => new GameObject("c" + i)).ToList();
        foreach (var c in children) c.Transform.SetParent(parent);

        parent.DestroyChildren();
        Assert.Equal(0, parent.ChildCount);
        // The children have left the parent but still exist; they go only when the frame is
        // stepped.
        Assert.All(children, c => Assert.True(c.Exists()));
        world.Host.StepFrame();
        Assert.All(children, c => Assert.False(c.Exists()));
    }

    /// <summary>
    /// Two states hold a clip named "Waving", of 1.5 and 4 seconds, and the first one counts. Names
    /// match by exact case, and an unknown, empty or null name gives 0, as does a missing animator
    /// or controller.
    /// </summary>
    public static TheoryData<bool, bool, string?, float> ClipLengths => new()
    {
        { true, true, "Waving", 1.5f },
        { true, true, "Looking", 2f },
        { true, true, "waving", 0f },
        { true, true, "Running", 0f },
        { true, true, "", 0f },
        { true, true, null, 0f },
        { true, false, "Waving", 0f },
        { false, false, "Waving", 0f },
    };

    [Theory]
    [MemberData(nameof(ClipLengths))]
    public void ClipLengthIsTheFirstClipOfExactlyThatName(bool withAnimator, bool withController, string? clip, float expected)
    {
        Animator? animator = null;
        if (withAnimator)
        {
            animator = new GameObject("walker").AddComponent<Animator>();
            if (withController)
            {
                // "Idle" has no clip, so the search has to pass over an empty state before it
                // reaches the others.
                animator.RuntimeAnimatorController = new AnimatorController()
                    .AddState("Idle", null)
                    .AddState("Wave", new AnimationClip("Waving", 1.5f, false))
                    .AddState("Look", new AnimationClip("Looking", 2f, true))
                    .AddState("WaveAgain", new AnimationClip("Waving", 4f, false));
            }
        }
        Assert.Equal(expected, Extension.GetClipLength(animator, clip));
    }

    [Fact]
    public void ClipLengthOfADestroyedAnimatorIsZero()
    {
        var go = new GameObject("walker");
        var animator = go.AddComponent<Animator>();
        animator.RuntimeAnimatorController = new AnimatorController().AddState("Wave", new AnimationClip("Waving", 1.5f, false));
        // The C# reference stays non-null after this, so a plain null check would not be enough to
        // return 0.
        EngineObject.DestroyImmediate(go);
        Assert.Equal(0f, Extension.GetClipLength(animator, "Waving"));
    }

    [Fact]
    public void InlinePointsRoundTripThroughAnObject()
    {
        var t = new GameObject("t").Transform;
        t.Position = new Vector3(3, -1, 2);
        t.LocalEulerAngles = new Vector3(0, 90, 0);
        t.LocalScale = new Vector3(2, 2, 2);
        var p = new Vector3(1, 2, 3);
        // Position, rotation and scale all differ from their defaults, so applying them in the
        // wrong order would give another point. The second check undoes the first and must return
        // p.
        AssertNear(t.TransformPoint(p), InlineUtil.TransformPoint2World(t, p));
        AssertNear(p, InlineUtil.TransformWorld2Point(t, InlineUtil.TransformPoint2World(t, p)));
    }

    /// <summary>
    /// The tolerance is 0.01 for screen and viewport points, ten times wider than the one for world
    /// points.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
        => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"expected {expected}, got {actual}");
}

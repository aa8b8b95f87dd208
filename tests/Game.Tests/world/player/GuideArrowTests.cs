/*
 * Checks the arrow that leads the player to a place and the key the player carries. ShowArrow
 * takes a fixed point or a Transform followed live, an arrival action, a flag that ends the arrow
 * at arrival, and the arrival radius. The tests move the player or the target and step frames,
 * since distance is judged per frame. Arrive counts how often the action ran.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>The guide arrow toward a point or a node, and the carried key.</summary>
public sealed class GuideArrowTests : IDisposable
{
    private readonly PlayerWorld world = new();
    private int arrivals;

    private FishShore.Game.Player P => world.Player;

    public void Dispose() => world.Dispose();

    private void Arrive() => arrivals++;

    [Fact]
    public void TheArrowIsBuiltDetachedWithItsOwnScrollingMaterial()
    {
        Assert.NotNull(P.arrow);
        Assert.Null(P.arrowTrans!.Parent);
        Assert.False(P.lineRenderer!.Enabled);
        Assert.Equal(new Vector2(0.8f, 1f), P.arrowMat!.MainTextureScale);

        P.ShowArrow(new Vector3(0f, 0f, 20f), Arrive, true, 3f);
        world.Frames(2);
        Assert.True(P.lineRenderer.Enabled);
        // The arrow is stretched along Z to the distance, here 20, while its texture scrolls by
        // 0.06 over two frames.
        Assert.Equal(new Vector3(1f, 1f, 20f), P.arrowTrans.LocalScale, new Vector3Comparer(1e-3f));
        Assert.Equal(-0.06f, P.arrowMat.MainTextureOffset.X, 4);
    }

    [Fact]
    public void AOneShotArrowEndsAtArrivalAndRunsItsActionOnce()
    {
        P.ShowArrow(new Vector3(0f, 0f, 10f), Arrive, true, 3f);
        world.Frames(1);
        // Two units remain, inside the radius of 3, so this frame ends the arrow. Moving back to
        // ten units away must not revive it.
        P.Transform.Position = new Vector3(0f, 0f, 8f);
        world.Frames(1);
        Assert.Equal(1, arrivals);
        Assert.False(P.showArrow);

        P.Transform.Position = Vector3.Zero;
        world.Frames(3);
        Assert.Equal(1, arrivals);
        Assert.False(P.lineRenderer!.Enabled);
    }

    [Fact]
    public void ALastingArrowComesBackOutsideTheRadiusButActsOnlyOnce()
    {
        var target = new GameObject("target").Transform;
        // The target starts inside the radius, so the action runs on the first frame. At 12 units
        // the arrow returns, and at 1 unit it arrives again without a second action.
        target.Position = new Vector3(0f, 0f, 2f);
        P.ShowArrow(target, Arrive, false, 3f);
        world.Frames(1);
        Assert.Equal(1, arrivals);
        Assert.False(P.showArrow);

        target.Position = new Vector3(0f, 0f, 12f);
        world.Frames(2);
        Assert.True(P.showArrow);
        Assert.True(P.lineRenderer!.Enabled);
        target.Position = new Vector3(0f, 0f, 1f);
        world.Frames(1);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void HidingALastingArrowSticksUntilItIsShownAgain()
    {
        P.ShowArrow(new Vector3(0f, 0f, 20f), Arrive, false, 3f);
        world.Frames(1);
        P.HideArrow();
        // At 20 units a lasting arrow would normally reappear, so hiding has to override the
        // distance rule until the next ShowArrow.
        world.Frames(5);
        Assert.False(P.showArrow);
        Assert.False(P.lineRenderer!.Enabled);

        P.ShowArrow(new Vector3(0f, 0f, 20f), Arrive, false, 3f);
        world.Frames(1);
        Assert.True(P.lineRenderer.Enabled);
    }

    [Fact]
    public void TheZeroPointDrawsNothingAndNeverArrives()
    {
        // The zero vector means no target. It lies within 3 units of the player's starting place,
        // so without that rule the arrow would arrive at once.
        P.ShowArrow(Vector3.Zero, Arrive, true, 3f);
        world.Frames(3);
        Assert.Equal(0, arrivals);
        Assert.Equal(Vector3.One, P.arrowTrans!.LocalScale);
    }

    [Fact]
    public void TwoKeyRequestsBeforeTheKeyArrivesLoadOneKeyThatStaysUpright()
    {
        var slow = new DelayedLoader(world.Templates);
        // Replaces the loader so that the second request comes while the first is still pending, a
        // gap an immediate load would not show.
        FoundationServices.Assets = slow;
        P.StartFindCopy();
        P.StartFindCopy();
        Assert.Single(slow.Pending);
        slow.Release();

        var key = P.copyStateTrans!;
        Assert.Same(P.Transform, key.Parent);
        Assert.Equal(P.mTop!.Position.Y - 2f, key.Position.Y, 4);
        // The key is the player's child and would turn with it; SetCopyKeyNoRotation must set its
        // world rotation back.
        P.Transform.Rotation = Euler.ToQuaternion(0f, 90f, 0f);
        P.SetCopyKeyNoRotation();
        Assert.Equal(Quaternion.Identity, key.Rotation);
        P.HideCopyKey();
        Assert.False(key.GameObject.ActiveSelf);
        // The loader now only queues requests, so the key can be active at once only if the loaded
        // one is used again.
        P.StartFindCopy();
        Assert.True(key.GameObject.ActiveSelf);
    }

    /// <summary>Holds loads until released, as bundles arriving in a later frame do.</summary>
    private sealed class DelayedLoader(TemplateLoader inner) : IAssetLoader
    {
        public List<(string Path, Action<object?> Done)> Pending { get; } = new();

        public void Load(string path, Type type, Action<object?> done) => Pending.Add((path, done));

        public void Release()
        {
            // The requested type is not kept, so the inner loader is asked for a GameObject each
            // time.
            foreach (var (path, done) in Pending) inner.Load(path, typeof(GameObject), done);
            Pending.Clear();
        }

        public void WaitInvoke(float seconds, Action? func) => inner.WaitInvoke(seconds, func);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, so a constant is
        /// returned.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

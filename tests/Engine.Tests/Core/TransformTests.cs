/*
 * Checks rotations and placement: pitch, yaw and roll in degrees become quaternions and come back,
 * and transforms use them for parenting, mapping points and aiming. The pure angle tests call
 * Euler alone. The others first make a Fixture or a World and drop the result, then create objects
 * whose constructor is handed no world, so keep that order. All expected values rest on the same
 * axes: +z forward, +x right, +y up, positive pitch looking down and positive yaw turning +z
 * towards +x.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Core;

public class TransformTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Measures the straight-line distance, so errors on the three axes add up; a NaN result fails
    /// as well, because NaN is never less than the tolerance.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = Tolerance)
        => Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    public static TheoryData<float, float, float> EulerCases => new()
    {
        { 0, 0, 0 }, { 10, 180, 0 }, { 30, 45, 60 }, { 350, 10, 5 }, { 80, 270, 200 }, { 0, 90, 0 }, { 45, 0, 90 },
    };

    [Theory]
    [MemberData(nameof(EulerCases))]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var q = Euler.ToQuaternion(x, y, z);
        var back = Euler.FromQuaternion(q);
        Assert.True(Euler.Angle(q, Euler.ToQuaternion(back)) < 0.01f, $"({x},{y},{z}) came back as {back}");
        // The angles themselves must return, not just the pose, so each row has to be in the form
        // FromQuaternion gives: 350 rather than -10, and a pitch within 90 degrees of level.
        Near(new Vector3(x, y, z), back, 0.01f);
    }

    public static TheoryData<float, float, float> NearlyStraightUpOrDown => new()
    {
        { 90, 30, 0 }, { 270, 30, 0 }, { 89.8f, 30, 20 }, { 89.7417f, 111, 164 }, { 270.2f, 10, 50 },
        { 89.99f, 45, 10 }, { 270.0007f, 148, 82 },
    };

    /// <summary>Angles read back and written again keep the pose, even where yaw and roll nearly share an axis.</summary>
    [Theory]
    [MemberData(nameof(NearlyStraightUpOrDown))]
    public void EulerRoundTripKeepsThePoseNearStraightUpOrDown(float x, float y, float z)
    {
        var q = Euler.ToQuaternion(x, y, z);
        var again = Euler.ToQuaternion(Euler.FromQuaternion(q));
        // Forward and right together fix the whole pose. Yaw and roll are not compared one by one,
        // since near vertical many pairs of them give almost the same pose.
        Near(Vector3.Transform(Vector3.UnitZ, q), Vector3.Transform(Vector3.UnitZ, again));
        Near(Vector3.Transform(Vector3.UnitX, q), Vector3.Transform(Vector3.UnitX, again));
        // Pitch is still well defined here and must survive to 0.01 degrees, so 89.7417 may not be
        // snapped to 90.
        Assert.Equal(x, Euler.FromQuaternion(q).X, 0.01f);
    }

    [Fact]
    public void EulerAppliesZThenXThenY()
    {
        // The opposite order would show: yaw first takes +z to +x, which a pitch about x then
        // leaves at +x instead of -y.
        var q = Euler.ToQuaternion(90, 90, 0);
        // Pitch down 90 first (forward -> -y), then yaw 90 leaves -y alone.
        Near(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, q));
        // Here yaw first would take +x to -z, and the roll about z would leave it there.
        var r = Euler.ToQuaternion(0, 90, 90);
        // Roll 90 takes right (+x) to +y, yaw does not move +y.
        Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, r));
    }

    [Fact]
    public void RigAtTenOneEightyLooksBackAndSlightlyDown()
    {
        _ = new Fixture();
        var rig = new GameObject("rig");
        rig.Transform.EulerAngles = new Vector3(10, 180, 0);
        var f = rig.Transform.Forward;
        // Forward should be (0, -sin 10, -cos 10), about (0, -0.174, -0.985); the bounds sit
        // closely round those numbers.
        Assert.True(f.Z < -0.98f && f.Y < -0.17f && f.Y > -0.18f && MathF.Abs(f.X) < 1e-4f, f.ToString());
        Near(Vector3.UnitX * -1, rig.Transform.Right);
    }

    [Fact]
    public void YawNinetyFacesRightAndPositivePitchLooksDown()
    {
        _ = new Fixture();
        var t = new GameObject("t").Transform;
        t.EulerAngles = new Vector3(0, 90, 0);
        Near(Vector3.UnitX, t.Forward);
        // Assigning the angles replaces the earlier yaw of 90 instead of adding to it.
        t.EulerAngles = new Vector3(30, 0, 0);
        Assert.True(t.Forward.Y < 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ParentingKeepsWorldPoseOnlyWhenAsked(bool keep)
    {
        _ = new Fixture();
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").Transform;
        // Placed while it has no parent, so its local and world poses are equal; the same numbers
        // are then expected as the world pose or as the local one, depending on keep.
        child.Position = new Vector3(1, 2, 3);
        child.EulerAngles = new Vector3(0, 45, 0);

        child.SetParent(parent, keep);
        if (keep)
        {
            Near(new Vector3(1, 2, 3), child.Position);
            Assert.True(Euler.Angle(Euler.ToQuaternion(0, 45, 0), child.Rotation) < 0.01f);
            // With the parent at scale 2, a world scale of 1 means the child's local scale has to
            // become 0.5.
            Near(Vector3.One, child.LossyScale);
        }
        else
        {
            Near(new Vector3(1, 2, 3), child.LocalPosition);
            // Local (1,2,3) scaled by 2, yawed 90 (+z -> +x, +x -> -z), moved by (10,0,0).
            Near(new Vector3(10 + 6, 4, -2), child.Position);
            // The child's own yaw of 45 now counts from the parent's 90, which gives 135.
            Assert.True(Euler.Angle(Euler.ToQuaternion(0, 135, 0), child.Rotation) < 0.01f);
        }
    }

    [Fact]
    public void WorldAndLocalPointsRoundTrip()
    {
        _ = new Fixture();
        var t = new GameObject("t").Transform;
        t.Position = new Vector3(3, -1, 5);
        t.EulerAngles = new Vector3(20, 70, 10);
        // The scale differs per axis, so an inverse that undoes scale and rotation in the wrong
        // order would not bring the point back.
        t.LocalScale = new Vector3(1, 2, 3);
        var p = new Vector3(0.5f, -4f, 2f);
        Near(p, t.InverseTransformPoint(t.TransformPoint(p)));
        Near(p, t.InverseTransformDirection(t.TransformDirection(p)));
        Near(t.Position, t.TransformPoint(Vector3.Zero));
    }

    [Fact]
    public void LookAtPointsForwardAtTheTarget()
    {
        _ = new Fixture();
        var t = new GameObject("t").Transform;
        t.Position = new Vector3(1, 1, 1);
        var target = new Vector3(4, 5, -3);
        t.LookAt(target);
        Near(Vector3.Normalize(target - t.Position), t.Forward);
        Assert.True(t.Up.Y > 0, "up stays above the horizon");
        // A level right vector still allows an upside-down pose, which the check on up rules out;
        // the two are needed together.
        Assert.True(MathF.Abs(t.Right.Y) < 1e-4f, "no roll");
    }

    public static TheoryData<float, Vector3> StraightUpOrDown => new()
    {
        { -5f, new Vector3(0, 0, 1) },
        { 5f, new Vector3(0, 0, -1) },
    };

    /// <summary>A camera looking straight down keeps +z at the top of the picture, as it does a hair off vertical.</summary>
    [Theory]
    [MemberData(nameof(StraightUpOrDown))]
    public void LookingStraightUpOrDownKeepsXAsRight(float height, Vector3 up)
    {
        _ = new Fixture();
        var t = new GameObject("t").Transform;
        t.Position = new Vector3(2, 10, 3);
        // The target has no sideways offset, so its direction leaves the yaw open; the checks
        // below settle it by holding right at +x.
        t.LookAt(t.Position + new Vector3(0, height, 0));
        Near(new Vector3(0, MathF.Sign(height), 0), t.Forward);
        Near(Vector3.UnitX, t.Right);
        Near(up, t.Up);
        // Positive pitch looks down, so straight down reads 90 and straight up reads 270, with yaw
        // and roll at zero.
        Near(new Vector3(height < 0 ? 90 : 270, 0, 0), t.EulerAngles);
    }

    /// <summary>A pose set in one call moves a child already placed, and a UI rectangle's anchored position follows.</summary>
    [Fact]
    public void SettingTheWholeLocalPoseMovesChildrenAndRectangles()
    {
        _ = new World();
        var parent = new GameObject("parent").Transform;
        var child = new GameObject("child").Transform;
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(1f, 0f, 0f);
        // Reading the world position before the parent moves means that a remembered value would
        // have to be renewed for the next check to pass.
        Near(new Vector3(1f, 0f, 0f), child.Position);
        // The rotation is doubled on purpose to length 2 and must be stored at length 1. The
        // child's (1,0,0) is scaled to (3,0,0), yawed to (0,0,-3) and raised by 2.
        parent.SetLocalPose(new Vector3(0f, 2f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f) * 2f, new Vector3(3f, 3f, 3f));
        Near(new Vector3(0f, 2f, -3f), child.Position);
        Assert.Equal(1f, parent.LocalRotation.Length(), 4);
        var rect = FishShore.Engine.UI.UiObjects.Create("rect");
        rect.SetLocalPose(new Vector3(5f, 6f, 0f), Quaternion.Identity, Vector3.One);
        Assert.Equal(new Vector2(5f, 6f), rect.AnchoredPosition);
    }

    [Fact]
    public void CannotParentUnderOwnChild()
    {
        _ = new Fixture();
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        b.SetParent(a);
        // Accepting this would close a loop of parents with no root, and a walk up the hierarchy
        // would never end.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}

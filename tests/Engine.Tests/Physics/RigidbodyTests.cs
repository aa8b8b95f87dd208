/*
 * Checks how a Rigidbody moves over stepped frames: falling and settling, reacting to each force
 * mode, and staying put when kinematic. Every test builds a one-unit crate, sets its body up and
 * then steps the host, since velocity and position are read after the simulation has run.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Physics;

public class RigidbodyTests
{
    private readonly PhysicsScene scene = new();

    private Rigidbody Crate(Vector3 at)
    {
        var go = PhysicsScene.Box("Crate", at, Vector3.One);
        return go.AddComponent<Rigidbody>();
    }

    [Fact]
    public void Falls_under_gravity_and_comes_to_rest_on_the_floor()
    {
        PhysicsScene.Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        var crate = Crate(new Vector3(0f, 3f, 0f));
        scene.Host.StepFrames(10);
        Assert.True(crate.Velocity.Y < -1f);
        scene.Host.StepFrames(120);
        // The crate is 1 high and the floor's top is at 0, so its centre rests at 0.5.
        Assert.Equal(0.5f, crate.Position.Y, 2);
        Assert.Equal(0f, crate.Velocity.Y, 3);
    }

    /// <summary>
    /// Results for a push of 10 on a mass of 2 after one step of 1/60 s. Impulse and Force divide
    /// by the mass; Force and Acceleration are also multiplied by the step time.
    /// </summary>
    public static TheoryData<ForceMode, float> Pushes => new()
    {
        { ForceMode.Impulse, 5f },
        { ForceMode.VelocityChange, 10f },
        { ForceMode.Force, 5f / 60f },
        { ForceMode.Acceleration, 10f / 60f },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void AddForce_changes_velocity_by_mode_and_mass(ForceMode mode, float expected)
    {
        var crate = Crate(Vector3.Zero);
        crate.UseGravity = false;
        crate.Mass = 2f;
        crate.AddForce(new Vector3(10f, 0f, 0f), mode);
        scene.Host.StepFrame();
        Assert.Equal(expected, crate.Velocity.X, 3);
    }

    [Fact]
    public void A_kinematic_body_does_not_move_on_its_own()
    {
        var crate = Crate(new Vector3(0f, 3f, 0f));
        crate.IsKinematic = true;
        // Neither this impulse nor gravity, which is left at its default, may shift the body.
        crate.AddForce(Vector3.UnitX * 100f, ForceMode.Impulse);
        scene.Host.StepFrames(10);
        Assert.Equal(new Vector3(0f, 3f, 0f), crate.Position);
    }
}

/*
 * Drives a CharacterController through real simulation frames against boxes and checks where it
 * ends up, which collision flags it reports and whether it is grounded. Each test gets a fresh
 * scene with a floor whose top is at y = 0, adds its obstacles, then moves the walker and steps
 * the host in turn. Expected positions follow from the walker's default shape, which reaches 0.5
 * sideways and 1 downward from its transform, so a walker standing on the floor has y = 1.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Physics;

public class CharacterControllerTests
{
    private readonly PhysicsScene scene = new();

    public CharacterControllerTests()
    {
        // The scene field is initialised before this body runs, so a world already exists when the
        // static helper creates the box.
        PhysicsScene.Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
    }

    private void Walk(CharacterController walker, Vector3 perFrame, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The small downward part presses the walker onto the ground each frame, so it follows
            // the floor and slopes instead of floating level.
            walker.Move(perFrame + new Vector3(0f, -0.05f, 0f));
            scene.Host.StepFrame();
        }
    }

    [Fact]
    public void Slides_along_a_wall_it_walks_into_at_an_angle()
    {
        PhysicsScene.Box("Wall", new Vector3(0f, 1f, 3f), new Vector3(20f, 2f, 1f));
        var walker = PhysicsScene.Walker(new Vector3(0f, 1f, 0f));

        Walk(walker, new Vector3(0.1f, 0f, 0.1f), 40);

        var p = walker.Transform.Position;
        // The wall's near face is at z = 3 - 0.5 = 2.5 and the walker stops 0.5 short of it. X is
        // not blocked, so 40 moves of 0.1 still carry it to about 4.
        Assert.InRange(p.Z, 1.99f, 2.01f);
        Assert.InRange(p.X, 3.9f, 4.01f);
        Assert.True(walker.CollisionFlags.HasFlag(CollisionFlags.Sides));
    }

    public static TheoryData<float, bool> Slopes => new() { { 30f, true }, { 60f, false } };

    [Theory]
    [MemberData(nameof(Slopes))]
    public void Climbs_slopes_up_to_the_limit_and_refuses_steeper_ones(float degrees, bool climbs)
    {
        var ramp = PhysicsScene.Box("Ramp", new Vector3(0f, 0f, 3f), new Vector3(6f, 1f, 12f));
        // Tilted about x so it rises toward +z, its near edge sunk under the floor.
        ramp.Transform.EulerAngles = new Vector3(-degrees, 0f, 0f);
        var walker = PhysicsScene.Walker(new Vector3(0f, 1f, -1f));
        walker.SlopeLimit = 45f;

        Walk(walker, new Vector3(0f, 0f, 0.1f), 80);

        // Height gained over the starting height of 1. A refused slope may still lift the walker
        // by a step, hence the StepOffset allowance below.
        var rise = walker.Transform.Position.Y - 1f;
        if (climbs) Assert.True(rise > 1.5f, $"rose only {rise}");
        else Assert.True(rise < walker.StepOffset + 0.05f, $"rose {rise} up a {degrees} degree slope");
    }

    [Fact]
    public void Steps_onto_a_ledge_lower_than_the_step_offset_but_not_a_higher_one()
    {
        PhysicsScene.Box("Kerb", new Vector3(-3f, 0.1f, 3f), new Vector3(2f, 0.2f, 2f));
        PhysicsScene.Box("Crate", new Vector3(3f, 0.3f, 3f), new Vector3(2f, 0.6f, 2f));
        var low = PhysicsScene.Walker(new Vector3(-3f, 1f, 0f));
        var high = PhysicsScene.Walker(new Vector3(3f, 1f, 0f));

        for (var i = 0; i < 40; i++)
        {
            low.Move(new Vector3(0f, -0.05f, 0.1f));
            high.Move(new Vector3(0f, -0.05f, 0.1f));
            scene.Host.StepFrame();
        }

        // The kerb's top is at 0.1 + 0.1 = 0.2, so standing on it puts the walker at 1.2. The
        // crate's top is at 0.6 and its near face at z = 2, which holds the other walker at z =
        // 1.5.
        Assert.Equal(1.2f, low.Transform.Position.Y, 1);
        Assert.True(low.Transform.Position.Z > 3f);
        Assert.Equal(1f, high.Transform.Position.Y, 1);
        Assert.InRange(high.Transform.Position.Z, 1.49f, 1.51f);
    }

    [Fact]
    public void Is_grounded_on_the_floor_and_not_in_the_air()
    {
        var walker = PhysicsScene.Walker(new Vector3(0f, 1f, 0f));
        walker.Move(new Vector3(0f, -0.1f, 0f));
        Assert.True(walker.IsGrounded);
        Assert.Equal(1f, walker.Transform.Position.Y, 2);
        // A move of zero length must not lose the grounded state.
        walker.Move(Vector3.Zero);
        Assert.True(walker.IsGrounded);

        walker.Transform.Position = new Vector3(0f, 3f, 0f);
        walker.Move(new Vector3(0f, -0.1f, 0f));
        Assert.False(walker.IsGrounded);
        walker.Move(new Vector3(0f, 0.5f, 0f));
        Assert.False(walker.IsGrounded);
    }

    [Fact]
    public void A_disabled_controller_does_not_move_and_does_not_block()
    {
        var walker = PhysicsScene.Walker(new Vector3(0f, 1f, 0f));
        walker.Enabled = false;
        Assert.Equal(CollisionFlags.None, walker.Move(new Vector3(1f, 0f, 0f)));
        Assert.Equal(new Vector3(0f, 1f, 0f), walker.Transform.Position);
        Assert.False(Engine.Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out var hit, 10f, 1 << 3));
        // The same ray with the default mask passes through the place where the walker stands and
        // must reach the floor.
        Assert.True(Engine.Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out hit, 10f));
        Assert.Equal("Floor", hit.Collider.Name);
    }
}

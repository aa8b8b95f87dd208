/*
 * Tests how pets move when no level takes part. A helper builds a pet by hand around a bare owner
 * object at the origin, and the tests step the world and compare the pet's position with a follow
 * point they work out themselves. That point depends on the distance: close by it is a fixed world
 * offset, farther off it lies behind the owner.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game.Tests.Players;

namespace FishShore.Game.Tests.Map;

/// <summary>The dog and the seal following a player figure on open ground, with no level around them.</summary>
public sealed class PetTests : IDisposable
{
    private readonly PlayerWorld world = new(withPlayer: false);
    private readonly Transform owner = new GameObject("owner").Transform;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Builds the pet as a root with the component and a child with the Animator. The target is set
    /// here, so a test that skips Init still has an owner to follow.
    /// </summary>
    private T Make<T>(Vector3 at) where T : Pet, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.AddComponent<Animator>();
        var root = new GameObject("pet");
        go.Transform.SetParent(root.Transform, false);
        root.Transform.Position = at;
        var pet = root.AddComponent<T>();
        pet.target = owner;
        return pet;
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(2.4f, true)]
    [InlineData(4f, false)]
    public void The_dog_sits_and_stays_put_near_the_player_and_runs_when_farther(float distance, bool sits)
    {
        var dog = Make<Dog>(new Vector3(distance, 0f, 0f));
        dog.Init();
        // Set again after Init, so the pet follows the test's owner whatever Init did to the
        // target.
        dog.target = owner;
        world.Frames(3);
        Assert.Equal(sits, dog.isStop);
        Assert.Equal(sits ? Dog.State.Sit : Dog.State.Run, dog.nowState);
        if (sits) Assert.Equal(new Vector3(distance, 0f, 0f), dog.Transform.Position);
    }

    [Fact]
    public void The_seal_idles_near_the_player_but_keeps_drifting_to_its_world_left()
    {
        var seal = Make<Seal>(new Vector3(1f, 0f, 1f));
        seal.Init();
        seal.target = owner;
        owner.Rotation = Euler.ToQuaternion(0f, 130f, 0f);
        world.Run(6);
        Assert.Equal(Seal.State.Idle, seal.nowState);
        Assert.False(seal.isStop);
        // The owner stands at the origin turned by 130 degrees, yet the expected point is plain
        // world (-2, 0, 0), so the heading plays no part.
        Assert.True(Vector3.Distance(new Vector3(-2f, 0f, 0f), seal.Transform.Position) < 0.1f, "the seal is at " + seal.Transform.Position);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void Farther_than_5_units_the_follow_point_is_2_units_behind_the_player(float heading)
    {
        owner.Rotation = Euler.ToQuaternion(0f, heading, 0f);
        var seal = Make<Seal>(new Vector3(30f, 0f, 30f));
        var before = Vector3.Distance(seal.Transform.Position, owner.Position - owner.Forward * 2f);
        world.Frames(1);
        var step = 1f / 60f;
        // One frame covers 1/60 of the way. At heading 0 the follow point is (0, 0, -2), so x goes
        // from 30 to 29.5 and z from 30 to about 29.47.
        var expected = Vector3.Lerp(new Vector3(30f, 0f, 30f), owner.Position - owner.Forward * 2f, step);
        Assert.True(Vector3.Distance(expected, seal.Transform.Position) < 0.01f, "the seal is at " + seal.Transform.Position);
        Assert.True(Vector3.Distance(seal.Transform.Position, owner.Position - owner.Forward * 2f) < before);
    }

    [Fact]
    public void A_frame_of_a_second_or_more_puts_the_pet_on_its_follow_point()
    {
        var seal = Make<Seal>(new Vector3(30f, 0f, 0f));
        // The share of the way covered must stop at 1: uncapped, 1.5 seconds would carry x from 30
        // past the owner to -15.
        world.Save.Host.World.Step(1.5);
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, -2f), seal.Transform.Position) < 0.01f, "the seal is at " + seal.Transform.Position);
    }
}

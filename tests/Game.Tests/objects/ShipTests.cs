/*
 * Checks the expedition ship: which parts show solid or as ghosts, what happens once all are
 * attached, and how the pay-out scatters its pickups. Ship() builds the hierarchy and runs Init,
 * which reads the part flags in world.Level, so a test sets ShipParts before calling it. The
 * pay-out tests then step frames until the pickups have landed and look for them under the level
 * root.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Objects;

public sealed class ShipTests : IDisposable
{
    private readonly ObjectsWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>A level root with a ship of three parts ("0".."2", each with its ghost) and a hull "fbx".</summary>
    private (Transform Level, ExpeditionShip Ship) Ship()
    {
        var level = new GameObject("level").Transform;
        var ship = new GameObject("ExpeditionShip");
        ship.Transform.SetParent(level, false);
        ship.Transform.Position = new Vector3(0, 0, 50);
        for (var i = 0; i < 3; i++)
        {
            var part = new GameObject(i.ToString());
            part.Transform.SetParent(ship.Transform, false);
            part.AddComponent<MeshRenderer>();
            var ghost = new GameObject("ghost");
            ghost.Transform.SetParent(part.Transform, false);
            ghost.AddComponent<MeshRenderer>();
        }
        new GameObject("fbx").Transform.SetParent(ship.Transform, false);
        var ctrl = ship.AddComponent<ExpeditionShip>();
        // Init comes last because it collects the renderers of the parts and ghosts, which must
        // already hang under the ship.
        ctrl.Init(level, world.Level, world.Pool);
        return (level, ctrl);
    }

    [Fact]
    public void Attached_parts_show_solid_and_missing_ones_as_ghosts()
    {
        world.Level.ShipParts[1] = 1;
        var (_, ship) = Ship();
        Assert.Equal(3, ship.renders.Length);
        // Single() also proves that a part's own renderer and its ghost's are kept apart, one in
        // each array.
        Assert.False(ship.renders[0].Single().Enabled);
        Assert.True(ship.render_alfas[0].Single().Enabled);
        Assert.True(ship.renders[1].Single().Enabled);
        Assert.False(ship.render_alfas[1].Single().Enabled);
        Assert.False(ship.isAllGet);
        Assert.Same(ship, ExpeditionShip.Ins);
    }

    [Fact]
    public void A_ship_with_every_part_attached_is_gone_at_set_up()
    {
        world.Level.ShipParts[0] = world.Level.ShipParts[1] = world.Level.ShipParts[2] = 1;
        var (_, ship) = Ship();
        Assert.True(ship.isAllGet);
        Assert.False(ship.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_pay_out_drops_twenty_pickups_and_the_ship_sails_off_yet_still_answers_until_the_level_goes()
    {
        world.Level.ShipParts[0] = world.Level.ShipParts[1] = world.Level.ShipParts[2] = 1;
        var (level, ship) = Ship();
        // Init has switched the complete ship off, so it is turned on again before it can play its
        // departure.
        ship.GameObject.SetActive(true);
        var collect = new Vector3(5, 0, 5);
        ship.Leave(collect);
        world.Host.RunUntil(() => ship.isleave, 600);
        world.Host.StepFrames(20);
        var drops = level.GetComponentsInChildren<CashRotationComponent>();
        Assert.Equal(20, drops.Count);
        Assert.All(drops, d =>
        {
            // A pickup is worth 70 to 210 here; the level 3 test below expects 110 to 250, the
            // same span moved up by 40.
            Assert.InRange(d.Count, 10 * 5 + 20, 10 * 19 + 20);
            Assert.InRange(d.Transform.Position.X, 5 - 2.5f, 5 + 2.5f);
            Assert.Equal(1f, d.Transform.Position.Y);
        });

        world.Host.RunUntil(() => ship.IsDestroyed, 2000);
        Assert.True(ship.IsDestroyed);
        // Ins keeps the destroyed ship's object, so code that asks whether all parts are attached
        // still gets true. Only destroying the level clears it.
        Assert.True(ExpeditionShip.Ins!.isAllGet);

        EngineObject.DestroyImmediate(level.GameObject);
        Assert.Null(ExpeditionShip.Ins);
    }

    [Fact]
    public void On_levels_3_and_6_the_pickups_land_within_one_unit()
    {
        world.Level.id = 3;
        var (level, ship) = Ship();
        // The landing spots are random, so thirty pickups are dropped to give one outside the
        // one-unit limit a fair chance to show.
        for (var i = 0; i < 30; i++) ship.ShowCash(Vector3.Zero);
        world.Host.StepFrames(20);
        Assert.All(level.GetComponentsInChildren<CashRotationComponent>(), d =>
        {
            Assert.InRange(d.Transform.Position.X, -1f, 1f);
            Assert.InRange(d.Transform.Position.Z, -1f, 1f);
            Assert.InRange(d.Count, 110, 250);
        });
    }
}

using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

public static partial class StageScene
{
    private static readonly Color Hull = Palette.Hex("#F4F4F0");
    private static readonly Color Stone = Palette.Hex("#A7A29A");

    /// <summary>The models the level finds by their model names: rides, doors, shops, figures and the pet house.</summary>
    private static void Fbx(ObjectBuilder fbx, StagePlan plan)
    {
        fbx.Child("Daojv", d => d
            .Child("Ship", s => Boat(s.At(plan.BoatAt).Rotate(0f, 180f, 0f)))
            .Child("Jetski", j => j.At(plan.JetAt).Rotate(0f, 200f, 0f)
                .Part("hull", new Vector3(0f, 0.25f, 0f), new Vector3(1.1f, 0.5f, 2.6f), Palette.Hex("#FF3B3B"), PrimitiveMesh.Capsule)
                .Part("seat", new Vector3(0f, 0.65f, -0.3f), new Vector3(0.5f, 0.2f, 1f), Palette.SlateDark)
                .Part("bar", new Vector3(0f, 0.95f, 0.6f), new Vector3(0.9f, 0.1f, 0.1f), Palette.SlateDark))
            .Child("Chest.002", c => c.At(-2f, 0f, -6f)
                .Part("box", new Vector3(0f, 0.5f, 0f), new Vector3(1.6f, 1f, 1.1f), Wood)
                .Part("lid", new Vector3(0f, 1.15f, 0f), new Vector3(1.7f, 0.3f, 1.2f), Palette.Gold))
            .Child("dock", k => k.At(plan.BoatAt.X - 7f, -0.15f, plan.BoatAt.Z).Box(Vector3.Zero, new Vector3(10f, 0.3f, 2.6f), Wood)));
        fbx.Child("Men01", m => m.At(plan.WorldDoorAt)
            .Part("archL", new Vector3(-2.3f, 1.8f, 0f), new Vector3(0.6f, 3.6f, 0.6f), Stone)
            .Part("archR", new Vector3(2.3f, 1.8f, 0f), new Vector3(0.6f, 3.6f, 0.6f), Stone)
            .Part("archTop", new Vector3(0f, 3.8f, 0f), new Vector3(5.2f, 0.6f, 0.7f), Stone)
            // "men" stands on the floor in front of its block, so the tutorial's points 3 to either side of it
            // (and the gem) lie on open floor a player reaches from the hall or the shore; the wings stay in the arch.
            .Child("men", w => w.At(-MenAhead).Solid(new Vector3(5f, 3.6f, 3f), new Vector3(0f, 1.8f, -1.5f) + MenAhead)
                .Child("wingL", l => l.At(new Vector3(-2f, 0f, 0f) + MenAhead).Part("mesh", new Vector3(1f, 1.5f, 0f), new Vector3(2f, 3f, 0.2f), Wood))
                .Child("wingR", r => r.At(new Vector3(2f, 0f, 0f) + MenAhead).Rotate(0f, 180f, 0f).Part("mesh", new Vector3(1f, 1.5f, 0f), new Vector3(2f, 3f, 0.2f), Wood))
                .Part("lock", new Vector3(0f, 1.6f, -0.2f) + MenAhead, new Vector3(0.7f, 0.8f, 0.3f), Palette.Gold)));
        fbx.Child("cashdesk", c => Desk(c, plan));
        fbx.Child("Men02", m => CopyDoor(m.At(plan.CopyDoorAt)));
        fbx.Child("doorRock", r => r.Box(plan.CopyDoorAt + new Vector3(0f, -2.3f, 0.5f), new Vector3(7f, 4.6f, 3f), Stone).With<BoxCollider>());
        ShowHall(fbx, plan);
        fbx.Child("Upgrade_shop-GEO", s => Shop(s.At(-31.5f, ShopRise, -30f), Palette.Hex("#3FA9F5")));
        fbx.Child("Upgrade_shop-GEO (1)", s => Shop(s.At(-31.5f, ShopRise, -40f), Palette.Hex("#C05AE0")));
        fbx.Child("Npc", n => n
            .Child("keeper", k => Figures.Model(k.At(-33f, 0f, -30f).Rotate(0f, 90f, 0f),
                new FigureLook(Palette.Hex("#3FA9F5"), Palette.Hex("#2D2D3A"), Figures.SkinTan, Palette.Hex("#222222"))))
            .Child("vipkeeper", k => Figures.Model(k.At(-33f, 0f, -40f).Rotate(0f, 90f, 0f),
                new FigureLook(Palette.Hex("#C05AE0"), Palette.Hex("#2D2D3A"), Figures.SkinLight, Palette.Hex("#E0B040")) { LongHair = true }))
            .Child("VIP_Place", v => v.At(-24f, 0f, -46f))
            .Child("Pirate_Stand", p => p.At(4f, 0f, -26f)));
        fbx.Child("Zhuangshi", z => z.Child("gouwo", g => g.At(-10.5f, 0f, -54f)
            .Part("house", new Vector3(0f, 0.6f, 0f), new Vector3(1.6f, 1.2f, 1.4f), Palette.Hex("#D9534F"))
            .Part("roof", new Vector3(0f, 1.4f, 0f), new Vector3(1.9f, 0.4f, 1.7f), Palette.Hex("#7A3B2E"))
            .Part("bowl", new Vector3(1.2f, 0.1f, -0.6f), new Vector3(0.6f, 0.1f, 0.6f), Palette.Hex("#3FA9F5"), PrimitiveMesh.Cylinder)));
    }

    /// <summary>The ride boat: its place "pos" for the rider and "BoatGuy", the driver shown during a ride.</summary>
    private static void Boat(ObjectBuilder s) => s
        .Part("hull", new Vector3(0f, 0.4f, 0f), new Vector3(2.4f, 0.8f, 5.5f), Hull, PrimitiveMesh.Capsule)
        .Part("deck", new Vector3(0f, 0.85f, -0.4f), new Vector3(2f, 0.1f, 3.6f), Wood)
        .Part("cabin", new Vector3(0f, 1.45f, 0.6f), new Vector3(1.6f, 1.1f, 1.6f), Palette.Hex("#2E86DE"))
        .Child("pos", p => p.At(0f, 0.9f, -1.2f))
        .Child("BoatGuy", g => Figures.Model(g.At(0f, 0.9f, 0.2f).Inactive(),
            new FigureLook(Palette.Hex("#FFFFFF"), Palette.Hex("#1F3F7A"), Figures.SkinTan, Palette.Hex("#3A2A1A")) { Hat = Palette.Hex("#1F3F7A") }));

    /// <summary>The bonus-level door: a stone frame, the door leaves that sink when it opens, the keyhole and the key.</summary>
    private static void CopyDoor(ObjectBuilder m) => m
        .Child("Door_Frame", f => f
            .Part("left", new Vector3(-1.8f, 1.8f, 0f), new Vector3(0.6f, 3.6f, 0.8f), Stone)
            .Part("right", new Vector3(1.8f, 1.8f, 0f), new Vector3(0.6f, 3.6f, 0.8f), Stone)
            .Part("top", new Vector3(0f, 3.9f, 0f), new Vector3(4.2f, 0.6f, 0.9f), Stone))
        .Child("Door", d => d.Box(new Vector3(0f, 1.6f, 0f), new Vector3(3f, 3.2f, 0.3f), Palette.Hex("#3C6E71")).Solid(Vector3.One))
        .Child("Keyhole", k => k.At(0f, 1.7f, 0.2f).Part("mesh", Vector3.Zero, new Vector3(0.5f, 0.7f, 0.1f), Palette.Gold))
        .Child("Key", k => k.At(0f, 1.7f, 0.35f).Inactive()
            .Part("bow", new Vector3(0f, 0.3f, 0f), new Vector3(0.4f, 0.4f, 0.1f), Palette.Gold, PrimitiveMesh.Cylinder)
            .Part("blade", new Vector3(0f, -0.2f, 0f), new Vector3(0.1f, 0.6f, 0.1f), Palette.Gold));

    /// <summary>How far the world door's "men" node stands in front of the door (towards -z).</summary>
    private static readonly Vector3 MenAhead = new(0f, 0f, 3.5f);

    /// <summary>The shop's origin stands this high, so that its sign, 2 units over the origin, clears the awning.</summary>
    private const float ShopRise = 1.6f;

    private static void Shop(ObjectBuilder s, Color color) => s.Solid(new Vector3(3f, 3f, 5f), new Vector3(-1f, 1.5f - ShopRise, 0f))
        .Part("counter", new Vector3(0f, 0.55f - ShopRise, 0f), new Vector3(1.4f, 1.1f, 4.2f), Palette.Cream)
        .Part("back", new Vector3(-1.8f, 1.6f - ShopRise, 0f), new Vector3(0.3f, 3.2f, 4.6f), color)
        .Part("awning", new Vector3(-0.6f, 3.1f - ShopRise, 0f), new Vector3(2.8f, 0.3f, 4.8f), color);

    /// <summary>The expedition ship on the dock: one child per part ("0".."n-1"), each with its ghost first, and the hull "fbx".</summary>
    private static void Ship(ObjectBuilder ship, StagePlan plan)
    {
        ship.At(16f, StagePlan.SurfaceY, -62f).Rotate(0f, -90f, 0f)
            .Child("fbx", f => f.Part("hull", new Vector3(0f, 0.8f, 0f), new Vector3(3.4f, 1.6f, 9f), Palette.Hex("#7A4E2A"), PrimitiveMesh.Capsule));
        var count = plan.TankFish.Count;
        for (var i = 0; i < count; i++)
        {
            var z = -3.2f + 6.4f * i / Math.Max(1, count - 1);
            var tall = i % 2 == 0 ? 4f : 3f;
            // The part's own renderer is its sail on a mast; its first child is the see-through ghost shown until it is built.
            ship.Child(N(i), p => p.At(0f, 1.6f + tall * 0.6f, z).Scale(0.12f, tall * 0.6f, 1.8f).Primitive(PrimitiveMesh.Box, Palette.Cream)
                .Child("ghost", g => g.Primitive(PrimitiveMesh.Box, new Color(1f, 1f, 1f, 0.3f))));
        }
    }

    /// <summary>One swim area per sea kind, "fpos_" + two digits, sized by its scale; its first child is the kind's fish.</summary>
    private static void SeaAreas(ObjectBuilder fish, StagePlan plan)
    {
        var kinds = plan.SeaFish.ToList();
        for (var i = 0; i < kinds.Count; i++)
        {
            var id = kinds[i];
            var at = plan.AreaAt(i);
            fish.Child("fpos_" + FishModels.Two(id), a =>
            {
                a.At(at).Scale(StagePlan.AreaSize.X, StagePlan.AreaSize.Y, StagePlan.AreaSize.Z);
                var template = FishModels.Build(FishModels.NameOf(id), id);
                template.Transform.SetParent(a.GameObject.Transform, false);
                template.Transform.LocalScale = new Vector3(1f / StagePlan.AreaSize.X, 1f / StagePlan.AreaSize.Y, 1f / StagePlan.AreaSize.Z);
                template.SetActive(false);
            });
        }
    }
}

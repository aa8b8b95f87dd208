using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

public static partial class StageScene
{
    private static readonly Color RingBlue = Palette.Hex("#6FE3FF");
    private static readonly Color RingGold = Palette.Hex("#FFD54A");

    /// <summary>
    /// The paid walls: tarps over the tanks they hide, low enough for the price label 2 units up to show over
    /// them, a trigger to pay at, and a "sign" naming the hidden kinds.
    /// </summary>
    private static void Walls(ObjectBuilder walls, StagePlan plan)
    {
        var (wall1, wall2) = plan.Hidden();
        foreach (var (name, hidden) in new[] { ("hide1", wall1), ("hide2", wall2) })
        {
            if (hidden.Length == 0) continue;
            walls.Child(name, w =>
            {
                var first = plan.TankAt(plan.TankFish.ToList().IndexOf(hidden[0]));
                w.At(first).Trigger(new Vector3(8.5f, 3f, 7.5f));
                for (var k = 0; k < hidden.Length; k++)
                {
                    var at = plan.TankAt(plan.TankFish.ToList().IndexOf(hidden[k])) - first;
                    // A low covered site the player walks over: the rows of tanks it lies between stay open to straight walks.
                    w.Child("wall" + N(k), b => Hoarding(b.At(at), new Vector3(6.6f, 0.3f, 5.4f), plan.Theme.Awning));
                }
                w.Child("sign", s => s.At(0f, 3.4f, -2.8f)
                    .Child(string.Join("_", hidden), n => n.Scale(2.6f, 1.1f, 0.15f).Primitive(PrimitiveMesh.Box, Palette.Cream))
                    .Part("lock", new Vector3(0f, 0f, -0.12f), new Vector3(0.6f, 0.6f, 0.1f), Palette.GoldDark, PrimitiveMesh.Sphere));
            });
        }
    }

    /// <summary>The ring triggers: the cashier desk and the spots that open panels or take the ship's parts.</summary>
    private static void EffectRoot(ObjectBuilder root, StagePlan plan)
    {
        // The desk trigger stands on the ring in front of the desk, where the player bills (and the tutorial points);
        // the cashier's figures are its children, shown while customers wait to pay.
        root.Child("cashierTrigger", c => c.At(plan.CashierAt + BillingSpot).Trigger(new Vector3(3f, 2f, 3f))
                .Child("cashier", k => Figures.Model(k.At(new Vector3(2f, 0f, 1.4f) - BillingSpot).Rotate(0f, 180f, 0f),
                    new FigureLook(Palette.Hex("#2BB673"), Palette.Hex("#2D2D3A"), Figures.SkinLight, Palette.Hex("#5A3A22")) { Hat = Palette.Hex("#2BB673") })))
            .Child("boatCollectTrigger", t => RingTrigger(t.At(4f, 0f, -26f), 4f, RingBlue))
            .Child("petTrigger", t => RingTrigger(t.At(-8f, 0f, -52f), 3f, RingGold))
            .Child("upgradeTrigger", t => RingTrigger(t.At(-30f, 0f, -30f), 3f, RingGold))
            .Child("vipUpdateTrigger", t => RingTrigger(t.At(-30f, 0f, -40f), 3f, RingGold))
            .Child("businessTrigger", t => RingTrigger(t.At(-2f, 0f, -38f), 3f, RingBlue))
            .Child("hallTrigger", t => RingTrigger(t.At(-18f, 0f, -52f), 3f, RingBlue))
            .Child("VIPPack", t => RingTrigger(t.At(-14f, 0f, -50f), 3f, Palette.Hex("#FF7AD9")));
    }

    /// <summary>The billing ring from the desk's west end.</summary>
    private static readonly Vector3 BillingSpot = new(0f, 0f, -2.5f);

    private static void RingTrigger(ObjectBuilder t, float size, Color color)
        => t.Trigger(new Vector3(size, 2f, size)).Ring(size, color);

    /// <summary>
    /// The cashier desk with its till, a stripe in the stage's colour along the front, and the ring in front where
    /// the player stands to bill. Nothing on it stands higher than the till, so a player walking round its back
    /// stays in the camera's sight over it.
    /// </summary>
    private static void Desk(ObjectBuilder c, StagePlan plan)
    {
        c.At(plan.CashierAt)
            .Child("desk", d => d.Box(new Vector3(2f, 0.55f, 0f), new Vector3(4f, 1.1f, 1.6f), Palette.Hex("#C98A4B")).Solid(Vector3.One))
            .Part("top", new Vector3(2f, 1.15f, 0f), new Vector3(4.2f, 0.1f, 1.8f), Palette.Cream)
            .Part("stripe", new Vector3(2f, 0.8f, -0.82f), new Vector3(4.02f, 0.3f, 0.04f), plan.Theme.Awning)
            .Part("till", new Vector3(1f, 1.45f, 0.2f), new Vector3(0.8f, 0.5f, 0.6f), Palette.SlateDark)
            .Child("ring", r => r.At(BillingSpot).Ring(3f, Palette.Hex("#7CFF8A")));
    }

    /// <summary>
    /// The world triggers the level and the player know by name: high jump, rides, pickups, the level select
    /// and bonus doors, the dock and the fish treasures.
    /// </summary>
    private static void SceneTriggers(ObjectBuilder s, StagePlan plan)
    {
        s.Child("HighJump", t => t.At(4.5f, 0f, -12f).Trigger(new Vector3(2f, 2f, 4f)).Child("board", b => b
                .Box(new Vector3(0.5f, 0.5f, 0f), new Vector3(3f, 0.2f, 1.2f), Palette.Hex("#3FA9F5"))))
            .Child("Jet", t => RingTrigger(t.At(3f, 0f, -48f), 3f, RingBlue))
            .Child("Boat", t => RingTrigger(t.At(3f, 0f, -36f), 3f, RingBlue))
            .Child("Gold", t => RingTrigger(t.At(-2f, 0f, -6f), 3f, RingGold))
            .Child("SelectLevel", t => t.At(plan.WorldDoorAt + new Vector3(0f, 0f, -1.5f)).Trigger(new Vector3(4f, 3f, 2f)))
            .Child("packmoney", t => t.At(-2f, 0f, -58f).Trigger(new Vector3(2.5f, 2f, 2.5f))
                .Part("bag", new Vector3(0f, 0.6f, 0f), new Vector3(1.1f, 1.2f, 1.1f), SharedPrefabs.Note, PrimitiveMesh.Sphere)
                .Part("knot", new Vector3(0f, 1.3f, 0f), new Vector3(0.4f, 0.3f, 0.4f), SharedPrefabs.NoteDark, PrimitiveMesh.Sphere))
            .Child("glasspack", t => t.At(-2f, 0f, -22f).Trigger(new Vector3(2.5f, 2f, 2.5f))
                .Part("pack", new Vector3(0f, 0.7f, 0f), new Vector3(0.8f, 1f, 0.5f), new Color(0.7f, 0.92f, 1f, 0.6f))
                .Child("shine", e => e.At(0f, 1f, 0f).Sparkle(Color.White.WithAlpha(0.9f))))
            // In front of the door's keyhole side, the side facing the shore, where a swimmer from the hall arrives.
            .Child("ExtraLevel", t => t.At(plan.CopyDoorAt + new Vector3(0f, 0f, 1.5f)).Trigger(new Vector3(3f, 4f, 2f), Vector3.Zero))
            .Child("Port", t => t.At(plan.BoatAt + new Vector3(-4f, 0f, 0f)).Trigger(new Vector3(4f, 3f, 4f)).Inactive()
                .Child("ring", r => r.Ring(4f, RingBlue)));
        // Fish treasures: chests on the beach, one per tank kind of the last row.
        foreach (var (fish, k) in plan.TankFish.TakeLast(2).Select((f, k) => (f, k)))
            s.Child("Fish_" + FishModels.Two(fish), t => t.At(1.5f, 0f, -64f + k * 4f).Trigger(new Vector3(2.5f, 2f, 2.5f))
                .Part("chest", new Vector3(0f, 0.45f, 0f), new Vector3(1.4f, 0.9f, 0.9f), Wood)
                .Part("lid", new Vector3(0f, 1f, 0f), new Vector3(1.5f, 0.25f, 1f), Palette.Gold));
    }

    /// <summary>The jump zones at the water's edge: walking into one hops the player into the sea.</summary>
    private static void JumpZones(ObjectBuilder root)
    {
        root.Child("jumps", j =>
        {
            foreach (var z in new[] { -22f, -42f, -56f })
                j.Child("AJump", t => t.At(StagePlan.ShoreX - 0.5f, 0f, z).Trigger(new Vector3(1.5f, 2f, 6f)));
        });
    }

    /// <summary>Gulls perched on the posts of the dock, under the trigger that scares them off.</summary>
    private static void Seagulls(ObjectBuilder root, StagePlan plan)
    {
        root.Child("seagull", s =>
        {
            s.At(5f, 0f, -30f).Trigger(new Vector3(6f, 3f, 14f));
            foreach (var (x, z) in new[] { (1.5f, -4f), (1.8f, 3f) })
                s.Child("gull", g => Gull(g.At(x, 1.6f, z)));
        });
        root.Child("door", d => d.At(-2f, 0f, -30f).With<Rigidbody>(r => { r.UseGravity = false; r.Mass = 100f; r.Drag = 30f; }).Solid(new Vector3(0.2f, 2f, 2f), new Vector3(0f, 1f, 0f))
            .Part("panel", new Vector3(0f, 1f, 0f), new Vector3(0.15f, 2f, 2f), Palette.Hex("#B7E3F5")));
        _ = plan;
    }

    private static void Gull(ObjectBuilder g) => g
        .With<FigureRig>(r => r.kind = FigureKind.Bird)
        .With<seagullCtrl>()
        .Child("anim", a => a.With<Animator>()
            .Part("Body", new Vector3(0f, 0.25f, 0f), new Vector3(0.45f, 0.4f, 0.8f), Color.White, PrimitiveMesh.Sphere)
            .Part("Head", new Vector3(0f, 0.55f, 0.35f), new Vector3(0.3f), Color.White, PrimitiveMesh.Sphere)
            .Child("WingL", w => w.At(-0.2f, 0.35f, 0f).Part("mesh", new Vector3(-0.4f, 0f, 0f), new Vector3(0.8f, 0.05f, 0.4f), Palette.Hex("#B0B8C0")))
            .Child("WingR", w => w.At(0.2f, 0.35f, 0f).Part("mesh", new Vector3(0.4f, 0f, 0f), new Vector3(0.8f, 0.05f, 0.4f), Palette.Hex("#B0B8C0"))));
}

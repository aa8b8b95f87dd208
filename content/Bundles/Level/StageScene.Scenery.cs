/*
 * Builds the decorative surroundings of a stage from its number: hills, three shore trees and the
 * stage's landmarks. Scenery hangs three nodes under the given root and hands each to code that
 * switches on plan.Stage. Hills and ShoreTree have a default look that also serves a number
 * without its own case, while Landmarks has no default and adds nothing for such a stage. Nothing
 * here is drawn at random, so a stage looks the same on each build. Stone and Wood are shared with
 * the rest of the class.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

public static partial class StageScene
{
    /// <summary>
    /// Shared by the palm and pine trunks, the pier's piles and the fishing boats' masts, so a new
    /// shade shows in stages 1, 2, 3, 5 and 6 alike.
    /// </summary>
    private static readonly Color Trunk = Palette.Hex("#9C6B3C");
    private static readonly Color Snow = Palette.Hex("#F4F8FC");
    private static readonly Color Ice = Palette.Hex("#CFEFFF");
    private static readonly Color Pine = Palette.Hex("#2F7D4F");

    /// <summary>
    /// What makes each stage its own place: the hills that close the view behind the hall, the trees along the
    /// shore line and a landmark or two out of the way of play (behind the back wall, past the swim areas).
    /// None of it is solid but the shore trees, which stand where the player walks.
    /// </summary>
    private static void Scenery(ObjectBuilder root, StagePlan plan)
    {
        root.Child("dunes", d => Hills(d, plan.Stage));
        root.Child("shore", s =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Gives z -6, -34 and -62 along one line at x 3.5. A tree takes its collider with
                // it, so a new spacing also moves what blocks the player.
                var z = -6f - i * 28f;
                s.Child("tree" + N(i), p => ShoreTree(p.At(3.5f, 0f, z), plan.Stage));
            }
        });
        root.Child("landmarks", l => Landmarks(l, plan.Stage));
    }

    private static void Hills(ObjectBuilder d, int stage)
    {
        for (var i = 0; i < 4; i++)
        {
            // The centres run x -58, -40, -22, -4, while z alternates between 22 and 27 because %
            // and * bind before +. The y of -1 sets the foot of the row below ground level, so no
            // gap shows under it.
            var at = new Vector3(-58f + i * 18f, -1f, 22f + i % 2 * 5f);
            switch (stage)
            {
                case 4: // red sandstone mesas with flat tops
                    d.Part("mesa" + N(i), at + new Vector3(0f, 3f, 0f), new Vector3(15f, 9f + i % 2 * 4f, 10f), Palette.Hsv(0.05f + i * 0.01f, 0.55f, 0.82f));
                    // The cap follows the mesa's top. An odd mesa is 4 taller but grows half of
                    // that upwards from its centre, hence the step of 2: tops at 6.5 and 8.5, caps
                    // centred at 6.6 and 8.6. Change both steps together.
                    d.Part("cap" + N(i), at + new Vector3(0f, 7.6f + i % 2 * 2f, 0f), new Vector3(16f, 0.8f, 11f), Palette.Hex("#E59866"));
                    break;
                case 5: // snow hills
                    d.Part("hill" + N(i), at, new Vector3(22f, 9f, 12f), Palette.Hsv(0.58f, 0.04f + i * 0.02f, 0.98f), PrimitiveMesh.Sphere);
                    break;
                case 7: // the town's skyline
                    for (var k = 0; k < 3; k++)
                    {
                        // Heights fall between 8 and 16 in a fixed, uneven pattern: for i = 0 the
                        // three towers are 8, 13 and 9 high.
                        var h = 8f + (i * 3 + k * 5) % 9;
                        // Centring the tower at h / 2 keeps its foot at the row's base whatever
                        // its height. Three towers 6 apart fill the 18 between two blocks, so the
                        // skyline runs on evenly; i * 3 + k numbers them 0 to 11 without repeats.
                        d.Part("tower" + N(i * 3 + k), at + new Vector3(-6f + k * 6f, h / 2f, k % 2 * 3f), new Vector3(5f, h, 5f),
                            Palette.Hsv(0.55f + (i * 3 + k) * 0.09f, 0.35f, 0.9f));
                        d.Part("roof" + N(i * 3 + k), at + new Vector3(-6f + k * 6f, h + 0.3f, k % 2 * 3f), new Vector3(5.4f, 0.6f, 5.4f), Palette.Hex("#5B6C7D"));
                    }
                    break;
                default:
                    var green = stage switch { 2 => 0.25f, 3 => 0.33f, 6 => 0.38f, _ => 0.3f };
                    var value = stage == 6 ? 0.5f : 0.7f;
                    // The mound is a flattened sphere centred at y -1, so less than half of it
                    // shows above ground. Stage 3 adds 3 to the height for steeper hills, and each
                    // next hill shifts the hue by 0.02.
                    d.Part("dune" + N(i), at, new Vector3(22f, 7f + (stage == 3 ? 3f : 0f), 12f), Palette.Hsv(green + i * 0.02f, 0.5f, value), PrimitiveMesh.Sphere);
                    break;
            }
        }
    }

    /// <summary>The tree by the shore: palms, pines, cacti or lamp posts, with the collider the walk meets.</summary>
    private static void ShoreTree(ObjectBuilder p, int stage)
    {
        // The same upright capsule, from the ground to 6 high and 0.4 in radius, serves each look
        // below. It covers the trunk only, so fronds, cactus arms and the lamp's arm reach out
        // past it without blocking the walk.
        p.Layer(SceneLayers.Obstacle).With<CapsuleCollider>(c =>
        {
            c.Radius = 0.4f;
            c.Height = 6f;
            c.Center = new Vector3(0f, 3f, 0f);
        });
        switch (stage)
        {
            case 3 or 5:
                var needles = stage == 5 ? Palette.Hex("#3E8E68") : Pine;
                p.Part("trunk", new Vector3(0f, 1f, 0f), new Vector3(0.4f, 1f, 0.4f), Trunk, PrimitiveMesh.Cylinder);
                for (var k = 0; k < 3; k++)
                {
                    // Each tier is 0.7 narrower than the one below, 2.6, 1.9 and 1.2, which tapers
                    // the pine. A fourth would be only 0.5 wide, and a fifth would go negative.
                    var w = 2.6f - k * 0.7f;
                    p.Part("tier" + N(k), new Vector3(0f, 2.4f + k * 1.2f, 0f), new Vector3(w, 0.9f, w), needles, PrimitiveMesh.Cylinder);
                    if (stage == 5) p.Part("snow" + N(k), new Vector3(0f, 2.95f + k * 1.2f, 0f), new Vector3(w * 0.8f, 0.25f, w * 0.8f), Snow, PrimitiveMesh.Cylinder);
                }
                break;
            case 4:
                var cactus = Palette.Hex("#4E9A4A");
                p.Part("stem", new Vector3(0f, 1.8f, 0f), new Vector3(0.7f, 1.8f, 0.7f), cactus, PrimitiveMesh.Capsule)
                    .Part("armL", new Vector3(-0.75f, 2.2f, 0f), new Vector3(0.45f, 0.7f, 0.45f), cactus, PrimitiveMesh.Capsule)
                    .Part("armR", new Vector3(0.75f, 2.8f, 0f), new Vector3(0.45f, 0.6f, 0.45f), cactus, PrimitiveMesh.Capsule)
                    .Part("flower", new Vector3(0f, 3.7f, 0f), new Vector3(0.35f, 0.2f, 0.35f), Palette.Hex("#FF5E8A"), PrimitiveMesh.Sphere);
                break;
            case 7:
                p.Part("pole", new Vector3(0f, 2.5f, 0f), new Vector3(0.2f, 2.5f, 0.2f), Palette.SlateDark, PrimitiveMesh.Cylinder)
                    .Part("arm", new Vector3(0.5f, 4.9f, 0f), new Vector3(1.1f, 0.12f, 0.12f), Palette.SlateDark)
                    .Part("lamp", new Vector3(1f, 4.7f, 0f), new Vector3(0.45f, 0.35f, 0.45f), Palette.Hex("#FFF2A8"), PrimitiveMesh.Sphere)
                    .Part("flowers", new Vector3(0f, 0.3f, 0f), new Vector3(1.4f, 0.6f, 1.4f), Palette.Hex("#FF7AB6"), PrimitiveMesh.Sphere);
                break;
            default:
                var leaves = stage == 6 ? Palette.Hex("#1F8A3A") : stage == 2 ? Palette.Hex("#4BAF5A") : Palette.Hex("#3DAA4A");
                p.Part("trunk", new Vector3(0f, 2.5f, 0f), new Vector3(0.45f, 2.5f, 0.45f), Trunk, PrimitiveMesh.Cylinder);
                for (var k = 0; k < 4; k++)
                {
                    var yaw = k * 90f + 45f;
                    // The leaf is 2.8 long and centred 1.3 out, so one end lies at the child's
                    // origin on the trunk's top. Turning the child therefore swings the whole
                    // frond about the trunk, here to the four diagonals 45, 135, 225 and 315.
                    p.Child("frond" + N(k), f => f.At(0f, 5.1f, 0f).Rotate(18f, yaw, 0f)
                        .Part("leaf", new Vector3(0f, 0f, 1.3f), new Vector3(0.9f, 0.12f, 2.8f), leaves, PrimitiveMesh.Sphere));
                }
                p.Part("nuts", new Vector3(0f, 4.9f, 0f), new Vector3(0.6f, 0.4f, 0.6f), Palette.Hex("#6B4A2B"), PrimitiveMesh.Sphere);
                break;
        }
    }

    private static void Landmarks(ObjectBuilder l, int stage)
    {
        switch (stage)
        {
            case 1: // a lighthouse on a rock off the north end, umbrellas on the beach behind the hall
                Lighthouse(l, new Vector3(34f, 0f, 30f));
                for (var i = 0; i < 3; i++)
                    Umbrella(l, "umbrella" + N(i), new Vector3(-28f + i * 9f, 0f, 10f), Palette.Hsv(i * 0.33f, 0.7f, 0.95f));
                break;
            case 2: // the fishing harbour: a pier with boats and stacked crates
                l.Child("pier", p =>
                {
                    p.Part("deck", new Vector3(20f, 0.1f, 14f), new Vector3(28f, 0.3f, 4f), Wood);
                    // The piles stand at x 8 to 33, inside the deck's span of 6 to 34, in one row
                    // along its far edge at z 16.
                    for (var i = 0; i < 6; i++) p.Part("pile" + N(i), new Vector3(8f + i * 5f, -1.5f, 15.8f), new Vector3(0.4f, 1.8f, 0.4f), Trunk, PrimitiveMesh.Cylinder);
                });
                FishingBoat(l, "trawler", new Vector3(26f, StagePlan.SurfaceY, 20f), Palette.Hex("#D64541"));
                FishingBoat(l, "dinghy", new Vector3(40f, StagePlan.SurfaceY, 10f), Palette.Hex("#2E86DE"));
                // i % 3 picks the column and i / 3 the layer, giving three crates below and two on
                // top. The layer step of 1.2 equals a crate's height, so the upper ones rest on
                // the lower: crate 4 lies at x -28.4, y 1.8.
                for (var i = 0; i < 5; i++)
                    l.Part("crate" + N(i), new Vector3(-30f + i % 3 * 1.6f, 0.6f + i / 3 * 1.2f, 10f), new Vector3(1.5f, 1.2f, 1.5f), i % 2 == 0 ? Wood : Palette.Hex("#6F8FAF"));
                break;
            case 3: // a sea arch and boulders in the cove
                l.Child("arch", a => a.At(40f, StagePlan.SeabedY, 26f)
                    .Part("legL", new Vector3(-4f, 4f, 0f), new Vector3(3f, 9f, 3f), Stone, PrimitiveMesh.Capsule)
                    .Part("legR", new Vector3(4f, 4f, 0f), new Vector3(3f, 9f, 3f), Stone, PrimitiveMesh.Capsule)
                    .Part("top", new Vector3(0f, 9f, 0f), new Vector3(12f, 3f, 3.4f), Stone, PrimitiveMesh.Capsule));
                for (var i = 0; i < 4; i++)
                    l.Part("boulder" + N(i), new Vector3(-30f + i * 7f, 0.8f, 9f + i % 2 * 3f), new Vector3(3f + i % 3, 2.4f, 2.6f), Palette.Hsv(0.08f, 0.08f, 0.55f + i * 0.05f), PrimitiveMesh.Sphere);
                break;
            case 4: // a windmill of the dry coast
                // Both sails cross at the origin of "sails", so its one rotation tilts them
                // together. At z -1.6 they clear the tower's radius of 1.2 on the side facing the
                // hall.
                l.Child("windmill", w => w.At(-24f, 0f, 12f)
                    .Part("tower", new Vector3(0f, 3.5f, 0f), new Vector3(2.4f, 3.5f, 2.4f), Palette.Hex("#F0E0C0"), PrimitiveMesh.Cylinder)
                    .Part("cap", new Vector3(0f, 7.4f, 0f), new Vector3(2.8f, 1.2f, 2.8f), Palette.Hex("#B0502F"), PrimitiveMesh.Sphere)
                    .Child("sails", s => s.At(0f, 6.5f, -1.6f).Rotate(0f, 0f, 20f)
                        .Part("a", Vector3.Zero, new Vector3(0.5f, 8f, 0.1f), Palette.Cream)
                        .Part("b", Vector3.Zero, new Vector3(8f, 0.5f, 0.1f), Palette.Cream)));
                break;
            case 5: // icebergs drifting out past the swim areas
                // Size s scales the parts and their offsets alike, so each berg keeps its
                // proportions. With s = 6 the ice is 9.6 wide and the peak sits 1.8 to the side at
                // y 5.4.
                foreach (var (at, s) in new[] { (new Vector3(75f, 0f, 10f), 6f), (new Vector3(82f, 0f, -30f), 4f), (new Vector3(70f, 0f, 30f), 3f) })
                    l.Child("berg", b => b.At(at)
                        .Part("ice", new Vector3(0f, s * 0.35f, 0f), new Vector3(s * 1.6f, s, s * 1.2f), Ice, PrimitiveMesh.Sphere)
                        .Part("peak", new Vector3(s * 0.3f, s * 0.9f, 0f), new Vector3(s * 0.6f, s * 0.7f, s * 0.6f), Snow, PrimitiveMesh.Sphere));
                break;
            case 6: // the smoking volcano beyond the jungle hills, and a tiki hut
                // Base, cone and crater overlap a little in height so that no gap opens between
                // them; raising one means raising those above it.
                l.Child("volcano", v => v.At(-20f, 0f, 38f)
                    .Part("base", new Vector3(0f, 5f, 0f), new Vector3(40f, 5f, 30f), Palette.Hex("#6B5B4B"), PrimitiveMesh.Cylinder)
                    .Part("cone", new Vector3(0f, 13f, 0f), new Vector3(22f, 4f, 18f), Palette.Hex("#5A4A3C"), PrimitiveMesh.Cylinder)
                    .Part("crater", new Vector3(0f, 17.2f, 0f), new Vector3(9f, 0.4f, 7f), Palette.Hex("#FF6A2A"), PrimitiveMesh.Cylinder)
                    .Part("smoke", new Vector3(2f, 21f, 0f), new Vector3(8f, 5f, 6f), Palette.Hex("#C8C8C8"), PrimitiveMesh.Sphere));
                l.Child("tiki", t => t.At(-28f, 0f, 10f)
                    .Part("hut", new Vector3(0f, 1.2f, 0f), new Vector3(4f, 2.4f, 3.4f), Wood)
                    .Part("thatch", new Vector3(0f, 3f, 0f), new Vector3(5.5f, 1.4f, 4.6f), Palette.Hex("#D9B26B"), PrimitiveMesh.Sphere));
                break;
            case 7: // the seaside town's big wheel on its pier
                l.Child("wheel", w =>
                {
                    w.At(30f, 0f, 24f)
                        .Part("deck", new Vector3(0f, 0.1f, 0f), new Vector3(14f, 0.3f, 6f), Palette.Hex("#8E6B4A"))
                        .Part("legL", new Vector3(-2f, 5f, 0f), new Vector3(0.4f, 10f, 0.4f), Palette.Cream)
                        .Part("legR", new Vector3(2f, 5f, 0f), new Vector3(0.4f, 10f, 0.4f), Palette.Cream);
                    for (var k = 0; k < 8; k++)
                    {
                        var a = k * MathF.PI / 4f;
                        // The hub is at y 10, level with the tops of the legs, and the cabs circle
                        // it at radius 7, so the lowest, k = 6, hangs at y 3 above the deck.
                        var at = new Vector3(MathF.Cos(a) * 7f, 10f + MathF.Sin(a) * 7f, 0f);
                        w.Part("cab" + N(k), at, new Vector3(1.4f, 1.4f, 1.4f), Palette.Hsv(k / 8f, 0.6f, 0.95f));
                        // The spoke's centre is midway between hub and cab: half of the cab's
                        // position plus half of the hub's, which is 5 up. For k = 0 that is (3.5,
                        // 10). The box is long in y, so 90 is added to lay it along the cab's
                        // angle, and its length of 7 matches the radius.
                        w.Child("spoke" + N(k), s => s.At(at / 2f + new Vector3(0f, 5f, 0f)).Rotate(0f, 0f, k * 45f + 90f).Scale(0.2f, 7f, 0.2f)
                            .Primitive(PrimitiveMesh.Box, Palette.Cream));
                    }
                });
                break;
        }
    }

    /// <summary>
    /// The sections meet end to end because a cylinder here is twice its y scale in height: low
    /// spans 1 to 5, mid 5 to 8, top 8 to 11. Resizing one means shifting those above it.
    /// </summary>
    private static void Lighthouse(ObjectBuilder l, Vector3 at) => l.Child("lighthouse", h => h.At(at)
        .Part("rock", new Vector3(0f, -1f, 0f), new Vector3(9f, 4f, 8f), Stone, PrimitiveMesh.Sphere)
        .Part("towerLow", new Vector3(0f, 3f, 0f), new Vector3(2.6f, 2f, 2.6f), Color.White, PrimitiveMesh.Cylinder)
        .Part("towerMid", new Vector3(0f, 6.5f, 0f), new Vector3(2.3f, 1.5f, 2.3f), Palette.Hex("#E8553E"), PrimitiveMesh.Cylinder)
        .Part("towerTop", new Vector3(0f, 9.5f, 0f), new Vector3(2f, 1.5f, 2f), Color.White, PrimitiveMesh.Cylinder)
        .Part("lamp", new Vector3(0f, 11.6f, 0f), new Vector3(1.6f, 0.8f, 1.6f), Palette.Hex("#FFF2A8"), PrimitiveMesh.Cylinder)
        .Part("cap", new Vector3(0f, 12.7f, 0f), new Vector3(2.2f, 0.9f, 2.2f), Palette.Hex("#E8553E"), PrimitiveMesh.Sphere));

    /// <summary>
    /// The shade is centred on the pole's top at 2.6. The towel's underside stays just above the
    /// ground so the two surfaces don't flicker through each other.
    /// </summary>
    private static void Umbrella(ObjectBuilder l, string name, Vector3 at, Color color) => l.Child(name, u => u.At(at)
        .Part("pole", new Vector3(0f, 1.3f, 0f), new Vector3(0.12f, 1.3f, 0.12f), Color.White, PrimitiveMesh.Cylinder)
        .Part("shade", new Vector3(0f, 2.6f, 0f), new Vector3(3.4f, 0.7f, 3.4f), color, PrimitiveMesh.Sphere)
        .Part("towel", new Vector3(1.6f, 0.03f, 0.4f), new Vector3(1f, 0.05f, 2f), Palette.Hsv(0.55f, 0.5f, 0.95f)));

    /// <summary>
    /// The quarter turn lays the 6 long hull along x. Part heights count from the given point,
    /// which the callers put at the water's surface.
    /// </summary>
    private static void FishingBoat(ObjectBuilder l, string name, Vector3 at, Color hull) => l.Child(name, b => b.At(at).Rotate(0f, 90f, 0f)
        .Part("hull", new Vector3(0f, 0.3f, 0f), new Vector3(2.6f, 1f, 6f), hull, PrimitiveMesh.Capsule)
        .Part("deck", new Vector3(0f, 0.8f, 0f), new Vector3(2.2f, 0.1f, 4.4f), Wood)
        .Part("wheelhouse", new Vector3(0f, 1.5f, -0.8f), new Vector3(1.6f, 1.3f, 1.6f), Palette.Cream)
        .Part("mast", new Vector3(0f, 3f, 1.2f), new Vector3(0.15f, 2.2f, 0.15f), Trunk, PrimitiveMesh.Cylinder));
}

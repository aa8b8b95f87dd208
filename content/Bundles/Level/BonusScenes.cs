/*
 * Builds a bonus scene for each stage whose table rows include a secret fish and adds it to the
 * bundle set. AddTo walks the stages and names the bundles, and Build assembles one scene from
 * primitives: ground, reef, door, shark lanes, sharks and the fish anchors. SharkCount ties
 * difficulty to the stage and sets the number of both lanes and sharks, which are paired by index.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// The bonus levels "scene/fb_NN", one per stage with a secret fish: a reef under a low water surface behind
/// the exit "fbx/Door_Frame", shark lanes ("path/i" for the shark "shark/i", whose child "area" is its bite),
/// the parent "fishRoot" and the anchor "secretFish" the stage's secret fish swims round.
/// </summary>
public static class BonusScenes
{
    public const string BundlePrefix = "scene/fb_";
    private static readonly Color Reef = Palette.Hex("#2C6E8A");
    private static readonly Color Rock = Palette.Hex("#4B5A6B");

    public static void AddTo(BundleSet set)
    {
        for (var stage = 1; stage <= StageScene.StageCount; stage++)
        {
            // Zero means the stage has no secret fish, so it gets no bundle and the numbering can
            // have gaps.
            if (GameTables.SecretFishOf(stage) == 0) continue;
            var name = "fb_" + stage.ToString("00", CultureInfo.InvariantCulture);
            // The two-digit, culture-independent number goes into both bundle path and root name:
            // stage 3 gives "scene/fb_03" and "fb_03".
            set.Add(BundlePrefix + stage.ToString("00", CultureInfo.InvariantCulture), name, Build(stage, name));
        }
    }

    /// <summary>
    /// Integer division adds a shark every second stage: stages 1 and 2 have two, 3 and 4 have
    /// three, 5 has four.
    /// </summary>
    public static int SharkCount(int stage) => 1 + (stage + 1) / 2;

    public static GameObject Build(int stage, string name)
    {
        var root = ObjectBuilder.Create(name);
        // Shifts the floor's hue a little per stage, from 0.53 at stage 1, so the scenes differ in
        // tint.
        var hue = 0.5f + stage * 0.03f;
        // Floor, surface and side walls share the centre z 20 and length 50, so they run from z -5
        // to 45, where the back wall closes the end. The surface has no collider, unlike the floor
        // and walls, so it does not block movement.
        root.Child("ground", g => g
            .Child("floor", f => f.At(0f, -2.5f, 20f).Scale(40f, 1f, 50f).Primitive(PrimitiveMesh.Box, Palette.Hsv(hue, 0.45f, 0.55f)).With<BoxCollider>())
            .Child("surface", s => s.At(0f, 0.5f, 20f).Scale(40f, 0.05f, 50f).Primitive(PrimitiveMesh.Box, new Color(0.25f, 0.7f, 0.95f, 0.35f)))
            .Child("wallL", w => w.At(-19f, 0f, 20f).Scale(2f, 6f, 50f).Primitive(PrimitiveMesh.Box, Rock).With<BoxCollider>())
            .Child("wallR", w => w.At(19f, 0f, 20f).Scale(2f, 6f, 50f).Primitive(PrimitiveMesh.Box, Rock).With<BoxCollider>())
            .Child("back", w => w.At(0f, 0f, 45f).Scale(40f, 6f, 2f).Primitive(PrimitiveMesh.Box, Rock).With<BoxCollider>()));
        root.Child("reef", r =>
        {
            for (var i = 0; i < 8; i++)
            {
                // Even corals go left and odd ones right, at 9, 11.5 or 14 from the middle: the
                // first four land at x -9, 11.5, -14 and 9.
                var x = (i % 2 == 0 ? -1f : 1f) * (9f + i % 3 * 2.5f);
                var z = 6f + i * 4.5f;
                r.Child("coral" + i, c => c.At(x, -1.6f, z).Scale(1.2f + i % 3 * 0.5f, 1.4f, 1.2f)
                    .Primitive(PrimitiveMesh.Sphere, Palette.Hsv(0.95f + i * 0.07f, 0.6f, 0.95f)));
                // The weed stands across the lane from its coral and nearer the middle: coral 0 at
                // x -9, z 6 puts weed 0 at x 5.4, z 8.
                r.Child("weed" + i, w => w.At(-x * 0.6f, -1.4f, z + 2f).Scale(0.25f, 0.9f, 0.25f).Primitive(PrimitiveMesh.Cylinder, Palette.Hex("#3FAF5A")));
            }
        });
        root.Child("fbx", f => f.Child("Door_Frame", d => d
            .Child("left", l => l.At(-2.2f, 0f, 0f).Scale(0.8f, 5f, 1f).Primitive(PrimitiveMesh.Box, Rock))
            .Child("right", l => l.At(2.2f, 0f, 0f).Scale(0.8f, 5f, 1f).Primitive(PrimitiveMesh.Box, Rock))
            .Child("top", l => l.At(0f, 2.6f, 0f).Scale(5.2f, 0.8f, 1f).Primitive(PrimitiveMesh.Box, Rock))
            .Child("glow", l => l.At(0f, 0f, -0.3f).Scale(3.6f, 4.2f, 0.1f).Primitive(PrimitiveMesh.Box, new Color(0.7f, 0.95f, 1f, 0.6f)))));
        var sharks = SharkCount(stage);
        root.Child("path", p =>
        {
            for (var i = 0; i < sharks; i++)
            {
                // Spreads the lanes evenly from z 12 to 34: three sharks give 12, 23 and 34. The
                // lower bound of 1 keeps a single shark from dividing by zero.
                var z = 12f + i * 22f / Math.Max(1, sharks - 1);
                p.Child(i.ToString(CultureInfo.InvariantCulture), lane => lane.At(0f, -0.8f, z).Scale(26f, 1f, 4f));
            }
        });
        root.Child("shark", s =>
        {
            for (var i = 0; i < sharks; i++)
            {
                // The index is the name here as under "path", which is what pairs a shark with its
                // lane.
                var shark = Shark(i.ToString(CultureInfo.InvariantCulture));
                shark.Transform.SetParent(s.GameObject.Transform, false);
                // Repeats the lane formula so that shark i starts at the centre of lane i; change
                // both together.
                shark.Transform.LocalPosition = new Vector3(0f, -0.8f, 12f + i * 22f / Math.Max(1, sharks - 1));
            }
        });
        root.Child("fishRoot");
        // At z 38 the anchor lies beyond the last lane at 34, so the way from the door at z 0
        // crosses the lanes first.
        root.Child("secretFish", a => a.At(0f, -1f, 38f)
            .Child("pedestal", p => p.At(0f, -1.2f, 0f).Scale(3f, 0.4f, 3f).Primitive(PrimitiveMesh.Cylinder, Palette.Hex("#E9D8A6"))));
        return root.GameObject;
    }

    /// <summary>A grey shark with a tall fin and a bite zone "area" in front of its mouth; forward is +z.</summary>
    private static GameObject Shark(string name) => ObjectBuilder.Create(name)
        .With<FigureRig>(r => r.kind = FigureKind.Fish)
        .Child("anim", a => a.Scale(2.2f).With<Animator>()
            .Child("Body", b => b
                .Child("mesh", m => m.Scale(0.7f, 0.7f, 2.4f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#7D8B99")))
                .Child("belly", m => m.At(0f, -0.12f, 0.1f).Scale(0.55f, 0.4f, 1.9f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#E8ECEF")))
                .Child("fin", f => f.At(0f, 0.45f, 0f).Rotate(-30f, 0f, 0f).Scale(0.06f, 0.7f, 0.5f).Primitive(PrimitiveMesh.Box, Palette.Hex("#5F6D7A")))
                .Child("eye", e => e.At(0f, 0.1f, 0.8f).Scale(0.72f, 0.1f, 0.1f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#111418"))))
            .Child("Tail", t => t.At(0f, 0f, -1.1f)
                .Child("fin", f => f.At(0f, 0.1f, -0.3f).Rotate(15f, 0f, 0f).Scale(0.06f, 1f, 0.45f).Primitive(PrimitiveMesh.Box, Palette.Hex("#5F6D7A")))))
        .Child("area", z => z.At(0f, 0f, 3f).Scale(2f, 1.2f, 2f).Primitive(PrimitiveMesh.Sphere, new Color(1f, 0.3f, 0.3f, 0.25f))).GameObject;
}

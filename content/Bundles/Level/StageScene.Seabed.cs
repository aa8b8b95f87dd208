/*
 * Lays out the sea floor's decoration: one dark slab for deep water and twelve scattered props.
 * The loop cycles through rock, weed and coral, four of each, and takes their places and some
 * sizes from one Random. The props share that generator, so the order and number of draws decide
 * the layout.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

public static partial class StageScene
{
    private static readonly Color DeepSand = Palette.Hex("#6E9A9E");
    private static readonly Color[] Weeds = [Palette.Hex("#2E9E5B"), Palette.Hex("#4DBF6A"), Palette.Hex("#1F7F4F")];
    private static readonly Color[] Corals = [Palette.Hex("#FF6F7F"), Palette.Hex("#FF9F43"), Palette.Hex("#C56CF0"), Palette.Hex("#FFD166")];
    private static readonly Color Rock = Palette.Hex("#8C8A84");

    /// <summary>
    /// What lies on the sea floor: it darkens where the water gets deep, with rocks, weed and coral scattered
    /// over it (no colliders: swimmers pass over them). The same stage always gets the same floor.
    /// </summary>
    private static void SeaFloor(ObjectBuilder root, StagePlan plan)
    {
        // The seed depends on the stage alone. Adding or removing a draw below moves the props
        // that come after it in that stage.
        var random = new Random(plan.Stage * 7919);
        root.Child("seafloor", f =>
        {
            // Spans x 41 to 103, its underside level with the seabed, so its top shows just over
            // the plain floor.
            f.Part("deep", new Vector3(72f, StagePlan.SeabedY + 0.02f, -20f), new Vector3(62f, 0.04f, 200f), DeepSand);
            for (var i = 0; i < 12; i++)
            {
                var at = new Vector3(Range(random, 12f, 66f), StagePlan.SeabedY, Range(random, -80f, 38f));
                var kind = i % 3;
                var n = N(i);
                if (kind == 0)
                {
                    var s = Range(random, 0.8f, 2f);
                    // The centre is lifted by less than half the height, which beds the rock in:
                    // at s = 2 about 0.3 lies below the floor.
                    f.Part("rock" + n, at + new Vector3(0f, s * 0.25f, 0f), new Vector3(s * 1.4f, s * 0.8f, s), Rock, PrimitiveMesh.Sphere);
                }
                else if (kind == 1)
                {
                    f.Child("weed" + n, w =>
                    {
                        w.At(at);
                        for (var k = 0; k < 2; k++)
                        {
                            var h = Range(random, 0.8f, 1.6f);
                            // Gives -1 and then 1, so the two blades lean apart. Weeds[k] limits
                            // the loop to three blades.
                            var lean = k * 2 - 1;
                            w.Child("blade" + N(k), b => b.At(lean * 0.15f, h, k * 0.2f).Rotate(lean * 10f, 0f, lean * -12f)
                                .Scale(0.12f, h, 0.12f).Primitive(PrimitiveMesh.Capsule, Weeds[k]));
                        }
                    });
                }
                else
                {
                    // i is 2, 5, 8 and 11 here, so i / 3 takes each of the four colours once.
                    var c = Corals[i / 3 % Corals.Length];
                    f.Child("coral" + n, w => w.At(at)
                        .Part("stem", new Vector3(0f, 0.4f, 0f), new Vector3(0.5f, 0.8f, 0.5f), c, PrimitiveMesh.Sphere)
                        .Part("lobe", new Vector3(0.3f, 0.8f, 0.1f), new Vector3(0.4f, 0.6f, 0.4f), c, PrimitiveMesh.Sphere));
                }
            }
        });
    }

    private static float Range(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}

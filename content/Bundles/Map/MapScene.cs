/*
 * Assembles the world map as one object tree and registers it together with the map's prefabs, sky
 * texture and tile-map assets. Build lays down the backdrop, sea and land, then adds path points,
 * road strips, stage islands, the figure and the boat travel objects. Positions along the route
 * come from MapPlan, whose methods take stage numbers from 1, so the road, the path points and the
 * figure's start stay in step when a stage moves there.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// The world map "scene/level_select": sea and land, the seven stage islands "01".."07" with their tap targets,
/// the road of path points, the walking figure, the islands boats travel to, the boat and its reward anchor.
/// </summary>
public static partial class MapScene
{
    public const string Bundle = "scene/level_select";
    /// <summary>
    /// Must not exceed the lengths of MapPlan.Stages and StageRoofs, seven each: both are indexed
    /// with stage - 1, so a larger count would run past their ends.
    /// </summary>
    public const int StageCount = 7;

    private static readonly Color SeaBlue = Palette.Hex("#2E8FD6");
    private static readonly Color Grass = Palette.Hex("#7CC46A");
    private static readonly Color GrassDark = Palette.Hex("#5DA452");
    private static readonly Color Road = Palette.Hex("#C99A5B");

    public static void AddTo(BundleSet set)
    {
        set.Add(Bundle, "level_select", Build());
        MapPrefabs.AddTo(set);
        // Registers the same cached texture that Horizon put on the backdrop while Build ran.
        MapSky.AddTo(set);
        TileMapAssets.AddTo(set);
    }

    public static GameObject Build()
    {
        var root = ObjectBuilder.Create("level_select");
        Horizon(root);
        root.Child("sea", s => s.At(0f, -0.5f, -250f).Scale(900f, 1f, 900f).Primitive(PrimitiveMesh.Box, SeaBlue));
        root.Child("foam", s => s.At(0f, -0.3f, -205f).Scale(260f, 0.2f, 250f).Primitive(PrimitiveMesh.Box, Palette.Hex("#63B5EA")));
        // Centred at height 0 and 0.4 thick, the land tops out at 0.2, above the sea's surface at
        // 0. It runs from z -90 to -320, which takes in the stage centres at -110 to -300.
        root.Child("lu", g => g.At(0f, 0f, -205f).Scale(230f, 0.4f, 230f).Primitive(PrimitiveMesh.Box, Palette.Sand).With<BoxCollider>());
        root.Child("pathes", p =>
        {
            for (var stage = 1; stage <= StageCount; stage++)
            {
                // A copy per pass, so the nested callbacks keep their own stage number whenever
                // they run.
                var s = stage;
                // "end" is relative to its path point, which makes it (0, 0, -8) for each stage:
                // the step from the road to where the figure stands.
                p.Child(N(s), n => n.At(MapPlan.PathPoint(s)).Child("end", e => e.At(MapPlan.Spot(s) - MapPlan.PathPoint(s))));
            }
        });
        root.Child("road", Roads);
        for (var stage = 1; stage <= StageCount; stage++)
        {
            var s = stage;
            // Stage islands have two-digit names, "01" to "07", unlike the path points "1" to "7";
            // lookups by name must use the matching form.
            root.Child(s.ToString("00", CultureInfo.InvariantCulture), m => StageModel(m, s));
        }
        root.Child("player", Figure);
        root.Child("Islands", i => Islands(i));
        root.Child("Travellers", t => t.Child("1", b => Boat(b)));
        root.Child("Bonus", b => b.Child("1", a => a.At(MapPlan.Harbour + new Vector3(14f, 2f, 4f))));
        return root.GameObject;
    }

    /// <summary>Flat strips of road joining the path points in order.</summary>
    private static void Roads(ObjectBuilder road)
    {
        // Stops before the last stage because each strip reaches to the next one: seven stages
        // give six strips.
        for (var stage = 1; stage < StageCount; stage++)
        {
            var a = MapPlan.PathPoint(stage);
            var b = MapPlan.PathPoint(stage + 1);
            var mid = (a + b) / 2f;
            var d = b - a;
            // X comes before Z because yaw is measured from +z, the axis the strip's length is
            // scaled along. From stage 1 to 2, d is (70, 0, -15), which gives about 102 degrees.
            var yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
            // The extra 7 equals the road's width and extends each end by 3.5, so neighbouring
            // strips overlap at the bends. The path points' height of 1 is dropped for 0.25, which
            // puts the strip's top at 0.35, just above the land.
            road.Child("road" + N(stage), r => r.At(mid.X, 0.25f, mid.Z).Rotate(0f, yaw, 0f).Scale(7f, 0.2f, d.Length() + 7f).Primitive(PrimitiveMesh.Box, Road));
        }
    }

    /// <summary>A stage island: grass, a fish hall with a coloured roof, tanks out front and a flag; "CenterPoint" takes taps.</summary>
    private static void StageModel(ObjectBuilder m, int stage)
    {
        // Colours both roof and flag, so the two match on each island.
        var roof = StageRoofs[stage - 1];
        m.At(MapPlan.Stages[stage - 1])
            .Child("grass", g => g.At(0f, 0.3f, 0f).Scale(34f, 0.8f, 26f).Primitive(PrimitiveMesh.Cylinder, Grass))
            .Child("rim", g => g.At(0f, 0.2f, 0f).Scale(38f, 0.5f, 30f).Primitive(PrimitiveMesh.Cylinder, GrassDark))
            .Child("hall", h => h.At(0f, 5f, -3f).Scale(16f, 8f, 10f).Primitive(PrimitiveMesh.Box, Palette.Cream))
            .Child("roof", r => r.At(0f, 10f, -3f).Rotate(0f, 0f, 45f).Scale(12f, 12f, 11f).Primitive(PrimitiveMesh.Box, roof))
            .Child("door", d => d.At(0f, 3f, 2.1f).Scale(4f, 5f, 0.3f).Primitive(PrimitiveMesh.Box, Palette.SlateDark))
            .Child("tankL", t => t.At(-10f, 2f, 6f).Scale(5f, 3f, 4f).Primitive(PrimitiveMesh.Box, new Color(0.55f, 0.85f, 1f, 0.7f)))
            .Child("tankR", t => t.At(10f, 2f, 6f).Scale(5f, 3f, 4f).Primitive(PrimitiveMesh.Box, new Color(0.55f, 0.85f, 1f, 0.7f)))
            .Child("pole", p => p.At(12f, 8f, -6f).Scale(0.6f, 16f, 0.6f).Primitive(PrimitiveMesh.Cylinder, Palette.Slate))
            .Child("flag", f => f.At(14.5f, 14f, -6f).Scale(5f, 3f, 0.2f).Primitive(PrimitiveMesh.Box, roof))
            .Child("CenterPoint", c => c.At(0f, 6f, 0f).With<BoxCollider>(b => b.Size = new Vector3(34f, 14f, 26f)));
    }

    private static readonly Color[] StageRoofs =
    [
        Palette.Hex("#E8553E"), Palette.Hex("#2F9BD8"), Palette.Hex("#F2A93B"), Palette.Hex("#8E5BD6"),
        Palette.Hex("#3BB07A"), Palette.Hex("#E84F8C"), Palette.Hex("#F2D13B"),
    ];

    /// <summary>The figure that walks the road: a person of the player's colours, three times life size to read from the map's height.</summary>
    private static void Figure(ObjectBuilder p)
    {
        // Starts at stage 1's spot, (-70, 1, -94); the model hangs under "anim", so moving the
        // player object carries it along.
        p.At(MapPlan.Spot(1));
        p.Child("anim", a => Figures.Model(a, new FigureLook(Palette.Hex("#FF8A3D"), Palette.Hex("#2F5DA8"), Figures.SkinLight, Palette.Hex("#4A2E1A")) { Height = 3f }));
    }

    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);
}

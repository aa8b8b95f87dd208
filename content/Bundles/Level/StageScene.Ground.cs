using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

public static partial class StageScene
{
    private static readonly Color Sea = new(1f, 1f, 1f, 0.62f);
    private static readonly Color Foam = new(1f, 1f, 1f, 0.55f);
    private static readonly Color Seabed = Palette.Hex("#C9B98A");
    private static readonly Color WetSand = Palette.Hex("#D9BF86");

    /// <summary>The edges of the hall's tiled floor, and of the block of sand it lies on.</summary>
    private const float FloorWest = -34.5f, FloorEast = -1.5f, FloorSouth = -74f, FloorNorth = 2f;
    private const float SandWest = -80f, SandSouth = -85f, SandNorth = 45f, SandDepth = 10f;

    /// <summary>Sand on layer 0, the beach sloping under the sea (a bank pets climb), the sea floor and the water with its surface and foam line.</summary>
    private static void Ground(ObjectBuilder root, StagePlan plan)
    {
        root.Child("ground", g => g
            .Child("sand", s => s.At(new Vector3((SandWest + StagePlan.ShoreX) / 2f, -SandDepth / 2f, (SandSouth + SandNorth) / 2f))
                .Scale(StagePlan.ShoreX - SandWest, SandDepth, SandNorth - SandSouth).With<BoxCollider>())
            .Child("sandtop", s => SandAroundFloor(s, plan.Theme.Sand))
            .Child("beach", s =>
            {
                // From the shore line at height 0 down to the sea floor 8 units out.
                var drop = -StagePlan.SeabedY;
                var angle = MathF.Atan2(drop, 8f) * 180f / MathF.PI;
                s.Layer(SceneLayers.Bank).At(StagePlan.ShoreX + 4f, -drop / 2f - 0.3f, -20f).Rotate(0f, 0f, -angle)
                    .Scale(MathF.Sqrt(64f + drop * drop) + 0.6f, 0.6f, 130f).Primitive(PrimitiveMesh.Box, WetSand).With<BoxCollider>();
            })
            .Child("seabed", s => s.Box(new Vector3(58f, StagePlan.SeabedY - 0.5f, -20f), new Vector3(90f, 1f, 130f), Seabed).With<BoxCollider>())
            // The floor goes on under the open water beyond the shore's ends, as far as the camera sees: only
            // past them, as under the seabed it would be drawn and hidden again.
            .Child("seabedfar", s => s
                .Part("north", new Vector3(58f, StagePlan.SeabedY - 0.52f, 62.25f), new Vector3(92f, 1f, 35.5f), Seabed)
                .Part("south", new Vector3(58f, StagePlan.SeabedY - 0.52f, -102.25f), new Vector3(92f, 1f, 35.5f), Seabed))
            .Child("water", w => w.At(52f, StagePlan.SurfaceY, -20f).Scale(96f, 1f, 200f).With<MeshRenderer>(m =>
            {
                m.Mesh = PrimitiveMesh.Plane;
                m.Material.MainTexture = SeaWaves.Texture;
                m.Material.MainTextureScale = new Vector2(7f, 12f);
                m.Material.Color = Sea;
            }).With<WaterSurface>())
            .Child("foam", f => f.Box(new Vector3(StagePlan.ShoreX + 0.9f, StagePlan.SurfaceY, -20f), new Vector3(1.2f, 0.12f, 130f), Foam)));
    }

    /// <summary>
    /// The sand block's look without the part under the hall floor, which would be drawn and hidden each frame:
    /// slabs round the floor that reach a unit under its edge, so no sliver opens at the seam, and the full
    /// depth only at the south end, whose face the camera looks at.
    /// </summary>
    private static void SandAroundFloor(ObjectBuilder sand, Color color)
    {
        const float under = 1f, slab = 1f, end = 0.5f;
        Slab(sand, "east", FloorEast - under, StagePlan.ShoreX, FloorSouth, FloorNorth, slab, color);
        Slab(sand, "west", SandWest, FloorWest + under, FloorSouth, FloorNorth, slab, color);
        Slab(sand, "north", SandWest, StagePlan.ShoreX, FloorNorth - under, SandNorth, slab, color);
        Slab(sand, "south", SandWest, StagePlan.ShoreX, SandSouth + end, FloorSouth + under, slab, color);
        Slab(sand, "end", SandWest, StagePlan.ShoreX, SandSouth, SandSouth + end, SandDepth, color);
    }

    /// <summary>A box from ground level down to <paramref name="depth"/> over the given edges.</summary>
    private static void Slab(ObjectBuilder parent, string name, float west, float east, float south, float north, float depth, Color color)
        => parent.Part(name, new Vector3((west + east) / 2f, -depth / 2f, (south + north) / 2f), new Vector3(east - west, depth, north - south), color);

    /// <summary>The shop hall: a tiled floor with low walls at the back and west, corner posts and awnings.</summary>
    private static void Hall(ObjectBuilder root, StagePlan plan)
    {
        var t = plan.Theme;
        root.Child("hall", h =>
        {
            h.Child("floor", f => f.At((FloorWest + FloorEast) / 2f, 0.03f, (FloorSouth + FloorNorth) / 2f)
                .Scale(FloorEast - FloorWest, 1f, FloorNorth - FloorSouth).With<MeshRenderer>(m =>
            {
                m.Mesh = PrimitiveMesh.Plane;
                m.Material.MainTexture = Tiles.Texture;
                m.Material.MainTextureScale = new Vector2(11f, 25f);
                m.Material.Color = t.Floor;
            }));
            h.Child("backwall", w => w.Box(new Vector3(-18f, 0.6f, 2.5f), new Vector3(34f, 1.2f, 0.6f), t.Trim).Solid(Vector3.One));
            h.Child("westwall", w => w.Box(new Vector3(-34.8f, 0.6f, -36f), new Vector3(0.6f, 1.2f, 77f), t.Trim).Solid(Vector3.One));
            foreach (var (x, z) in new[] { (-34.5f, 2.2f), (-1.5f, 2.2f), (-34.5f, -74f), (-1.5f, -74f) })
                h.Child("post", p => p.Box(new Vector3(x, 1.5f, z), new Vector3(0.7f, 3f, 0.7f), Palette.Hex("#FFFFFF")).Solid(Vector3.One));
            h.Part("awning", new Vector3(-18f, 3.1f, 2.6f), new Vector3(34f, 0.5f, 1.6f), t.Awning);
            h.Part("sign", new Vector3(-18f, 4f, 2.8f), new Vector3(10f, 1.4f, 0.3f), Palette.Cream);
            h.Part("signfish", new Vector3(-18f, 4f, 2.55f), new Vector3(3f, 0.9f, 0.25f), t.Awning, PrimitiveMesh.Sphere);
        });
    }
}

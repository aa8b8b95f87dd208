using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

public static partial class StageScene
{
    private static readonly Color Sea = new(0.16f, 0.55f, 0.86f, 0.55f);
    private static readonly Color Foam = new(1f, 1f, 1f, 0.55f);
    private static readonly Color Seabed = Palette.Hex("#C9B98A");
    private static readonly Color WetSand = Palette.Hex("#D9BF86");

    /// <summary>Sand on layer 0, the beach sloping under the sea, the sea floor and the water with its surface and foam line.</summary>
    private static void Ground(ObjectBuilder root, StagePlan plan)
    {
        root.Child("ground", g => g
            .Child("sand", s => s.Box(new Vector3(-17f, -0.5f, -35f), new Vector3(46f, 1f, 96f), plan.Theme.Sand).With<BoxCollider>())
            .Child("beach", s =>
            {
                // From the shore line at height 0 down to the sea floor 8 units out.
                var drop = -StagePlan.SeabedY;
                var angle = MathF.Atan2(drop, 8f) * 180f / MathF.PI;
                s.At(StagePlan.ShoreX + 4f, -drop / 2f - 0.3f, -35f).Rotate(0f, 0f, -angle)
                    .Scale(MathF.Sqrt(64f + drop * drop) + 0.6f, 0.6f, 96f).Primitive(PrimitiveMesh.Box, WetSand).With<BoxCollider>();
            })
            .Child("seabed", s => s.Box(new Vector3(48f, StagePlan.SeabedY - 0.5f, -35f), new Vector3(70f, 1f, 96f), Seabed).With<BoxCollider>())
            .Child("water", w => w.Box(new Vector3(42f, StagePlan.SurfaceY - 0.05f, -35f), new Vector3(76f, 0.1f, 100f), Sea))
            .Child("foam", f => f.Box(new Vector3(StagePlan.ShoreX + 0.9f, StagePlan.SurfaceY, -35f), new Vector3(1.2f, 0.12f, 96f), Foam)));
        // Rocks along the back and palms give the shore its edge.
        root.Child("shore", s =>
        {
            for (var i = 0; i < 5; i++)
            {
                var z = -4f - i * 17f;
                s.Child("palm" + N(i), p => Palm(p.At(3.5f, 0f, z)));
                s.Part("rock" + N(i), new Vector3(8f + i % 2 * 3f, -1.5f, z - 8f), new Vector3(2.4f, 1.6f, 2f), Palette.Hex("#8F9AA3"), PrimitiveMesh.Sphere);
            }
        });
    }

    private static void Palm(ObjectBuilder p) => p.Layer(SceneLayers.Obstacle)
        .With<CapsuleCollider>(c =>
        {
            c.Radius = 0.4f;
            c.Height = 6f;
            c.Center = new Vector3(0f, 3f, 0f);
        })
        .Part("trunk", new Vector3(0f, 2.5f, 0f), new Vector3(0.45f, 2.5f, 0.45f), Palette.Hex("#9C6B3C"), PrimitiveMesh.Cylinder)
        .Part("leaves", new Vector3(0f, 5.2f, 0f), new Vector3(3.6f, 0.9f, 3.6f), Palette.Hex("#3DAA4A"), PrimitiveMesh.Sphere);

    /// <summary>The shop hall: a tiled floor with low walls at the back and west, corner posts and awnings.</summary>
    private static void Hall(ObjectBuilder root, StagePlan plan)
    {
        var t = plan.Theme;
        root.Child("hall", h =>
        {
            h.Part("floor", new Vector3(-18f, 0.02f, -36f), new Vector3(33f, 0.04f, 76f), t.Floor);
            h.Part("aisle", new Vector3(-18f, 0.05f, -28f), new Vector3(30f, 0.02f, 2.5f), t.FloorLine);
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

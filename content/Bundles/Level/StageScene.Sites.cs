using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

public static partial class StageScene
{
    private static readonly Color Dirt = Palette.Hex("#B88A5A");
    private static readonly Color Plank = Palette.Hex("#C99A62");
    private static readonly Color Cone = Palette.Hex("#FF7A1F");
    private static readonly Color Brick = Palette.Hex("#C8553D");

    /// <summary>A striped tape or barrier board of that length along x.</summary>
    private static ObjectBuilder Tape(this ObjectBuilder parent, string name, Vector3 at, Vector3 size, float yaw = 0f)
        => parent.Child(name, t => t.At(at).Rotate(0f, yaw, 0f).Scale(size.X, size.Y, size.Z).With<MeshRenderer>(m =>
        {
            m.Mesh = PrimitiveMesh.Box;
            m.Material.MainTexture = Hazard.Texture;
            m.Material.MainTextureScale = new Vector2(MathF.Max(1f, MathF.Round(size.X / size.Y / 2f)), 1f);
        }));

    /// <summary>A traffic cone: a tapering stack with a white band and a square foot.</summary>
    private static ObjectBuilder Cone3(this ObjectBuilder parent, string name, Vector3 at) => parent.Child(name, c => c.At(at)
        .Part("foot", new Vector3(0f, 0.04f, 0f), new Vector3(0.5f, 0.08f, 0.5f), Cone)
        .Part("low", new Vector3(0f, 0.25f, 0f), new Vector3(0.34f, 0.17f, 0.34f), Cone, PrimitiveMesh.Cylinder)
        .Part("band", new Vector3(0f, 0.47f, 0f), new Vector3(0.25f, 0.06f, 0.25f), Color.White, PrimitiveMesh.Cylinder)
        .Part("tip", new Vector3(0f, 0.62f, 0f), new Vector3(0.16f, 0.1f, 0.16f), Cone, PrimitiveMesh.Cylinder));

    /// <summary>
    /// A tank's building site as it lies on the floor: dug earth in a plank frame, cones at the corners and a pile
    /// of bricks waiting; the kind's icon and price lie over its middle.
    /// </summary>
    private static void BuildSite(ObjectBuilder b, Vector3 size)
    {
        var (hx, hz) = (size.X / 2f, size.Z / 2f);
        b.Part("pad", new Vector3(0f, 0.03f, 0f), new Vector3(size.X, 0.06f, size.Z), Dirt)
            .Part("frameN", new Vector3(0f, 0.09f, hz), new Vector3(size.X + 0.3f, 0.18f, 0.15f), Plank)
            .Part("frameS", new Vector3(0f, 0.09f, -hz), new Vector3(size.X + 0.3f, 0.18f, 0.15f), Plank)
            .Part("frameW", new Vector3(-hx, 0.09f, 0f), new Vector3(0.15f, 0.18f, size.Z), Plank)
            .Part("frameE", new Vector3(hx, 0.09f, 0f), new Vector3(0.15f, 0.18f, size.Z), Plank)
            .Tape("tapeS", new Vector3(0f, 0.2f, -hz - 0.05f), new Vector3(size.X + 0.3f, 0.06f, 0.04f))
            .Cone3("cone0", new Vector3(hx, 0f, -hz))
            .Cone3("cone1", new Vector3(-hx, 0f, -hz))
            .Cone3("cone2", new Vector3(hx, 0f, hz))
            .Cone3("cone3", new Vector3(-hx, 0f, hz))
            .Child("bricks", k => k.At(hx - 0.7f, 0.06f, hz - 0.5f)
                .Part("b0", new Vector3(0f, 0.1f, 0f), new Vector3(0.7f, 0.2f, 0.35f), Brick)
                .Part("b1", new Vector3(0f, 0.1f, -0.38f), new Vector3(0.7f, 0.2f, 0.35f), Brick)
                .Part("b2", new Vector3(0f, 0.3f, -0.19f), new Vector3(0.7f, 0.2f, 0.35f), Brick));
    }

    /// <summary>
    /// A closed-off corner of the hall that a paid wall keeps: a hoarding of planks round it with a striped
    /// barrier board on each long side and a tarp in the stage's colour pitched over it.
    /// </summary>
    private static void Hoarding(ObjectBuilder w, Vector3 size, Color tarp)
    {
        var (hx, hz, h) = (size.X / 2f, size.Z / 2f, size.Y);
        w.Part("floor", new Vector3(0f, 0.03f, 0f), new Vector3(size.X, 0.06f, size.Z), Dirt)
            .Part("boardN", new Vector3(0f, h / 2f, hz), new Vector3(size.X, h, 0.12f), Plank)
            .Part("boardS", new Vector3(0f, h / 2f, -hz), new Vector3(size.X, h, 0.12f), Plank)
            .Part("boardW", new Vector3(-hx, h / 2f, 0f), new Vector3(0.12f, h, size.Z), Plank)
            .Part("boardE", new Vector3(hx, h / 2f, 0f), new Vector3(0.12f, h, size.Z), Plank)
            .Tape("stripeS", new Vector3(0f, h * 0.7f, -hz - 0.08f), new Vector3(size.X, 0.3f, 0.04f))
            .Tape("stripeN", new Vector3(0f, h * 0.7f, hz + 0.08f), new Vector3(size.X, 0.3f, 0.04f))
            .Part("crate", new Vector3(-hx * 0.55f, 0.4f, -hz * 0.3f), new Vector3(1.2f, 0.8f, 1.2f), Wood);
        // The tarp is pitched as a low ridge tent along the site, its two slopes catching the light apart.
        var slope = MathF.Sqrt(hz * hz * 0.81f + h * h * 0.36f);
        var tilt = MathF.Atan2(h * 0.6f, hz * 0.9f) * 180f / MathF.PI;
        foreach (var side in new[] { -1f, 1f })
            w.Child(side < 0 ? "tarpS" : "tarpN", t => t.At(0f, h * 1.05f, side * hz * 0.45f).Rotate(side * tilt, 0f, 0f)
                .Scale(size.X * 0.96f, 0.08f, slope).Primitive(PrimitiveMesh.Box, side < 0 ? tarp : Color.Lerp(tarp, Color.White, 0.2f)));
        foreach (var (x, z) in new[] { (-hx, -hz), (hx, -hz), (-hx, hz), (hx, hz) })
            w.Part("post", new Vector3(x, h * 0.6f, z), new Vector3(0.22f, h * 1.2f, 0.22f), Wood);
    }
}

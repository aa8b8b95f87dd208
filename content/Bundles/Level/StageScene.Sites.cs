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
    private static ObjectBuilder Tape(this ObjectBuilder parent, string name, Vector3 at, Vector3 size)
        => parent.Child(name, t => t.At(at).Scale(size.X, size.Y, size.Z).With<MeshRenderer>(m =>
        {
            m.Mesh = PrimitiveMesh.Box;
            m.Material.MainTexture = Hazard.Texture;
            m.Material.MainTextureScale = new Vector2(MathF.Max(1f, MathF.Round(size.X / size.Y / 2f)), 1f);
        }));

    /// <summary>A traffic cone standing at a corner of a site.</summary>
    private static ObjectBuilder ConeAt(this ObjectBuilder parent, string name, Vector3 at) => parent.Child(name, c => c.At(at)
        .Part("body", new Vector3(0f, 0.36f, 0f), new Vector3(0.3f, 0.36f, 0.3f), Cone, PrimitiveMesh.Capsule));

    /// <summary>
    /// A tank's building site as it lies on the floor: dug earth in a plank frame, cones at two corners and a pile
    /// of bricks waiting; the kind's icon and price lie over its middle.
    /// </summary>
    private static void BuildSite(ObjectBuilder b, Vector3 size)
    {
        var (hx, hz) = (size.X / 2f, size.Z / 2f);
        b.Part("pad", new Vector3(0f, size.Y / 2f, 0f), size, Dirt)
            .Part("frameN", new Vector3(0f, 0.09f, hz), new Vector3(size.X + 0.3f, 0.18f, 0.15f), Plank)
            .Part("frameS", new Vector3(0f, 0.09f, -hz), new Vector3(size.X + 0.3f, 0.18f, 0.15f), Plank)
            .Part("frameW", new Vector3(-hx, 0.09f, 0f), new Vector3(0.15f, 0.18f, size.Z), Plank)
            .Part("frameE", new Vector3(hx, 0.09f, 0f), new Vector3(0.15f, 0.18f, size.Z), Plank)
            .Tape("tapeS", new Vector3(0f, 0.2f, -hz - 0.05f), new Vector3(size.X + 0.3f, 0.06f, 0.04f))
            .ConeAt("cone0", new Vector3(hx, 0f, -hz))
            .ConeAt("cone1", new Vector3(-hx, 0f, hz))
            .Part("bricks", new Vector3(hx - 0.7f, 0.26f, hz - 0.6f), new Vector3(0.7f, 0.4f, 0.75f), Brick);
    }

    /// <summary>
    /// A closed-off corner of the hall that a paid wall keeps, low enough to walk over: dug earth in a frame of
    /// planks with a striped board on the side the camera sees, a tarp in the stage's colour over a mound of
    /// stock in the middle and a stack of planks waiting at one end.
    /// </summary>
    private static void Hoarding(ObjectBuilder w, Vector3 size, Color tarp)
    {
        var (hx, hz, h) = (size.X / 2f, size.Z / 2f, size.Y);
        w.Part("earth", new Vector3(0f, 0.03f, 0f), new Vector3(size.X, 0.06f, size.Z), Dirt)
            .Part("boardN", new Vector3(0f, h / 2f, hz), new Vector3(size.X, h, 0.12f), Plank)
            .Part("boardS", new Vector3(0f, h / 2f, -hz), new Vector3(size.X, h, 0.12f), Plank)
            .Part("boardW", new Vector3(-hx, h / 2f, 0f), new Vector3(0.12f, h, size.Z), Plank)
            .Part("boardE", new Vector3(hx, h / 2f, 0f), new Vector3(0.12f, h, size.Z), Plank)
            .Tape("stripeS", new Vector3(0f, h * 0.5f, -hz - 0.08f), new Vector3(size.X, h * 0.6f, 0.04f))
            // Boxes, not a dome: a dome this size on screen would cost hundreds of triangles a site.
            .Part("tarp", new Vector3(-hx * 0.15f, 0.2f, 0f), new Vector3(size.X * 0.6f, 0.4f, size.Z * 0.6f), tarp)
            .Part("tarpTop", new Vector3(-hx * 0.15f, 0.5f, 0f), new Vector3(size.X * 0.42f, 0.2f, size.Z * 0.4f), Color.Lerp(tarp, Color.White, 0.15f))
            .Part("tarpTie", new Vector3(-hx * 0.15f, 0.62f, 0f), new Vector3(size.X * 0.44f, 0.05f, 0.12f), Palette.SlateDark)
            .Part("planks", new Vector3(hx * 0.75f, 0.15f, 0f), new Vector3(0.8f, 0.3f, size.Z * 0.7f), Wood);
    }
}

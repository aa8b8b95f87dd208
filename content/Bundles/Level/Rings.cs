using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// The dwell rings on the ground: "circular", a ring whose texture alpha runs round the circle, so raising
/// the material's "_Cutoff" from 0 to 1 eats the arc away.
/// </summary>
public static class Rings
{
    public const string TextureBundle = "texture/ring_sweep";
    private static Texture2D? sweep;

    public static void AddTo(BundleSet set) => set.Add(TextureBundle, "ring_sweep", Texture(ref sweep));

    /// <summary>A ring of the given diameter lying on the ground.</summary>
    public static ObjectBuilder Ring(string name, float diameter, Color color) => ObjectBuilder.Create(name).Ring(diameter, color);

    public static ObjectBuilder Ring(this ObjectBuilder b, float diameter, Color color) => b
        .Child("circular", r => r.At(0f, 0.05f, 0f).Scale(diameter, 1f, diameter).With<MeshRenderer>(m =>
        {
            m.Mesh = PrimitiveMesh.Plane;
            m.Material.MainTexture = Texture(ref sweep);
            m.Material.Color = color;
            m.Material.SetFloat("_Cutoff", 0f);
            m.Material.Lit = false;
        }));

    private static Texture2D Texture(ref Texture2D? cached)
    {
        if (cached != null) return cached;
        const int size = 64;
        var texture = cached = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var p = new Vector2(x + 0.5f - size / 2f, y + 0.5f - size / 2f) / (size / 2f);
            var r = p.Length();
            var inBand = MathF.Min(r - 0.72f, 0.98f - r) >= 0f;
            var turn = (MathF.Atan2(p.X, p.Y) / MathF.Tau + 1f) % 1f;
            // Alpha at least 1/255 inside the band, so a cut-off of 0 shows the whole ring.
            var alpha = inBand ? MathF.Max(1f - turn, 1f / 255f) : 0f;
            texture.SetPixel(x, y, Color.White.WithAlpha(alpha));
        }
        return texture;
    }
}

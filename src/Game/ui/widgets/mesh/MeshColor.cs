using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>Colouring of mesh corners shared by the gradient effects.</summary>
internal static class MeshColor
{
    /// <summary>The colour as 8 bits replaces the corner's colour, or is multiplied with it.</summary>
    public static UIVertex Apply(UIVertex v, Rgba32 c, bool multiply)
    {
        v.Color = multiply ? Rgba32.Multiply(c, v.Color) : c;
        return v;
    }

    /// <summary>Per-channel linear mix of two 8-bit colours, rounded as colours are.</summary>
    public static Rgba32 Lerp(Rgba32 a, Rgba32 b, float t) => Rgba32.From(Engine.Color.Lerp(a.ToColor(), b.ToColor(), t));
}

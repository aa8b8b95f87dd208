/*
 * Splits every quad at half height and colours the two halves so that they blend from top to
 * centre and from centre to bottom. ModifyMesh reads the mesh as a triangle stream, has
 * CenterVertex make a new corner halfway down each side, and collects four triangles per quad in
 * output. That list then replaces the whole mesh.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>Colours each character or image quad in three bands: top, centre and bottom.</summary>
public sealed class ThreeColorGradient : BaseMeshEffect
{
    public Color colorTop = Color.White;
    public Color colorCenter = new(0.5f, 0.5f, 0.5f, 1f);
    public Color colorBottom = Color.Black;
    /// <summary>Multiply with the graphic's own colour instead of replacing it.</summary>
    public bool MultiplyTextColor;

    private readonly List<UIVertex> stream = new();
    private readonly List<UIVertex> output = new();

    public override void ModifyMesh(VertexHelper vertices)
    {
        if (!IsActiveAndEnabled || vertices.CurrentVertCount == 0) return;
        vertices.GetUIVertexStream(stream);
        output.Clear();
        var top = Rgba32.From(colorTop);
        var bottom = Rgba32.From(colorBottom);
        for (var q = 0; q + 5 < stream.Count; q += 6)
        {
            var tl = MeshColor.Apply(stream[q], top, MultiplyTextColor);
            var tr = MeshColor.Apply(stream[q + 1], top, MultiplyTextColor);
            // Index 3 is the same corner as 2, and index 5 the same as 0, as each quad is two
            // triangles sharing a diagonal.
            var br = MeshColor.Apply(stream[q + 3], bottom, MultiplyTextColor);
            var bl = MeshColor.Apply(stream[q + 4], bottom, MultiplyTextColor);
            // Uses the stream's corners rather than tl and bl, which are already tinted; otherwise
            // multiply mode would mix the top and bottom colours into the centre.
            var cl = CenterVertex(stream[q], stream[q + 4]);
            var cr = CenterVertex(stream[q + 1], stream[q + 2]);
            output.Add(tl); output.Add(tr); output.Add(cr);
            output.Add(cr); output.Add(cl); output.Add(tl);
            output.Add(cl); output.Add(cr); output.Add(br);
            output.Add(br); output.Add(bl); output.Add(cl);
        }
        // Without this the new triangles would be added to the old quads.
        vertices.Clear();
        vertices.AddUIVertexTriangleStream(output);
    }

    private UIVertex CenterVertex(UIVertex a, UIVertex b)
    {
        var center = Rgba32.From(colorCenter);
        // Position and texture coordinates are halved alike, so the picture is not distorted:
        // corners at heights 20 and 0 give 10, with the texture point midway too.
        var v = new UIVertex((a.Position + b.Position) * 0.5f, center, (a.Uv0 + b.Uv0) * 0.5f) { Uv1 = (a.Uv1 + b.Uv1) * 0.5f };
        if (MultiplyTextColor) v.Color = Rgba32.Multiply(center, MeshColor.Lerp(a.Color, b.Color, 0.5f));
        return v;
    }
}

/*
 * Rebuilds a graphic's mesh so that each quad becomes a row of coloured bands. ModifyMesh reads
 * the mesh as a triangle stream, six corners per quad, and walks the colour keys: the first
 * colours the start edge, each middle key adds a band ending at corners made by VertexAt, and the
 * last closes the quad. The bands collect in output, which then replaces the mesh. At least two
 * colour keys are needed, since only keys after the first add triangles.
 */
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// Colours each quad along a gradient, top to bottom or left to right: the first key on the start edge, the last
/// on the end edge, every key between cutting the quad at its time.
/// </summary>
public sealed class MultiplyGradient : BaseMeshEffect
{
    public Gradient gradientColor = new();
    public bool isVertical = true;
    public bool isMultiplyTextColor;

    private readonly List<UIVertex> stream = new();
    private readonly List<UIVertex> output = new();

    public override void ModifyMesh(VertexHelper vertices)
    {
        if (!IsActiveAndEnabled || vertices.CurrentVertCount == 0) return;
        vertices.GetUIVertexStream(stream);
        // The list is reused between calls, so quads from the last rebuild would be drawn again
        // without this.
        output.Clear();
        var keys = gradientColor.colorKeys;
        var alphas = gradientColor.alphaKeys;
        var n = keys.Length;
        for (var q = 0; q + 5 < stream.Count; q += 6)
        {
            // Corners a and b form the start edge, with c opposite a and d opposite b. Stream
            // corners 0, 1, 3 and 4 are top left, top right, bottom right and bottom left; 2
            // repeats 3. Swapping b and c turns the direction from downwards to rightwards.
            var a = stream[q];
            var b = stream[isVertical ? q + 1 : q + 4];
            var c = stream[isVertical ? q + 4 : q + 1];
            var d = stream[isVertical ? q + 3 : q + 2];
            for (var k = 0; k < n; k++)
            {
                var key = keys[k].color;
                if (k == 0)
                {
                    var first = Rgba32.From(alphas.Length > 0 ? key with { A = alphas[0].alpha } : key);
                    a = MeshColor.Apply(a, first, isMultiplyTextColor);
                    b = MeshColor.Apply(b, first, isMultiplyTextColor);
                }
                else if (k < n - 1)
                {
                    var t = keys[k].time;
                    var cut = VertexAt(b, d, t);
                    var cutOther = VertexAt(a, c, t);
                    output.Add(a); output.Add(b); output.Add(cut);
                    output.Add(cut); output.Add(cutOther); output.Add(a);
                    // The cut becomes the start edge of the next band, so neighbouring bands share
                    // their corners and leave no gap.
                    a = cutOther;
                    b = cut;
                }
                else
                {
                    // Alpha is paired with the last colour key by index, not by time; without an
                    // alpha key at that index the colour's own alpha stays.
                    var last = Rgba32.From(k < alphas.Length ? key with { A = alphas[k].alpha } : key);
                    c = MeshColor.Apply(c, last, isMultiplyTextColor);
                    d = MeshColor.Apply(d, last, isMultiplyTextColor);
                    output.Add(a); output.Add(b); output.Add(d);
                    output.Add(d); output.Add(c); output.Add(a);
                }
            }
        }
        vertices.Clear();
        vertices.AddUIVertexTriangleStream(output);
    }

    /// <summary>The corner at <paramref name="t"/> between two corners, in the gradient's colour there.</summary>
    private UIVertex VertexAt(UIVertex from, UIVertex to, float t)
    {
        // Keeps a key time outside 0..1 from placing a corner beyond the edge.
        t = Math.Clamp(t, 0f, 1f);
        var v = new UIVertex(System.Numerics.Vector3.Lerp(from.Position, to.Position, t), Rgba32.From(gradientColor.Evaluate(t)),
            System.Numerics.Vector2.Lerp(from.Uv0, to.Uv0, t)) { Uv1 = System.Numerics.Vector2.Lerp(from.Uv1, to.Uv1, t) };
        if (isMultiplyTextColor) v.Color = Rgba32.Multiply(v.Color, MeshColor.Lerp(from.Color, to.Color, t));
        return v;
    }
}

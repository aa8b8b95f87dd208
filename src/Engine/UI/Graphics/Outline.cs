/*
 * Rewrites a graphic's mesh so that four tinted, shifted copies come before the original
 * triangles. ModifyMesh flattens the mesh to a corner stream, builds the new stream in a second
 * list and puts it back, so a quad of 6 corners becomes 30.
 */
using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>Draws four shifted copies of the graphic in the effect colour behind it.</summary>
public sealed class Outline : BaseMeshEffect
{
    [SerializeField] private Color effectColor = new(0f, 0f, 0f, 0.5f);
    [SerializeField] private Vector2 effectDistance = new(1f, -1f);
    [SerializeField] private bool useGraphicAlpha = true;
    /// <summary>
    /// Both lists are kept between calls to reuse their storage, and are cleared before each use.
    /// </summary>
    private readonly List<UIVertex> stream = new();
    private readonly List<UIVertex> output = new();

    public Color EffectColor { get => effectColor; set { effectColor = value; Graphic?.SetVerticesDirty(); } }
    public Vector2 EffectDistance { get => effectDistance; set { effectDistance = value; Graphic?.SetVerticesDirty(); } }
    public bool UseGraphicAlpha { get => useGraphicAlpha; set { useGraphicAlpha = value; Graphic?.SetVerticesDirty(); } }

    public override void ModifyMesh(VertexHelper vertices)
    {
        if (!IsActiveAndEnabled) return;
        vertices.GetUIVertexStream(stream);
        output.Clear();
        var d = effectDistance;
        // Each sign combination is used, so the signs in effectDistance do not change which
        // corners are covered.
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(d.X, d.Y), new(d.X, -d.Y), new(-d.X, d.Y), new(-d.X, -d.Y)])
        {
            foreach (var v in stream)
            {
                var copy = v;
                copy.Position += new Vector3(offset, 0f);
                var c = Rgba32.From(effectColor);
                // Integer maths scales the alpha by the vertex's own: 128 * 128 / 255 gives 64, so
                // a faded graphic fades its outline.
                copy.Color = useGraphicAlpha ? c with { A = (byte)(c.A * v.Color.A / 255) } : c;
                output.Add(copy);
            }
        }
        // The original goes last so that it draws over the copies.
        output.AddRange(stream);
        vertices.Clear();
        vertices.AddUIVertexTriangleStream(output);
    }
}

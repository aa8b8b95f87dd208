/*
 * Spreads the characters of a text by shifting their quads sideways. ModifyMesh splits the string
 * at newlines, maps each line to its run of the triangle stream, and moves each character by a
 * number of steps that depends on the alignment. The moved corners go back into the existing
 * vertices, so the mesh must hold four vertices per character, in order, with the newline counted
 * as a character.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>Letter spacing for a text, line by line, keeping each line's alignment.</summary>
public sealed class TextSpace : BaseMeshEffect
{
    /// <summary>Extra distance between neighbouring characters.</summary>
    public float Spacing = 1f;

    private readonly List<UIVertex> stream = new();

    private enum Align { Left, Center, Right }

    /// <summary>One line's run of the triangle stream: six corners per character.</summary>
    public readonly record struct Line(int StartVertexIndex, int EndVertexIndex, int VertexCount)
    {
        /// <summary>
        /// Takes a length in characters: start 0 and length 3 give indices 0 to 17, 18 corners.
        /// </summary>
        public Line(int start, int length) : this(start, start + length * 6 - 1, length * 6) { }
    }

    public override void ModifyMesh(VertexHelper vertices)
    {
        if (!IsActiveAndEnabled || vertices.CurrentVertCount == 0) return;
        var text = GetComponent<Text>();
        if (text == null)
        {
            Log.Error("Missing Text component");
            return;
        }
        vertices.GetUIVertexStream(stream);
        var align = text.Alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => Align.Left,
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => Align.Center,
            _ => Align.Right,
        };
        var texts = text.Value.Split('\n');
        var start = 0;
        for (var l = 0; l < texts.Length; l++)
        {
            var isLast = l == texts.Length - 1;
            var line = new Line(start, isLast ? texts[l].Length : texts[l].Length + 1);
            var s = line.StartVertexIndex;
            // Comes to 6n + 5 for n characters before the newline, on the last line as on the
            // others, so len / 6 is n.
            var len = line.EndVertexIndex - s + (isLast ? 6 : 0);
            for (var i = s; i <= line.EndVertexIndex && i < stream.Count; i++)
            {
                var q = (i - s) / 6;
                // For four characters the steps are 0, 1, 2, 3 left, -3, -2, -1, 0 right and -1.5,
                // -0.5, 0.5, 1.5 centred; three centred ones get -1, 0, 1.
                var steps = align switch
                {
                    Align.Left => q,
                    Align.Right => (i - s - len) / 6 + 1f,
                    _ => q - len / 12 + ((len / 6) % 2 == 0 ? 0.5f : 0f),
                };
                var v = stream[i];
                v.Position.X += Spacing * steps;
                stream[i] = v;
                var j = i / 6;
                // Corners 3 and 5 repeat vertices 2 and 0, so only four of the six are written
                // back.
                switch (i % 6)
                {
                    case 0: case 1: case 2: vertices.SetUIVertex(v, 4 * j + i % 6); break;
                    case 4: vertices.SetUIVertex(v, 4 * j + 3); break;
                }
            }
            start = line.EndVertexIndex + 1;
        }
    }
}

using System.Numerics;
using FishShore.Engine.UI;
using Raylib_cs;

namespace FishShore.Engine.Raylib;

public sealed partial class RaylibUiRenderer
{
    /// <summary>Sends one UI corner to rlgl: colour, texture coordinate, position.</summary>
    private interface IVertexSource
    {
        void Emit(int index, Vector2 uvScale, bool pixelUv, bool flip, bool premultiply);
    }

    private static void ColorAndUv(Rgba32 c, Vector2 uv, Vector2 uvScale, bool pixelUv, bool flip, bool premultiply)
    {
        if (premultiply) Rlgl.Color4ub((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);
        else Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var t = pixelUv ? uv * uvScale : new Vector2(uv.X, flip ? uv.Y : 1f - uv.Y);
        Rlgl.TexCoord2f(t.X, t.Y);
    }

    /// <summary>Overlay corners: screen pixels from the bottom left, drawn top-down.</summary>
    private readonly struct ScreenVertices(UiDrawList list, int screenHeight) : IVertexSource
    {
        public void Emit(int index, Vector2 uvScale, bool pixelUv, bool flip, bool premultiply)
        {
            var v = list.Vertices[index];
            ColorAndUv(v.Color, v.Uv, uvScale, pixelUv, flip, premultiply);
            Rlgl.Vertex2f(v.Position.X, screenHeight - v.Position.Y);
        }
    }

    /// <summary>Corners of a canvas in the world: its own space placed by its matrix, then into raylib's space.</summary>
    private readonly struct WorldVertices(UiWorldBatch batch) : IVertexSource
    {
        private readonly Matrix4x4 toWorld = batch.ToWorld;

        public void Emit(int index, Vector2 uvScale, bool pixelUv, bool flip, bool premultiply)
        {
            var v = batch.Vertices[index];
            ColorAndUv(v.Color, v.Uv, uvScale, pixelUv, flip, premultiply);
            var p = Space.ToRaylib(Vector3.Transform(v.Position, toWorld));
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }
    }
}

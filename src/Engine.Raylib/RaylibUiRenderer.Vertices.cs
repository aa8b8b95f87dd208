using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine.Raylib;

public sealed partial class RaylibUiRenderer
{
    /// <summary>One UI corner in raylib's space, with its colour and texture coordinate as the draw list has them.</summary>
    private interface IVertexSource
    {
        void Get(int index, out Vector3 position, out Rgba32 color, out Vector2 uv);
    }

    /// <summary>Overlay corners: screen pixels from the bottom left, drawn in raylib's top-down screen space.</summary>
    private readonly struct ScreenVertices(UiDrawList list, int screenHeight) : IVertexSource
    {
        public void Get(int index, out Vector3 position, out Rgba32 color, out Vector2 uv)
        {
            var v = list.Vertices[index];
            position = new Vector3(v.Position.X, screenHeight - v.Position.Y, 0f);
            color = v.Color;
            uv = v.Uv;
        }
    }

    /// <summary>Corners of a canvas in the world: its own space placed by its matrix, then into raylib's space.</summary>
    private readonly struct WorldVertices(UiWorldBatch batch) : IVertexSource
    {
        private readonly Matrix4x4 toWorld = batch.ToWorld;

        public void Get(int index, out Vector3 position, out Rgba32 color, out Vector2 uv)
        {
            var v = batch.Vertices[index];
            position = Space.ToRaylib(Vector3.Transform(v.Position, toWorld));
            color = v.Color;
            uv = v.Uv;
        }
    }
}

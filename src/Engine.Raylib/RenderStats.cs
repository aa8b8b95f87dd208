namespace FishShore.Engine.Raylib;

/// <summary>What one frame sent to the GPU: draw calls by kind and the triangles they drew.</summary>
internal struct RenderStats
{
    public int Opaque;
    public int Transparent;
    public int Quads;
    public int Ui;
    public long Triangles;

    public readonly int DrawCalls => Opaque + Transparent + Quads + Ui;
}

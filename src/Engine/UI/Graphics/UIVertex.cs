using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>An 8-bit-per-channel colour, as vertices carry it.</summary>
public readonly record struct Rgba32(byte R, byte G, byte B, byte A)
{
    public static readonly Rgba32 White = new(255, 255, 255, 255);

    /// <summary>Each channel clamped to 0..1, times 255, rounded with halves to even.</summary>
    public static Rgba32 From(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public Color ToColor() => Color.FromBytes(R, G, B, A);

    /// <summary>Per-channel product (a × b) / 256 with the remainder dropped.</summary>
    public static Rgba32 Multiply(Rgba32 a, Rgba32 b)
        => new((byte)(a.R * b.R >> 8), (byte)(a.G * b.G >> 8), (byte)(a.B * b.B >> 8), (byte)(a.A * b.A >> 8));

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f, MidpointRounding.ToEven);
}

/// <summary>One corner of a UI mesh: position in the graphic's local space, colour and two texture coordinate sets.</summary>
public struct UIVertex
{
    public Vector3 Position;
    public Rgba32 Color;
    public Vector2 Uv0;
    public Vector2 Uv1;

    public UIVertex(Vector3 position, Rgba32 color, Vector2 uv0)
    {
        Position = position;
        Color = color;
        Uv0 = uv0;
        Uv1 = default;
    }
}

/// <summary>A graphic's built mesh: vertices and triangle indices, in local space.</summary>
public sealed class UiMesh
{
    public List<UIVertex> Vertices { get; } = new();
    public List<int> Indices { get; } = new();
}

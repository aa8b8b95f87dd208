namespace FishShore.Engine;

/// <summary>A TrueType font file's bytes; the backend rasterises the glyphs it needs.</summary>
public sealed class FontAsset(byte[] data) : Asset
{
    public byte[] Data { get; } = data;
}

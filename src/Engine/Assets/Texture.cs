namespace FishShore.Engine;

/// <summary>Anything a material or image can show: a CPU-side image or a render texture.</summary>
public abstract class Texture : Asset
{
    public abstract int Width { get; }

    public abstract int Height { get; }

    /// <summary>Smooth (bilinear) sampling; off gives hard pixels.</summary>
    public bool Bilinear { get; set; } = true;
}

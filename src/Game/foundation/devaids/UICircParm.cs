using FishShore.Engine;

namespace FishShore.Game;

/// <summary>A texture rectangle set in the scene for a circular UI graphic.</summary>
public sealed class UICircParm : Behaviour
{
    public RectF uv;
}

using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Keeps a water surface moving: slides its texture along <see cref="drift"/> (texture widths a second).</summary>
public sealed class WaterSurface : Behaviour
{
    public Vector2 drift = new(0.02f, 0.035f);

    private Renderer? surface;

    protected override void Awake() => surface = GetComponent<Renderer>();

    protected override void Update()
    {
        if (surface == null) return;
        var t = Time.GameTime;
        var offset = new Vector2(drift.X * t % 1f, drift.Y * t % 1f);
        surface.Material.MainTextureOffset = offset;
    }
}

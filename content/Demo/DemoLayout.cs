using System.Numerics;
using FishShore.Engine;

namespace FishShore.Demo;

/// <summary>Where the demo's pieces stand and the colours they show; shared by its content builder and its checks.</summary>
internal static class DemoLayout
{
    public static readonly Color ZoneIdle = new(0.95f, 0.95f, 0.3f, 0.45f);
    public static readonly Color ZoneLit = new(0.2f, 0.9f, 0.35f, 0.6f);
    public static readonly Color Shirt = new(0.85f, 0.2f, 0.2f);
    public static readonly Color MonitorSky = new(0.95f, 0.45f, 0.75f);
    public static readonly Vector3 FigureStart = new(-1.5f, 0f, -5f);
    public static readonly Vector3 MonitorAt = new(-3.4f, 3.6f, 4f);
    public static readonly Vector3 SwimCentre = new(0f, -0.05f, 6f);
}

using System.Numerics;

namespace FishShore.Engine;

/// <summary>A ribbon left behind a moving object; each point fades out after <see cref="Time"/> seconds.</summary>
public sealed class TrailRenderer : Renderer
{
    [SerializeField] private float time = 1f;
    [SerializeField] private float minVertexDistance = 0.1f;
    [SerializeField] private float startWidth = 0.3f;
    [SerializeField] private float endWidth;
    [SerializeField] private Color startColor = Color.White;
    [SerializeField] private Color endColor = Color.White.WithAlpha(0f);
    [SerializeField] private bool emitting = true;
    private readonly List<(Vector3 Point, double Born)> points = new();
    private int sampledFrame = -1;

    public float Time { get => time; set => time = MathF.Max(value, 0f); }
    public float MinVertexDistance { get => minVertexDistance; set => minVertexDistance = MathF.Max(value, 0f); }
    public float StartWidth { get => startWidth; set => startWidth = value; }
    public float EndWidth { get => endWidth; set => endWidth = value; }
    public Color StartColor { get => startColor; set => startColor = value; }
    public Color EndColor { get => endColor; set => endColor = value; }

    /// <summary>Whether new points are added; old ones still fade out.</summary>
    public bool Emitting { get => emitting; set => emitting = value; }

    public int PositionCount => points.Count;

    public void Clear() => points.Clear();

    private protected override bool LitByDefault => false;

    /// <summary>Drops expired points and adds the current position once per frame.</summary>
    private void Sample()
    {
        var clock = GameObject.World.Time;
        if (sampledFrame == clock.FrameCount) return;
        sampledFrame = clock.FrameCount;
        var now = clock.Time;
        points.RemoveAll(p => now - p.Born > time);
        var here = Transform.Position;
        if (emitting && (points.Count == 0 || Vector3.Distance(points[^1].Point, here) >= minVertexDistance)) points.Add((here, now));
    }

    internal override void Collect(CameraPass pass)
    {
        Sample();
        // Newest point first: the head of the trail has the start width and colour.
        var line = new List<Vector3>(points.Count + 1) { Transform.Position };
        for (var i = points.Count - 1; i >= 0; i--) line.Add(points[i].Point);
        var surface = Resolve(Color.White);
        Hold(surface.Texture);
        Strip.Add(pass, line, startWidth, endWidth, startColor, endColor, surface, SortingOrder);
    }
}

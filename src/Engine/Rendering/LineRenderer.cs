/*
 * Hands a ribbon's points, widths and colours to Strip.Add. The setters only store values; Collect
 * reads them for each camera that draws the object's layer, so a change shows at the next
 * collection.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>A camera-facing ribbon through a list of points; the texture stretches once along its length.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>
    /// In world space, or local to the transform when useWorldSpace is off.
    /// </summary>
    [SerializeField] private List<Vector3> positions = new();
    [SerializeField] private bool useWorldSpace = true;
    [SerializeField] private float startWidth = 0.1f;
    [SerializeField] private float endWidth = 0.1f;
    [SerializeField] private Color startColor = Color.White;
    [SerializeField] private Color endColor = Color.White;

    public bool UseWorldSpace { get => useWorldSpace; set => useWorldSpace = value; }
    public float StartWidth { get => startWidth; set => startWidth = value; }
    public float EndWidth { get => endWidth; set => endWidth = value; }
    public Color StartColor { get => startColor; set => startColor = value; }
    public Color EndColor { get => endColor; set => endColor = value; }

    /// <summary>
    /// Shrinking drops points from the end; growing from 2 to 4 keeps both and adds two zero
    /// points.
    /// </summary>
    public int PositionCount
    {
        get => positions.Count;
        set
        {
            while (positions.Count > value) positions.RemoveAt(positions.Count - 1);
            while (positions.Count < value) positions.Add(Vector3.Zero);
        }
    }

    public Vector3 GetPosition(int index) => positions[index];

    /// <summary>
    /// Does not grow the list: an index at or past PositionCount throws, so set the count first.
    /// </summary>
    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    public void SetPositions(IEnumerable<Vector3> points)
    {
        positions.Clear();
        positions.AddRange(points);
    }

    /// <summary>The points placed in the world for this frame's strip (kept, so a frame allocates none).</summary>
    private readonly List<Vector3> worldPoints = new();

    private protected override bool LitByDefault => false;

    internal override void Collect(CameraPass pass)
    {
        var points = positions;
        if (!useWorldSpace)
        {
            // The list outlives the call, so the previous pass's points must go first.
            worldPoints.Clear();
            foreach (var p in positions) worldPoints.Add(Transform.TransformPoint(p));
            points = worldPoints;
        }
        // White leaves the material's colour unchanged; the line's own colours are passed
        // separately.
        var surface = Resolve(Color.White);
        Hold(surface.Texture);
        Strip.Add(pass, points, startWidth, endWidth, startColor, endColor, surface, SortingOrder);
    }
}

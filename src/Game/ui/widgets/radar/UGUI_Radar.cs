using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// A radar chart built once on request: spokes clockwise from straight up, each <see cref="radarSize"/> per value
/// unit, drawn with its own material and texture.
/// </summary>
public sealed class UGUI_Radar : Graphic
{
    public Material? mat;
    public Texture? _tex;
    public List<int> dataList = new();
    public float radarSize = 1f;

    private readonly List<Vector3> corners = new();

    /// <summary>Builds and shows the chart; with fewer than three values it logs and leaves the chart as it was.</summary>
    public void UpdateRadarVisualData()
    {
        var n = dataList.Count;
        if (n < 3)
        {
            Log.Error(RadarMesh.TooFewSides);
            return;
        }
        corners.Clear();
        corners.Add(Vector3.Zero);
        for (var i = 1; i <= n; i++)
        {
            var angle = -(2f * MathF.PI / n) * (i - 1);
            var up = new Vector3(-MathF.Sin(angle), MathF.Cos(angle), 0f);
            corners.Add(up * radarSize * dataList[i - 1]);
        }
        if (mat != null)
        {
            mat.MainTexture = _tex;
            Material = mat;
        }
        SetVerticesDirty();
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        if (corners.Count == 0) return;
        var c = Rgba32.From(Color);
        for (var i = 0; i < corners.Count; i++) vh.AddVert(corners[i], c, i == 0 ? Vector2.Zero : Vector2.One);
        var n = corners.Count - 1;
        for (var t = 0; t < n; t++) vh.AddTriangle(0, t + 1, t == n - 1 ? 1 : t + 2);
    }
}

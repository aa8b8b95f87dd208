using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// An image drawn as a radar chart: a fan around the centre whose corners lie on evenly spaced spokes, counter-clockwise
/// from straight up, each as far out as its value (<see cref="radarSize"/> reaches half the rectangle's height).
/// </summary>
public sealed class RadarImage : Image
{
    public int[] dataList = [];
    public float radarSize = 1f;

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var n = dataList.Length;
        if (n < 3)
        {
            Log.Error(RadarMesh.TooFewSides);
            return;
        }
        var r = RectTransform.Rect.Height * 0.5f;
        var c = Rgba32.From(Color);
        vh.AddVert(Vector3.Zero, c, new Vector2(0.5f, 0f));
        for (var k = 0; k <= n; k++)
        {
            var a = MathF.PI / 2f + k * 2f * MathF.PI / n;
            var v = dataList[k % n] / radarSize;
            vh.AddVert(new Vector3(r * MathF.Cos(a) * v, r * MathF.Sin(a) * v, 0f), c, (k + 1) % 2 == 1 ? Vector2.One : new Vector2(0f, 1f));
        }
        for (var k = 1; k <= n; k++) vh.AddTriangle(0, k, k + 1);
    }

    /// <summary>Rebuilt every frame, so changed values show in the next one.</summary>
    protected override void Update() => SetVerticesDirty();
}

using System.Numerics;

namespace FishShore.Engine;

/// <summary>Turns a polyline into camera-facing quads, widths and colours blended from start to end.</summary>
internal static class Strip
{
    public static void Add(CameraPass pass, IReadOnlyList<Vector3> points, float startWidth, float endWidth,
        Color startColor, Color endColor, in Surface surface, int order)
    {
        if (points.Count < 2) return;
        var total = 0f;
        for (var i = 1; i < points.Count; i++) total += Vector3.Distance(points[i - 1], points[i]);
        if (total < 1e-6f) return;
        var st = surface.TextureTransform;
        var run = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            var a = points[i - 1];
            var b = points[i];
            var length = Vector3.Distance(a, b);
            var f0 = run / total;
            var f1 = (run + length) / total;
            run += length;
            var side = Vector3.Cross(b - a, pass.Position - (a + b) * 0.5f);
            if (length < 1e-6f || side.LengthSquared() < 1e-12f) continue;
            side = Vector3.Normalize(side);
            var w0 = (startWidth + (endWidth - startWidth) * f0) * 0.5f;
            var w1 = (startWidth + (endWidth - startWidth) * f1) * 0.5f;
            var color = Color.Lerp(startColor, endColor, (f0 + f1) * 0.5f) * surface.Color;
            var uv = new Vector4(f0 * st.X + st.Z, st.W, f1 * st.X + st.Z, st.Y + st.W);
            pass.Quads.Add(new QuadDraw(a - side * w0, b - side * w1, b + side * w1, a + side * w0, uv, color, surface.Texture, order, surface.Blend));
        }
    }
}

using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// Turns a polyline into camera-facing quads, widths and colours blended from start to end. With a near fade the
/// ribbon clears from full at that depth in front of the camera to nothing at half of it, and is not drawn nearer.
/// </summary>
internal static class Strip
{
    public static void Add(CameraPass pass, IReadOnlyList<Vector3> points, float startWidth, float endWidth,
        Color startColor, Color endColor, in Surface surface, int order)
    {
        if (points.Count < 2) return;
        var total = 0f;
        for (var i = 1; i < points.Count; i++) total += Vector3.Distance(points[i - 1], points[i]);
        if (total < 1e-6f) return;
        var line = new Line(pass, startWidth, endWidth, startColor, endColor, surface, order, total);
        var run = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            var a = points[i - 1];
            var b = points[i];
            var length = Vector3.Distance(a, b);
            var f0 = run / total;
            run += length;
            var side = Vector3.Cross(b - a, pass.Position - (a + b) * 0.5f);
            if (length < 1e-6f || side.LengthSquared() < 1e-12f) continue;
            line.Segment(a, b, f0, length, Vector3.Normalize(side));
        }
    }

    private readonly struct Line(CameraPass pass, float startWidth, float endWidth, Color startColor, Color endColor,
        Surface surface, int order, float total)
    {
        private readonly float clear = surface.NearFade * 0.5f;

        /// <summary>One segment, cut where its depth crosses the fade's two ends so the alpha runs straight in each piece.</summary>
        public void Segment(Vector3 a, Vector3 b, float f0, float length, Vector3 side)
        {
            if (surface.NearFade <= 0f)
            {
                Piece(a, b, f0, length, side, 0f, 1f);
                return;
            }
            var da = Depth(a);
            var db = Depth(b);
            Span<float> cuts = [0f, Cross(da, db, clear), Cross(da, db, surface.NearFade), 1f];
            cuts.Sort();
            for (var i = 1; i < cuts.Length; i++)
                if (cuts[i] - cuts[i - 1] > 1e-6f) Piece(a, b, f0, length, side, cuts[i - 1], cuts[i]);
        }

        private void Piece(Vector3 a, Vector3 b, float f0, float length, Vector3 side, float t0, float t1)
        {
            var p0 = Vector3.Lerp(a, b, t0);
            var p1 = Vector3.Lerp(a, b, t1);
            if (surface.NearFade > 0f && Depth((p0 + p1) * 0.5f) <= clear) return;
            var fade0 = Fade(p0);
            var fade1 = Fade(p1);
            var g0 = f0 + t0 * length / total;
            var g1 = f0 + t1 * length / total;
            var w0 = (startWidth + (endWidth - startWidth) * g0) * 0.5f;
            var w1 = (startWidth + (endWidth - startWidth) * g1) * 0.5f;
            var st = surface.TextureTransform;
            var uv = new Vector4(g0 * st.X + st.Z, st.W, g1 * st.X + st.Z, st.Y + st.W);
            pass.Quads.Add(new QuadDraw(p0 - side * w0, p1 - side * w1, p1 + side * w1, p0 + side * w0, uv, ColorAt(g0, fade0),
                surface.Texture, order, surface.Blend) { EndColor = ColorAt(g1, fade1) });
        }

        private Color ColorAt(float f, float fade)
        {
            var c = Color.Lerp(startColor, endColor, f) * surface.Color;
            return c.WithAlpha(c.A * fade);
        }

        private float Depth(Vector3 p) => Vector3.Dot(p - pass.Position, pass.Forward);

        private float Fade(Vector3 p) =>
            surface.NearFade <= 0f ? 1f : Math.Clamp((Depth(p) - clear) / (surface.NearFade - clear), 0f, 1f);

        /// <summary>Where along a→b the depth passes <paramref name="depth"/>; an end when it does not.</summary>
        private static float Cross(float da, float db, float depth) =>
            MathF.Abs(db - da) < 1e-6f ? 0f : Math.Clamp((depth - da) / (db - da), 0f, 1f);
    }
}

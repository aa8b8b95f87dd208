using Raylib_cs;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Sets GL blending with separate factors for alpha, so a render texture's alpha comes out as coverage
/// (src + dst × (1 − src)) instead of being blended with itself. What a render texture holds is then colour
/// premultiplied by alpha, and it is shown with premultiplied blending. On the screen alpha is not kept
/// (a screenshot is saved opaque), so there the plain GL modes do: Mesa's software renderer blends those far
/// faster than separate factors. Changing the mode draws what rlgl has batched first.
/// </summary>
internal static class Blending
{
    private const int Zero = 0, One = 1, SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, DstColor = 0x0306, Add = 0x8006;
    private static BlendMode? current;
    private static bool toScreen = true;

    /// <summary>Whether drawing goes to the screen (or into a render texture); forgets the mode set.</summary>
    public static void Target(bool screen)
    {
        Rlgl.DrawRenderBatchActive();
        toScreen = screen;
        current = null;
    }

    public static void Set(BlendMode mode)
    {
        if (current == mode) return;
        current = mode;
        Rlgl.DrawRenderBatchActive();
        if (toScreen)
        {
            Rlgl.SetBlendMode(mode switch
            {
                BlendMode.Additive => Raylib_cs.BlendMode.Additive,
                BlendMode.Multiply => Raylib_cs.BlendMode.Multiplied,
                BlendMode.Premultiplied => Raylib_cs.BlendMode.AlphaPremultiply,
                _ => Raylib_cs.BlendMode.Alpha,
            });
            return;
        }
        var (srcRgb, dstRgb, srcAlpha, dstAlpha) = mode switch
        {
            BlendMode.Additive => (SrcAlpha, One, Zero, One),
            BlendMode.Multiply => (DstColor, OneMinusSrcAlpha, Zero, One),
            BlendMode.Premultiplied => (One, OneMinusSrcAlpha, One, OneMinusSrcAlpha),
            _ => (SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha),
        };
        Rlgl.SetBlendFactorsSeparate(srcRgb, dstRgb, srcAlpha, dstAlpha, Add, Add);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.CustomSeparate);
    }

    /// <summary>The mode for a draw: content of a render texture is premultiplied, so alpha blending of it becomes premultiplied.</summary>
    public static BlendMode For(BlendMode mode, bool premultipliedSource)
        => premultipliedSource && mode == BlendMode.Alpha ? BlendMode.Premultiplied : mode;

    /// <summary>A vertex colour for a premultiplied draw.</summary>
    public static Raylib_cs.Color Premultiply(Raylib_cs.Color c)
        => new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);
}

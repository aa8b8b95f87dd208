using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// The effects loaded by path: the golden glow under a secret fish, the sparkle of a caught fish, the cash
/// burst, fireworks, the smoke of a tank rising and the ring that spreads on the sand.
/// </summary>
public static class EffectPrefabs
{
    private const float FireworksAhead = 44f;

    public static void AddTo(BundleSet set)
    {
        Add(set, "cj_guang", ObjectBuilder.Create("cj_guang")
            .Child("glow", g => g.Scale(2.5f, 0.05f, 2.5f).Primitive(PrimitiveMesh.Cylinder, new Color(1f, 0.9f, 0.4f, 0.35f)))
            .Stream(6f, 1.5f, 1f, 0.4f, new Color(1f, 0.9f, 0.4f, 0.9f), shape: ParticleShape.Hemisphere));
        Add(set, "shanshuo", ObjectBuilder.Create("shanshuo").Sparkle(Color.White.WithAlpha(0.95f)));
        Add(set, "cj_cash", ObjectBuilder.Create("cj_cash").Burst(12, 0.6f, 2.5f, 0.3f, SharedPrefabs.Note, angle: 60f));
        // The rush stands this effect at the sea end of the hall facing the entrance; its bursts go off in the air
        // over the entrance, where the rush's camera looks.
        Add(set, "yanhua", ObjectBuilder.Create("yanhua")
            .Child("red", r => r.At(FireworksAhead, 7f, 0f).Burst(70, 1.4f, 6f, 0.6f, Palette.Hex("#FF5A5A"), gravity: 0.4f, angle: 180f))
            .Child("gold", r => r.At(FireworksAhead, 8f, 4f).Burst(70, 1.4f, 6f, 0.6f, Palette.Gold, gravity: 0.4f, angle: 180f)));
        Add(set, "cj_smoke", ObjectBuilder.Create("cj_smoke").Burst(24, 1f, 2.5f, 1.2f, new Color(0.95f, 0.92f, 0.85f, 0.8f), gravity: -0.2f, angle: 70f));
        Add(set, "cj_ring_kuosan", Rings.Ring("cj_ring_kuosan", 3f, new Color(0.6f, 0.95f, 1f, 1f)));
    }

    private static void Add(BundleSet set, string name, ObjectBuilder effect) => set.Add("effects/" + name, name, effect.GameObject);
}

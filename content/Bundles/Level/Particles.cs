/*
 * Extends the object builder with particle set-ups. Burst and Stream each add a configured
 * particle system and return the builder for chaining; Splash and Sparkle are presets over them.
 */
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The particle looks shared by the effects: splashes, sparkles, smoke, feathers and fireworks.</summary>
public static class Particles
{
    /// <summary>A burst that plays once when the object wakes.</summary>
    public static ObjectBuilder Burst(this ObjectBuilder b, int count, float life, float speed, float size, Color color, float gravity = 0f, float angle = 30f)
        => b.With<ParticleSystem>(p =>
        {
            // With no steady rate, the particles come only from the single burst at time 0.
            p.RateOverTime = 0f;
            p.Duration = life;
            p.Bursts.Add(new ParticleBurst(0f, count));
            p.StartLifetime = life;
            p.StartSpeed = speed;
            p.StartSize = size;
            p.ShapeAngle = angle;
            p.GravityModifier = gravity;
            p.StartColor = color;
            // Particles keep their colour but fade to transparent by the end of their life.
            p.EndColorMultiplier = Color.White.WithAlpha(0f);
            p.EndSizeMultiplier = 0.4f;
            p.MaxParticles = count;
        });

    /// <summary>A steady looping stream.</summary>
    public static ObjectBuilder Stream(this ObjectBuilder b, float rate, float life, float speed, float size, Color color, float gravity = 0f, ParticleShape shape = ParticleShape.Cone)
        => b.With<ParticleSystem>(p =>
        {
            p.Loop = true;
            p.RateOverTime = rate;
            p.StartLifetime = life;
            p.StartSpeed = speed;
            p.StartSize = size;
            p.Shape = shape;
            p.GravityModifier = gravity;
            p.StartColor = color;
            p.EndColorMultiplier = Color.White.WithAlpha(0f);
            // About rate times life particles are alive at once, so the cap is that rounded up
            // plus two spare: Sparkle has 8 × 0.8 = 6.4, giving 7 + 2 = 9.
            p.MaxParticles = (int)MathF.Ceiling(rate * life) + 2;
        });

    /// <summary>
    /// Gravity 1 pulls the drops back down after they shoot up.
    /// </summary>
    public static ObjectBuilder Splash(this ObjectBuilder b) => b.Burst(30, 0.9f, 4.5f, 0.3f, new Color(0.85f, 0.95f, 1f, 0.9f), gravity: 1f);

    public static ObjectBuilder Sparkle(this ObjectBuilder b, Color color) => b.Stream(8f, 0.8f, 0.6f, 0.25f, color, shape: ParticleShape.Sphere);
}

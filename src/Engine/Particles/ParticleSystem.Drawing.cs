/*
 * Creates particles at emission and turns live ones into quads for a camera pass. NewParticle
 * picks a direction and start offset from the emitter's shape, drawing from the shared random
 * generator, which Emit makes sure exists first. Collect only reads the particles; their age and
 * motion come from Simulate.
 */
using System.Numerics;

namespace FishShore.Engine;

public sealed partial class ParticleSystem
{
    private Particle NewParticle()
    {
        var r = random!;
        var up = Transform.Up;
        Vector3 direction;
        var offset = Vector3.Zero;
        switch (shape)
        {
            case ParticleShape.Sphere or ParticleShape.Hemisphere:
                direction = RandomUnit(r);
                // Mirrors a downward direction across the plane at right angles to up, keeping its
                // length: with up (0, 1, 0), (0, -0.6, 0.8) becomes (0, 0.6, 0.8).
                if (shape == ParticleShape.Hemisphere && Vector3.Dot(direction, up) < 0f) direction = Vector3.Reflect(direction, up);
                offset = direction * shapeRadius * r.NextSingle();
                break;
            default:
                var spin = r.NextSingle() * MathF.Tau;
                // The square root offsets the crowding a plain draw gives near the axis: at 25
                // degrees, a draw of 0.25 tilts by 12.5.
                var tilt = shapeAngle * MathF.PI / 180f * MathF.Sqrt(r.NextSingle());
                var local = new Vector3(MathF.Sin(tilt) * MathF.Cos(spin), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(spin));
                direction = Transform.TransformDirection(local);
                // Reusing spin starts the particle on the side it leans towards.
                offset = Transform.TransformDirection(new Vector3(MathF.Cos(spin), 0f, MathF.Sin(spin))) * shapeRadius * MathF.Sqrt(r.NextSingle());
                break;
        }
        // The lifetime floor keeps Collect from dividing by zero.
        return new Particle
        {
            Position = Transform.Position + offset,
            Velocity = direction * startSpeed,
            Lifetime = MathF.Max(startLifetime, 1e-3f),
            Size = startSize,
            Color = startColor,
        };
    }

    private static Vector3 RandomUnit(Random r)
    {
        // An even height gives an even spread over the sphere; s is the circle's radius there, 0.8
        // at height 0.6.
        var z = r.NextSingle() * 2f - 1f;
        var a = r.NextSingle() * MathF.Tau;
        var s = MathF.Sqrt(1f - z * z);
        return new Vector3(s * MathF.Cos(a), s * MathF.Sin(a), z);
    }

    /// <summary>One camera-facing quad per particle, sized and tinted over its life.</summary>
    internal void Collect(CameraPass pass)
    {
        if (particles.Count == 0 || !GameObject.ActiveInHierarchy) return;
        var tint = material?.Color ?? Color.White;
        var texture = material?.MainTexture;
        var right = pass.Right;
        var up = pass.Up;
        foreach (var p in particles)
        {
            var t = p.Age / p.Lifetime;
            // Half the side, as corners are measured from the centre: size 0.2 with end multiplier
            // 3 gives 0.2 at half life.
            var half = p.Size * (1f + (endSizeMultiplier - 1f) * t) * 0.5f;
            var color = p.Color * Color.Lerp(Color.White, endColorMultiplier, t) * tint;
            var rx = right * half;
            var uy = up * half;
            var c = p.Position;
            pass.Quads.Add(new QuadDraw(c - rx - uy, c + rx - uy, c + rx + uy, c - rx + uy, new Vector4(0f, 0f, 1f, 1f), color, texture, 0, material?.BlendMode ?? BlendMode.Alpha));
        }
    }
}

using System.Numerics;

namespace FishShore.Engine;

public enum ParticleShape { Cone, Sphere, Hemisphere }

/// <summary>A number of particles sent out at one moment of each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>
/// Emits camera-facing particles: a rate per second plus bursts within a cycle of <see cref="Duration"/>
/// seconds, repeated when looping. Stop ends emission and lets live particles finish; Clear removes them.
/// With <see cref="PlayOnAwake"/> it plays when it starts and whenever its object becomes active again. Particles live in world space.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    [SerializeField] private float duration = 5f;
    [SerializeField] private bool loop = true;
    [SerializeField] private bool playOnAwake = true;
    [SerializeField] private bool useUnscaledTime;
    [SerializeField] private float startLifetime = 1f;
    [SerializeField] private float startSpeed = 5f;
    [SerializeField] private float startSize = 0.2f;
    [SerializeField] private Color startColor = Color.White;
    [SerializeField] private float rateOverTime = 10f;
    [SerializeField] private List<ParticleBurst> bursts = new();
    [SerializeField] private float endSizeMultiplier = 1f;
    [SerializeField] private Color endColorMultiplier = Color.White;
    [SerializeField] private float gravityModifier;
    [SerializeField] private ParticleShape shape = ParticleShape.Cone;
    [SerializeField] private float shapeAngle = 25f;
    [SerializeField] private float shapeRadius = 0.1f;
    [SerializeField] private int maxParticles = 1000;
    [SerializeField] private int randomSeed = 1;
    [SerializeField] private Material? material;
    private readonly List<Particle> particles = new();
    private Random? random;
    private float cycleTime;
    private float rateCarry;

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public Color Color;
    }

    public float Duration { get => duration; set => duration = MathF.Max(value, 1e-3f); }
    public bool Loop { get => loop; set => loop = value; }
    public bool PlayOnAwake { get => playOnAwake; set => playOnAwake = value; }
    public bool UseUnscaledTime { get => useUnscaledTime; set => useUnscaledTime = value; }
    public float StartLifetime { get => startLifetime; set => startLifetime = value; }
    public float StartSpeed { get => startSpeed; set => startSpeed = value; }
    public float StartSize { get => startSize; set => startSize = value; }

    /// <summary>Colour of newly emitted particles; live ones keep theirs.</summary>
    public Color StartColor { get => startColor; set => startColor = value; }
    public float RateOverTime { get => rateOverTime; set => rateOverTime = MathF.Max(value, 0f); }
    public List<ParticleBurst> Bursts => bursts;

    /// <summary>Size at the end of a particle's life, as a multiple of its start size (linear in between).</summary>
    public float EndSizeMultiplier { get => endSizeMultiplier; set => endSizeMultiplier = value; }

    /// <summary>Colour multiplied in by the end of a particle's life (linear from white).</summary>
    public Color EndColorMultiplier { get => endColorMultiplier; set => endColorMultiplier = value; }
    public float GravityModifier { get => gravityModifier; set => gravityModifier = value; }
    public ParticleShape Shape { get => shape; set => shape = value; }

    /// <summary>Half-angle of the cone in degrees, around the object's up axis.</summary>
    public float ShapeAngle { get => shapeAngle; set => shapeAngle = value; }
    public float ShapeRadius { get => shapeRadius; set => shapeRadius = value; }
    public int MaxParticles { get => maxParticles; set => maxParticles = Math.Max(value, 0); }
    public int RandomSeed { get => randomSeed; set { randomSeed = value; random = null; } }

    /// <summary>Colour and texture of the particles (a white untextured look when none).</summary>
    public Material? Material { get => material; set => material = value; }

    /// <summary>Emitting, or still showing particles after a stop.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => particles.Count;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => cycleTime;

    public void Play()
    {
        if (IsEmitting) return;
        IsPlaying = true;
        IsEmitting = true;
        cycleTime = 0f;
        rateCarry = 0f;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) Clear();
        if (particles.Count == 0) IsPlaying = false;
    }

    public void Clear()
    {
        particles.Clear();
        if (!IsEmitting) IsPlaying = false;
    }

    /// <summary>Emits a number of particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        random ??= new Random(SeedFrom(GameObject.World.Services.Random.Seed));
        for (var i = 0; i < count && particles.Count < maxParticles; i++) particles.Add(NewParticle());
        if (particles.Count > 0) IsPlaying = true;
    }

    /// <summary>
    /// Makes its random generator and room for the particles it can have alive at once, ahead of its first play
    /// (an effect made in advance, waiting asleep), so playing it grows nothing. The draws it makes stay the same.
    /// </summary>
    public void Prepare()
    {
        random ??= new Random(SeedFrom(GameObject.World.Services.Random.Seed));
        var cycles = (int)MathF.Ceiling(startLifetime / duration);
        var perCycle = 0;
        foreach (var b in bursts) perCycle += b.Count;
        var alive = (long)MathF.Ceiling(rateOverTime * startLifetime) + (long)perCycle * cycles + 1;
        particles.EnsureCapacity((int)Math.Min(maxParticles, alive));
    }

    /// <summary>The system's own seed, mixed with the world's when the world is seeded.</summary>
    private int SeedFrom(int? world) => world is { } s ? unchecked(s * 31 + randomSeed) : randomSeed;

    // The first start plays it (settings made right after adding it count); later activations replay it.
    protected override void Start()
    {
        if (playOnAwake) Play();
    }

    protected override void OnEnable()
    {
        if (started && playOnAwake) Play();
    }

    protected override void OnDisable()
    {
        Stop(clear: true);
    }

    protected override void Update()
    {
        var clock = GameObject.World.Time;
        Simulate(useUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
    }

    /// <summary>Advances the system by <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        Age(dt);
        if (IsEmitting) EmitOver(dt);
        if (!IsEmitting && particles.Count == 0) IsPlaying = false;
    }

    private void EmitOver(float dt)
    {
        rateCarry += rateOverTime * dt;
        var fromRate = (int)rateCarry;
        rateCarry -= fromRate;
        var count = fromRate;
        var start = cycleTime;
        var end = cycleTime + dt;
        while (true)
        {
            var stop = MathF.Min(end, duration);
            foreach (var b in bursts)
                if (b.Time >= start && b.Time < stop) count += b.Count;
            if (end < duration) break;
            if (!loop)
            {
                IsEmitting = false;
                end = duration;
                break;
            }
            end -= duration;
            start = 0f;
        }
        cycleTime = end;
        Emit(count);
    }

    private void Age(float dt)
    {
        var gravity = PhysicsWorld.Of(GameObject.World).Gravity * gravityModifier;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            particles[i] = p;
        }
    }
}

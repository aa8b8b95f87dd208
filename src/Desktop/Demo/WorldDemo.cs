/*
 * Fills the world with the moving part of the demo, built from primitive meshes by Part and its
 * wrappers Solid and Limb. Build runs once; after that the nested behaviours drive things each
 * frame: the walker moves the figure's root, the zone counts what enters and leaves it, and the
 * fish circles a fixed point. That point, CircleSwim.Centre, also places the splash and the second
 * camera, so moving it moves all three together. The second camera draws into a render texture
 * that the monitor's quad shows.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Desktop;

/// <summary>
/// The world part of the demo: a figure walked with the arrow keys by a character controller (it slides
/// along the wall), a zone that lights up while the figure stands in it, a swimming fish with a splash, and
/// a screen showing what a second camera sees.
/// </summary>
internal static class WorldDemo
{
    /// <summary>
    /// Used both when the zone is built and when it empties, so the tint returns to exactly the
    /// starting colour.
    /// </summary>
    public static readonly Color ZoneIdle = new(0.95f, 0.95f, 0.3f, 0.45f);
    public static readonly Color ZoneLit = new(0.2f, 0.9f, 0.35f, 0.6f);
    public static readonly Color Shirt = new(0.85f, 0.2f, 0.2f);
    public static readonly Color MonitorSky = new(0.95f, 0.45f, 0.75f);
    public static readonly Vector3 FigureStart = new(-1.5f, 0f, -5f);
    public static readonly Vector3 MonitorAt = new(-3.4f, 3.6f, 4f);

    public static void Build(World world)
    {
        // Gives the figure ground to stand on. When no object has this name the step is skipped
        // and the rest is still built.
        GameObject.Find("Sand")?.AddComponent<BoxCollider>();
        // Centred at half its height, the wall stands on y = 0. Its near face is at x = -5.8 and
        // it spans z from -5.5 to -1.5, so walking left from the start runs into it.
        Solid("Wall", new Vector3(-6f, 0.75f, -3.5f), new Vector3(0.4f, 1.5f, 4f), new Color(0.6f, 0.6f, 0.65f));
        Zone();
        var figure = Figure();
        figure.Transform.Position = FigureStart;
        Fish();
        Splash();
        Monitor();
    }

    private static GameObject Solid(string name, Vector3 at, Vector3 size, Color color)
    {
        var go = Part(name, null, PrimitiveMesh.Box, at, size, color);
        go.AddComponent<BoxCollider>();
        return go;
    }

    private static GameObject Part(string name, Transform? parent, PrimitiveMesh mesh, Vector3 at, Vector3 size, Color color)
    {
        var go = new GameObject(name);
        // Parented without keeping the world pose, so the position and size set next are in the
        // parent's space and are multiplied by the parent's scale.
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = size;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = color;
        return go;
    }

    private static void Zone()
    {
        var zone = Part("Zone", null, PrimitiveMesh.Box, new Vector3(1.2f, 0.05f, -5f), new Vector3(2f, 0.1f, 2f), ZoneIdle);
        // A trigger reports what enters instead of blocking it, so the figure can walk in. The
        // zone covers x from 0.2 to 2.2 around z = -5, straight to the right of the figure's
        // start.
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        zone.AddComponent<ZoneLight>();
    }

    private static GameObject Figure()
    {
        var root = new GameObject("Figure");
        var controller = root.AddComponent<CharacterController>();
        controller.Height = 1.8f;
        controller.Radius = 0.35f;
        // Half the height, so the capsule runs from 0 to 1.8 and the root's origin lies at the
        // feet.
        controller.Center = new Vector3(0f, 0.9f, 0f);
        // The animated model hangs below the root, so the clips play on the model while the walker
        // moves and turns the root.
        var model = new GameObject("Model");
        model.Transform.SetParent(root.Transform, false);
        var body = Part("Body", model.Transform, PrimitiveMesh.Box, new Vector3(0f, 1.1f, 0f), new Vector3(0.55f, 0.7f, 0.35f), Shirt);
        // A child of the scaled body, so its numbers make up for that scale: 0.75 × 0.55, 0.6 ×
        // 0.7 and 1.1 × 0.35 give about 0.41, 0.42 and 0.39, a nearly round head centred at 1.1 +
        // 0.85 × 0.7 = 1.695.
        Part("Head", body.Transform, PrimitiveMesh.Sphere, new Vector3(0f, 0.85f, 0f), new Vector3(0.75f, 0.6f, 1.1f), new Color(0.96f, 0.8f, 0.65f));
        foreach (var (side, x) in new[] { ("L", -0.38f), ("R", 0.38f) })
        {
            Limb("Arm" + side, model.Transform, new Vector3(x, 1.4f, 0f), new Vector3(0.16f, 0.6f, 0.16f), Shirt);
            // Legs sit closer in than arms, at 0.38 × 0.4 = 0.152 from the middle, and their
            // length equals the hip height, so they just reach the ground.
            Limb("Leg" + side, model.Transform, new Vector3(x * 0.4f, 0.75f, 0f), new Vector3(0.2f, 0.75f, 0.22f), new Color(0.2f, 0.3f, 0.6f));
        }
        var animator = model.AddComponent<Animator>();
        // The state numbers must match those the walker writes each frame, 3 for walking and 1 for
        // standing; the default of 1 starts the figure in Idle.
        animator.RuntimeAnimatorController = new AnimatorController()
            .AddParameter("State", AnimatorParameterType.Int, 1)
            .AddState("Idle", ProceduralClips.Idle())
            .AddState("Walk", ProceduralClips.Walk())
            .AddTransition("Idle", "Walk", AnimatorCondition.IntEquals("State", 3))
            .AddTransition("Walk", "Idle", AnimatorCondition.IntEquals("State", 1));
        root.AddComponent<ArrowKeyWalker>();
        return root;
    }

    /// <summary>A limb hanging from a pivot at its top, so rotations swing it from the shoulder or hip.</summary>
    private static void Limb(string name, Transform parent, Vector3 pivot, Vector3 size, Color color)
    {
        // The joint keeps a scale of one and only the mesh below it is stretched, moved down by
        // half its length so its top meets the pivot.
        var joint = new GameObject(name);
        joint.Transform.SetParent(parent, false);
        joint.Transform.LocalPosition = pivot;
        Part(name + "Mesh", joint.Transform, PrimitiveMesh.Box, new Vector3(0f, -size.Y / 2f, 0f), size, color);
    }

    private static void Fish()
    {
        var fish = new GameObject("Fish");
        var body = Part("Body", fish.Transform, PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.5f, 0.6f, 1.3f), new Color(1f, 0.55f, 0.15f));
        // The tail hangs from the unscaled root rather than the stretched body, so turning it does
        // not skew the fin. The fin's centre is half its length behind the joint, which puts the
        // hinge at its front edge.
        var tail = new GameObject("Tail");
        tail.Transform.SetParent(fish.Transform, false);
        tail.Transform.LocalPosition = new Vector3(0f, 0f, -0.6f);
        Part("Fin", tail.Transform, PrimitiveMesh.Box, new Vector3(0f, 0f, -0.25f), new Vector3(0.08f, 0.55f, 0.5f), new Color(1f, 0.4f, 0.1f));
        Part("Eye", body.Transform, PrimitiveMesh.Sphere, new Vector3(0.3f, 0.15f, 0.3f), new Vector3(0.25f, 0.2f, 0.12f), Color.Black);
        var animator = fish.AddComponent<Animator>();
        animator.RuntimeAnimatorController = new AnimatorController().AddState("Swim", ProceduralClips.Swim());
        fish.AddComponent<CircleSwim>();
    }

    private static void Splash()
    {
        var go = new GameObject("Splash");
        go.Transform.Position = CircleSwim.Centre + new Vector3(0f, 0.1f, 0f);
        var splash = go.AddComponent<ParticleSystem>();
        // No steady stream: the particles come from the burst of 40 at time 0. They live 0.9 of
        // the 1.2 second duration, fading out and shrinking from 0.25 to 0.1.
        splash.RateOverTime = 0f;
        splash.Duration = 1.2f;
        splash.Bursts.Add(new ParticleBurst(0f, 40));
        splash.StartLifetime = 0.9f;
        splash.StartSpeed = 4f;
        splash.StartSize = 0.25f;
        splash.ShapeAngle = 30f;
        splash.GravityModifier = 1f;
        splash.StartColor = new Color(0.85f, 0.95f, 1f, 0.9f);
        splash.EndColorMultiplier = Color.White.WithAlpha(0f);
        splash.EndSizeMultiplier = 0.4f;
    }

    private static void Monitor()
    {
        var texture = RenderTexture.GetTemporary(256, 256);
        var eye = new GameObject("Fish Camera");
        eye.Transform.Position = CircleSwim.Centre + new Vector3(0f, 2.5f, -7f);
        eye.Transform.EulerAngles = new Vector3(12f, 0f, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.TargetTexture = texture;
        camera.FieldOfView = 45f;
        camera.BackgroundColor = MonitorSky;

        // The frame's front face lies at 0.06 - 0.05 = 0.01 behind the screen, so the two surfaces
        // don't flicker through each other, and it shows 0.15 around the picture.
        Part("Monitor Frame", null, PrimitiveMesh.Box, MonitorAt + new Vector3(0f, 0f, 0.06f), new Vector3(2.4f, 2.4f, 0.1f), new Color(0.2f, 0.2f, 0.22f));
        var screen = Part("Monitor", null, PrimitiveMesh.Quad, MonitorAt, new Vector3(2.1f, 2.1f, 1f), Color.White);
        var material = screen.GetComponent<MeshRenderer>()!.Material;
        material.MainTexture = texture;
        // The texture already holds a lit picture, so the scene's light must not shade it a second
        // time.
        material.Lit = false;
    }

    /// <summary>Walks the figure with the arrow keys, with gravity, turning toward the way it goes.</summary>
    private sealed class ArrowKeyWalker : Behaviour
    {
        private const float Speed = 4f;
        private CharacterController controller = null!;
        private Animator animator = null!;
        private float fall;

        protected override void Start()
        {
            controller = GetComponent<CharacterController>()!;
            animator = GetComponentInChildren<Animator>()!;
        }

        protected override void Update()
        {
            var move = new Vector3(Axis(Key.Left, Key.Right), 0f, Axis(Key.Down, Key.Up));
            // Two keys at once give a length of about 1.41; without this the figure would go 5.66
            // a second diagonally instead of 4.
            if (move.LengthSquared() > 1f) move = Vector3.Normalize(move);
            // On the ground a small downward speed keeps pressing the controller against it; in
            // the air the speed grows by 20 a second, so half a second after leaving the ground it
            // is about -11.
            fall = controller.IsGrounded ? -1f : fall - 20f * Time.DeltaTime;
            controller.Move((move * Speed + new Vector3(0f, fall, 0f)) * Time.DeltaTime);
            var moving = move.LengthSquared() > 1e-6f;
            // Turns by a share of the remaining angle, 0.2 at 60 frames a second, capped at 1 so a
            // long frame cannot overshoot. Standing still keeps the last heading and spares
            // LookRotation a zero vector.
            if (moving) Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Euler.LookRotation(move), MathF.Min(1f, 12f * Time.DeltaTime));
            animator.SetInteger("State", moving ? 3 : 1);
        }

        private static float Axis(Key negative, Key positive)
            => (Input.GetKey(positive) ? 1f : 0f) - (Input.GetKey(negative) ? 1f : 0f);
    }

    /// <summary>Tints the zone while something with a body stands in it.</summary>
    private sealed class ZoneLight : Behaviour
    {
        /// <summary>
        /// A count rather than a flag: with two bodies inside, one leaving brings it to 1 and the
        /// zone stays lit.
        /// </summary>
        private int inside;

        protected override void OnTriggerEnter(Collider other) => Tint(++inside);

        protected override void OnTriggerExit(Collider other) => Tint(--inside);

        private void Tint(int count) => GetComponent<MeshRenderer>()!.Color = count > 0 ? ZoneLit : ZoneIdle;
    }

    /// <summary>Swims round a circle in the sea.</summary>
    private sealed class CircleSwim : Behaviour
    {
        public static readonly Vector3 Centre = new(0f, -0.05f, 6f);

        protected override void Update()
        {
            // Taken from the total game time, so position does not drift with the frame rate. At
            // 0.6 radians a second a lap takes about 10.5 seconds.
            var angle = Time.GameTime * 0.6f;
            var offset = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 2.5f;
            Transform.Position = Centre + offset;
            // The direction is the derivative of the position on the circle: at angle 0 the fish
            // is at +x from the centre and faces +z.
            Transform.Rotation = Euler.LookRotation(new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle)));
        }
    }
}

/*
 * Creates the demo's moving and interactive objects and yields their roots one by one for the
 * scene builder to collect. Two Part helpers set place, size, mesh and colour, one for a new root
 * and one for an existing builder such as a child. Fish, splash and fish camera all take their
 * position from DemoLayout.SwimCentre, so they stay together when it changes. The render texture
 * passed to Build links the second camera to the monitor's surface.
 */
using System.Numerics;
using FishShore.Demo;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// The moving part of the demo scene: a figure walked with the arrow keys by a character controller (it slides
/// along the wall), a zone that lights up while the figure stands in it, a swimming fish with a splash, and a
/// monitor showing what a second camera sees.
/// </summary>
public static class DemoWorld
{
    /// <summary>
    /// This is an iterator: nothing is created until the result is enumerated, and enumerating it
    /// twice would create the objects twice.
    /// </summary>
    public static IEnumerable<GameObject> Build(RenderTexture monitor)
    {
        yield return Part("Wall", new Vector3(-6f, 0.75f, -3.5f), new Vector3(0.4f, 1.5f, 4f), PrimitiveMesh.Box, new Color(0.6f, 0.6f, 0.65f))
            .With<BoxCollider>().GameObject;
        // As a trigger the box reports what enters it instead of blocking it, so the figure can
        // walk into the zone.
        yield return Part("Zone", new Vector3(1.2f, 0.05f, -5f), new Vector3(2f, 0.1f, 2f), PrimitiveMesh.Box, DemoLayout.ZoneIdle)
            .With<BoxCollider>(c => c.IsTrigger = true)
            .With<ZoneLight>(z => z.Lit = DemoLayout.ZoneLit).GameObject;
        yield return Figure();
        yield return Fish();
        yield return Splash();
        foreach (var go in Monitor(monitor)) yield return go;
    }

    private static ObjectBuilder Part(string name, Vector3 at, Vector3 size, PrimitiveMesh mesh, Color color)
        => ObjectBuilder.Create(name).At(at).Scale(size.X, size.Y, size.Z).Primitive(mesh, color);

    /// <summary>
    /// Used for children, where place and size are relative to the parent and take on its scale.
    /// The head, inside a body scaled 0.55 x 0.7 x 0.35, comes out about 0.41 x 0.42 x 0.39, nearly
    /// round, from the uneven size it is given.
    /// </summary>
    private static ObjectBuilder Part(this ObjectBuilder b, Vector3 at, Vector3 size, PrimitiveMesh mesh, Color color)
        => b.At(at).Scale(size.X, size.Y, size.Z).Primitive(mesh, color);

    private static GameObject Figure() => ObjectBuilder.Create("Figure").At(DemoLayout.FigureStart)
        .With<CharacterController>(c =>
        {
            c.Height = 1.8f;
            c.Radius = 0.35f;
            // Half the height, so the capsule reaches from 0 to 1.8 and the object's origin is at
            // the feet.
            c.Center = new Vector3(0f, 0.9f, 0f);
        })
        .With<ArrowKeyWalker>()
        .Child("Model", model =>
        {
            model.Child("Body", body => body.Part(new Vector3(0f, 1.1f, 0f), new Vector3(0.55f, 0.7f, 0.35f), PrimitiveMesh.Box, DemoLayout.Shirt)
                .Child("Head", head => head.Part(new Vector3(0f, 0.85f, 0f), new Vector3(0.75f, 0.6f, 1.1f), PrimitiveMesh.Sphere, new Color(0.96f, 0.8f, 0.65f))));
            foreach (var (side, x) in new[] { ("L", -0.38f), ("R", 0.38f) })
            {
                Limb(model, "Arm" + side, new Vector3(x, 1.4f, 0f), new Vector3(0.16f, 0.6f, 0.16f), DemoLayout.Shirt);
                // Legs use the arm's x times 0.4, about 0.15 from the middle. The pivot height
                // equals the leg's length of 0.75, so the foot ends at y = 0.
                Limb(model, "Leg" + side, new Vector3(x * 0.4f, 0.75f, 0f), new Vector3(0.2f, 0.75f, 0.22f), new Color(0.2f, 0.3f, 0.6f));
            }
            // The Animator sits on the model, below the object that carries the controller, so the
            // limbs can be animated apart from the walking.
            model.With<Animator>();
        }).GameObject;

    /// <summary>A limb hanging from a pivot at its top, so rotations swing it from the shoulder or hip.</summary>
    private static void Limb(ObjectBuilder parent, string name, Vector3 pivot, Vector3 size, Color color)
        => parent.Child(name, joint => joint.At(pivot)
            .Child(name + "Mesh", mesh => mesh.Part(new Vector3(0f, -size.Y / 2f, 0f), size, PrimitiveMesh.Box, color)));

    /// <summary>
    /// The body is scaled, so the eye's uneven numbers even out to about 0.13 x 0.12 x 0.16. The
    /// tail is an unscaled pivot at z = -0.6, and its fin, 0.5 long and centred 0.25 behind it,
    /// starts at that point, so turning the tail swings the fin from its root.
    /// </summary>
    private static GameObject Fish() => ObjectBuilder.Create("Fish")
        .Child("Body", body => body.Part(Vector3.Zero, new Vector3(0.5f, 0.6f, 1.3f), PrimitiveMesh.Sphere, new Color(1f, 0.55f, 0.15f))
            .Child("Eye", eye => eye.Part(new Vector3(0.3f, 0.15f, 0.3f), new Vector3(0.25f, 0.2f, 0.12f), PrimitiveMesh.Sphere, Color.Black)))
        .Child("Tail", tail => tail.At(0f, 0f, -0.6f)
            .Child("Fin", fin => fin.Part(new Vector3(0f, 0f, -0.25f), new Vector3(0.08f, 0.55f, 0.5f), PrimitiveMesh.Box, new Color(1f, 0.4f, 0.1f))))
        .With<Animator>()
        .With<CircleSwim>(s => s.Centre = DemoLayout.SwimCentre).GameObject;

    private static GameObject Splash() => ObjectBuilder.Create("Splash").At(DemoLayout.SwimCentre + new Vector3(0f, 0.1f, 0f))
        .With<ParticleSystem>(splash =>
        {
            // With no steady rate, the particles come only from the burst of 40 at time 0. They
            // live 0.9 seconds, which is shorter than the duration of 1.2, so a burst has faded
            // before the cycle ends.
            splash.RateOverTime = 0f;
            splash.Duration = 1.2f;
            splash.Bursts.Add(new ParticleBurst(0f, 40));
            splash.StartLifetime = 0.9f;
            splash.StartSpeed = 4f;
            splash.StartSize = 0.25f;
            splash.ShapeAngle = 30f;
            splash.GravityModifier = 1f;
            splash.StartColor = new Color(0.85f, 0.95f, 1f, 0.9f);
            // White with zero alpha keeps the hue and fades only the opacity; the size shrinks
            // from 0.25 to 0.1.
            splash.EndColorMultiplier = Color.White.WithAlpha(0f);
            splash.EndSizeMultiplier = 0.4f;
        }).GameObject;

    /// <summary>The fish camera draws into the render texture the monitor's unlit material shows.</summary>
    private static IEnumerable<GameObject> Monitor(RenderTexture texture)
    {
        yield return ObjectBuilder.Create("Fish Camera").At(DemoLayout.SwimCentre + new Vector3(0f, 2.5f, -7f)).Rotate(12f, 0f, 0f)
            .With<Camera>(camera =>
            {
                camera.TargetTexture = texture;
                camera.FieldOfView = 45f;
                camera.BackgroundColor = DemoLayout.MonitorSky;
            }).GameObject;
        // The frame is 0.1 thick and centred 0.06 behind the screen, so its front face lies 0.01
        // behind the quad and does not cover it or flicker with it. It shows as a border 0.15
        // wide.
        yield return Part("Monitor Frame", DemoLayout.MonitorAt + new Vector3(0f, 0f, 0.06f), new Vector3(2.4f, 2.4f, 0.1f), PrimitiveMesh.Box, new Color(0.2f, 0.2f, 0.22f)).GameObject;
        yield return ObjectBuilder.Create("Monitor").At(DemoLayout.MonitorAt).Scale(2.1f, 2.1f, 1f)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = PrimitiveMesh.Quad;
                r.Material.MainTexture = texture;
                // Unlit, so the sun does not shade the camera picture a second time.
                r.Material.Lit = false;
            }).GameObject;
    }
}

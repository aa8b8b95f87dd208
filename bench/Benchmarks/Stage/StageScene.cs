/*
 * Builds a repeatable test scene in code, from primitive meshes, particle systems and UI objects,
 * and returns its world ready to be stepped. Build makes the world current, then runs the helpers
 * in a fixed order; props, fish, figures and labels draw from one seeded Random, so a change in
 * the number of draws in one shifts the layout of those after it. Mesh objects go through Part,
 * which parents, places and paints them. Once the world steps, Wander moves the fish and figures
 * and Ticker rewrites the money text, so the scene keeps changing.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Benchmarks.Stage;

/// <summary>
/// A stage-sized scene built from primitives: 300 props, 40 fish, 30 walking figures of 10 parts, 3 particle
/// systems of 200 particles, 20 world-space labels, and a HUD of 40 panels with one list open and a money
/// counter that changes every frame.
/// </summary>
public static class StageScene
{
    /// <summary>
    /// The size goes into the services before the world is made from them. The scene holds 722 mesh
    /// renderers: 2 for the ground, 300 props, 40 fish of 3 parts and 30 figures of 10.
    /// </summary>
    public static World Build(int width = 1280, int height = 720)
    {
        var services = new WorldServices();
        services.App.ScreenWidth = width;
        services.App.ScreenHeight = height;
        var world = new World(services);
        // The objects below are created without naming a world, so the new one is made current
        // before the first GameObject.
        World.Current = world;
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 14f, -26f);
        camera.Transform.EulerAngles = new Vector3(32f, 0f, 0f);
        camera.AddComponent<Camera>().BackgroundColor = new Color(0.55f, 0.78f, 0.95f);
        new GameObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        var random = new Random(12);
        Ground();
        Props(random);
        for (var i = 0; i < 40; i++) Fish(random, i);
        for (var i = 0; i < 30; i++) Figure(random, i);
        for (var i = 0; i < 3; i++) Particles(i);
        for (var i = 0; i < 20; i++) Label(random, i);
        Hud();
        return world;
    }

    /// <summary>
    /// Makes a new material on each call, even for a name used before; parts share one when the
    /// caller passes the same instance to Part again.
    /// </summary>
    private static Material Paint(string name, Color color, bool lit = true) => new(name) { Color = color, Lit = lit };

    /// <summary>
    /// A null parent leaves the object at the root. Otherwise position and scale count in the
    /// parent's space, so a parent's scale also stretches its children. The renderer is returned so
    /// that callers can hang further parts on its Transform.
    /// </summary>
    private static MeshRenderer Part(string name, Transform? parent, PrimitiveMesh mesh, Vector3 position, Vector3 scale, Material material)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return r;
    }

    private static void Ground()
    {
        // For a box one unit high the sand's top lies at y = -0.5 + 1 / 2 = 0, the level the props
        // stand on.
        Part("Sand", null, PrimitiveMesh.Box, new Vector3(0f, -0.5f, 10f), new Vector3(60f, 1f, 40f), Paint("Sand", new Color(0.93f, 0.85f, 0.62f)));
        var water = Part("Sea", null, PrimitiveMesh.Box, new Vector3(0f, -0.4f, 40f), new Vector3(80f, 0.6f, 30f), Paint("Sea", new Color(0.1f, 0.45f, 0.75f, 0.8f)));
        water.Transform.Position = new Vector3(0f, -0.3f, 42f);
    }

    private static void Props(Random random)
    {
        Material[] paints =
        [
            Paint("Wood", new Color(0.55f, 0.36f, 0.2f)), Paint("Stone", new Color(0.6f, 0.6f, 0.62f)),
            Paint("Leaf", new Color(0.25f, 0.6f, 0.3f)), Paint("Roof", new Color(0.8f, 0.3f, 0.25f)),
        ];
        // As long as the paints, so i % 4 keeps shape and paint paired: wooden boxes, stone
        // cylinders, leaf spheres and roof-coloured boxes, 75 of each.
        PrimitiveMesh[] meshes = [PrimitiveMesh.Box, PrimitiveMesh.Cylinder, PrimitiveMesh.Sphere, PrimitiveMesh.Box];
        for (var i = 0; i < 300; i++)
        {
            // x falls between -28 and 28 and z between -6 and 30, within the sand's 60 by 40 area
            // around z = 10.
            var at = new Vector3(random.NextSingle() * 56f - 28f, 0f, random.NextSingle() * 36f - 6f);
            var size = new Vector3(0.4f + random.NextSingle(), 0.4f + random.NextSingle() * 2f, 0.4f + random.NextSingle());
            // Raised by half its height so that a mesh one unit tall rests on the sand: a height
            // of 1.4 puts the centre at 0.7.
            Part("Prop " + i, null, meshes[i % meshes.Length], at + new Vector3(0f, size.Y / 2f, 0f), size, paints[i % paints.Length]);
        }
    }

    private static void Fish(Random random, int i)
    {
        var root = new GameObject("Fish " + i);
        root.Transform.Position = new Vector3(random.NextSingle() * 40f - 20f, 0.3f, 32f + random.NextSingle() * 10f);
        root.Transform.EulerAngles = new Vector3(0f, random.NextSingle() * 360f, 0f);
        var skin = Paint("Fish", new Color(0.95f, 0.55f + random.NextSingle() * 0.3f, 0.2f));
        // Tail and eye hang under the body and take on its scale, so the tail's 0.05 x 0.4 x 0.3
        // comes out as 0.0175 x 0.18 x 0.3.
        var body = Part("Body", root.Transform, PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.35f, 0.45f, 1f), skin);
        Part("Tail", body.Transform, PrimitiveMesh.Box, new Vector3(0f, 0f, -0.6f), new Vector3(0.05f, 0.4f, 0.3f), skin);
        Part("Eye", body.Transform, PrimitiveMesh.Sphere, new Vector3(0.15f, 0.08f, 0.35f), new Vector3(0.1f), Paint("Eye", Color.Black, false));
        var animator = root.AddComponent<Animator>();
        animator.RuntimeAnimatorController = new AnimatorController().AddState("Swim", ProceduralClips.Swim());
        root.AddComponent<Wander>().Speed = 1.5f;
    }

    private static void Figure(Random random, int i)
    {
        var root = new GameObject("Person " + i);
        root.Transform.Position = new Vector3(random.NextSingle() * 40f - 20f, 0f, random.NextSingle() * 20f);
        var cloth = Paint("Cloth", new Color(random.NextSingle(), random.NextSingle(), random.NextSingle()));
        var skin = Paint("Skin", new Color(0.98f, 0.8f, 0.65f));
        var body = Part("Body", root.Transform, PrimitiveMesh.Capsule, new Vector3(0f, 1.1f, 0f), new Vector3(0.5f, 0.4f, 0.35f), cloth).Transform;
        // The body's scale of 0.5 x 0.4 x 0.35 applies here too: the head sits 1.6 * 0.4 = 0.64
        // above the body's centre, and its uneven scale comes out nearly round at 0.45 x 0.48 x
        // 0.455.
        var head = Part("Head", body, PrimitiveMesh.Sphere, new Vector3(0f, 1.6f, 0f), new Vector3(0.9f, 1.2f, 1.3f), skin).Transform;
        Part("Hair", head, PrimitiveMesh.Sphere, new Vector3(0f, 0.15f, -0.05f), new Vector3(1.05f, 0.8f, 1.05f), Paint("Hair", new Color(0.3f, 0.2f, 0.1f)));
        Part("EyeL", head, PrimitiveMesh.Sphere, new Vector3(-0.2f, 0.05f, 0.45f), new Vector3(0.12f), Paint("Eye", Color.Black, false));
        Part("EyeR", head, PrimitiveMesh.Sphere, new Vector3(0.2f, 0.05f, 0.45f), new Vector3(0.12f), Paint("Eye", Color.Black, false));
        Part("ArmL", root.Transform, PrimitiveMesh.Capsule, new Vector3(-0.35f, 1.15f, 0f), new Vector3(0.15f, 0.35f, 0.15f), skin);
        Part("ArmR", root.Transform, PrimitiveMesh.Capsule, new Vector3(0.35f, 1.15f, 0f), new Vector3(0.15f, 0.35f, 0.15f), skin);
        Part("LegL", root.Transform, PrimitiveMesh.Capsule, new Vector3(-0.13f, 0.4f, 0f), new Vector3(0.18f, 0.4f, 0.18f), cloth);
        Part("LegR", root.Transform, PrimitiveMesh.Capsule, new Vector3(0.13f, 0.4f, 0f), new Vector3(0.18f, 0.4f, 0.18f), cloth);
        Part("Bag", body, PrimitiveMesh.Box, new Vector3(0f, 0f, -0.7f), new Vector3(0.8f, 0.9f, 0.5f), cloth);
        var animator = root.AddComponent<Animator>();
        animator.RuntimeAnimatorController = new AnimatorController().AddState("Walk", ProceduralClips.Walk());
        root.AddComponent<Wander>().Speed = 1.2f;
    }

    private static void Particles(int i)
    {
        var go = new GameObject("Sparkles " + i);
        // The three systems stand at x = -12, 0 and 12.
        go.Transform.Position = new Vector3(-12f + i * 12f, 0.5f, 8f);
        var p = go.AddComponent<ParticleSystem>();
        p.MaxParticles = 200;
        // At 200 a second with a life of 1.5 seconds about 300 particles would be alive, so
        // MaxParticles is what holds the load at 200.
        p.RateOverTime = 200f;
        p.StartLifetime = 1.5f;
        p.StartSpeed = 2f;
        p.StartSize = 0.25f;
        p.StartColor = new Color(1f, 0.9f, 0.4f, 0.8f);
        // A seed for each system keeps the particles repeatable without drawing from the scene's
        // shared Random.
        p.RandomSeed = i + 1;
        p.Play();
        // Runs the system past one particle lifetime, so that the first measured frames already
        // carry a full load.
        p.Simulate(2f);
    }

    private static void Label(Random random, int i)
    {
        var canvas = UiObjects.Create<Canvas>("Tank Label " + i);
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.RectTransform.SizeDelta = new Vector2(200f, 60f);
        // Turns the 200 x 60 canvas units into 2 x 0.6 world units.
        canvas.RectTransform.LocalScale = new Vector3(0.01f);
        canvas.Transform.Position = new Vector3(random.NextSingle() * 40f - 20f, 2.5f, random.NextSingle() * 20f);
        var plate = UiObjects.Create<Image>("Plate", canvas.Transform);
        plate.RectTransform.Stretch();
        plate.Color = new Color(0.1f, 0.2f, 0.35f, 0.85f);
        var text = UiObjects.Create<Text>("Name", canvas.Transform);
        text.RectTransform.Stretch();
        text.Value = $"Tank {i + 1}  x{i * 3}";
        text.FontSize = 28;
        text.Alignment = TextAnchor.MiddleCenter;
    }

    private static void Hud()
    {
        var canvas = UiObjects.Create<Canvas>("HUD");
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1280f, 720f);
        for (var i = 0; i < 40; i++)
        {
            var panel = UiObjects.Create<Image>("Panel " + i, canvas.Transform);
            // Panel 0 is the large open list; the others are small buttons.
            var open = i == 0;
            panel.RectTransform.SizeDelta = open ? new Vector2(420f, 520f) : new Vector2(110f, 44f);
            // Both divisions by 10 work on integers. Buttons 1 to 9 form a row at y = 330, and 10
            // to 39 form three rows at -200, -250 and -300, the extra 480 leaving the middle free.
            // Button 23, for example, lands at x = -585 + 3 * 130 = -195 and y = 330 - 100 - 480 =
            // -250.
            panel.RectTransform.AnchoredPosition = open ? Vector2.Zero : new Vector2(-585f + i % 10 * 130f, 330f - i / 10 * 50f - (i >= 10 ? 480f : 0f));
            panel.Color = new Color(0.98f, 0.95f, 0.88f, 0.95f);
            panel.GameObject.SetActive(open || i >= 1);
            var title = UiObjects.Create<Text>("Title", panel.Transform);
            title.RectTransform.Stretch(6f, 4f, 6f, 4f);
            title.Value = open ? "Upgrades" : $"Button {i}";
            title.FontSize = 18;
            title.Color = new Color(0.3f, 0.2f, 0.1f);
            if (open) Rows(panel.RectTransform);
        }
        // Child 0 is the open panel, which is 520 high and overlaps the button rows at -200 and
        // -250. Moving it behind them in sibling order puts it after all the buttons; the money
        // text, created next, comes after it.
        canvas.Transform.GetChild(0).SetAsLastSibling();
        var counter = UiObjects.Create<Text>("Money", canvas.Transform);
        counter.RectTransform.SizeDelta = new Vector2(240f, 50f);
        counter.RectTransform.AnchoredPosition = new Vector2(480f, 250f);
        counter.FontSize = 30;
        counter.Color = new Color(0.15f, 0.45f, 0.1f);
        counter.AddComponent<Ticker>();
    }

    private static void Rows(RectTransform panel)
    {
        var list = UiObjects.Create("List", panel).Stretch(10f, 10f, 10f, 50f);
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 2f;
        // The group sets each row's height from its LayoutElement and shares out no spare space,
        // so 30 rows of 14 with 29 gaps of 2 take 478 units.
        layout.ChildControlHeight = true;
        layout.ChildForceExpandHeight = false;
        for (var r = 0; r < 30; r++)
        {
            var row = UiObjects.Create<Image>("Row " + r, list);
            row.Color = r % 2 == 0 ? new Color(0.9f, 0.85f, 0.75f) : new Color(0.95f, 0.9f, 0.8f);
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 14f;
            var icon = UiObjects.Create<Image>("Icon", row.Transform);
            icon.RectTransform.SizeDelta = new Vector2(12f, 12f);
            icon.RectTransform.AnchoredPosition = new Vector2(-180f, 0f);
            icon.Color = new Color(0.2f, 0.6f, 0.9f);
            var text = UiObjects.Create<Text>("Text", row.Transform);
            text.RectTransform.Stretch(30f, 0f, 0f, 0f);
            // Levels repeat from 1 to 5: r = 7 gives "Upgrade 8" at level 3.
            text.Value = $"Upgrade {r + 1}: faster cashier, level {r % 5 + 1}";
            text.FontSize = 9;
            text.Color = new Color(0.2f, 0.15f, 0.1f);
        }
    }

    /// <summary>Walks in a slow circle.</summary>
    private sealed class Wander : Behaviour
    {
        public float Speed { get; set; } = 1f;

        /// <summary>
        /// Turning 20 degrees a second closes the circle in 18 seconds. The radius is Speed over
        /// the turn rate in radians, about 4.3 units for a fish at 1.5 and 3.4 for a figure at 1.2.
        /// </summary>
        protected override void Update()
        {
            Transform.Rotate(new Vector3(0f, 20f * Time.DeltaTime, 0f));
            Transform.Position += Transform.Forward * Speed * Time.DeltaTime;
        }
    }

    /// <summary>The money counter: a new number every frame.</summary>
    private sealed class Ticker : Behaviour
    {
        private long money = 1000;

        /// <summary>
        /// Needs a Text on the same object. The first frame shows 1007 with the culture's digit
        /// grouping, and the string made in each update counts towards the frame's allocations.
        /// </summary>
        protected override void Update() => GetComponent<Text>()!.Value = (money += 7).ToString("N0");
    }
}

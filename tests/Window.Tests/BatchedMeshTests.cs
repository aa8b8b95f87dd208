/*
 * Draws simple shapes in a real window and checks single pixels, to show that meshes drawn
 * together do not mix up colour, place, shape or material. Each test sets a camera ten units back
 * on z, adds shapes through Shape and hands WindowShot.Run a check and a number of frames. The
 * check turns world positions into pixels by the camera's distance. Short runs cover meshes just
 * added, long ones meshes that have stood still. GoRound and AtFrame change the scene at fixed
 * frames, so a run that uses them must last beyond those.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Window.Tests;

/// <summary>Opaque meshes drawn together in one batch keep their own colour, pose, shape and lighting.</summary>
[Collection(WindowCollection.Name)]
public sealed class BatchedMeshTests
{
    [WindowFact]
    public void Meshes_of_one_material_keep_their_own_colours_and_places()
    {
        var world = new World();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.Black;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        // One material serves all three shapes while the colours sit on the renderers, so a shared
        // batch has to carry a colour for each mesh. Being unlit, they can be compared with plain
        // colours.
        var paint = new Material("Paint") { Lit = false };
        Shape(PrimitiveMesh.Box, new Vector3(-3f, 0f, 0f), new Color(1f, 0f, 0f), paint);
        Shape(PrimitiveMesh.Sphere, new Vector3(0f, 0f, 0f), new Color(0f, 1f, 0f), paint);
        var capsule = Shape(PrimitiveMesh.Capsule, new Vector3(3f, 0f, 0f), new Color(0f, 0f, 1f), paint);
        capsule.Transform.EulerAngles = new Vector3(0f, 0f, 90f);

        WindowShot.Run(world, shot =>
        {
            // One unit is 360 / tan(30°) / 10 ≈ 62 pixels at this distance.
            const float unit = 62.35f;
            // Positions count from the middle of the picture with y upward, so adding to cy goes
            // up.
            int cx = shot.Width / 2, cy = shot.Height / 2;
            shot.AssertNear(cx - (int)(3 * unit), cy, new Color(1f, 0f, 0f), "the box");
            shot.AssertNear(cx, cy, new Color(0f, 1f, 0f), "the sphere");
            // The capsule lies along x: two units long, one unit thick.
            shot.AssertNear(cx + (int)(3.8f * unit), cy, new Color(0f, 0f, 1f), "the capsule's end");
            // 0.8 units is outside the lying capsule's half thickness of 0.5 but inside the half
            // length of 1 that a standing one would have, so black here proves the turn was drawn.
            shot.AssertNear(cx + (int)(3 * unit), cy + (int)(0.8f * unit), Color.Black, "above the lying capsule");
            // 0.7 clears the sphere's radius of 0.5, but a capsule drawn in its place would reach
            // 1 and show.
            shot.AssertNear(cx, cy + (int)(0.7f * unit), Color.Black, "above the sphere");
        }, frames: 3);
    }

    [WindowFact]
    public void Meshes_that_stood_still_show_where_and_how_they_are_once_they_change()
    {
        var world = new World();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.Black;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var paint = new Material("Paint") { Lit = false };
        var moved = Shape(PrimitiveMesh.Box, new Vector3(-3f, 0f, 0f), new Color(1f, 0f, 0f), paint);
        var painted = Shape(PrimitiveMesh.Sphere, new Vector3(0f, 0f, 0f), new Color(0f, 1f, 0f), paint);
        var hidden = Shape(PrimitiveMesh.Box, new Vector3(3f, 0f, 0f), new Color(0f, 0f, 1f), paint);
        Shape(PrimitiveMesh.Box, new Vector3(0f, -2f, 0f), new Color(1f, 0f, 1f), paint);
        // Long after all four are still, one moves, one takes another colour and one goes; one stays as it was.
        moved.GameObject.AddComponent<AtFrame>().Change = () =>
        {
            // The component hangs on the box that moves and reaches the sphere and the other box
            // through the closure, so all three change in one frame.
            moved.Transform.Position = new Vector3(-3f, 2f, 0f);
            painted.Color = new Color(1f, 1f, 0f);
            hidden.GameObject.SetActive(false);
        };

        WindowShot.Run(world, shot =>
        {
            const float unit = 62.35f;
            int cx = shot.Width / 2, cy = shot.Height / 2;
            shot.AssertNear(cx - (int)(3 * unit), cy + (int)(2 * unit), new Color(1f, 0f, 0f), "the moved box");
            // A copy left behind in the old batch would still show red here.
            shot.AssertNear(cx - (int)(3 * unit), cy, Color.Black, "where the box stood");
            shot.AssertNear(cx, cy, new Color(1f, 1f, 0f), "the sphere painted again");
            shot.AssertNear(cx + (int)(3 * unit), cy, Color.Black, "where the hidden box stood");
            // The untouched box shares the material with the three that change, so it must survive
            // when their batch is updated. It stands 2 units down, 124 pixels below the middle.
            shot.AssertNear(cx, cy - (int)(2 * unit), new Color(1f, 0f, 1f), "the box that stayed");
        }, frames: 100);
    }

    /// <summary>Meshes of three materials, added interleaved and at mixed depths, each drawn with its own material, moving and still.</summary>
    [WindowTheory]
    [InlineData(3)]
    [InlineData(100)]
    public void Interleaved_materials_each_draw_their_own_meshes(int frames)
    {
        var world = new World();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.Black;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        // Plain takes its red from the renderer's colour, whereas Blue and Green take theirs from
        // a texture under a white renderer, so a box drawn with another's material shows the wrong
        // colour.
        var plain = new Material("Plain") { Lit = false };
        var blue = new Material("Blue") { Lit = false, MainTexture = Solid(new Color(0f, 0f, 1f)) };
        var green = new Material("Green") { Lit = false, MainTexture = Solid(new Color(0f, 1f, 0f)) };
        (float X, float Z, Material Material, Color Expected)[] boxes =
        [
            (-6f, 3f, blue, new Color(0f, 0f, 1f)), (-2f, -2f, plain, new Color(1f, 0f, 0f)), (0f, 1f, green, new Color(0f, 1f, 0f)),
            (2f, -1f, blue, new Color(0f, 0f, 1f)), (4f, 2f, plain, new Color(1f, 0f, 0f)), (-1f, 4f, green, new Color(0f, 1f, 0f)),
        ];
        // Added in this order the materials run blue, plain, green and round again, with depths 3,
        // -2, 1, -1, 2, 4, so neither order of adding nor depth groups them.
        foreach (var (x, z, material, _) in boxes)
            Shape(PrimitiveMesh.Box, new Vector3(x, -1.5f, z), material == plain ? new Color(1f, 0f, 0f) : Color.White, material);

        WindowShot.Run(world, shot =>
        {
            // One unit is 360 / tan(30°) pixels divided by the distance from the camera.
            int cx = shot.Width / 2, cy = shot.Height / 2;
            foreach (var (x, z, _, expected) in boxes)
            {
                // Depth changes the scale: the box at z -2 is 8 units away, which gives about 78
                // pixels a unit and puts x -2 at 155 pixels left and y -1.5 at 116 down.
                var unit = 623.5f / (10f + z);
                shot.AssertNear(cx + (int)(x * unit), cy - (int)(1.5f * unit), expected, $"the box at x {x}, z {z}");
            }
        }, frames: frames);
    }

    /// <summary>
    /// Still meshes are sent without the faces turned away from the camera, so a camera that goes round to
    /// their far side, at once or in small steps, must find them whole: a mirrored one as well.
    /// </summary>
    [WindowTheory]
    [InlineData(1)]
    [InlineData(60)]
    public void Still_meshes_are_whole_from_a_camera_that_went_round_them(int steps)
    {
        var world = new World();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.Black;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        // The camera arrives at frame 79 + steps and the run lasts 85 + steps frames, so a few
        // frames follow the arrival: 86 in all for one step, 145 for sixty.
        camera.GameObject.AddComponent<GoRound>().Steps = steps;
        var paint = new Material("Paint") { Lit = false };
        Shape(PrimitiveMesh.Sphere, Vector3.Zero, new Color(0f, 1f, 0f), paint);
        var mirrored = Shape(PrimitiveMesh.Box, new Vector3(3f, 0f, 0f), new Color(1f, 0f, 0f), paint);
        // A negative scale on one axis reverses the winding of the triangles, so a choice of faces
        // by winding has to be turned round for this box.
        mirrored.Transform.LocalScale = new Vector3(-1f, 1f, 1f);

        WindowShot.Run(world, shot =>
        {
            const float unit = 62.35f;
            int cx = shot.Width / 2, cy = shot.Height / 2;
            shot.AssertNear(cx, cy, new Color(0f, 1f, 0f), "the sphere's far side");
            // Seen from the far side left and right change places, so the box at x 3 appears left
            // of the middle.
            shot.AssertNear(cx - (int)(3 * unit), cy, new Color(1f, 0f, 0f), "the mirrored box's far side");
            // 1.5 units lies between the sphere's edge at 0.5 and the box's near edge at 2.5, so
            // nothing may show there.
            shot.AssertNear(cx - (int)(1.5f * unit), cy, Color.Black, "between them");
        }, frames: GoRound.From + steps + 5);
    }

    /// <summary>From frame <see cref="From"/> on, carries its camera round the origin to the far side in <see cref="Steps"/> frames, looking at it.</summary>
    private sealed class GoRound : Behaviour
    {
        /// <summary>
        /// The shapes stand still for 80 frames first, so the camera starts to move only once they
        /// count as still.
        /// </summary>
        public const int From = 80;

        public int Steps { get; set; } = 1;

        protected override void Update()
        {
            var step = Time.FrameCount - From;
            // Moves on steps 0 to Steps - 1 and then leaves the camera where it is; with Steps at
            // 0 or less it never moves.
            if (step < 0 || step >= Steps) return;
            // Adding 1 makes the last step land on exactly half a turn: with 60 steps the first is
            // 3 degrees and the last 180, with 1 step the first is already 180.
            var angle = MathF.PI * (step + 1) / Steps;
            Transform.Position = new Vector3(10f * MathF.Sin(angle), 0f, -10f * MathF.Cos(angle));
            // The yaw is the negative of the orbit angle, which keeps the origin in view: at 90
            // degrees the camera is at x 10 and looks along -x.
            Transform.EulerAngles = new Vector3(0f, -angle * 180f / MathF.PI, 0f);
        }
    }

    private static Texture2D Solid(Color color)
    {
        // With a single pixel each texture coordinate gives the same colour, so the mesh's mapping
        // does not matter.
        var texture = new Texture2D(1, 1);
        texture.SetPixel(0, 0, color);
        return texture;
    }

    /// <summary>Makes its change at frame 90.</summary>
    private sealed class AtFrame : Behaviour
    {
        public Action Change { get; set; } = () => { };

        protected override void Update()
        {
            // Equality makes the change happen once. A run shorter than 90 frames never reaches
            // it; the 100 used here leave some frames to draw the result.
            if (Time.FrameCount == 90) Change();
        }
    }

    private static MeshRenderer Shape(PrimitiveMesh mesh, Vector3 position, Color color, Material material)
    {
        var r = new GameObject(mesh.ToString()).AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        // Set through SharedMaterial so that shapes given the same material keep referring to that
        // one, which is what lets them be drawn together.
        r.SharedMaterial = material;
        // The colour belongs to this renderer alone, so shapes sharing a material can differ.
        r.Color = color;
        r.Transform.Position = position;
        return r;
    }
}

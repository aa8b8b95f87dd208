/*
 * Runs DrawListBuilder.Build over small hand-made scenes and checks the frame it gives: camera
 * passes with their meshes and quads, and the light. A test places cameras and renderers through
 * the helpers, builds, then reads the passes by index. The scene objects are never handed to the
 * world, yet the build finds them there, so the world has to exist before the first object is
 * made. Tests about removal step the world before building; the others build straight away.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Rendering;

public class DrawListTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's objects.
    /// </summary>
    private readonly World world = new();

    /// <summary>
    /// Puts the camera at z -10 looking toward +z, so an object's depth is its z plus 10. The
    /// default mask of -1 has every bit set and so takes in all layers, and a null target means the
    /// screen.
    /// </summary>
    private static Camera Camera(string name, float depth, int mask = -1, RenderTexture? target = null)
    {
        var camera = new GameObject(name).AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.Depth = depth;
        camera.CullingMask = mask;
        camera.TargetTexture = target;
        return camera;
    }

    /// <summary>Steps the world one frame and gives how many meshes its first pass draws.</summary>
    private int StepAndCountMeshes()
    {
        // The step comes before the build, so whatever the test passed to Destroy has to be gone
        // from the count by the end of this one step.
        world.Step(1f / 60f);
        return DrawListBuilder.Build(world).Cameras[0].Meshes.Count;
    }

    /// <summary>
    /// Gives the renderer no material, so a test that cares about the surface sets one itself.
    /// </summary>
    private static MeshRenderer Mesh(string name, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        return go.AddComponent<MeshRenderer>();
    }

    /// <summary>
    /// Mirror comes first although its depth of 2 lies between the others, because it draws into a
    /// texture. Its mask takes both meshes, Main leaves out layer 3 and so keeps Ground, and
    /// Overlay takes layer 3 alone and so keeps Badge: counts 2, 1, 1.
    /// </summary>
    [Fact]
    public void Passes_into_textures_come_first_then_screen_passes_each_in_depth_order_with_culling()
    {
        var rt = new RenderTexture(64, 64);
        // Made in an order that differs from the expected one, so passes listed in order of
        // creation would fail.
        Camera("Overlay", 5f, mask: 1 << 3);
        Camera("Main", 0f, mask: ~(1 << 3));
        Camera("Mirror", 2f, target: rt);
        Mesh("Ground");
        Mesh("Badge", layer: 3);

        var frame = DrawListBuilder.Build(world);

        Assert.Equal([rt, null, null], frame.Cameras.Select(static p => p.Target));
        Assert.Equal([2, 1, 1], frame.Cameras.Select(static p => p.Meshes.Count));
        Assert.Equal([1], frame.Cameras.Skip(2).Select(static p => p.Meshes.Count));
    }

    /// <summary>
    /// An override in the block takes the place of the material's colour, while the renderer's
    /// Color multiplies it. B gives (0.5, 1, 1) times (1, 0.5, 1), which is (0.5, 0.5, 1). C
    /// multiplies in its _TintColor of one half and gets (0.25, 0.5, 0.5).
    /// </summary>
    [Fact]
    public void Material_overrides_and_tint_combine_and_the_shared_material_stays_untouched()
    {
        Camera("Main", 0f);
        var shared = new Material("Shared") { Color = new Color(0.5f, 1f, 1f) };
        shared.SetFloat("_Cutoff", 0.3f);
        shared.SetTextureScale("_MainTex", new Vector2(0.8f, 1f));
        var a = Mesh("A");
        var b = Mesh("B");
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;
        b.Color = new Color(1f, 0.5f, 1f);
        var block = new MaterialPropertyBlock();
        block.SetColor("_BaseColor", new Color(1f, 1f, 0f, 0.5f));
        a.SetPropertyBlock(block);
        // Changed after A was given the block: A must still draw the yellow it had at that moment,
        // so a renderer may not read the caller's block live.
        block.SetColor("_Color", Color.Black);
        var c = Mesh("C");
        c.SharedMaterial = shared;
        // Reading Material gives C a material of its own that starts with the shared values. That
        // is why the tint never reaches the shared one, while the scale of 0.8 still shows on C.
        c.Material.SetColor("_TintColor", new Color(0.5f, 0.5f, 0.5f));
        c.Material.MainTextureOffset = new Vector2(0.25f, 0f);

        var meshes = DrawListBuilder.Build(world).Cameras[0].Meshes;

        Assert.Equal(new Color(1f, 1f, 0f, 0.5f), meshes[0].Color);
        Assert.Equal(new Color(0.5f, 0.5f, 1f), meshes[1].Color);
        Assert.Equal(new Color(0.25f, 0.5f, 0.5f), meshes[2].Color);
        // The transform holds the scale in its first two numbers and the offset in the last two.
        Assert.Equal(new Vector4(0.8f, 1f, 0f, 0f), meshes[1].Surface.TextureTransform);
        Assert.Equal(new Vector4(0.8f, 1f, 0.25f, 0f), meshes[2].Surface.TextureTransform);
        Assert.Equal(0.3f, meshes[0].Surface.Cutoff);
        Assert.False(shared.HasProperty("_TintColor"));
        Assert.Same(shared, b.SharedMaterial);
        Assert.NotSame(shared, c.SharedMaterial);
    }

    /// <summary>
    /// The clone begins with the original's overrides and is then given blue. The original has to
    /// stay red, although both calls pass the same block object.
    /// </summary>
    [Fact]
    public void Clones_share_the_shared_material_but_keep_their_own_overrides()
    {
        Camera("Main", 0f);
        var original = Mesh("Fish");
        var shared = new Material("Scales");
        original.SharedMaterial = shared;
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", Color.Red);
        original.SetPropertyBlock(block);

        var clone = EngineObject.Instantiate(original.GameObject).GetComponent<MeshRenderer>()!;
        block.SetColor("_Color", Color.Blue);
        clone.SetPropertyBlock(block);

        var meshes = DrawListBuilder.Build(world).Cameras[0].Meshes;
        Assert.Same(shared, clone.SharedMaterial);
        Assert.Equal([Color.Red, Color.Blue], meshes.Select(static m => m.Color));
    }

    /// <summary>
    /// Unload alone does not make the texture free while a renderer that was drawn with it is
    /// alive. CanFree turns true once both have happened: the unload and the end of the renderer.
    /// </summary>
    [Fact]
    public void Drawing_holds_the_texture_so_unloading_it_does_not_free_it_until_the_renderer_goes()
    {
        Camera("Main", 0f);
        var texture = new Texture2D(2, 2);
        var r = Mesh("Sign");
        r.Material.MainTexture = texture;
        // The list is thrown away; the build runs for its effect, the hold that drawing puts on
        // the texture.
        DrawListBuilder.Build(world);

        texture.Unload();
        Assert.False(texture.CanFree);
        // Immediate, because no step runs between here and the check.
        EngineObject.DestroyImmediate(r.GameObject);
        Assert.True(texture.CanFree);
    }

    /// <summary>
    /// A released texture is handed out again for the same width and height, and 64 by 128 does not
    /// match 128 by 64.
    /// </summary>
    [Fact]
    public void Temporary_render_textures_are_pooled_by_size()
    {
        var a = RenderTexture.GetTemporary(128, 64);
        var b = RenderTexture.GetTemporary(128, 64);
        Assert.NotSame(a, b);
        RenderTexture.ReleaseTemporary(a);
        Assert.Same(a, RenderTexture.GetTemporary(128, 64));
        Assert.NotSame(a, RenderTexture.GetTemporary(64, 128));
        // This texture did not come from the pool. Whatever the release does with it, the next
        // request must not be given b, which is still out on loan.
        RenderTexture.ReleaseTemporary(new RenderTexture(128, 64));
        Assert.NotSame(b, RenderTexture.GetTemporary(128, 64));
    }

    /// <summary>
    /// Three points make two quads, one for each stretch between neighbours. The middle point lies
    /// halfway along the length of 4, so the width there is 0.5, halfway from 1 to 0.
    /// </summary>
    [Fact]
    public void Lines_become_camera_facing_quads_with_widths_blended_along_the_length()
    {
        Camera("Main", 0f);
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-2f, 0f, 0f), new Vector3(0f, 0f, 0f), new Vector3(2f, 0f, 0f)]);
        line.StartWidth = 1f;
        line.EndWidth = 0f;

        var quads = DrawListBuilder.Build(world).Cameras[0].Quads;

        Assert.Equal(2, quads.Count);
        // Facing a camera on -z, the ribbon spreads along y: half of 1, then half of 0.5, then 0.
        Assert.Equal(0.5f, MathF.Abs(quads[0].P0.Y), 4);
        // Absolute values, so the test does not depend on which side of the line a corner is.
        Assert.Equal(0.25f, MathF.Abs(quads[0].P1.Y), 4);
        Assert.Equal(0f, MathF.Abs(quads[1].P1.Y), 4);
        Assert.All(quads, static q => Assert.Equal(0f, q.P0.Z, 4));
        // The texture runs along the whole line, so the first of two equal stretches covers 0 to
        // 0.5 of it.
        Assert.Equal(new Vector4(0f, 0f, 0.5f, 1f), quads[0].Uv);
    }

    /// <summary>
    /// The line is cut in two places, where the fade starts and where it ends, and the part nearer
    /// than that is dropped. With a fade of 8 the cuts fall at depths 8 and 4, which are z -2 and z
    /// -6 for a camera at z -10.
    /// </summary>
    [Fact]
    public void A_line_with_a_near_fade_clears_toward_the_camera_and_draws_nothing_behind_it()
    {
        Camera("Main", 0f);
        var line = new GameObject("Arrow").AddComponent<LineRenderer>();
        // From depth 20 in front of the camera (z -10) to depth -5 behind it, off to the side.
        line.SetPositions([new Vector3(1f, 0f, 10f), new Vector3(1f, 0f, -15f)]);
        line.StartWidth = line.EndWidth = 1f;
        var material = new Material("arrow") { Lit = false };
        material.SetFloat(MaterialProperties.NearFadeName, 8f);
        line.SharedMaterial = material;

        var quads = DrawListBuilder.Build(world).Cameras[0].Quads;

        // Full from depth 20 to 8, fading from 8 to 4, nothing nearer.
        Assert.Equal(2, quads.Count);
        Assert.Equal(-2f, quads[0].P1.Z, 4);
        Assert.Equal(-6f, quads[1].P1.Z, 4);
        // Start and end alpha of each quad in turn: the first is solid throughout, the second goes
        // from 1 to 0.
        Assert.Equal([1f, 1f, 1f, 0f], quads.SelectMany(static q => new[] { q.Color.A, q.EndColor.A }).Select(static a => MathF.Round(a, 3)));
        // The texture runs on across the cut as over the whole line: 0 to 0.64 of it is drawn.
        Assert.Equal(quads[0].Uv.Z, quads[1].Uv.X, 4);
        // The line is 25 long and the last cut is 16 from its start, and 16 / 25 is 0.64.
        Assert.Equal(0.64f, quads[1].Uv.Z, 4);
    }

    /// <summary>
    /// The rect of 64 by 32 pixels at 32 pixels per unit is 2 by 1 units. A pivot at the middle of
    /// the lower edge puts x from -1 to 1 and y from 0 to 1, and the position lifts y to 1 to 2.
    /// </summary>
    [Fact]
    public void A_sprite_draws_its_rect_at_its_pixels_per_unit_around_the_pivot()
    {
        Camera("Main", 0f);
        var sheet = new Texture2D(128, 64);
        var sprite = new Sprite(sheet, new RectF(64f, 0f, 64f, 32f), pivot: new System.Numerics.Vector2(0.5f, 0f), pixelsPerUnit: 32f);
        var renderer = new GameObject("Sign").AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Transform.Position = new Vector3(0f, 1f, 0f);
        renderer.FlipX = true;

        var quad = Assert.Single(DrawListBuilder.Build(world).Cameras[0].Quads);

        Assert.Equal(new Vector3(-1f, 1f, 0f), quad.P0);
        Assert.Equal(new Vector3(1f, 2f, 0f), quad.P2);
        // The rect covers u 0.5 to 1 and v 0 to 0.5 of the sheet. FlipX swaps the two u values and
        // leaves the corners where they are.
        Assert.Equal(new Vector4(1f, 0f, 0.5f, 0.5f), quad.Uv);
        Assert.Same(sheet, quad.Texture);
    }

    /// <summary>
    /// Positions are in the world, so with the camera at z -10 the object at z -20 is 10 behind it.
    /// The wide object has its centre out of view but reaches in, so culling has to go by extent
    /// and not by centre.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool> CullCases => new()
    {
        { "in front", new Vector3(0f, 0f, 5f), Vector3.One, true },
        { "behind the camera", new Vector3(0f, 0f, -20f), Vector3.One, false },
        { "far to the side", new Vector3(200f, 0f, 5f), Vector3.One, false },
        { "centre outside, edge inside", new Vector3(20f, 0f, 5f), new Vector3(30f, 1f, 1f), true },
        { "beyond the far plane", new Vector3(0f, 0f, 2000f), Vector3.One, false },
    };

    [Theory]
    [MemberData(nameof(CullCases))]
    public void Meshes_wholly_outside_a_cameras_view_are_left_out_of_its_pass(string where, Vector3 position, Vector3 scale, bool drawn)
    {
        // Fixes the shape of the view, on which the sideways cases depend.
        world.Services.App.ScreenWidth = 1280;
        world.Services.App.ScreenHeight = 720;
        Camera("Main", 0f);
        var mesh = Mesh(where);
        mesh.Transform.Position = position;
        mesh.Transform.LocalScale = scale;

        // The pass is there even when culling leaves it without meshes.
        var pass = Assert.Single(DrawListBuilder.Build(world).Cameras);

        Assert.Equal(drawn ? 1 : 0, pass.Meshes.Count);
    }

    /// <summary>
    /// With no material the surface is white, lit, without texture and with cutoff 0, times the
    /// renderer's own colour. Once a material is asked for, its (0.5, 1, 1) times (1, 0.5, 0) gives
    /// (0.5, 0.5, 0), while the other renderer stays white.
    /// </summary>
    [Fact]
    public void A_renderer_without_a_material_draws_from_the_defaults_and_is_given_none_by_drawing()
    {
        Camera("Main", 0f);
        var tinted = Mesh("Tinted");
        tinted.Color = new Color(1f, 0.5f, 0f);
        var other = Mesh("Other");
        var list = new DrawList();

        DrawListBuilder.Build(world, list);
        var surface = list.Cameras[0].Meshes[0].Surface;
        Assert.Equal((new Color(1f, 0.5f, 0f), true, null, 0f), (surface.Color, surface.Lit, surface.Texture, surface.Cutoff));

        // Its own material comes on first use as before, and a change to it shows without touching the other.
        tinted.Material.Color = new Color(0.5f, 1f, 1f);
        DrawListBuilder.Build(world, list);
        Assert.Equal(new Color(0.5f, 0.5f, 0f), list.Cameras[0].Meshes[0].Surface.Color);
        Assert.Equal(Color.White, list.Cameras[0].Meshes[1].Surface.Color);
        Assert.NotSame(tinted.SharedMaterial, other.SharedMaterial);
    }

    /// <summary>
    /// Covers the ways a renderer can drop out, one for each frame: inactive parent, disabled,
    /// destroyed. A new renderer on the same object then draws until it is removed at once.
    /// </summary>
    [Fact]
    public void A_renderer_is_drawn_only_while_enabled_and_under_active_objects_and_until_it_is_removed()
    {
        Camera("Main", 0f);
        var holder = new GameObject("Holder");
        var shape = Mesh("Shape");
        shape.Transform.SetParent(holder.Transform);
        var drawn = new List<int>();
        void Frame() => drawn.Add(StepAndCountMeshes());

        Frame();
        holder.SetActive(false);
        Frame();
        holder.SetActive(true);
        shape.Enabled = false;
        Frame();
        // Enabled again first, so that the next zero can come only from the removal.
        shape.Enabled = true;
        EngineObject.Destroy(shape);
        Frame();
        // Destroy was given the component and not its object, so the object is still there to take
        // a new one.
        shape.GameObject.AddComponent<MeshRenderer>();
        Frame();
        EngineObject.DestroyImmediate(shape.GameObject.GetComponent<MeshRenderer>());
        Frame();

        Assert.Equal([1, 0, 0, 0, 1, 0], drawn);
    }

    /// <summary>The walk passes over branches that hold nothing to draw, so moving, adding and removing what is drawn must keep them found.</summary>
    [Fact]
    public void Renderers_are_found_wherever_they_are_moved_added_or_removed_in_the_hierarchy()
    {
        // Each frame changes what some branch holds, so a stale note of where the renderers are
        // shows up as a wrong count.
        Camera("Main", 0f);
        var left = new GameObject("Left");
        var right = new GameObject("Right");
        var branch = new GameObject("Branch");
        branch.Transform.SetParent(left.Transform);
        var leaf = Mesh("Leaf");
        leaf.Transform.SetParent(branch.Transform);
        var other = Mesh("Other");
        other.Transform.SetParent(right.Transform);
        var drawn = new List<int>();
        void Frame() => drawn.Add(StepAndCountMeshes());

        Frame();
        // Left now holds nothing to draw and Right holds both meshes, so the count stays 2.
        branch.Transform.SetParent(right.Transform);
        Frame();
        // Branch becomes a root and takes Leaf with it; with the new renderer on Left that makes
        // 3.
        branch.Transform.SetParent(null);
        left.AddComponent<MeshRenderer>();
        Frame();
        EngineObject.Destroy(leaf.GameObject);
        Frame();
        branch.Transform.SetParent(left.Transform);
        branch.AddComponent<MeshRenderer>();
        Frame();
        // Left loses its own renderer but must still be walked, because Branch below it draws.
        EngineObject.Destroy(left.GetComponent<MeshRenderer>());
        Frame();
        EngineObject.Destroy(right);
        Frame();
        // Turns parent and child around. Branch has to be detached first, or Left would be put
        // under its own descendant.
        branch.Transform.SetParent(null);
        left.Transform.SetParent(branch.Transform);
        left.AddComponent<MeshRenderer>();
        Frame();

        Assert.Equal([2, 2, 3, 2, 3, 2, 1, 2], drawn);
    }

    /// <summary>
    /// Building twice into one list must leave one pass with one mesh, not two of either.
    /// </summary>
    [Fact]
    public void A_reused_draw_list_holds_only_the_latest_frame()
    {
        Camera("Main", 0f);
        Mesh("Box");
        var list = new DrawList();
        DrawListBuilder.Build(world, list);
        var first = list.Cameras[0];

        DrawListBuilder.Build(world, list);

        // The pass object itself is reused, so a pass kept from an earlier frame shows the
        // contents of the latest one.
        Assert.Same(first, Assert.Single(list.Cameras));
        Assert.Single(first.Meshes);
    }

    /// <summary>
    /// Nothing worked out for one frame may outlive a change to the material, the block, the tint
    /// or the blend mode. Each is changed in turn and the scene is built again.
    /// </summary>
    [Fact]
    public void A_change_to_the_material_or_the_overrides_shows_in_the_next_frame()
    {
        Camera("Main", 0f);
        var mesh = Mesh("Sign");
        var paint = new Material("Paint") { Color = new Color(0f, 0f, 1f) };
        mesh.SharedMaterial = paint;
        Color Drawn() => Assert.Single(DrawListBuilder.Build(world).Cameras[0].Meshes).Color;
        Assert.Equal(new Color(0f, 0f, 1f), Drawn());

        paint.Color = new Color(1f, 0f, 0f);
        Assert.Equal(new Color(1f, 0f, 0f), Drawn());

        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", new Color(0f, 1f, 0f));
        mesh.SetPropertyBlock(block);
        Assert.Equal(new Color(0f, 1f, 0f), Drawn());
        // The same block object with a new value, handed over again: the renderer has to notice
        // the values, not just a different object.
        block.SetColor("_Color", new Color(1f, 1f, 0f));
        mesh.SetPropertyBlock(block);
        Assert.Equal(new Color(1f, 1f, 0f), Drawn());

        // Null takes the overrides away, so the material's red shows again, and the tint makes it
        // (0.5, 0, 0).
        mesh.SetPropertyBlock(null);
        mesh.Color = new Color(0.5f, 1f, 1f);
        Assert.Equal(new Color(0.5f, 0f, 0f), Drawn());
        paint.BlendMode = BlendMode.Additive;
        Assert.Equal(BlendMode.Additive, Assert.Single(DrawListBuilder.Build(world).Cameras[0].Meshes).Surface.Blend);
    }

    /// <summary>
    /// Direct light is colour times intensity: red 1 * 0.5 is 0.5 and green 0.5 * 0.5 is 0.25, and
    /// both are 0 when the light is off. Ambient is passed on as set, in both cases and without the
    /// intensity.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void A_switched_off_light_gives_no_direct_light_but_keeps_its_ambient(bool on, float red)
    {
        Camera("Main", 0f);
        var light = new GameObject("Sun").AddComponent<Light>();
        light.Color = new Color(1f, 0.5f, 0.25f);
        light.Intensity = 0.5f;
        light.Ambient = new Color(0.2f, 0.2f, 0.3f);
        light.Enabled = on;

        var frame = DrawListBuilder.Build(world);

        Assert.Equal(red, frame.LightColor.R, 3);
        Assert.Equal(on ? 0.25f : 0f, frame.LightColor.G, 3);
        Assert.Equal(new Color(0.2f, 0.2f, 0.3f), frame.Ambient);
    }
}

namespace FishShore.Engine;

/// <summary>Walks the world's active objects once and collects cameras, renderers, particles, texts and the light.</summary>
public static class DrawListBuilder
{
    [ThreadStatic] private static Found? found;

    public static DrawList Build(World world) => Build(world, new DrawList());

    /// <summary>Fills <paramref name="list"/> again with this frame, reusing its passes and lists.</summary>
    public static DrawList Build(World world, DrawList list)
    {
        list.Reset();
        var f = found ??= new Found();
        f.Clear();
        // By index: the roots' enumerator would be boxed through the read-only list.
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
            if (!roots[i].IsDestroyPending) f.Walk(roots[i]);

        f.Cameras.Sort(static (a, b) =>
        {
            var byTarget = (a.TargetTexture == null).CompareTo(b.TargetTexture == null);
            return byTarget != 0 ? byTarget : a.Depth.CompareTo(b.Depth);
        });
        if (f.Light is { } light)
        {
            list.LightDirection = light.Direction;
            list.LightColor = light.Enabled ? light.Color * light.Intensity : Color.Black;
            list.Ambient = light.Ambient;
        }
        if (UI.UiSystem.Of(world) is { } ui) list.Ui = ui.BuildDrawList();
        foreach (var camera in f.Cameras)
        {
            var pass = list.NewPass();
            pass.Camera = camera;
            pass.Position = camera.Transform.Position;
            pass.Rotation = camera.Transform.Rotation;
            pass.FieldOfView = camera.FieldOfView;
            pass.Orthographic = camera.Orthographic;
            pass.OrthographicSize = camera.OrthographicSize;
            pass.NearClip = camera.NearClip;
            pass.FarClip = camera.FarClip;
            pass.Background = camera.BackgroundColor;
            pass.ClearsColor = camera.ClearsColor;
            pass.Target = camera.TargetTexture;
            pass.Projection = camera.ProjectionOverride;
            pass.Frustum = new Frustum(camera.ViewMatrix * camera.ProjectionMatrix(camera.Aspect));
            foreach (var r in f.Renderers)
                if (camera.Culls(r.GameObject.Layer)) r.Collect(pass);
            foreach (var p in f.Particles)
                if (camera.Culls(p.GameObject.Layer)) p.Collect(pass);
            foreach (var batch in list.Ui.InWorld)
                if (batch.SeenBy(camera)) pass.Canvases.Add(batch);
            list.Cameras.Add(pass);
        }
        foreach (var text in f.Texts)
            list.Texts.Add(new TextDraw(text.Text, text.Position, text.Size, text.Color));
        f.Clear();
        return list;
    }

    /// <summary>Whether the walk collects components of this kind (objects count them for the walk to skip subtrees of none).</summary>
    internal static bool Collects(Component c) => c is Camera or Renderer or ParticleSystem or ScreenText or Light;

    /// <summary>What one walk of the scene found, kept between frames so a frame allocates no lists.</summary>
    private sealed class Found
    {
        // Sized for the busiest stage (about 1,000 renderers and 30 particle systems), so play does not grow them.
        public readonly List<Camera> Cameras = new();
        public readonly List<Renderer> Renderers = new(2048);
        public readonly List<ParticleSystem> Particles = new(64);
        public readonly List<ScreenText> Texts = new();
        public Light? Light;

        public void Clear()
        {
            Cameras.Clear();
            Renderers.Clear();
            Particles.Clear();
            Texts.Clear();
            Light = null;
        }

        public void Walk(GameObject go)
        {
            if (!go.ActiveSelf || go.drawnInTree == 0) return;
            foreach (var c in go.Components)
            {
                if (c.IsDestroyed) continue;
                switch (c)
                {
                    case Camera camera when camera.IsActiveAndEnabled: Cameras.Add(camera); break;
                    // The walk reaches only objects active in the hierarchy.
                    case Renderer renderer when renderer.Enabled && !renderer.IsDestroyPending: Renderers.Add(renderer); break;
                    case ParticleSystem particles: Particles.Add(particles); break;
                    case ScreenText text: Texts.Add(text); break;
                    case Light light: Light ??= light; break;
                }
            }
            var children = go.Transform.Children;
            for (var i = 0; i < children.Count; i++) Walk(children[i].GameObject);
        }
    }
}

namespace FishShore.Engine;

/// <summary>Walks the world's active objects once and collects cameras, renderers, particles, texts and the light.</summary>
public static class DrawListBuilder
{
    [ThreadStatic] private static Found? found;

    public static DrawList Build(World world)
    {
        var list = new DrawList();
        var f = found ??= new Found();
        f.Clear();
        foreach (var root in world.Roots)
            if (!root.IsDestroyPending) f.Walk(root);

        f.Cameras.Sort(static (a, b) =>
        {
            var byTarget = (a.TargetTexture == null).CompareTo(b.TargetTexture == null);
            return byTarget != 0 ? byTarget : a.Depth.CompareTo(b.Depth);
        });
        if (f.Light is { } light)
        {
            list.LightDirection = light.Direction;
            list.LightColor = light.Color * light.Intensity;
            list.Ambient = light.Ambient;
        }
        foreach (var camera in f.Cameras)
        {
            var pass = new CameraPass
            {
                Position = camera.Transform.Position,
                Rotation = camera.Transform.Rotation,
                FieldOfView = camera.FieldOfView,
                Orthographic = camera.Orthographic,
                OrthographicSize = camera.OrthographicSize,
                NearClip = camera.NearClip,
                FarClip = camera.FarClip,
                Background = camera.BackgroundColor,
                ClearsColor = camera.ClearsColor,
                Target = camera.TargetTexture,
            };
            foreach (var r in f.Renderers)
                if (r.IsVisible && camera.Culls(r.GameObject.Layer)) r.Collect(pass);
            foreach (var p in f.Particles)
                if (camera.Culls(p.GameObject.Layer)) p.Collect(pass);
            list.Cameras.Add(pass);
        }
        foreach (var text in f.Texts)
            list.Texts.Add(new TextDraw(text.Text, text.Position, text.Size, text.Color));
        if (UI.UiSystem.Of(world) is { } ui) list.Ui = ui.BuildDrawList();
        f.Clear();
        return list;
    }

    /// <summary>What one walk of the scene found, kept between frames so a frame allocates no lists.</summary>
    private sealed class Found
    {
        public readonly List<Camera> Cameras = new();
        public readonly List<Renderer> Renderers = new();
        public readonly List<ParticleSystem> Particles = new();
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
            if (!go.ActiveSelf) return;
            foreach (var c in go.Components)
            {
                if (c.IsDestroyed) continue;
                switch (c)
                {
                    case Camera camera when camera.IsActiveAndEnabled: Cameras.Add(camera); break;
                    case Renderer renderer: Renderers.Add(renderer); break;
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

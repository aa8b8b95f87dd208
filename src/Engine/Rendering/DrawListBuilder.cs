namespace FishShore.Engine;

/// <summary>Walks the world's active objects and collects cameras, renderers, particles, texts and the light.</summary>
public static class DrawListBuilder
{
    public static DrawList Build(World world)
    {
        var list = new DrawList();
        var cameras = world.FindObjectsOfType<Camera>().Where(static c => c.IsActiveAndEnabled)
            .OrderBy(static c => c.TargetTexture == null).ThenBy(static c => c.Depth).ToList();
        var light = world.FindObjectOfType<Light>();
        if (light != null)
        {
            list.LightDirection = light.Direction;
            list.LightColor = light.Color * light.Intensity;
            list.Ambient = light.Ambient;
        }
        var renderers = world.FindObjectsOfType<Renderer>();
        var particles = world.FindObjectsOfType<ParticleSystem>();
        foreach (var camera in cameras)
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
            foreach (var r in renderers)
                if (r.IsVisible && camera.Culls(r.GameObject.Layer)) r.Collect(pass);
            foreach (var p in particles)
                if (camera.Culls(p.GameObject.Layer)) p.Collect(pass);
            list.Cameras.Add(pass);
        }
        foreach (var text in world.FindObjectsOfType<ScreenText>())
            list.Texts.Add(new TextDraw(text.Text, text.Position, text.Size, text.Color));
        if (UI.UiSystem.Of(world) is { } ui) list.Ui = ui.BuildDrawList();
        return list;
    }
}

using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// What effects shown in the UI through render textures load: the effect camera "EditorUI/eCamera" (orthographic,
/// clearing to transparent) and the material "materials/vurn_rt" the textures are drawn with.
/// </summary>
public static class WidgetEffects
{
    public static void AddTo(BundleSet set)
    {
        // bundle paths are stored lower-case; the loader lower-cases requests
        set.Add(effectui.CameraPath.ToLowerInvariant(), "ecamera", ObjectBuilder.Create("eCamera")
            .With<Camera>(c =>
            {
                c.Orthographic = true;
                c.OrthographicSize = 80f;
                c.NearClip = 0.1f;
                c.FarClip = 50f;
                c.BackgroundColor = Color.Clear;
            }).GameObject);
        set.Add(effectui.MaterialPath, "vurn_rt", new MaterialAsset(new Material("vurn_rt") { Lit = false, BlendMode = BlendMode.Alpha }));
    }
}

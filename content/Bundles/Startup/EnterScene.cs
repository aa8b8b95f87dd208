using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// The first scene "scene/enter": the entry object "Main", the camera rig "tCamera" with the main camera, the
/// UI root "Canvas" (its camera "CameraUI", "GroupUI", "GroupPop", the full-screen "uimask" and the start-up
/// windows in "GroupEnter") and the world canvas with its map mask "GroupMask/mapmask".
/// </summary>
public static class EnterScene
{
    public const string Bundle = FirstScene.Bundle;
    private const int UiLayer = 5;

    public static void AddTo(BundleSet set)
    {
        var ui = new EnterUi(EnterAtlas.AddTo(set));
        var main = ObjectBuilder.Create("Main").With<Main>();
        var rig = ObjectBuilder.Create("tCamera").At(0, 14, -14).Rotate(42, 0, 0)
            .Child("Main Camera", c => c.Tag("MainCamera").With<Camera>(camera =>
            {
                camera.BackgroundColor = Palette.Hex("#8CC7F2");
                camera.FieldOfView = 45f;
                camera.CullingMask = ~(1 << UiLayer);
            }));
        var sun = ObjectBuilder.Create("Sun").Rotate(50, -30, 0).With<Light>(l =>
        {
            l.Intensity = 0.75f;
            l.Ambient = new Color(0.45f, 0.45f, 0.5f);
        });
        set.AddScene(Bundle, "enter", [main.GameObject, rig.GameObject, sun.GameObject, Canvas(ui), WorldCanvas()]);
    }

    private static GameObject Canvas(EnterUi ui)
    {
        var canvas = UiObjects.Create<Canvas>("Canvas", BuildStage.Holder.Transform);
        canvas.GameObject.Layer = UiLayer;
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1280, 720);
        scaler.MatchWidthOrHeight = 0.5f;
        // The UI is authored for 1440 x 720; the root canvas's fitting picks the reference for the screen's shape.
        canvas.AddComponent<autocanvas>();
        // The UI draws as an overlay: "CameraUI" stays an empty node, so CameraUI is null and UI points convert
        // without a camera. (A camera under a camera-space canvas would move with the canvas it places.)
        UiObjects.Create("CameraUI", canvas.Transform).GameObject.Layer = UiLayer;
        var rect = canvas.RectTransform;
        UiObjects.Create("GroupUI", rect).Stretch().GameObject.AddComponent<CanvasGroup>();
        UiObjects.Create("GroupPop", rect).Stretch();
        var mask = EnterUi.Plain("uimask", rect, Color.Clear).Stretch();
        mask.GameObject.AddComponent<sbutton>();
        mask.GameObject.SetActive(false);
        EnterWindows.Build(ui, UiObjects.Create("GroupEnter", rect).Stretch());
        return canvas.GameObject;
    }

    private static GameObject WorldCanvas()
    {
        var canvas = UiObjects.Create<Canvas>("worldcanvas", BuildStage.Holder.Transform);
        canvas.RenderMode = RenderMode.WorldSpace;
        var rect = canvas.RectTransform;
        rect.SizeDelta = new Vector2(1280, 720);
        // At scale 1 the labels, boards and dialogs put on it keep the world sizes their own scales give them.
        rect.LocalScale = Vector3.One;
        var group = UiObjects.Create("GroupMask", rect).Stretch();
        var mapmask = EnterUi.Plain("mapmask", group, Color.Clear).Stretch();
        mapmask.GameObject.AddComponent<sbutton>();
        mapmask.GameObject.SetActive(false);
        return canvas.GameObject;
    }
}

/*
 * Checks widget drawing end to end: one canvas holds three separate groups, left, centre and
 * right, and single pixels of a rendered frame are compared with colours worked out by hand. The
 * scene is complete before the window runs it, and the checks execute in a callback while the
 * captured image is loaded. Probe points repeat the widgets' positions as offsets from the image
 * centre, y up, so they hold only while one canvas unit covers one pixel; moving a widget means
 * moving its probes.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game;

namespace FishShore.Window.Tests;

/// <summary>The game's widgets drawn in the window: a mask hole, a clipped list, a gradient and a radar chart.</summary>
[Collection(WindowCollection.Name)]
public sealed class WidgetScreenshotTests
{
    private static readonly Color Sea = new(0.1f, 0.5f, 0.7f);

    [WindowFact]
    public void Widgets_draw_their_holes_clips_gradients_and_charts()
    {
        // Comes first because the objects below join the current world without being handed it.
        var world = new World();
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().BackgroundColor = Color.Black;
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var scene = UiObjects.Create<Image>("Scene", canvas.Transform);
        scene.RectTransform.Stretch();
        scene.Color = Sea;

        // left: a dimming mask over 500 x 600 with a hole over a button-sized target
        var target = UiObjects.Create<Image>("Target", canvas.Transform);
        target.RectTransform.SizeDelta = new Vector2(160, 80);
        target.RectTransform.AnchoredPosition = new Vector2(-350, 0);
        target.Color = new Color(1f, 0.8f, 0.2f);
        var mask = UiObjects.Create<HollowOutMask>("Mask", canvas.Transform);
        mask.RectTransform.SizeDelta = new Vector2(500, 600);
        mask.RectTransform.AnchoredPosition = new Vector2(-350, 0);
        mask.Color = new Color(0f, 0f, 0f, 0.8f);
        mask.SetTarget(target.RectTransform, null);

        // centre: a list 200 high of 100-high cells, clipped to its viewport
        var view = UiObjects.Create<Image>("List", canvas.Transform);
        view.RectTransform.SizeDelta = new Vector2(200, 200);
        view.Color = new Color(0.95f, 0.95f, 0.9f);
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Content = UiObjects.Create("Content", view.Transform);
        var cell = UiObjects.Create<Image>("Cell", view.Transform);
        cell.Color = new Color(0.9f, 0.2f, 0.2f);
        cell.RectTransform.SizeDelta = new Vector2(180, 90);
        var list = view.AddComponent<BaseCircularScrollView>();
        list.cellTemplate = cell.GameObject;
        list.cellWidth = 180;
        list.cellHeight = 90;
        list.spacing = 10;
        list.Init(null, null);
        list.ShowList(20);

        // right: a gradient bar, red at the top to blue at the bottom, and a radar chart
        var bar = UiObjects.Create<Image>("Bar", canvas.Transform);
        bar.RectTransform.SizeDelta = new Vector2(80, 300);
        bar.RectTransform.AnchoredPosition = new Vector2(250, 0);
        bar.AddComponent<MultiplyGradient>().gradientColor = new Gradient
        {
            colorKeys = [new(new Color(1f, 0f, 0f), 0f), new(new Color(0f, 0f, 1f), 1f)],
            alphaKeys = [],
        };
        var radar = UiObjects.Create<RadarImage>("Radar", canvas.Transform);
        radar.RectTransform.SizeDelta = new Vector2(200, 200);
        radar.RectTransform.AnchoredPosition = new Vector2(470, 0);
        radar.dataList = [4, 2, 4, 2, 4];
        radar.radarSize = 4;

        WindowShot.Run(world, shot =>
        {
            // Saved before the checks, so a failing frame can still be looked at; the run deletes
            // its own temporary screenshot.
            if (Environment.GetEnvironmentVariable("FISHSHORE_WIDGET_SHOT") is { } keep) shot.Save(keep);
            int cx = shot.Width / 2, cy = shot.Height / 2;
            shot.AssertNear(cx - 350, cy, target.Color, "the target in the mask's hole");
            // Black at alpha 0.8 lets 0.2 of the scene through, so Sea becomes (0.02, 0.1, 0.14).
            shot.AssertNear(cx - 350, cy + 150, Sea * 0.2f, "the scene dimmed around the hole", 0.05f);
            shot.AssertNear(cx, cy + 50, cell.Color, "the first list cell");
            // A first cell flush with the viewport's top would span +100 to +10 and leave its gap
            // at +10 to 0. The probe at -5 needs the cells to start lower, as with one leading
            // spacing: cell +90 to 0, gap 0 to -10.
            shot.AssertNear(cx, cy - 5, view.Color, "the gap between the first two cells");
            shot.AssertNear(cx + 95, cy + 50, view.Color, "the viewport right of the cells");
            shot.AssertNear(cx, cy - 130, Sea, "the scene just below the list: its cells are clipped");
            // This probe sits 5 pixels inside a 300-pixel bar, 5/300 of the way along, where red
            // is still about 0.98 and within tolerance.
            shot.AssertNear(cx + 250, cy + 145, new Color(1f, 0f, 0f), "the top of the gradient");
            shot.AssertNear(cx + 250, cy - 145, new Color(0f, 0f, 1f), "the bottom of the gradient");
            shot.AssertNear(cx + 250, cy, new Color(0.5f, 0f, 0.5f), "the middle of the gradient");
            shot.AssertNear(cx + 470, cy + 90, Color.White, "the radar's top spoke at full value");
            // Five spokes stand 72 degrees apart, so even a full lower one ends 100 * cos 36,
            // about 81, below the centre; 90 is outside.
            shot.AssertNear(cx + 470, cy - 90, Sea, "outside the radar between its short spokes");
        });
    }
}

/*
 * Measures how much work the UI does by counting it. A component placed on a panel counts layout
 * passes, and BuildsOf tells how often a canvas had its vertices built. Each test steps the
 * fixture until its first build is done, notes the counts, makes a change, steps again and
 * compares; the counts must be read after Step, since that is where the work happens.
 */
using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.UI;

/// <summary>UI work is redone only where something changed: layout under the root a change reaches, vertices per canvas.</summary>
public sealed class DrawCacheTests
{
    [Fact]
    public void A_text_change_in_one_panel_lays_out_that_panel_and_not_the_others()
    {
        var f = new UiFixture();
        var (counter, rowText) = Panel(f, "Counter");
        var (other, _) = Panel(f, "Shop");
        f.Step();
        // The first step lays out both panels anyway, so the counts are taken after it as the base
        // for comparison.
        var (countedBefore, otherBefore) = (counter.Passes, other.Passes);

        rowText.Value = "1,234";
        f.Step();

        // Asks only for more passes, since one change may take several; the untouched panel must
        // show exactly the same number.
        Assert.True(counter.Passes > countedBefore, "the changed panel is laid out again");
        Assert.Equal(otherBefore, other.Passes);
    }

    [Fact]
    public void Canvases_keep_their_vertices_until_something_in_them_changes()
    {
        var f = new UiFixture();
        var label = UiObjects.Create<Text>("Money", f.Canvas.Transform);
        label.Font = new Font(null);
        label.Value = "100";
        // Created without a parent, so it is a canvas of its own with its own build count, not
        // part of the fixture's canvas.
        var second = UiObjects.Create<Canvas>("Second");
        var box = f.Box("Box", Vector2.Zero, new Vector2(50, 50), second.Transform);
        var ui = UiSystem.Ensure(f.World);
        f.Step(3);
        var (first, other) = (ui.BuildsOf(f.Canvas), ui.BuildsOf(second));

        f.Step(5);
        Assert.Equal((first, other), (ui.BuildsOf(f.Canvas), ui.BuildsOf(second)));

        label.Value = "101";
        f.Step();
        // Only the canvas that holds the label is built again, and once.
        Assert.Equal((first + 1, other), (ui.BuildsOf(f.Canvas), ui.BuildsOf(second)));

        // Moving, recolouring and hiding the box are three kinds of change, each followed by its
        // own step, and each must cost exactly one build of the second canvas.
        box.RectTransform.AnchoredPosition = new Vector2(10, 0);
        f.Step();
        Assert.Equal(other + 1, ui.BuildsOf(second));
        box.CrossFadeColor(new Color(1f, 0f, 0f));
        f.Step();
        Assert.Equal(other + 2, ui.BuildsOf(second));
        box.GameObject.SetActive(false);
        f.Step();
        Assert.Equal(other + 3, ui.BuildsOf(second));
        // With the box hidden only the label is left to draw, so every command must use a glyph
        // page as its texture.
        Assert.All(f.Host.Renderer.LastFrame!.Ui.Commands, c => Assert.IsType<GlyphAtlas>(c.Texture));
    }

    /// <summary>Game code that puts a panel each frame where it already is (an overlay kept out of sight) changes nothing to draw again.</summary>
    [Fact]
    public void Placing_a_panel_where_it_already_is_keeps_its_canvas_vertices()
    {
        var f = new UiFixture();
        var box = f.Box("Box", Vector2.Zero, new Vector2(50, 50), f.Canvas.Transform);
        var ui = UiSystem.Ensure(f.World);
        f.Step(2);
        var builds = ui.BuildsOf(f.Canvas);

        var t = box.Transform;
        for (var i = 0; i < 3; i++)
        {
            // Each setter is given the value it already holds, as is the call that sets all three
            // together, so none of these paths may mark the canvas as changed.
            t.LocalPosition = t.LocalPosition;
            t.LocalRotation = t.LocalRotation;
            t.LocalScale = t.LocalScale;
            t.SetLocalPose(t.LocalPosition, t.LocalRotation, t.LocalScale);
            f.Step();
        }
        Assert.Equal(builds, ui.BuildsOf(f.Canvas));

        // A real move of 5 shows that the count does react, so the equal counts above are not just
        // a counter that stands still. It also shows that the anchored position follows the local
        // one.
        t.SetLocalPositionAndRotation(t.LocalPosition + new Vector3(5f, 0f, 0f), t.LocalRotation);
        f.Step();
        Assert.Equal(builds + 1, ui.BuildsOf(f.Canvas));
        Assert.Equal(new Vector2(5f, 0f), box.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_camera_canvas_follows_its_camera_without_building_again_and_is_drawn_by_that_camera_only()
    {
        var f = new UiFixture();
        var camera = new GameObject("Cam").AddComponent<Camera>();
        // The greater depth puts this camera second in the frame, which is why its pass is looked
        // up at index 1 below.
        new GameObject("Other").AddComponent<Camera>().Depth = 1f;
        var canvas = UiObjects.Create<Canvas>("Aquarium");
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 10f;
        f.Box("Backdrop", Vector2.Zero, new Vector2(100, 100), canvas.Transform);
        var ui = UiSystem.Ensure(f.World);
        f.Step(2);
        var builds = ui.BuildsOf(canvas);

        camera.Transform.Position = new Vector3(5f, 1f, 2f);
        f.Step();

        // Moving the camera moves the canvas as a whole, so its vertices stay valid.
        Assert.Equal(builds, ui.BuildsOf(canvas));
        var passes = f.Host.Renderer.LastFrame!.Cameras;
        var batch = Assert.Single(passes[0].Canvases);
        Assert.Empty(passes[1].Canvases);
        // The centre lies PlaneDistance in front of the camera along its z axis: (5, 1, 2 + 10).
        Assert.Equal(new Vector3(5f, 1f, 12f), batch.Center);
    }

    /// <summary>A panel with a vertical layout of rows, the first with a text; the counter sees every layout pass of the panel.</summary>
    private static (LayoutCounter Counter, Text Text) Panel(UiFixture f, string name)
    {
        var panel = UiObjects.Create(name, f.Canvas.Transform);
        panel.SizeDelta = new Vector2(200, 300);
        panel.GameObject.AddComponent<VerticalLayoutGroup>();
        // Sits on the same object as the layout group, so a layout pass that reaches the group
        // reaches the counter too.
        var counter = panel.GameObject.AddComponent<LayoutCounter>();
        Text? first = null;
        for (var i = 0; i < 5; i++)
        {
            var row = UiObjects.Create<Text>($"Row {i}", panel);
            row.Font = new Font(null);
            row.Value = $"row {i}";
            // Keeps the first row only; the later rows leave it as it is.
            first ??= row;
        }
        return (counter, first!);
    }

    private sealed class LayoutCounter : Behaviour, ILayoutController
    {
        public int Passes { get; private set; }
        /// <summary>
        /// Counts on one axis only, so a pass that sets both axes counts once.
        /// </summary>
        public void SetLayoutHorizontal() => Passes++;
        public void SetLayoutVertical() { }
    }
}

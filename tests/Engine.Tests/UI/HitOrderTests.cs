/*
 * Checks which UI element receives a pointer at a given screen point, and that drawing agrees with
 * it. Each test builds boxes around the middle of an 800 x 600 screen, then compares the name
 * returned by TopHit with the expected one. Sibling order, canvas groups, masks and canvas sorting
 * are varied in turn. Where drawing matters, the draw list is built from the same world and its
 * vertices or commands are inspected.
 */
using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.UI;

public sealed class HitOrderTests
{
    [Fact]
    public void Later_siblings_are_hit_first_and_reordering_changes_that()
    {
        var f = new UiFixture();
        var back = f.Box("Back", Vector2.Zero, new Vector2(200, 200));
        f.Box("Front", Vector2.Zero, new Vector2(100, 100));
        Assert.Equal("Front", f.TopHit(f.Center));
        // 80 right of centre is outside Front (half width 50) but inside Back (half width 100).
        Assert.Equal("Back", f.TopHit(f.Center + new Vector2(80, 0)));

        back.Transform.SetAsLastSibling();
        Assert.Equal("Back", f.TopHit(f.Center));
        // Drawing follows the same order: the back box's quad now comes last.
        var draw = UiSystem.Ensure(f.World).BuildDrawList();
        // Back's right edge is 400 + 100 = 500, while Front's would be 450, so this value tells
        // which quad was written last.
        Assert.Equal(800 / 2 + 100, draw.Vertices[^3].Position.X);
    }

    public static TheoryData<string, string?> GroupCases => new()
    {
        { "blocks", "Front" },
        { "passes", "Back" },
        { "alpha0", "Front" },
        { "raycastTargetOff", "Back" },
        { "inactive", "Back" },
    };

    [Theory]
    [MemberData(nameof(GroupCases))]
    public void Canvas_groups_and_targets_decide_what_takes_the_hit(string setup, string? expected)
    {
        var f = new UiFixture();
        f.Box("Back", Vector2.Zero, new Vector2(200, 200));
        var panel = UiObjects.Create("Panel", f.Canvas.Transform);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        var front = f.Box("Front", Vector2.Zero, new Vector2(100, 100), panel);
        // "blocks" matches no case and so tests the defaults. An alpha of 0 hides the group but
        // still takes the hit.
        switch (setup)
        {
            case "passes": group.BlocksRaycasts = false; break;
            case "alpha0": group.Alpha = 0f; break;
            case "raycastTargetOff": front.RaycastTarget = false; break;
            case "inactive": panel.GameObject.SetActive(false); break;
        }
        Assert.Equal(expected, f.TopHit(f.Center));
    }

    [Fact]
    public void Masks_clip_hits_and_drawing_of_their_children()
    {
        var f = new UiFixture();
        var viewport = f.Box("Viewport", Vector2.Zero, new Vector2(100, 100));
        viewport.AddComponent<RectMask2D>();
        // Inside spans 30 to 130 above the centre and the viewport ends at 50, so only 30 to 50
        // can be hit: 40 lands, 70 does not.
        f.Box("Inside", new Vector2(0, 80), new Vector2(40, 100), viewport.Transform);

        Assert.Equal("Inside", f.TopHit(f.Center + new Vector2(0, 40)));
        // Above the viewport the child is clipped, and nothing else is there.
        Assert.Null(f.TopHit(f.Center + new Vector2(0, 70)));

        var draw = UiSystem.Ensure(f.World).BuildDrawList();
        // The viewport's own mesh comes before PushClip, so the mask clips the child and not the
        // viewport's own graphic.
        Assert.Equal([UiDrawCommandKind.Mesh, UiDrawCommandKind.PushClip, UiDrawCommandKind.Mesh, UiDrawCommandKind.PopClip],
            draw.Commands.Select(static c => c.Kind));
        Assert.Equal(new RectF(350, 250, 100, 100), draw.Commands[1].Clip);
    }

    [Fact]
    public void Overlay_canvases_sort_by_order_and_cover_world_canvases()
    {
        var f = new UiFixture();
        f.Box("Low", Vector2.Zero, new Vector2(100, 100));
        var high = UiObjects.Create<Canvas>("High");
        high.SortingOrder = 5;
        f.Box("OnHigh", Vector2.Zero, new Vector2(50, 50), high.Transform);
        var cam = new GameObject("Cam") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();
        var world = UiObjects.Create<Canvas>("WorldCanvas");
        world.RenderMode = RenderMode.WorldSpace;
        world.RectTransform.SizeDelta = new Vector2(1000, 1000);
        // 1000 units at 0.01 make the canvas 10 world units wide, 10 in front of the camera, so it
        // reaches beyond the overlay boxes at the probed points.
        world.RectTransform.LocalScale = new Vector3(0.01f);
        f.Box("InWorld", Vector2.Zero, new Vector2(1000, 1000), world.Transform);

        Assert.Equal("OnHigh", f.TopHit(f.Center));
        Assert.Equal("Low", f.TopHit(f.Center + new Vector2(40, 0)));
        Assert.Equal("InWorld", f.TopHit(f.Center + new Vector2(100, 0)));
        high.SortingOrder = -1;
        Assert.Equal("Low", f.TopHit(f.Center));
    }
}

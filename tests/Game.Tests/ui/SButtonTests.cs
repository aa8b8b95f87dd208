/*
 * Puts the game's button on an image, logs its callbacks by name and drives it with taps, holds
 * and drags. The constructor registers one callback of each kind before the first frame, and the
 * tests compare the shared list after their gestures. The last test builds a second button inside
 * a scroll view and checks that dragging it moves the list.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI;

/// <summary>The game's button under the engine's real pointer pipeline, driven by path.</summary>
public sealed class SButtonTests : IDisposable
{
    private readonly TestWorld t = new(0.02);
    private readonly UiDriver driver;
    private readonly sbutton button;
    private readonly List<string> events = new();

    public SButtonTests()
    {
        driver = new UiDriver(t.Host);
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var image = UiObjects.Create<Image>("Buy", canvas.Transform);
        image.RectTransform.SizeDelta = new Vector2(200, 80);
        button = image.AddComponent<sbutton>();
        button.AddPressEvent(_ => events.Add("press"));
        button.AddLiftUpEvent(_ => events.Add("lift"));
        button.AddClickEvent(_ => events.Add("click"));
        button.AddLongPressEvent(_ => events.Add("long"));
        button.AddDragEvent(_ => events.Add("drag"));
        t.Host.StepFrame();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Each row gives a label, a hold time, a distance and the expected callbacks. The rows bracket
    /// the limits: at 0.4 the long press has fired and a click still counts, at 1.0 it no longer
    /// does; a move of 5 is still a click, one of 10 is a drag.
    /// </summary>
    public static TheoryData<string, double, float, string[]> Gestures => new()
    {
        { "a short tap", 0, 0f, ["press", "lift", "click"] },
        { "a still press released between the long press and the click time", 0.4, 0f, ["press", "long", "lift", "click"] },
        { "a still press held a second", 1.0, 0f, ["press", "long", "lift"] },
        { "a press moved past the click slop", 0, 10f, ["press", "drag", "lift"] },
        { "a press moved within the click slop", 0, 5f, ["press", "lift", "click"] },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void Gestures_give_their_callbacks_in_order(string gesture, double hold, float move, string[] expected)
    {
        Assert.NotEmpty(gesture);
        if (move > 0f) driver.Drag("Canvas/Buy", new Vector2(move, 0f), steps: 1);
        else if (hold > 0) driver.Hold("Canvas/Buy", hold);
        else driver.Tap("Canvas/Buy");
        Assert.Equal(expected, events.Distinct().ToArray());
        // Distinct above hides repeats, so clicks are counted here to catch one that fires twice.
        Assert.Equal(expected.Count(e => e == "click"), events.Count(e => e == "click"));
    }

    [Fact]
    public void Removed_and_cleared_callbacks_no_longer_run()
    {
        // Kept in a variable so that the same delegate is added and removed.
        Action<GameObject> extra = _ => events.Add("extra");
        button.AddClickEvent(extra);
        button.RemoveClickEvent(extra);
        driver.Tap("Canvas/Buy");
        // Also drops the click callback from the constructor, so of the two taps only the first is
        // logged.
        button.ClearClickEvent();
        driver.Tap("Canvas/Buy");
        Assert.Equal(1, events.Count(e => e == "click"));
        Assert.DoesNotContain("extra", events);
    }

    [Fact]
    public void Drags_on_a_button_in_a_list_scroll_the_list()
    {
        var canvas = GameObject.Find("Canvas")!.Transform;
        var scroll = UiObjects.Create<Image>("List", canvas).AddComponent<ScrollRect>();
        var list = scroll.GetComponent<RectTransform>()!;
        list.SizeDelta = new Vector2(300, 300);
        var content = UiObjects.Create("Content", list);
        // The content is 1200 high in a view of 300, which leaves it room to scroll.
        content.SizeDelta = new Vector2(300, 1200);
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Viewport = list;
        var row = UiObjects.Create<Image>("Row", content);
        row.RectTransform.SizeDelta = new Vector2(200, 80);
        var rowButton = row.AddComponent<sbutton>();
        rowButton.AddDragEvent(_ => events.Add("drag"));
        rowButton.AddClickEvent(_ => events.Add("click"));
        t.Host.StepFrames(2);
        // Read after the layout frames, so the difference below comes from the drag alone.
        var before = content.AnchoredPosition.Y;
        driver.Drag("Canvas/List/Content/Row", new Vector2(0f, 60f), steps: 6);
        Assert.Same(scroll, rowButton.Scroll);
        // Asks for more than 20 of the 60 dragged, enough to prove that the list moved without
        // fixing the exact distance.
        Assert.True(content.AnchoredPosition.Y > before + 20f, "the list did not scroll");
        Assert.Contains("drag", events);
        Assert.DoesNotContain("click", events);
    }
}

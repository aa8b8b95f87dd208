/*
 * Puts one pointer listener on an image, logs its callbacks by name, and checks which of them a
 * short press, a long hold and a drag produce. The constructor wires the callbacks before the
 * first frame, and each case then makes a single gesture.
 */
using System.Numerics;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI;

/// <summary>The general pointer listener under the real pointer pipeline: held press, clicks and drags.</summary>
public sealed class EventTriggerListenerTests : IDisposable
{
    private readonly TestWorld t = new(0.02);
    private readonly UiDriver driver;
    private readonly List<string> events = new();

    public EventTriggerListenerTests()
    {
        driver = new UiDriver(t.Host);
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var image = UiObjects.Create<Image>("Mask", canvas.Transform);
        image.RectTransform.SizeDelta = new Vector2(300, 200);
        var listener = EventTriggerListener.Get(image.GameObject);
        listener.onPress = _ => events.Add("press");
        listener.onClick = _ => events.Add("click");
        listener.onDown = (_, _) => events.Add("down");
        listener.onUp = _ => events.Add("up");
        listener.onDrag = (_, _) => events.Add("drag");
        t.Host.StepFrame();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Holding for 0.7 adds "press" before "up", while 0.2 is too short for it; a drag of 40 ends
    /// without a click.
    /// </summary>
    [Theory]
    [InlineData(0.2, 0f, new[] { "down", "up", "click" })]
    [InlineData(0.7, 0f, new[] { "down", "press", "up", "click" })]
    [InlineData(0, 40f, new[] { "down", "drag", "up" })]
    public void Presses_holds_and_drags_give_their_callbacks(double hold, float drag, string[] expected)
    {
        if (drag > 0f) driver.Drag("Canvas/Mask", new Vector2(drag, 0f), steps: 4);
        else driver.Hold("Canvas/Mask", hold);
        // Distinct folds repeated drag events into one name. It would also hide a repeated press,
        // which is why the presses are counted separately below.
        Assert.Equal(expected, events.Distinct().ToArray());
        Assert.True(events.Count(e => e == "press") <= 1);
    }
}

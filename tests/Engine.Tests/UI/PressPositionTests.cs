/*
 * Taps two separate boxes in turn and checks that the down handler of each saw exactly one press,
 * at the screen centre of its own box.
 */
using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.UI;

/// <summary>A press after the mouse hovered elsewhere carries the press point, not the old hover point.</summary>
public sealed class PressPositionTests
{
    private sealed class PressRecorder : Behaviour, IPointerDownHandler
    {
        public readonly List<Vector2> Presses = new();

        public void OnPointerDown(PointerEventData eventData) => Presses.Add(eventData.Position);
    }

    [Fact]
    public void A_second_press_elsewhere_reports_its_own_position()
    {
        var f = new UiFixture();
        // The centres lie 400 pixels apart and each box is 100 wide, so a point left over from A
        // could not pass for B's centre.
        var a = f.Box("A", new Vector2(-200, 0), new Vector2(100, 100)).AddComponent<PressRecorder>();
        var b = f.Box("B", new Vector2(200, 0), new Vector2(100, 100)).AddComponent<PressRecorder>();
        f.Driver.Tap("Canvas/A");
        f.Driver.Tap("Canvas/B");
        Assert.Equal([f.Driver.ScreenCenter("Canvas/A")], a.Presses);
        Assert.Equal([f.Driver.ScreenCenter("Canvas/B")], b.Presses);
    }
}

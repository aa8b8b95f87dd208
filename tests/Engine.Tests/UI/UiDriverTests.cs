/*
 * Checks the driver's taps, holds and readers against a small tree, Canvas/Panel/Ok with a Label
 * below it, which Setup builds afresh for each test. A click turns the label from "OK" into
 * "done", so the label text tells whether a tap got through. The refusal cases each spoil one
 * condition before tapping and compare the whole exception message.
 */
using System.Numerics;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;

namespace FishShore.Engine.Tests.UI;

public sealed class UiDriverTests
{
    private static (UiFixture F, Button Button) Setup()
    {
        var f = new UiFixture();
        var panel = UiObjects.Create("Panel", f.Canvas.Transform);
        panel.GameObject.AddComponent<CanvasGroup>();
        // Box returns an Image and the button joins it on the same object, so the colour, fill and
        // sprite readers can be pointed at the button's path.
        var button = f.Box("Ok", Vector2.Zero, new Vector2(120, 50), panel).AddComponent<Button>();
        var label = UiObjects.Create<Text>("Label", button.Transform);
        label.Font = new Font(null);
        label.Value = "OK";
        button.OnClick.AddListener(() => label.Value = "done");
        return (f, button);
    }

    public static TheoryData<string, string> Refusals => new()
    {
        { "inactive", "'Canvas/Panel/Ok' is hidden" },
        { "faded", "'Canvas/Panel/Ok' is hidden" },
        { "disabled", "'Canvas/Panel/Ok' is not interactable" },
        { "groupOff", "'Canvas/Panel/Ok' is not interactable" },
        { "covered", "'Canvas/Panel/Ok' is covered by 'Canvas/Cover'" },
        { "missing", "no object at 'Canvas/Panel/Ok'" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Tapping_refuses_hidden_disabled_covered_or_missing_objects(string setup, string message)
    {
        var (f, button) = Setup();
        // The group sits on the panel above the button, so the "faded" and "groupOff" cases show
        // that a parent's state counts against its child.
        var group = button.Transform.Parent!.GameObject.GetComponent<CanvasGroup>()!;
        switch (setup)
        {
            case "inactive": button.GameObject.SetActive(false); break;
            case "faded": group.Alpha = 0f; break;
            case "disabled": button.Interactable = false; break;
            case "groupOff": group.Interactable = false; break;
            // Added to the canvas after the panel and 400 by 400 pixels around the same centre, so
            // it lies over the whole 120 by 50 button.
            case "covered": f.Box("Cover", Vector2.Zero, new Vector2(400, 400)); break;
            // The path is looked up by object name, so renaming the button is enough to make it
            // unfindable.
            case "missing": button.GameObject.Name = "Gone"; break;
        }
        var error = Assert.Throws<UiDriverException>(() => f.Driver.Tap("Canvas/Panel/Ok"));
        Assert.Equal(message, error.Message);
        // Passing true includes inactive objects, which the "inactive" case needs to find the
        // label. The unchanged text proves that the refused tap sent no click.
        Assert.Equal("OK", button.GetComponentInChildren<Text>(true)!.Value);
    }

    [Fact]
    public void A_tap_goes_through_the_events_and_the_readers_see_the_result()
    {
        var (f, button) = Setup();
        f.Driver.Tap("Canvas/Panel/Ok");
        Assert.Equal("done", f.Driver.Text("Canvas/Panel/Ok/Label"));
        Assert.True(f.Driver.IsVisible("Canvas/Panel/Ok"));

        var image = button.GetComponent<Image>()!;
        image.Color = Color.Red;
        image.Type = ImageType.Filled;
        image.FillAmount = 0.3f;
        Assert.Equal(Color.Red, f.Driver.Color("Canvas/Panel/Ok"));
        Assert.Equal(0.3f, f.Driver.Fill("Canvas/Panel/Ok"));
        Assert.Null(f.Driver.SpriteName("Canvas/Panel/Ok"));

        button.Transform.Parent!.GameObject.GetComponent<CanvasGroup>()!.Alpha = 0f;
        Assert.False(f.Driver.IsVisible("Canvas/Panel/Ok"));
    }

    [Fact]
    public void Holding_keeps_the_press_for_the_given_time()
    {
        var (f, button) = Setup();
        var timer = button.AddComponent<PressTimer>();
        f.Driver.Hold("Canvas/Panel/Ok", 0.5);
        // Press and release land on whole frames, so the measured time may differ a little from
        // the half second asked for.
        Assert.InRange(timer.Held, 0.49, 0.53);
    }

    private sealed class PressTimer : Behaviour, IPointerDownHandler, IPointerUpHandler
    {
        private double downAt;
        public double Held { get; private set; }
        public void OnPointerDown(PointerEventData eventData) => downAt = GameObject.World.Time.UnscaledTime;
        public void OnPointerUp(PointerEventData eventData) => Held = GameObject.World.Time.UnscaledTime - downAt;
    }
}

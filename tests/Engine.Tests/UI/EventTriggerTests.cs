/*
 * Drives a pointer over a box that carries an event trigger and compares the names logged by its
 * entries with the expected order. One case presses and releases in place, which ends in a click;
 * the other moves 40 units, which becomes a drag and gives no click.
 */
using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.UI;

public sealed class EventTriggerTests
{
    public static TheoryData<float, string[]> Gestures => new()
    {
        { 0f, ["down1", "down2", "up", "click"] },
        { 40f, ["down1", "down2", "begin", "drag", "up", "end"] },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void Entries_run_for_their_kind_in_entry_order(float distance, string[] expected)
    {
        var f = new UiFixture();
        var trigger = f.Box("Pad", Vector2.Zero, new Vector2(200, 200)).AddComponent<EventTrigger>();
        var log = new List<string>();
        void Add(EventTriggerType kind, string name)
        {
            var entry = new EventTrigger.Entry(kind);
            // The question mark spoils the logged name if an entry is given anything but pointer
            // data, so the final comparison fails.
            entry.Callback.AddListener(data => log.Add(name + (data is PointerEventData ? "" : "?")));
            trigger.Triggers.Add(entry);
        }
        Add(EventTriggerType.PointerDown, "down1");
        Add(EventTriggerType.PointerUp, "up");
        Add(EventTriggerType.PointerClick, "click");
        Add(EventTriggerType.BeginDrag, "begin");
        Add(EventTriggerType.Drag, "drag");
        Add(EventTriggerType.EndDrag, "end");
        // Added last on purpose: it must still run straight after "down1", since entries of one
        // kind keep their order while other kinds are passed over.
        Add(EventTriggerType.PointerDown, "down2");

        f.Driver.Drag("Canvas/Pad", new Vector2(distance, 0), steps: 2);

        // A drag made in several steps can log "drag" more than once, so repeats are dropped and
        // only the order of first appearance is compared.
        Assert.Equal(expected, log.Distinct());
    }
}

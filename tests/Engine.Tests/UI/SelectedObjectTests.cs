/*
 * Selects one object through UiFixture, steps whole frames and counts the callbacks that reach it.
 * One test scripts an Enter press to see whether using the update event holds back the submit; the
 * other measures what the per-frame callback allocates.
 */
using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.UI;

/// <summary>The selected object is told every frame, and the Enter key submits it unless that frame's update used the event.</summary>
public sealed class SelectedObjectTests
{
    private sealed class Selectable : Behaviour, IUpdateSelectedHandler, ISubmitHandler
    {
        public bool UseUpdates { get; set; }
        public int Updates { get; private set; }
        public int ArrivedUsed { get; private set; }
        public int Submits { get; private set; }

        public void OnUpdateSelected(BaseEventData eventData)
        {
            Updates++;
            // Checked before Use is called below, so a used flag carried over from an earlier
            // frame would be counted.
            if (eventData.Used) ArrivedUsed++;
            if (UseUpdates) eventData.Use();
        }

        public void OnSubmit(BaseEventData eventData) => Submits++;
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Enter_submits_the_selected_object_unless_its_update_used_the_event(bool useUpdates, int submits)
    {
        var f = new UiFixture();
        var selectable = f.Box("Field", Vector2.Zero, new Vector2(100, 40)).GameObject.AddComponent<Selectable>();
        selectable.UseUpdates = useUpdates;
        // The press has to fall within the 60 frames stepped below, or the first case could not
        // count its one submit.
        f.World.Services.InputSource = InputScript.Parse(["0.5 key Enter down", "0.6 key Enter up"]);
        f.Events.SetSelectedGameObject(selectable.GameObject);

        f.Step(60);

        Assert.Equal(60, selectable.Updates);
        Assert.Equal(0, selectable.ArrivedUsed);
        Assert.Equal(submits, selectable.Submits);
    }

    [Fact]
    public void Telling_the_selected_object_each_frame_allocates_nothing()
    {
        var f = new UiFixture();
        var selectable = f.Box("Field", Vector2.Zero, new Vector2(100, 40)).GameObject.AddComponent<Selectable>();
        f.Events.SetSelectedGameObject(selectable.GameObject);
        // These frames absorb first-use allocations before the measurement, and they count towards
        // the total: 30 + 120 = 150 updates.
        f.Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        f.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(150, selectable.Updates);
    }
}

/*
 * Feeds PickupDwell hand-made times and distances, so its timing is checked without stepping
 * frames.
 */
namespace FishShore.Game.Tests.Objects;

public sealed class PickupDwellTests
{
    [Fact]
    public void Staying_within_reach_for_one_and_a_half_seconds_completes_the_dwell()
    {
        var dwell = new PickupDwell();
        dwell.Begin(10f);
        Assert.False(dwell.Step(11f, 1f));
        // One second of the 1.5 has passed, so the ring is at 1 / 1.5 = 2/3. At 11.5 the time is
        // full, and a distance of 1.49 still counts as within reach.
        Assert.Equal(2f / 3f, dwell.Progress(11f), 3);
        Assert.True(dwell.Step(11.5f, 1.49f));
    }

    [Fact]
    public void Staying_farther_off_drains_the_ring_and_never_completes()
    {
        var dwell = new PickupDwell();
        dwell.Begin(0f);
        dwell.Step(1f, 1f);
        for (var t = 1.1f; t < 10f; t += 0.1f) Assert.False(dwell.Step(t, 3f));
        Assert.True(dwell.Progress(10f) < 0.2f);
    }

    [Fact]
    public void Leaving_resets_the_dwell()
    {
        var dwell = new PickupDwell();
        dwell.Begin(0f);
        dwell.End();
        // A StartTime of -1 means no dwell is running.
        Assert.Equal(-1f, dwell.StartTime);
    }
}

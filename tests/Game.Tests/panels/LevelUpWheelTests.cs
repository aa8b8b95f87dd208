/*
 * Checks the wheel's arithmetic without a scene: SectorAt turns a pointer angle into a sector
 * name, Multiplier turns that name into a factor, and Swing advances the angle frame by frame.
 */
namespace FishShore.Game.Tests.Panels;

public sealed class LevelUpWheelTests
{
    /// <summary>
    /// The rows straddle the sector edges: 17 still gives 7, while 17.1 gives 5. Positive angles
    /// pick the left sectors, negative ones the right.
    /// </summary>
    [Theory]
    [InlineData(0f, "Text_7x", 7)]
    [InlineData(16.9f, "Text_7x", 7)]
    [InlineData(17f, "Text_7x", 7)]
    [InlineData(17.1f, "Text_5x_left", 5)]
    [InlineData(-17.1f, "Text_5x_right", 5)]
    [InlineData(50.5f, "Text_3x_left", 3)]
    [InlineData(-60f, "Text_3x_right", 3)]
    [InlineData(80.5f, "Text_2x_left", 2)]
    [InlineData(-85f, "Text_2x_right", 2)]
    [InlineData(100f, "Text_3x_left", 3)]
    [InlineData(130f, "Text_3x_left", 3)]
    public void The_pointer_angle_picks_its_sector_and_multiplier(float angle, string sector, int times)
    {
        Assert.Equal(sector, LevelUpWheel.SectorAt(angle));
        Assert.Equal(times, LevelUpWheel.Multiplier(sector));
    }

    [Theory]
    [InlineData(-100f)]
    [InlineData(-140f)]
    public void Past_the_right_end_no_sector_is_picked_so_the_last_one_stays(float angle)
    {
        Assert.Null(LevelUpWheel.SectorAt(angle));
    }

    /// <summary>
    /// Feeds each result back in for 300 frames of 1/30 s, which is 10 seconds of swing.
    /// </summary>
    [Fact]
    public void The_swing_starts_to_the_left_overshoots_by_at_most_a_frame_and_turns_without_moving()
    {
        var (angle, left) = (0f, false);
        var turned = 0;
        var min = 0f;
        var max = 0f;
        for (var frame = 0; frame < 300; frame++)
        {
            var (next, nextLeft) = LevelUpWheel.Swing(angle, left, 1f / 30f);
            if (nextLeft != left)
            {
                // A frame that flips the direction must leave the angle as it was.
                Assert.Equal(angle, next);
                turned++;
            }
            (angle, left) = (next, nextLeft);
            min = MathF.Min(min, angle);
            max = MathF.Max(max, angle);
        }
        Assert.True(turned >= 8, $"turned {turned} times in 10 s");
        // The pointer has to reach 90 before turning and may pass it by at most 6 degrees.
        Assert.InRange(max, 90f, 96f);
        Assert.InRange(min, -96f, -90f);
    }
}

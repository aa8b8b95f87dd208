/*
 * Drives the toast queue frame by frame through a fixture that loads the UI content but leaves the
 * view manager alone. The constructor stops game time, so toasts that still move prove they run on
 * real time. Most tests call Ready first, which steps until the items exist, then ask for toasts
 * and check them after a number of 60-per-second frames.
 */
namespace FishShore.Game.Tests.UI;

/// <summary>Toasts on their real-time schedule: fade in, hold, fade out, one new toast per 0.3 s, five items in turn.</summary>
public sealed class ToastTests : IDisposable
{
    private readonly ViewFixture fx = new(initViews: false);
    private readonly UITips tips;

    public ToastTests()
    {
        tips = UITips.Ins!;
        Engine.Time.TimeScale = 0f;
    }

    private void Ready()
    {
        tips.InitData();
        Assert.True(fx.Host.RunUntil(() => tips.initok, 60));
    }

    public void Dispose() => fx.Dispose();

    private float Y(int item) => tips.Items[item].Transform.LocalPosition.Y;

    [Theory]
    [InlineData(0.15, 0.5)]
    [InlineData(0.3, 1)]
    [InlineData(1.5, 1)]
    [InlineData(2.45, 0.5)]
    [InlineData(2.7, 0)]
    public void One_toast_fades_in_holds_and_fades_out(double at, float alpha)
    {
        Ready();
        tips.ShowTips("Not enough money");
        Assert.Equal(200f, Y(0));
        Assert.Equal("Not enough money", tips.Items[0].mtext!.Value);
        fx.Run(at);
        Assert.Equal(alpha, tips.Items[0].Alpha, 1);
    }

    [Fact]
    public void Toasts_asked_together_come_out_every_three_tenths_pushing_the_older_up()
    {
        Ready();
        tips.ShowTips("one");
        tips.ShowTips("two");
        tips.ShowTips("three");
        Assert.Equal(2, tips.Waiting);
        // The first toast shows at once and two wait. 0.32 s is 19 frames, just past one 0.3 s
        // slot, so one more comes out per run.
        fx.Run(0.32);
        Assert.Equal("two", tips.Items[1].mtext!.Value);
        fx.Run(0.32);
        Assert.Equal("three", tips.Items[2].mtext!.Value);
        fx.Run(0.35);
        Assert.Equal([320f, 260f, 200f], [Y(0), Y(1), Y(2)]);
    }

    [Fact]
    public void Only_five_wait_and_the_sixth_toast_reuses_the_first_item()
    {
        Ready();
        tips.ShowTips("busy");
        for (var i = 1; i <= 7; i++) tips.ShowTips("t" + i);
        // "busy" is already out, t1 to t5 fill the queue, and t6 and t7 are dropped.
        Assert.Equal(5, tips.Waiting);
        fx.Run(1.7);
        Assert.Equal(0, tips.Waiting);
        // Items are taken in turn: busy 0, t1 to t4 in 1 to 4, then t5 wraps to 0.
        Assert.Equal("t5", tips.Items[0].mtext!.Value);
        Assert.Equal(200f, Y(0));
        Assert.Equal(5, tips.Items.Count);
    }

    [Fact]
    public void A_toast_asked_before_the_template_arrives_shows_once_the_items_exist()
    {
        tips.InitData();
        tips.ShowTips("early");
        Assert.False(tips.initok);
        Assert.True(fx.Host.RunUntil(() => tips.Items.Count == 5 && tips.Items[0].Alpha > 0f, 60));
        Assert.Equal("early", tips.Items[0].mtext!.Value);
    }
}

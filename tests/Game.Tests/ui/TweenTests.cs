/*
 * Checks the tweens in two ways: the easing function is called directly with a factor, and the
 * component tweens are started with Begin on a fresh object and stepped by the test world. Begin
 * returns the tween, so a test sets its method, style and callbacks afterwards, before the first
 * step. Begin also takes the object's present value as the start, so a test sets that value before
 * calling it. Log captures stand in where the expected outcome is a message instead of a movement.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI;

/// <summary>Easing curves, the tween life cycle and the property tweens, stepped by a headless host.</summary>
public sealed class TweenTests : IDisposable
{
    private readonly TestWorld t = new(0.01);

    public void Dispose() => t.Dispose();

    /// <summary>
    /// The sine curves can be checked by hand: EaseIn at 0.5 is 1 - sin(45°) = 0.2929 and EaseOut
    /// is sin(45°) = 0.7071. Inertia passes 1 on its way and comes back to it, so its result may
    /// not be treated as a 0 to 1 range. The last two rows show that the factor is clamped first: 2
    /// counts as 1 and -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(UITweener.Method.Linear, 0.5f, 0.5f)]
    [InlineData(UITweener.Method.EaseIn, 0.5f, 0.2929f)]
    [InlineData(UITweener.Method.EaseOut, 0.5f, 0.7071f)]
    [InlineData(UITweener.Method.EaseInOut, 0.25f, 0.0908f)]
    [InlineData(UITweener.Method.EaseInOut, 0.5f, 0.5f)]
    [InlineData(UITweener.Method.BounceIn, 1f / 2.75f, 1f)]
    [InlineData(UITweener.Method.BounceIn, 1f, 1f)]
    [InlineData(UITweener.Method.BounceOut, 0f, 0f)]
    [InlineData(UITweener.Method.BounceOut, 1f - 1f / 2.75f, 0f)]
    [InlineData(UITweener.Method.Inertia, 0.25f, 0.208f)]
    [InlineData(UITweener.Method.Inertia, 0.5f, 0.641f)]
    [InlineData(UITweener.Method.Inertia, 0.75f, 1.019f)]
    [InlineData(UITweener.Method.Inertia, 0.9f, 1.1f)]
    [InlineData(UITweener.Method.Inertia, 1f, 1f)]
    [InlineData(UITweener.Method.Parab, 0.1f, 0.169f)]
    [InlineData(UITweener.Method.Parab, 0.5f, 0.5f)]
    [InlineData(UITweener.Method.Parab, 0.9f, 0.818f)]
    [InlineData(UITweener.Method.EaseIn, 2f, 1f)]
    [InlineData(UITweener.Method.EaseOut, -1f, 0f)]
    public void Easing_gives_the_curve_value(UITweener.Method method, float factor, float expected)
        => Assert.Equal(expected, UITweener.Ease(method, factor), 6e-4f);

    /// <summary>
    /// For EaseIn the steeper form squares the plain value, 0.2929² = 0.0858; EaseOut mirrors that,
    /// 1 - 0.0858 = 0.9142.
    /// </summary>
    [Theory]
    [InlineData(UITweener.Method.EaseIn, 0.5f, 0.0858f)]
    [InlineData(UITweener.Method.EaseOut, 0.5f, 0.9142f)]
    [InlineData(UITweener.Method.EaseInOut, 0.25f, 0.125f)]
    public void Steeper_curves_bend_further(UITweener.Method method, float factor, float expected)
        => Assert.Equal(expected, UITweener.Ease(method, factor, steeper: true), 6e-4f);

    [Fact]
    public void A_pop_in_overshoots_then_ends_exactly_once_even_with_time_stopped()
    {
        var go = new GameObject("panel");
        // The scale at the time of Begin is the start of the tween, so it has to be zero before
        // the call.
        go.Transform.LocalScale = Vector3.Zero;
        Time.TimeScale = 0f;
        var tween = TweenScale.Begin(go, 0.3f, Vector3.One)!;
        tween.method = UITweener.Method.Inertia;
        var finished = 0;
        tween.AddOnFinished(() => finished++);
        var peak = 0f;
        for (var i = 0; i < 40; i++)
        {
            t.Host.StepFrame();
            peak = MathF.Max(peak, go.Transform.LocalScale.X);
        }
        // The peak is the 1.1 that Inertia reaches near factor 0.9. It shows that the scale is
        // extrapolated past its target and not clamped to it.
        Assert.Equal(1.1f, peak, 2);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Equal(1, finished);
        Assert.False(tween.Enabled);
    }

    [Fact]
    public void A_zero_length_tween_applies_the_end_at_once_without_callbacks()
    {
        var go = new GameObject("icon");
        var tween = TweenPosition.Begin(go, 0f, new Vector3(3, 4, 5))!;
        // With a duration of 0 the pass is already over when Begin returns, so a callback added
        // now has nothing left to fire it.
        var finished = 0;
        tween.AddOnFinished(() => finished++);
        t.Host.StepFrames(3);
        Assert.Equal(new Vector3(3, 4, 5), go.Transform.LocalPosition);
        Assert.False(tween.Enabled);
        Assert.Equal(0, finished);
    }

    [Fact]
    public void Begin_again_reuses_the_component_keeps_the_method_and_drops_old_callbacks()
    {
        var go = new GameObject("icon");
        var first = TweenScale.Begin(go, 0.2f, Vector3.One * 2)!;
        first.method = UITweener.Method.EaseOut;
        var runs = new List<string>();
        first.AddOnFinished(() => runs.Add("old"));
        var second = TweenScale.Begin(go, 0.2f, Vector3.One * 3)!;
        Action added = () => runs.Add("new");
        // The same delegate is added twice on purpose: the list takes it once, so "new" is
        // expected a single time.
        second.AddOnFinished(added);
        second.AddOnFinished(added);
        t.Run(0.3);
        Assert.Same(first, second);
        Assert.Single(go.GetComponents<TweenScale>());
        // Begin clears the callbacks but leaves the easing method, so a caller who reuses an
        // object inherits the method set before.
        Assert.Equal(UITweener.Method.EaseOut, second.method);
        Assert.Equal(["new"], runs);
        Assert.Equal(Vector3.One * 3, go.Transform.LocalScale);
    }

    [Fact]
    public void A_callback_that_begins_again_cuts_the_old_pass_and_a_failing_one_does_not_stop_the_rest()
    {
        var go = new GameObject("icon");
        var runs = new List<string>();
        var tween = TweenScale.Begin(go, 0.1f, Vector3.One * 2)!;
        using var log = new LogCapture();
        // The order of these three matters: the throwing callback comes first to show that the
        // next still runs, and "cut" comes after the restart to show that it is skipped.
        tween.AddOnFinished(() => throw new InvalidOperationException("boom"));
        tween.AddOnFinished(() =>
        {
            runs.Add("restart");
            // Begin runs here while the finished callbacks are still being called. It empties the
            // list, which drops "cut", and the callback added to the new pass has to wait for that
            // pass to end.
            TweenScale.Begin(go, 0.1f, Vector3.One)!.AddOnFinished(() => runs.Add("second pass"));
        });
        tween.AddOnFinished(() => runs.Add("cut"));
        t.Run(0.5);
        Assert.Equal(["restart", "second pass"], runs);
        Assert.Contains(log.Of(LogLevel.Error), l => l.Contains("boom"));
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
    }

    [Fact]
    public void Ping_pong_runs_forth_and_back_and_never_finishes()
    {
        var go = new GameObject("finger");
        var tween = TweenPosition.Begin(go, 0.5f, new Vector3(10, 0, 0))!;
        tween.style = UITweener.Style.PingPong;
        var finished = 0;
        tween.AddOnFinished(() => finished++);
        t.Run(0.5);
        // Precision 0 rounds to whole units, which leaves room for the frame in which the
        // direction turns. The expected path is 10 at 0.5 s, 0 at 1 s and 5 at 1.25 s.
        Assert.Equal(10f, go.Transform.LocalPosition.X, 0);
        t.Run(0.5);
        Assert.Equal(0f, go.Transform.LocalPosition.X, 0);
        t.Run(0.25);
        Assert.Equal(5f, go.Transform.LocalPosition.X, 0);
        Assert.True(tween.Enabled);
        Assert.Equal(0, finished);
    }

    [Fact]
    public void An_arc_peaks_at_its_height_over_the_middle_and_lands_on_the_target()
    {
        var go = new GameObject("cash");
        var tween = TweenPosition.BeginParabola(go, 0.3f, new Vector3(6, 0, 0), 3f)!;
        tween.method = UITweener.Method.Parab;
        // Half of 0.3 s gives factor 0.5, where Parab returns 0.5, so x is half of 6 and y is the
        // full height of 3.
        t.Run(0.15);
        Assert.Equal(new Vector3(3, 3, 0).X, go.Transform.Position.X, 1);
        Assert.Equal(3f, go.Transform.Position.Y, 1);
        t.Run(0.2);
        Assert.Equal(new Vector3(6, 0, 0), go.Transform.Position);
    }

    [Fact]
    public void An_arc_between_objects_follows_a_moving_target()
    {
        var from = new GameObject("from").Transform;
        var to = new GameObject("to").Transform;
        to.Position = new Vector3(4, 0, 0);
        var go = new GameObject("fish");
        TweenPosition.BeginParabola(go, 0.2f, from, to, 2f);
        t.Run(0.1);
        // The target is moved half way through the flight. Landing on (8, 1, 0) shows that the end
        // is read from the transform during the pass and not copied at the start.
        to.Position = new Vector3(8, 1, 0);
        t.Run(0.2);
        Assert.Equal(new Vector3(8, 1, 0), go.Transform.Position);
        TweenPosition.Begin(go, 0.2f, Vector3.Zero, worldSpace: true);
        t.Run(0.1);
        Assert.Equal(4f, go.Transform.Position.X, 0.5f);
        // The plain move must carry nothing over from the arc. On the straight line from (8, 1, 0)
        // to zero y stays x / 8, so half way is (4, 0.5, 0); a leftover arc height would lift y
        // off that line.
        Assert.Equal(0f, go.Transform.Position.Y - go.Transform.Position.X / 8f, 3);
    }

    [Fact]
    public void Alpha_moves_only_the_canvas_group_and_never_passes_the_end()
    {
        var go = UiObjects.Create<Image>("price", new GameObject("holder").Transform).GameObject;
        var group = go.AddComponent<CanvasGroup>();
        var image = go.GetComponent<Image>()!;
        var tween = TweenAlpha.Begin(go, 0.3f, 0f)!;
        // Inertia overshoots to 1.1, which would take a fade from 1 to 0 down to -0.1. The range
        // check in each frame shows that the alpha is clamped.
        tween.method = UITweener.Method.Inertia;
        var lowest = 1f;
        for (var i = 0; i < 40; i++)
        {
            t.Host.StepFrame();
            lowest = MathF.Min(lowest, group.Alpha);
            Assert.InRange(group.Alpha, 0f, 1f);
        }
        Assert.Equal(0f, group.Alpha);
        // The image keeps its own alpha: when the object has a canvas group, the fade goes to the
        // group alone.
        Assert.Equal(1f, image.Color.A);
    }

    [Fact]
    public void Rotation_runs_angle_by_angle_the_long_way_round()
    {
        var go = new GameObject("boat");
        go.Transform.LocalEulerAngles = new Vector3(0, 350, 0);
        TweenRotation.Begin(go, 0.2f, new Vector3(0, 10, 0));
        t.Run(0.1);
        // Each angle is interpolated as a plain number, so half way from 350 to 10 is 180. The
        // shortest turn would pass through 0 instead.
        Assert.Equal(180f, go.Transform.LocalEulerAngles.Y, 0);
    }

    /// <summary>Takes finished messages in two forms; the tween's own object has no such method.</summary>
    private sealed class FinishedReceiver : Behaviour
    {
        public readonly List<string> Calls = new();

        /// <summary>
        /// Private and with a tween parameter, while OnFaded is public and takes nothing, so the
        /// lookup by name has to accept both forms.
        /// </summary>
        private void OnScaled(UITweener tween) => Calls.Add("scaled " + tween.GetType().Name);

        public void OnFaded() => Calls.Add("faded");
    }

    [Theory]
    [InlineData("OnScaled", "scaled TweenScale")]
    [InlineData("OnFaded", "faded")]
    [InlineData("NoSuchMethod", null)]
    public void A_finished_tween_calls_the_named_method_on_the_receivers_components(string name, string? expected)
    {
        var go = new GameObject("icon");
        var receiver = new GameObject("panel").AddComponent<FinishedReceiver>();
        using var log = new LogCapture();
        var tween = TweenScale.Begin(go, 0.1f, Vector3.One * 2)!;
        tween.eventReceiver = receiver.GameObject;
        tween.callWhenFinished = name;
        var order = new List<string>();
        // The text records how many messages the receiver has had when the callback runs.
        // "callback 0" therefore proves that callbacks come before the named method.
        tween.AddOnFinished(() => order.Add("callback " + receiver.Calls.Count));
        t.Run(0.3);
        Assert.Equal(expected == null ? [] : [expected], receiver.Calls);
        Assert.Equal(["callback 0"], order);
        // A name that matches no method is passed over without an error in the log.
        Assert.DoesNotContain(log.Of(LogLevel.Error), l => l.Contains(name));

        // Begin also clears the receiver and the method name, so the second pass ends without
        // another message and the count stays as it was.
        TweenScale.Begin(go, 0.1f, Vector3.One);
        Assert.Null(tween.eventReceiver);
        Assert.Null(tween.callWhenFinished);
        t.Run(0.3);
        Assert.Equal(expected == null ? 0 : 1, receiver.Calls.Count);
    }

    [Fact]
    public void Adding_a_callback_to_a_missing_list_warns_and_adds_nothing()
    {
        var go = new GameObject("icon");
        var tween = TweenScale.Begin(go, 0.1f, Vector3.One * 2)!;
        // Without a list both AddOnFinished and SetOnFinished warn and drop the callback, yet the
        // tween still runs to its end.
        tween.onFinished = null;
        using var log = new LogCapture();
        var runs = 0;
        tween.AddOnFinished(() => runs++);
        tween.SetOnFinished(() => runs++);
        t.Run(0.3);
        Assert.Equal(0, runs);
        Assert.Equal(2, log.Of(LogLevel.Warning).Count(l => l == "Attempting to add a callback to a list that's null"));
        Assert.Equal(Vector3.One * 2, go.Transform.LocalScale);

        // Begin puts a usable list back, so this callback is kept and runs.
        TweenScale.Begin(go, 0.1f, Vector3.One)!.AddOnFinished(() => runs++);
        t.Run(0.3);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_colour_tween_on_a_light_switches_it_off_at_black_and_on_again()
    {
        var go = new GameObject("lamp");
        var light = go.AddComponent<Light>();
        light.Color = Color.White;
        // The end colour is not quite black: its channels add up to 0.006, and the light is
        // switched off all the same while the colour is still written to it.
        TweenColor.Begin(go, 0.2f, new Color(0.002f, 0.002f, 0.002f));
        t.Run(0.1);
        Assert.True(light.Enabled);
        t.Run(0.2);
        Assert.False(light.Enabled);
        Assert.Equal(0.002f, light.Color.R, 4);

        // Zero-length tweens apply the colour inside Begin, so no step is needed before the check.
        // Channels adding up to 0.012 switch the light on, and 0.008 switches it off again.
        TweenColor.Begin(go, 0f, new Color(0.01f, 0.002f, 0f));
        Assert.True(light.Enabled);
        TweenColor.Begin(go, 0f, new Color(0.004f, 0f, 0.004f));
        Assert.False(light.Enabled);
    }
}

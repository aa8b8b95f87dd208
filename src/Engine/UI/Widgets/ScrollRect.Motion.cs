/*
 * Computes where the content lies relative to the viewport and moves it between drags. ViewBounds
 * and ContentBounds give both rectangles in the viewport's space, and the normalised position and
 * CalculateOffset are derived from them. LateUpdate springs or glides the content by the velocity
 * when no drag is on, and during a drag measures that velocity from the content's movement. Moves
 * end in SetContentPosition, which holds back locked axes and raises OnValueChanged.
 */
using System.Numerics;

namespace FishShore.Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>Where the content stands between its ends: 0 left or bottom, 1 right or top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var view = ViewBounds();
            var c = ContentBounds();
            // With the view at 0 and 100 wide, and content at -50 and 300 wide, 50 of the 200
            // hidden units lie to the left, giving 0.25. An axis with nothing hidden reads 0.
            return new Vector2(Normalized(view.X, c.X, c.Width - view.Width), Normalized(view.Y, c.Y, c.Height - view.Height));
        }
        set
        {
            if (content == null) return;
            var view = ViewBounds();
            var c = ContentBounds();
            var position = content.AnchoredPosition;
            // Move the content so that its lower-left corner lies the value's share of the hidden length below the view's.
            if (c.Width > view.Width) position.X += view.X - value.X * (c.Width - view.Width) - c.X;
            // An axis with nothing hidden keeps its position. The value is not clamped, so one
            // outside 0 to 1 moves the content past its ends.
            if (c.Height > view.Height) position.Y += view.Y - value.Y * (c.Height - view.Height) - c.Y;
            SetContentPosition(position);
        }
    }

    public float VerticalNormalizedPosition { get => NormalizedPosition.Y; set => NormalizedPosition = NormalizedPosition with { Y = value }; }

    public float HorizontalNormalizedPosition { get => NormalizedPosition.X; set => NormalizedPosition = NormalizedPosition with { X = value }; }

    private static float Normalized(float view, float content, float hidden) => hidden <= 0f ? 0f : Math.Clamp((view - content) / hidden, 0f, 1f);

    private RectF ViewBounds() => ViewRect.Rect;

    /// <summary>The content's rectangle in the viewport's space, grown to the viewport's size where it is smaller.</summary>
    private RectF ContentBounds()
    {
        if (content == null) return default;
        var bounds = RectTransformUtility.CalculateRelativeRectTransformBounds(ViewRect, content);
        var view = ViewBounds();
        var pivot = content.Pivot;
        var min = bounds.Min;
        var size = bounds.Size;
        if (size.X < view.Width)
        {
            // The pivot decides which side keeps its place: content 60 wide in a view of 100 grows
            // by 40, all to the right at pivot 0 and 20 on each side at 0.5.
            min.X -= (view.Width - size.X) * pivot.X;
            size.X = view.Width;
        }
        if (size.Y < view.Height)
        {
            min.Y -= (view.Height - size.Y) * pivot.Y;
            size.Y = view.Height;
        }
        return new RectF(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>How far the content must move, after moving by <paramref name="delta"/>, to sit within the viewport.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted) return Vector2.Zero;
        var view = ViewBounds();
        var c = ContentBounds();
        var offset = Vector2.Zero;
        if (horizontal)
        {
            var min = c.X + delta.X;
            var max = c.XMax + delta.X;
            // Content is at least as large as the view here, so only one side can show a gap. With
            // a view from 0 to 100 and a left edge that would land at 50, the offset is -50. The
            // tolerance keeps rounding errors from counting as a gap.
            if (min > view.X + 0.001f) offset.X = view.X - min;
            else if (max < view.XMax - 0.001f) offset.X = view.XMax - max;
        }
        if (vertical)
        {
            var min = c.Y + delta.Y;
            var max = c.YMax + delta.Y;
            if (max < view.YMax - 0.001f) offset.Y = view.YMax - max;
            else if (min > view.Y + 0.001f) offset.Y = view.Y - min;
        }
        return offset;
    }

    protected override void LateUpdate()
    {
        if (content == null) return;
        var dt = Time.UnscaledDeltaTime;
        // A frame without time is skipped because the velocity below divides by dt.
        if (dt <= 0f) return;
        var offset = CalculateOffset(Vector2.Zero);
        var position = content.AnchoredPosition;
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            for (var axis = 0; axis < 2; axis++)
            {
                var p = RectTransform.Get(position, axis);
                var v = RectTransform.Get(velocity, axis);
                var o = RectTransform.Get(offset, axis);
                if (movementType == MovementType.Elastic && o != 0f)
                {
                    // The spring replaces gliding on an axis that is out of bounds. It starts from
                    // the current velocity and writes it back through v, so the motion carries on
                    // smoothly from frame to frame.
                    p = SmoothDamp(p, p + o, ref v, elasticity, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                }
                else if (inertia)
                {
                    // Raising the rate to dt makes the slowdown independent of the frame rate: at
                    // 0.135, a speed of 1000 is 135 after one second. Speeds under 1 are cut to 0,
                    // as the power alone would never reach it.
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }
                position = RectTransform.With(position, axis, p);
                velocity = RectTransform.With(velocity, axis, v);
            }
            // Corrects the position before it is applied, so clamped content is not seen past its
            // edge.
            if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (dragging && inertia)
        {
            var fresh = (content.AnchoredPosition - previousPosition) / dt;
            // Blends towards the latest speed, a fifth of the way at dt 0.02, so that one uneven
            // frame does not decide the glide after release.
            velocity = Vector2.Lerp(velocity, fresh, MathF.Min(dt * 10f, 1f));
        }
        // Updated outside drags too; otherwise the first frame of a drag would count earlier
        // movement as speed.
        previousPosition = content.AnchoredPosition;
    }

    /// <summary>A critically damped spring towards <paramref name="target"/>.</summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        // Approximates e to the power -x. For a smoothTime of 0.1 and dt 0.02, x is 0.4 and exp
        // about 0.67; content at rest 50 from its target then moves to about 46.9.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // True when the step passed the target from either side; the result then stops on the
        // target and the speed becomes 0.
        if (target - current > 0f == result > target)
        {
            result = target;
            speed = (result - target) / dt;
        }
        return result;
    }
}

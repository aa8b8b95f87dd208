using System.Numerics;

namespace FishShore.Game;

/// <summary>Base of the tweens of a 3D value: straight from <see cref="from"/> to <see cref="to"/>, not clamped.</summary>
public abstract class TweenVector3 : UITweener
{
    public Vector3 from;
    public Vector3 to;

    public abstract Vector3 value { get; set; }

    protected override void OnUpdate(float factor, bool isFinished) => value = from * (1f - factor) + to * factor;

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    /// <summary>Sets the ends; a duration of 0 or less applies the end at once.</summary>
    protected void Set(Vector3 start, Vector3 end, float duration)
    {
        from = start;
        to = end;
        if (duration <= 0f) FinishAtOnce();
    }
}

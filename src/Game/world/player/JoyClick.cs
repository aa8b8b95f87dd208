using System.Numerics;

namespace FishShore.Game;

/// <summary>A tap button of the touch family: fires when the finger lifts within 10 pixels of where it came down.</summary>
public sealed class JoyClick : JoyBase
{
    private Action? clickcb;
    private Vector2 beginpos;

    public void AddClickListener(Action? _clickcb) => clickcb = _clickcb;

    public void RemoveClickListener() => clickcb = null;

    public override void onTouchBegan(Vector2 position) => beginpos = position;

    public override void onTouchEnd(Vector2 position)
    {
        if (Vector2.DistanceSquared(position, beginpos) < 100f) clickcb?.Invoke();
    }
}

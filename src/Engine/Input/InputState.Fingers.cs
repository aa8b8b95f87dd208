using System.Numerics;

namespace FishShore.Engine;

public sealed partial class InputState
{
    private readonly Dictionary<int, Finger> fingers = new();
    private readonly List<int> lifted = new();

    /// <summary>One finger's held state and what it did this frame.</summary>
    private struct Finger
    {
        public Vector2 Position, Before, PressedAt;
        public bool Held, Pressed, Released, ReleasedFirst;
    }

    /// <summary>Puts a finger down, moves it, or lifts it; each frame reports a touch for every finger down or lifted.</summary>
    public void SetTouch(int fingerId, Vector2 position, bool down)
    {
        var f = fingers.GetValueOrDefault(fingerId);
        if (!f.Held && !f.Pressed && !f.Released) f.Before = position;
        if (down && !f.Held)
        {
            f.Pressed = true;
            f.PressedAt = position;
            f.ReleasedFirst = f.Released;
        }
        else if (!down && f.Held)
        {
            f.Released = true;
        }
        f.Held = down;
        f.Position = position;
        fingers[fingerId] = f;
    }

    /// <summary>Whether a finger is down now.</summary>
    public bool IsTouching(int fingerId) => fingers.TryGetValue(fingerId, out var f) && f.Held;

    private void BeginFingers()
    {
        lifted.Clear();
        foreach (var (id, f) in fingers)
        {
            if (!f.Held) lifted.Add(id);
        }
        foreach (var id in lifted) fingers.Remove(id);
        foreach (var id in fingers.Keys)
        {
            var f = fingers[id];
            fingers[id] = f with { Before = f.Position, Pressed = false, Released = false, ReleasedFirst = false };
        }
    }

    private void EndFingers(List<Touch> into)
    {
        foreach (var (id, f) in fingers)
            AddPhases(into, id, f.Pressed, f.Released, f.ReleasedFirst, f.Held, f.PressedAt, f.Position, f.Position - f.Before);
    }
}

/*
 * Replays scripted input changes into an InputState as unscaled time reaches them. The builder
 * methods wrap each change in a delegate for At, which keeps pending events in time order; Poll
 * applies the due ones and advances next past them. Applied events stay in the list, so Count
 * includes them.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>Input played back at given times of unscaled game time, for headless runs and tests.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<(double At, Action<InputState> Apply)> events = new();
    private int next;

    public int Count => events.Count;

    /// <summary>Adds an event; events at the same time apply in the order they were added.</summary>
    public ScriptedInput At(double seconds, Action<InputState> apply)
    {
        var index = events.FindLastIndex(e => e.At <= seconds) + 1;
        // An index below next would never be polled: with events at 1 and 2 applied, one added for
        // 0.5 goes to index 2 and is next to run.
        events.Insert(Math.Max(index, next), (seconds, apply));
        return this;
    }

    public ScriptedInput KeyDown(double seconds, Key key) => At(seconds, s => s.SetKey(key, true));

    public ScriptedInput KeyUp(double seconds, Key key) => At(seconds, s => s.SetKey(key, false));

    public ScriptedInput MouseMove(double seconds, Vector2 position) => At(seconds, s => s.MousePosition = position);

    /// <summary>
    /// The position is set first because SetMouseButton records it as the left button's press
    /// point.
    /// </summary>
    public ScriptedInput MouseDown(double seconds, Vector2 position, int button = 0)
        => At(seconds, s => { s.MousePosition = position; s.SetMouseButton(button, true); });

    public ScriptedInput MouseUp(double seconds, Vector2 position, int button = 0)
        => At(seconds, s => { s.MousePosition = position; s.SetMouseButton(button, false); });

    public ScriptedInput TouchDown(double seconds, int fingerId, Vector2 position) => At(seconds, s => s.SetTouch(fingerId, position, true));

    /// <summary>
    /// The held state is read when the event runs, so a move neither presses nor lifts the finger.
    /// </summary>
    public ScriptedInput TouchMove(double seconds, int fingerId, Vector2 position) => At(seconds, s => s.SetTouch(fingerId, position, s.IsTouching(fingerId)));

    public ScriptedInput TouchUp(double seconds, int fingerId, Vector2 position) => At(seconds, s => s.SetTouch(fingerId, position, false));

    public void Poll(InputState state, GameTime time)
    {
        // The margin lets an event at 1.0 run when the clock reads 0.9999999999999999.
        while (next < events.Count && events[next].At <= time.UnscaledTime + 1e-9)
            events[next++].Apply(state);
    }
}

using System.Collections;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// A routine that waits some game time, then runs its action: once the action has run it is kept, with its wait,
/// for the next delayed call, so customers deciding, tipping and leaving make no new routine body.
/// </summary>
internal sealed class DelayedCall : IEnumerator
{
    // The routines' own allowance for float waits against the double clock.
    private const double TimeEpsilon = 1e-5;

    [ThreadStatic] private static Stack<DelayedCall>? spare;

    private readonly Until wait = new();
    private Action? action;
    private float seconds;
    private bool waiting;

    public static DelayedCall Take(Action action, float seconds)
    {
        var call = spare is { Count: > 0 } kept ? kept.Pop() : new DelayedCall();
        call.action = action;
        call.seconds = seconds;
        call.waiting = false;
        return call;
    }

    public object? Current => waiting ? wait : null;

    public bool MoveNext()
    {
        if (!waiting)
        {
            if (action == null) return false;
            waiting = true;
            wait.At = Time.GameTimeAsDouble + seconds;
            return true;
        }
        var run = action!;
        action = null;
        waiting = false;
        run();
        (spare ??= new Stack<DelayedCall>()).Push(this);
        return false;
    }

    public void Reset() => throw new NotSupportedException();

    /// <summary>Holds the routine until the game clock reaches <see cref="At"/>.</summary>
    private sealed class Until : IRoutineWait
    {
        public double At;

        public bool KeepWaiting => Time.GameTimeAsDouble + TimeEpsilon < At;
    }
}

using System.Collections;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// A routine that waits some game time, then runs its action (with its argument, when it was given one): once the
/// action has run it is kept, with its wait, for the next delayed call, so customers deciding, tipping and leaving
/// make no new routine body, and an action that takes its argument needs no closure.
/// </summary>
internal sealed class DelayedCall : IEnumerator
{
    // The routines' own allowance for float waits against the double clock.
    private const double TimeEpsilon = 1e-5;

    [ThreadStatic] private static Stack<DelayedCall>? spare;

    private readonly Until wait = new();
    private Action? action;
    private Action<object>? withArgument;
    private object? argument;
    private float seconds;
    private bool waiting;

    public static DelayedCall Take(Action action, float seconds)
    {
        var call = Take(seconds);
        call.action = action;
        return call;
    }

    public static DelayedCall Take(Action<object> action, object argument, float seconds)
    {
        var call = Take(seconds);
        call.withArgument = action;
        call.argument = argument;
        return call;
    }

    private static DelayedCall Take(float seconds)
    {
        var call = spare is { Count: > 0 } kept ? kept.Pop() : new DelayedCall();
        call.seconds = seconds;
        call.waiting = false;
        return call;
    }

    public object? Current => waiting ? wait : null;

    public bool MoveNext()
    {
        if (!waiting)
        {
            if (action == null && withArgument == null) return false;
            waiting = true;
            wait.At = Time.GameTimeAsDouble + seconds;
            return true;
        }
        var run = action;
        var runWith = withArgument;
        var with = argument;
        action = null;
        withArgument = null;
        argument = null;
        waiting = false;
        if (run != null) run();
        else runWith!(with!);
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

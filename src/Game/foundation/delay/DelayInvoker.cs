using System.Collections;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Routines that a caller starts on one of its own objects; they end with that object.</summary>
public sealed class DelayInvoker : Behaviour
{
    /// <summary>Waits <paramref name="delaySeconds"/> of game time, then runs the action.</summary>
    public static IEnumerator Invoke(Action action, float delaySeconds) => DelayedCall.Take(action, delaySeconds);

    /// <summary>Waits <paramref name="delaySeconds"/> of game time, then runs the action on <paramref name="argument"/>.</summary>
    public static IEnumerator Invoke(Action<object> action, object argument, float delaySeconds) => DelayedCall.Take(action, argument, delaySeconds);

    /// <summary>Waits <paramref name="delaySeconds"/> of real time, ignoring pause and time scale, then runs the action.</summary>
    public static IEnumerator InvokeRealtime(Action action, float delaySeconds)
    {
        yield return new WaitForSecondsRealtime(delaySeconds);
        action();
    }

    /// <summary>
    /// Tests the condition once a frame (once a physics step with <paramref name="fixedUpdate"/>) and runs the
    /// action on the first test that gives false; without a condition at the first step. Ends a frame later.
    /// </summary>
    public static IEnumerator Invoke(Action action, Func<bool>? waitUntilThisReturnsFalse, bool fixedUpdate)
    {
        if (waitUntilThisReturnsFalse != null)
        {
            while (waitUntilThisReturnsFalse())
                yield return fixedUpdate ? new WaitForFixedUpdate() : null;
        }
        action();
        yield return null;
    }
}

using System.Collections;

namespace FishShore.Engine;

/// <summary>A running routine: a stack of enumerators and what it waits for.</summary>
public sealed class Routine
{
    internal readonly Behaviour Owner;
    internal readonly Stack<IEnumerator> Stack = new();
    internal WaitKind Kind;
    internal double WaitUntilTime;
    internal int WaitUntilFrame;
    internal int YieldFrame;
    internal object? WaitObject;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public bool IsDone { get; internal set; }

    internal enum WaitKind { NextFrame, ScaledTime, RealTime, Frames, FixedStep, EndOfFrame, Condition, Routine, Custom }
}

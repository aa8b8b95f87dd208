using System.Collections;

namespace FishShore.Engine;

/// <summary>
/// A running routine: a stack of enumerators and what it waits for. A record no caller holds (started with
/// <see cref="Behaviour.RunCoroutine"/>) is kept by the runner once its body has ended and handed out again.
/// </summary>
public sealed class Routine
{
    internal Behaviour Owner;
    // The stack is made on the first nested enumerator: most routines never nest, and starting one allocates less.
    private Stack<IEnumerator>? outer;
    internal WaitKind Kind;
    internal double WaitUntilTime;
    internal int WaitUntilFrame;
    internal int YieldFrame;
    internal object? WaitObject;

    internal Routine(Behaviour owner, IEnumerator body, bool recycled = false)
    {
        Owner = owner;
        Top = body;
        Recycled = recycled;
    }

    /// <summary>Whether the runner owns this record and hands it out again once it is done.</summary>
    internal bool Recycled { get; }

    /// <summary>Makes a kept record run <paramref name="body"/> for <paramref name="owner"/> from its first step.</summary>
    internal void Begin(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Top = body;
        IsDone = false;
    }

    /// <summary>Lets go of the ended body, its nested enumerators, its wait and its owner, so a kept record holds nothing alive.</summary>
    internal void Release()
    {
        Owner = null!;
        Top = null;
        outer?.Clear();
        WaitObject = null;
        Kind = WaitKind.NextFrame;
    }

    /// <summary>The enumerator stepped now; those it was yielded from wait under it. Null once the body has ended.</summary>
    internal IEnumerator? Top { get; private set; }

    internal void Push(IEnumerator nested)
    {
        (outer ??= new Stack<IEnumerator>()).Push(Top!);
        Top = nested;
    }

    /// <summary>Drops the ended top and resumes the one under it; false when the body itself has ended.</summary>
    internal bool Pop()
    {
        if (outer is not { Count: > 0 })
        {
            Top = null;
            return false;
        }
        Top = outer.Pop();
        return true;
    }

    public bool IsDone { get; internal set; }

    internal enum WaitKind { NextFrame, ScaledTime, RealTime, Frames, FixedStep, EndOfFrame, Condition, Routine, Custom }
}

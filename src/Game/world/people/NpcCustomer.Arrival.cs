using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class NpcCustomer
{
    private const float StepDownPerPlace = 0.5f;
    private const float TurnTime = 0.5f;

    private static readonly WaitForSeconds Turn = new(TurnTime);

    /// <summary>
    /// What a customer does on reaching its queue place, one routine body kept for the object's life: with a lower
    /// place free it turns aside, slides down to it and turns back; then it joins the pay queue once every fish it
    /// bought has landed, so the saved entry holds them all.
    /// </summary>
    private sealed class Arrival(NpcCustomer customer) : IEnumerator
    {
        private const int Joining = 4;
        private readonly Slide slide = new();
        private int step;
        private float slideTime;

        public object? Current { get; private set; }

        public Arrival Begin()
        {
            step = 0;
            Current = null;
            return this;
        }

        public bool MoveNext()
        {
            var c = customer;
            switch (step++)
            {
                case 0:
                    if (c.newId >= c.queuePosId) goto case Joining;
                    slideTime = (c.queuePosId - c.newId) * StepDownPerPlace;
                    c.queuePosId = c.newId;
                    TweenRotation.Begin(c.GameObject, TurnTime, new Vector3(0f, -90f, 0f));
                    Current = Turn;
                    return true;
                case 1:
                    c.Play(State.Walking_HU);
                    TweenPosition.Begin(c.GameObject, slideTime, c.customers!.GetPosById(c.queuePosId), true);
                    Current = slide.For(slideTime);
                    return true;
                case 2:
                    TweenRotation.Begin(c.GameObject, TurnTime, Vector3.Zero);
                    Current = Turn;
                    return true;
                case 3:
                    c.Play(State.Idle_HU);
                    goto case Joining;
                case Joining:
                    step = Joining;
                    Current = null;
                    if (c.Fish.Count < c.GotFishCount) return true;
                    c.JoinPayQueue();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => throw new NotSupportedException();
    }

    /// <summary>Holds a routine for some seconds of game time, measured as a <see cref="WaitForSeconds"/> is.</summary>
    private sealed class Slide : IRoutineWait
    {
        // The routines' own allowance for float waits against the double clock.
        private const double TimeEpsilon = 1e-5;
        private double at;

        public Slide For(float seconds)
        {
            at = Time.GameTimeAsDouble + seconds;
            return this;
        }

        public bool KeepWaiting => Time.GameTimeAsDouble + TimeEpsilon < at;
    }
}

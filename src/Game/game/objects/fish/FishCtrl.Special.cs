using System.Collections;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class FishCtrl
{
    // The tricks' waits, shared: a wait only says how long.
    private static readonly WaitForSeconds LeapUp = new(0.5f);
    private static readonly WaitForSeconds LeapDown = new(1.5f);
    private static readonly WaitForSeconds FlashTime = new(2f);
    private static readonly WaitForSeconds LandTime = new(0.3f);

    /// <summary>The fish's own trick: kinds 51 to 53 leap with splashes, kind 55 flashes its effect.</summary>
    public void SpecialMove()
    {
        if (specialMoving) return;
        switch (FishInfo.id)
        {
            case var id when Leaps(id):
                specialMoving = true;
                RunCoroutine((leap ??= new LeapSteps(this)).FromTheStart());
                break;
            case 55:
                var effect = Transform.Find("effect");
                if (effect == null) return;
                specialMoving = true;
                RunCoroutine(Flash(effect.GameObject));
                break;
        }
    }

    private LeapSteps? leap;

    private static bool Leaps(int kind) => kind is 51 or 52 or 53;

    /// <summary>A fish of a leaping kind gets its leap when it is set up, so its first leap in play makes none.</summary>
    private void PrepareLeap()
    {
        if (Leaps(FishInfo.id)) leap ??= new LeapSteps(this);
    }

    /// <summary>
    /// The leap, kept by its fish for every later leap: it rises, splashes after 0.5 s, and 1.5 s later it swims
    /// on with a second splash. Each start begins at the first step, wherever a stopped leap was left.
    /// </summary>
    private sealed class LeapSteps(FishCtrl fish) : IEnumerator
    {
        private int step;

        public object? Current { get; private set; }

        public LeapSteps FromTheStart()
        {
            step = 0;
            Current = null;
            return this;
        }

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    fish.SetAnimState(FishAnimState.Special);
                    Current = LeapUp;
                    return true;
                case 1:
                    fish.Splash();
                    Current = LeapDown;
                    return true;
                case 2:
                    fish.SetAnimState(FishAnimState.Swim);
                    fish.Splash();
                    fish.specialMoving = false;
                    break;
            }
            Current = null;
            return false;
        }

        public void Reset() => FromTheStart();
    }

    private IEnumerator Flash(GameObject effect)
    {
        effect.SetActive(true);
        yield return FlashTime;
        if (effect.Exists()) effect.SetActive(false);
        specialMoving = false;
    }

    /// <summary>A show fish entering the sea: it drops from 6 units up back to its place in 0.3 s, then swims.</summary>
    public void JumpToSea()
    {
        NowAnimState = FishAnimState.None;
        var at = Transform.Position;
        Transform.Position = at + new System.Numerics.Vector3(0f, 6f, 0f);
        if (TweenPosition.Begin(GameObject, 0.3f, at, true) == null) Transform.Position = at;
        RunCoroutine(Land());
    }

    private IEnumerator Land()
    {
        yield return LandTime;
        NowAnimState = FishAnimState.Swim;
        Splash();
    }

    /// <summary>A water splash where the fish is; the level makes it.</summary>
    private void Splash() => CurrentLevel.Main?.CreatWaterSpray(Transform.Position);
}

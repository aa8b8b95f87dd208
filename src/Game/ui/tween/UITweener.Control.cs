/*
 * Manages a tween's finished callbacks and its playback from outside. The playback methods change
 * the sign of the speed, the factor or the started flag, and DoUpdate acts on them at its next
 * step; only Play runs that step itself.
 */
using FishShore.Engine;

namespace FishShore.Game;

public abstract partial class UITweener
{
    /// <summary>Appends a callback unless an equal one is already there.</summary>
    public void AddOnFinished(Action callback) => AddOnFinished(new EventDelegate(callback));

    public void AddOnFinished(EventDelegate entry)
    {
        if (onFinished == null) WarnNoList();
        else if (!onFinished.Contains(entry)) onFinished.Add(entry);
    }

    /// <summary>Makes the callback the only one.</summary>
    public void SetOnFinished(Action callback) => SetOnFinished(new EventDelegate(callback));

    public void SetOnFinished(EventDelegate entry)
    {
        if (onFinished == null)
        {
            WarnNoList();
            return;
        }
        onFinished.Clear();
        onFinished.Add(entry);
    }

    public void RemoveOnFinished(EventDelegate entry)
    {
        onFinished?.Remove(entry);
        // While callbacks run, the pass being walked is in mTemp and onFinished is another list;
        // removing from both keeps a removed callback from running later in that pass or being put
        // back after it.
        mTemp?.Remove(entry);
    }

    public void RemoveAllFinished()
    {
        onFinished?.Clear();
        mTemp?.Clear();
    }

    private static void WarnNoList() => Log.Warning("Attempting to add a callback to a list that's null");

    public void Play() => Play(true);

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Sets the direction, enables a disabled tween with a fresh start time and steps it once.</summary>
    public virtual void Play(bool forward)
    {
        // Reading the property first recomputes the speed if duration has changed; the sign is
        // then set from the argument alone.
        mAmountPerDelta = MathF.Abs(amountPerDelta);
        if (!forward) mAmountPerDelta = -mAmountPerDelta;
        if (!Enabled)
        {
            Enabled = true;
            mStarted = false;
        }
        DoUpdate();
    }

    /// <summary>
    /// Rewinds to the end the tween plays from, 1 when it runs backwards, and shows it at once. The
    /// next step counts the delay anew; a disabled tween stays disabled.
    /// </summary>
    public void ResetToBeginning()
    {
        mStarted = false;
        mFactor = amountPerDelta < 0f ? 1f : 0f;
        Sample(mFactor, false);
    }

    public void Toggle()
    {
        // Any progress turns it back: at factor 0.4 it runs towards 0, and only at 0 does it run
        // forwards.
        mAmountPerDelta = mFactor > 0f ? -MathF.Abs(amountPerDelta) : MathF.Abs(amountPerDelta);
        Enabled = true;
    }
}

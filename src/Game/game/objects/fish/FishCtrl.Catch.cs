using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class FishCtrl
{
    /// <summary>Catching drains the meter by 12 a second, 14.4 with the seal, at the target frame rate.</summary>
    public static float CatchDrain(bool seal, int targetFrameRate)
        => (seal ? 14.4f : 12f) / (targetFrameRate > 0 ? targetFrameRate : 60);

    /// <summary>One frame of being caught; true on the frame the meter runs out.</summary>
    internal bool DrainHP(bool seal)
    {
        if (NowAnimState == FishAnimState.Die) return false;
        HP -= CatchDrain(seal, Time.TargetFrameRate);
        // The per-frame drain does not add up exactly in floats; what is left below this is nothing.
        if (HP > 1e-3f) return false;
        HP = 0f;
        SetAnimState(FishAnimState.Die);
        return true;
    }
}

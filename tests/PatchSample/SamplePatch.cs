using FishShore.Game;

namespace FishShore.PatchSample;

/// <summary>A hot patch for the tests: marks the start of play and renames start-up word 7.</summary>
public sealed class SamplePatch : IHotPatch
{
    public const string Marker = "patched start of play";
    public const string Word = "Welcome back to the shore";

    public void Apply()
    {
        PatchHooks.Set(PatchHooks.GameManagerBeginNow, new Action<GameManager>(static _ => GameConst.s1 = Marker));
        PatchHooks.Set(PatchHooks.LocalStrGetWord, new Func<int, string>(static id => id == 7 ? Word : ""));
    }
}

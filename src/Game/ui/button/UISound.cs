using FishShore.Engine;

namespace FishShore.Game;

/// <summary>UI sounds go through the sound player once play has set it up; start-up screens stay silent.</summary>
internal static class UISound
{
    public static void Play(SoundType sound)
    {
        var player = GameConst.GlobalObj.Exists() ? GameConst.GlobalObj!.GetComponent<SoundManager>() : null;
        if (player.Exists()) player!.PlayVoice((int)sound, false, 1f);
    }
}

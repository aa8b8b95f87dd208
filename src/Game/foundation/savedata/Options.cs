namespace FishShore.Game;

/// <summary>Bits of the saved settings value; all on by default.</summary>
public static class Options
{
    public const int MUSIC = 1;
    public const int SOUND = 2;
    public const int VIBRATION = 4;
    public const int Default = MUSIC | SOUND | VIBRATION;
}

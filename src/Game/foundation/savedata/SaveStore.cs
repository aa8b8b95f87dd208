using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The key-value store that holds the save data; set when play starts, before the save data loads. The first
/// write that fails is shown to the player once (through the OK box); the game goes on either way.
/// </summary>
public static class SaveStore
{
    /// <summary>The translate key of the message shown when progress could not be saved.</summary>
    public const string WriteFailedKey = "save_write_failed";

    private static KeyValueStore? prefs;
    private static bool told;

    public static KeyValueStore? Prefs
    {
        get => prefs;
        set
        {
            if (prefs != null) prefs.WriteFailed -= TellOnce;
            prefs = value;
            told = false;
            if (prefs != null) prefs.WriteFailed += TellOnce;
        }
    }

    internal static KeyValueStore Current => Prefs ?? throw new InvalidOperationException("the save store is not open");

    private static void TellOnce(string reason)
    {
        if (told) return;
        told = true;
        FoundationServices.OkDialog?.Open(TableManager.Ins.GetTrans(WriteFailedKey), null, null);
    }
}

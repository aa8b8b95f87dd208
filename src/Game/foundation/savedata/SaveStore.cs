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

    /// <summary>The translate key of the message shown when a damaged save was moved aside ({0}: its new name, {1}: its folder).</summary>
    public const string MovedAsideKey = "save_moved_aside";

    /// <summary>The translate key of the message shown when unreadable entries were left out ({0}: the save's name, {1}: its folder, {2}: how many).</summary>
    public const string RowsSkippedKey = "save_rows_skipped";

    private static KeyValueStore? prefs;
    private static bool told;
    private static List<PutBackStep>? undo;
    // Kept between actions; taken while one runs, so an action started by a put-back gets its own.
    private static List<PutBackStep>? spareUndo;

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

    /// <summary>
    /// Runs one player action whose writes belong together (a price paid and what it bought) as one commit: a kill
    /// or a failed write keeps all of it or none. When it is not saved, the in-memory fields it changed are put back
    /// (see <see cref="OnUndo"/>) and false is answered. Inside another action it joins that one.
    /// </summary>
    public static bool Atomic(Action change)
    {
        if (undo != null)
        {
            change();
            return true;
        }
        var store = Current;
        var taken = undo = spareUndo ?? new List<PutBackStep>();
        spareUndo = null;
        bool saved;
        try
        {
            saved = store.Atomically(change);
        }
        catch
        {
            undo = null;
            PutBack(taken);
            Keep(taken);
            throw;
        }
        undo = null;
        if (!saved) PutBack(taken);
        Keep(taken);
        return saved;
    }

    /// <summary>Inside <see cref="Atomic"/>: how to put back an in-memory field a write has just changed. Outside, nothing.</summary>
    internal static void OnUndo(Action putBack) => undo?.Add(new PutBackStep(putBack, null, null, 0));

    /// <summary>As <see cref="OnUndo(Action)"/>, with what to put back handed in: a kept delegate makes no closure per write.</summary>
    internal static void OnUndo(Action<object?, int> putBack, object? state, int value) => undo?.Add(new PutBackStep(null, putBack, state, value));

    /// <summary>Once the save data has loaded: tells the player, in the OK box, when the save was found damaged at open.</summary>
    public static void TellIfDamaged()
    {
        if (Prefs is not { } store) return;
        string? text = null;
        if (store.MovedAside is { } aside) text = Fill(MovedAsideKey, aside);
        else if (store.SkippedRows.Count > 0) text = Fill(RowsSkippedKey, store.Path).Replace("{2}", SavedText.Of(store.SkippedRows.Count));
        if (text != null) FoundationServices.OkDialog?.Open(text, null, null);
    }

    // Name and folder apart, so the box can break the line between them.
    private static string Fill(string key, string file) =>
        TableManager.Ins.GetTrans(key).Replace("{0}", Path.GetFileName(file)).Replace("{1}", Path.GetDirectoryName(file));

    private static void Keep(List<PutBackStep> taken)
    {
        taken.Clear();
        spareUndo = taken;
    }

    private static void PutBack(List<PutBackStep> taken)
    {
        for (var i = taken.Count - 1; i >= 0; i--) taken[i].Run();
    }

    private readonly record struct PutBackStep(Action? Plain, Action<object?, int>? WithState, object? State, int Value)
    {
        public void Run()
        {
            if (Plain != null) Plain();
            else WithState!(State, Value);
        }
    }

    private static void TellOnce(string reason)
    {
        if (told) return;
        told = true;
        FoundationServices.OkDialog?.Open(TableManager.Ins.GetTrans(WriteFailedKey), null, null);
    }
}

using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

public sealed partial class CashierController
{
    private const float NoteReturnDelay = 0.5f;

    /// <summary>A pooled note under <paramref name="parent"/>, lying still: a note readied or used as a tip stops spinning and glowing.</summary>
    private GameObject? TakeNote(Transform parent)
    {
        var note = pool?.AddObjToScene(Type.Cash, parent);
        var spin = note?.GetComponent<CashRotationComponent>();
        if (spin == null) return note;
        spin.Enabled = false;
        if (note!.Transform.ChildCount > 0) note.Transform.GetChild(0).LocalEulerAngles = Vector3.Zero;
        note.Transform.Find(CashRotationComponent.GlowName)?.GameObject.SetActive(false);
        return note;
    }

    /// <summary>
    /// A free spinning pickup worth <paramref name="cashValue"/> at <paramref name="pos"/> + (0, 1, 0), under the
    /// level's root; VIP customers and viewers drop their tips this way. <paramref name="isrand"/> has no effect.
    /// </summary>
    public GameObject? AddOneCash(Vector3 pos, int cashValue, bool isrand)
    {
        var cash = pool?.AddObjToScene(Type.Cash, Transform.Root);
        if (cash == null) return null;
        cash.Name = "Cash";
        cash.Transform.Position = pos + new Vector3(0f, 1f, 0f);
        if (cash.Transform.ChildCount > 0)
            cash.Transform.GetChild(0).LocalEulerAngles = new Vector3(Rand.Range(-10f, 10f), 45f, Rand.Range(20f, 70f));
        var spin = cash.GetComponent<CashRotationComponent>() ?? cash.AddComponent<CashRotationComponent>();
        spin.Enabled = true;
        spin.Init(cashValue);
        return cash;
    }

    /// <summary>A collected note goes back to the pool once its flight has left the pile.</summary>
    private void ReturnNoteLater(GameObject note)
    {
        note.SetActive(false);
        RunCoroutine(DelayInvoker.Invoke(returnNote ??= Return, note, NoteReturnDelay));
    }

    // Made once for the desk's life: every note of every collection goes back through it.
    private Action<object>? returnNote;

    private void Return(object collected)
    {
        var note = (GameObject)collected;
        if (!note.Exists()) return;
        note.SetActive(true);
        // A pile note need not carry a kind of its own (only pickups spin): it goes back as a note.
        pool?.RecycleResource(note, Type.Cash);
    }
}

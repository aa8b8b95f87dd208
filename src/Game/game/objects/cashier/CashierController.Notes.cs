using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

public sealed partial class CashierController
{
    private const float NoteReturnDelay = 0.5f;

    /// <summary>A pooled note under <paramref name="parent"/>.</summary>
    private GameObject? TakeNote(Transform parent) => pool?.AddObjToScene(Type.Cash, parent);

    /// <summary>A collected note goes back to the pool once its flight has left the pile.</summary>
    private void ReturnNoteLater(GameObject note)
    {
        note.SetActive(false);
        StartCoroutine(DelayInvoker.Invoke(() => Return(note), NoteReturnDelay));
    }

    private void Return(GameObject note)
    {
        if (!note.Exists()) return;
        note.SetActive(true);
        pool?.RecycleResource(note);
    }
}

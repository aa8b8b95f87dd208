namespace FishShore.Engine.UI;

/// <summary>Base of UI components: gives them a UI rectangle and tells them when it changes size.</summary>
public abstract class UIBehaviour : Behaviour
{
    /// <summary>The object's UI rectangle; a plain transform is swapped for one on first use.</summary>
    public RectTransform RectTransform => Transform as RectTransform ?? GameObject.AddComponent<RectTransform>();

    protected internal override void OnAwake() => _ = RectTransform;

    /// <summary>The object's rectangle changed size or pivot.</summary>
    protected internal virtual void OnRectTransformDimensionsChange()
    {
    }

    /// <summary>Tells the UI system that sizes must be laid out again before the next draw or hit test.</summary>
    protected void SetLayoutDirty() => UiSystem.Of(GameObject.World)?.MarkLayoutDirty(Transform);
}

/*
 * Turns a left click or a submit into OnClick, checking at that moment that the button is enabled
 * and interactable; Selectable handles hover, press and selection.
 */
namespace FishShore.Engine.UI;

/// <summary>Runs <see cref="OnClick"/> when clicked (or submitted) while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == InputButton.Left && IsActiveAndEnabled && IsInteractable()) OnClick.Invoke();
    }

    public void OnSubmit(BaseEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable()) OnClick.Invoke();
    }
}

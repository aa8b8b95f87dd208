/*
 * Keeps the hover, press and selection flags of a widget and paints the state that follows from
 * them. The event handlers change one flag each and call UpdateState, which asks CurrentState for
 * the state and applies a tint or sprite to the target graphic. Update repeats this each frame,
 * because a canvas group above can change whether the widget is interactable without any event
 * reaching it. Subclasses that override a handler or Update need to call the base method to keep
 * flags and looks in step.
 */
namespace FishShore.Engine.UI;

public enum Transition { None, ColorTint, SpriteSwap }

public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

/// <summary>Colours a selectable's target graphic takes in each state (multiplied by <see cref="ColorMultiplier"/>).</summary>
public sealed record ColorBlock
{
    public Color NormalColor { get; init; } = Color.White;
    public Color HighlightedColor { get; init; } = new(0.96f, 0.96f, 0.96f);
    public Color PressedColor { get; init; } = new(0.78f, 0.78f, 0.78f);
    public Color SelectedColor { get; init; } = new(0.96f, 0.96f, 0.96f);
    public Color DisabledColor { get; init; } = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float ColorMultiplier { get; init; } = 1f;
}

/// <summary>Sprites a selectable's target image shows in each state; null keeps the normal sprite.</summary>
public sealed record SpriteState(Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Selected = null, Sprite? Disabled = null);

/// <summary>
/// Base of the interactive widgets: tracks hover, press and selection, shows the state on its target graphic
/// by colour tint or sprite swap, and is interactable only when it and every canvas group above allow it.
/// </summary>
public abstract class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    [SerializeField] private bool interactable = true;
    [SerializeField] private Transition transition = Transition.ColorTint;
    [SerializeField] private Graphic? targetGraphic;
    [SerializeField] private ColorBlock colors = new();
    [SerializeField] private SpriteState spriteState = new();
    /// <summary>
    /// The sprite to return to when the state has none of its own. Together with appliedSprite, the
    /// one last written here, it tells this class's own changes from those made by other code.
    /// </summary>
    private Sprite? normalSprite;
    private Sprite? appliedSprite;
    /// <summary>
    /// Raw input flags, kept up even while the widget is not interactable; CurrentState decides
    /// what they amount to.
    /// </summary>
    private bool hovered, pressed, selected;

    public bool Interactable { get => interactable; set { interactable = value; UpdateState(); } }
    public Transition Transition { get => transition; set { transition = value; UpdateState(); } }
    /// <summary>The graphic that shows the state; the object's own graphic when unset.</summary>
    public Graphic? TargetGraphic { get => targetGraphic ?? GetComponent<Graphic>(); set { targetGraphic = value; UpdateState(); } }
    /// <summary>
    /// The block's properties are init-only, so changing one colour means assigning a new block,
    /// for example with a "with" expression, and that repaints at once.
    /// </summary>
    public ColorBlock Colors { get => colors; set { colors = value; UpdateState(); } }
    public SpriteState SpriteState { get => spriteState; set { spriteState = value; UpdateState(); } }

    /// <summary>
    /// Null when the target graphic is some other kind of Graphic.
    /// </summary>
    public Image? Image { get => TargetGraphic as Image; set => TargetGraphic = value; }

    public bool IsInteractable() => interactable && CanvasGroup.AllowsInteraction(GameObject);

    protected bool IsPressed => pressed;

    /// <summary>
    /// The order of the cases is the priority. Disabled hides the rest, and Pressed needs the
    /// pointer still over the widget: dragging off while holding shows Selected or Normal, and
    /// coming back shows Pressed again.
    /// </summary>
    public SelectionState CurrentState
        => !IsInteractable() ? SelectionState.Disabled
            : pressed && hovered ? SelectionState.Pressed
            : selected ? SelectionState.Selected
            : hovered ? SelectionState.Highlighted
            : SelectionState.Normal;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != InputButton.Left) return;
        // Pressing moves the selection here, but only if the widget is interactable. The pressed
        // flag is set regardless, so a widget that becomes interactable during the press shows
        // Pressed.
        if (IsInteractable()) eventData.EventSystem.SetSelectedGameObject(GameObject);
        pressed = true;
        UpdateState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pressed = false;
        UpdateState();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        hovered = true;
        UpdateState();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        hovered = false;
        UpdateState();
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        selected = true;
        UpdateState();
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        selected = false;
        UpdateState();
    }

    protected override void OnEnable() => UpdateState();

    protected override void OnDisable()
    {
        // Clears the flags directly, since a disabled widget may not get the matching exit,
        // release or deselect events and would come back with an old state.
        hovered = pressed = selected = false;
        UpdateState();
    }

    protected override void Update() => UpdateState();

    /// <summary>Shows the current state on the target graphic.</summary>
    protected void UpdateState()
    {
        var graphic = TargetGraphic;
        if (graphic == null) return;
        var state = CurrentState;
        if (transition == Transition.ColorTint)
        {
            var c = state switch
            {
                SelectionState.Highlighted => colors.HighlightedColor,
                SelectionState.Pressed => colors.PressedColor,
                SelectionState.Selected => colors.SelectedColor,
                SelectionState.Disabled => colors.DisabledColor,
                _ => colors.NormalColor,
            };
            graphic.CrossFadeColor(c * colors.ColorMultiplier);
        }
        else
        {
            // For None and SpriteSwap, white removes a tint left over from an earlier ColorTint.
            graphic.CrossFadeColor(Color.White);
        }
        if (graphic is not Image image) return;
        // A sprite set from outside becomes the new normal sprite.
        if (image.Sprite != appliedSprite) normalSprite = image.Sprite;
        // Null means no swap, either because the transition is another one or because the state
        // has no sprite. It is worked out for the other transitions too, so that leaving
        // SpriteSwap brings the normal sprite back.
        var sprite = transition != Transition.SpriteSwap ? null : state switch
        {
            SelectionState.Highlighted => spriteState.Highlighted,
            SelectionState.Pressed => spriteState.Pressed,
            SelectionState.Selected => spriteState.Selected,
            SelectionState.Disabled => spriteState.Disabled,
            _ => null,
        };
        // With normal sprite A and pressed sprite P, a press writes P. The next pass finds P equal
        // to appliedSprite and keeps A as normal, so release restores A. If other code sets B
        // meanwhile, B differs from P and becomes the sprite to return to.
        appliedSprite = sprite ?? normalSprite;
        image.Sprite = appliedSprite;
    }
}

/*
 * Edits one line of text while the field holds the event system's selection. Clicking or
 * submitting only requests the selection; OnSelect then sets the focus, and OnDeselect or
 * OnDisable ends it through DeactivateInputField. While focused, OnUpdateSelected applies the
 * frame's keys to a copy of the text and hands it to SetText, which filters, stores, redraws and
 * notifies. Show pushes the state to the text component, the placeholder and the caret, and Update
 * makes the caret blink.
 */
using System.Numerics;

namespace FishShore.Engine.UI;

public enum ContentType { Standard, IntegerNumber, Alphanumeric }

/// <summary>
/// A one-line text box. A click focuses it (it becomes the selected object); while focused it takes typed
/// characters, Backspace and Delete, Left/Right/Home/End for the caret, and ends editing on Enter, Escape or
/// losing the selection. The placeholder shows while the text is empty; the caret is a thin bar drawn in the
/// text's colour that blinks while focused.
/// </summary>
public sealed class InputField : Selectable, IUpdateSelectedHandler, IPointerClickHandler, ISubmitHandler
{
    [SerializeField] private Text? textComponent;
    [SerializeField] private Graphic? placeholder;
    [SerializeField] private string text = "";
    [SerializeField] private int characterLimit;
    [SerializeField] private ContentType contentType;
    [SerializeField] private bool password;
    private Image? caret;
    /// <summary>
    /// Index of the character the caret stands before, from 0 to text.Length; the upper end means
    /// after the last character.
    /// </summary>
    private int caretPosition;
    private bool focused;
    private double focusTime;

    public UiEvent<string> OnValueChanged { get; } = new();
    public UiEvent<string> OnEndEdit { get; } = new();

    public Text? TextComponent { get => textComponent; set { textComponent = value; Show(); } }
    public Graphic? Placeholder { get => placeholder; set { placeholder = value; Show(); } }
    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get => characterLimit; set => characterLimit = Math.Max(0, value); }
    /// <summary>
    /// Neither a new content type nor a new limit touches the present text; both take effect at the
    /// next SetText.
    /// </summary>
    public ContentType ContentType { get => contentType; set => contentType = value; }

    /// <summary>Shows a star for each character instead of the text itself.</summary>
    public bool Password { get => password; set { password = value; Show(); } }
    public bool IsFocused => focused;
    public int CaretPosition { get => caretPosition; set { caretPosition = Math.Clamp(value, 0, text.Length); Show(); } }

    public string Text
    {
        get => text;
        set => SetText(value ?? "", notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", notify: false);

    private void SetText(string value, bool notify)
    {
        // Filtering comes before the limit, so rejected characters do not use up room: "a1b2" as
        // IntegerNumber with limit 2 gives "12".
        var filtered = new string(value.Where(Accepts).ToArray());
        if (characterLimit > 0 && filtered.Length > characterLimit) filtered = filtered[..characterLimit];
        var changed = filtered != text;
        text = filtered;
        // Shorter text could leave the caret past its end, so it is clamped before Show places it.
        caretPosition = Math.Clamp(caretPosition, 0, text.Length);
        Show();
        // Raised last, so a handler sees the stored text and may set Text itself.
        if (changed && notify) OnValueChanged.Invoke(text);
    }

    private bool Accepts(char c) => contentType switch
    {
        ContentType.IntegerNumber => char.IsAsciiDigit(c) || c == '-',
        ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c),
        _ => !char.IsControl(c),
    };

    /// <summary>
    /// Focus follows only when OnSelect arrives; without a current event system nothing happens.
    /// </summary>
    public void ActivateInputField() => EventSystem.Current?.SetSelectedGameObject(GameObject);

    public void DeactivateInputField()
    {
        if (!focused) return;
        // Cleared before OnEndEdit is raised, so a handler that changes the selection or disables
        // the field does not cause a second OnEndEdit.
        focused = false;
        Show();
        OnEndEdit.Invoke(text);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        // A field that is not interactable can still be selected, but it takes no input.
        if (!IsInteractable()) return;
        focused = true;
        // Restarts the blink, so the caret begins with its visible half second.
        focusTime = GameObject.World.Time.RealtimeSinceStartup;
        caretPosition = text.Length;
        Show();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    public void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    public void OnSubmit(BaseEventData eventData)
    {
        if (!focused) ActivateInputField();
    }

    public void OnUpdateSelected(BaseEventData eventData)
    {
        if (!focused) return;
        var input = GameObject.World.Input;
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Escape))
        {
            eventData.Use();
            // Giving up the selection leads to OnDeselect, which ends the edit. Escape keeps the
            // text just as Enter does, and characters typed in the same frame are dropped by the
            // return.
            eventData.EventSystem.SetSelectedGameObject(null);
            return;
        }
        var edited = text;
        var caretAt = caretPosition;
        // Removes the character before the caret: "abc" with the caret at 2 becomes "ac" with the
        // caret at 1. Delete removes the one after it and leaves the caret in place.
        if (input.GetKeyDown(Key.Backspace) && caretAt > 0) edited = edited.Remove(--caretAt, 1);
        if (input.GetKeyDown(Key.Delete) && caretAt < edited.Length) edited = edited.Remove(caretAt, 1);
        if (input.GetKeyDown(Key.Left)) caretAt = Math.Max(0, caretAt - 1);
        if (input.GetKeyDown(Key.Right)) caretAt = Math.Min(edited.Length, caretAt + 1);
        if (input.GetKeyDown(Key.Home)) caretAt = 0;
        if (input.GetKeyDown(Key.End)) caretAt = edited.Length;
        foreach (var c in input.TypedText)
        {
            // Tested here as well as in SetText, because a character rejected only there would
            // already have moved the caret.
            if (!Accepts(c) || characterLimit > 0 && edited.Length >= characterLimit) continue;
            edited = edited.Insert(caretAt++, c.ToString());
        }
        // Must precede SetText, whose Show draws the caret at this position; SetText also clamps
        // it.
        caretPosition = caretAt;
        SetText(edited, notify: true);
        eventData.Use();
    }

    protected override void Update()
    {
        base.Update();
        if (caret == null) return;
        // One-second cycle: 2.3 s after focusing the remainder is 0.3 and the caret shows, at 2.7
        // s it is hidden.
        var blinkOn = focused && (GameObject.World.Time.RealtimeSinceStartup - focusTime) % 1.0 < 0.5;
        caret.CrossFadeAlpha(blinkOn ? 1f : 0f);
    }

    protected override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    private void Show()
    {
        // One star per character keeps the indices of the shown text equal to those of the real
        // one, which PlaceCaret depends on.
        if (textComponent != null) textComponent.Value = password ? new string('*', text.Length) : text;
        if (placeholder != null) placeholder.CrossFadeAlpha(text.Length == 0 && !focused ? 1f : 0f);
        PlaceCaret();
    }

    private void PlaceCaret()
    {
        if (textComponent == null) return;
        if (caret == null)
        {
            caret = UiObjects.Create<Image>("Caret", textComponent.Transform);
            caret.RaycastTarget = false;
        }
        var chars = textComponent.PlacedCharacters;
        var size = textComponent.CachedFontSize > 0 ? textComponent.CachedFontSize : textComponent.FontSize;
        var rect = textComponent.RectTransform.Rect;
        var x = rect.X;
        // Start values for when no characters are placed: the left edge, with a baseline a little
        // below the middle.
        var baseline = rect.Center.Y - size * 0.3f;
        foreach (var p in chars)
        {
            if (p.Index > caretPosition) break;
            // The caret takes the left edge of the character it stands before, or else the right
            // edge of the last one passed. In "abc", position 2 gives the left edge of c and
            // position 3 its right edge.
            x = p.Index == caretPosition ? p.X : p.X + p.Advance;
            baseline = p.Baseline;
        }
        caret.Color = textComponent.Color;
        var r = caret.RectTransform;
        // Anchoring to the parent's lower-left corner is why rect.X and rect.Y are subtracted
        // below.
        r.AnchorMin = r.AnchorMax = Vector2.Zero;
        r.Pivot = new Vector2(0.5f, 0f);
        // Size 24 gives a bar 2 wide and 26.4 high; small text still gets a width of 1.
        r.SizeDelta = new Vector2(MathF.Max(1f, size / 12f), size * 1.1f);
        r.AnchoredPosition = new Vector2(x - rect.X, baseline - rect.Y + textComponent.Font.Descent * size);
        caret.CrossFadeAlpha(focused ? 1f : 0f);
    }
}

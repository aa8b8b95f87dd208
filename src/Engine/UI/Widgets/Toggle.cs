/*
 * Holds an on/off state that clicks, submits and code change through Set, which consults the group
 * before it fades the mark and raises the event. A toggle is registered with its group only while
 * active and enabled, and outside that time Set ignores the group's rules.
 */
namespace FishShore.Engine.UI;

/// <summary>An on/off switch; its check mark graphic shows while on. In a group, at most one is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    [SerializeField] private bool isOn;
    [SerializeField] private Graphic? graphic;
    [SerializeField] private ToggleGroup? group;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The check mark.</summary>
    public Graphic? Graphic { get => graphic; set { graphic = value; ShowMark(); } }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            // Joins the new group before announcing itself, so the toggles already on there are
            // switched off, with their events.
            if (group != null && IsActiveAndEnabled) group.Register(this);
            if (group != null && isOn && IsActiveAndEnabled) group.NotifyToggleOn(this);
        }
    }

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    /// <summary>Changes the state without telling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    private void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        // Refuses to switch off the group's last toggle that is on, also for SetIsOnWithoutNotify;
        // the group lifts this by setting AllowSwitchOff for a moment.
        if (!value && group != null && IsActiveAndEnabled && !group.AllowSwitchOff && group.IsOnlyOn(this)) return;
        isOn = value;
        // isOn is already true here, and the other toggles switch off first, so their listeners
        // run before this one's.
        if (value && group != null && IsActiveAndEnabled) group.NotifyToggleOn(this, notify);
        ShowMark();
        if (notify) OnValueChanged.Invoke(isOn);
    }

    private void ShowMark() => graphic?.CrossFadeAlpha(isOn ? 1f : 0f);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == InputButton.Left && IsActiveAndEnabled && IsInteractable()) IsOn = !isOn;
    }

    public void OnSubmit(BaseEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable()) IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        group?.Register(this);
        ShowMark();
    }

    protected override void OnDisable()
    {
        group?.Unregister(this);
        base.OnDisable();
    }
}

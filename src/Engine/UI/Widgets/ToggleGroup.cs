/*
 * Keeps the list of registered toggles and switches the others off when one comes on. Toggle.Set
 * calls NotifyToggleOn, which calls back into Set on the others; allowSwitchOff is the state both
 * sides share during that exchange.
 */
namespace FishShore.Engine.UI;

/// <summary>Keeps at most one of its toggles on; without <see cref="AllowSwitchOff"/> the one on cannot be switched off.</summary>
public sealed class ToggleGroup : UIBehaviour
{
    [SerializeField] private bool allowSwitchOff;
    private readonly List<Toggle> toggles = new();

    public bool AllowSwitchOff { get => allowSwitchOff; set => allowSwitchOff = value; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public bool AnyTogglesOn() => toggles.Any(static t => t.IsOn);

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(static t => t.IsOn);

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    /// <summary>
    /// False for a toggle that is itself off, so only the sole one on counts.
    /// </summary>
    internal bool IsOnlyOn(Toggle toggle) => toggle.IsOn && toggles.All(t => t == toggle || !t.IsOn);

    /// <summary>Switches every other toggle off.</summary>
    public void NotifyToggleOn(Toggle toggle, bool notify = true)
    {
        // Loops over a copy because listeners may register or unregister toggles meanwhile, which
        // would break enumeration of the live list.
        foreach (var other in toggles.ToArray())
        {
            if (other == toggle || !other.IsOn) continue;
            var keep = allowSwitchOff;
            // Raised so that Toggle.Set cannot refuse the switch-off, then put back after each
            // toggle.
            allowSwitchOff = true;
            if (notify) other.IsOn = false;
            else other.SetIsOnWithoutNotify(false);
            allowSwitchOff = keep;
        }
    }

    public void SetAllTogglesOff(bool notify = true)
    {
        var keep = allowSwitchOff;
        // Without this, Toggle.Set would refuse the last toggle still on.
        allowSwitchOff = true;
        foreach (var t in toggles.ToArray())
        {
            if (notify) t.IsOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
        allowSwitchOff = keep;
    }
}

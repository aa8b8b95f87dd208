using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>A tab bar: the toggles among its children, each tab's label coloured by its state, the tab switched on reported by index.</summary>
public sealed class ToggleGroupTool : Behaviour
{
    public Color colorOn = new(0.21176471f, 0.20392157f, 0.19215687f, 1f);
    public Color colorOff = new(0.6666667f, 0.6666667f, 0.6666667f, 1f);
    public List<Toggle> toggles = new();
    public List<Text?> labels = new();
    [NonSerialized] public Action<int>? onToggleOn;

    public void Init(Action<int>? onToggleOn)
    {
        this.onToggleOn = onToggleOn;
        foreach (var child in Transform.Children)
        {
            var toggle = child.GameObject.GetComponent<Toggle>();
            if (toggle == null) continue;
            toggles.Add(toggle);
            labels.Add(toggle.GetComponentInChildren<Text>());
        }
        for (var i = 0; i < toggles.Count; i++)
        {
            var index = i;
            var label = labels[i];
            Paint(label, toggles[i].IsOn);
            toggles[i].OnValueChanged.AddListener(on =>
            {
                if (on) this.onToggleOn?.Invoke(index);
                Paint(label, on);
            });
        }
    }

    /// <summary>Switches the tab at <paramref name="index"/> on; an index past the last tab does nothing.</summary>
    public void SelectTag(int index)
    {
        if (index < toggles.Count) toggles[index].IsOn = true;
    }

    private void Paint(Text? label, bool on)
    {
        if (label != null) label.Color = on ? colorOn : colorOff;
    }
}

using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Demo;

/// <summary>Counts the clicks of the button it sits on and shows the count in the button's text.</summary>
internal sealed class ClickCounter : Behaviour
{
    [SerializeField] private Text? label;
    private int count;

    public Text? Label { get => label; set => label = value; }

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(() =>
    {
        count++;
        if (label != null) label.Value = $"Bought {count} 已买 {count}";
    });
}

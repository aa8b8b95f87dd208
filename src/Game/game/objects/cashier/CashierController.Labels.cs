using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class CashierController
{
    private const float TipRise = 0.5f;
    private const float TipLife = 2f;

    /// <summary>A floating "+count" label that rises and fades over <paramref name="position"/>.</summary>
    public void ShowMoneyTips(int count, Vector3 position)
    {
        var at = position + new Vector3(0f, Rand.Range(1f, 2f), Rand.Range(-1f, 1f));
        var tip = WorldLabels.Clone(WorldLabels.MoneyCount, at);
        if (tip == null) return;
        var text = LabelText(tip);
        if (text != null) text.Value = "+" + SavedText.Of(count);
        TweenPosition.Begin(tip, TipRise, at + new Vector3(0f, Rand.Range(1f, 3f), 0f), true);
        var fade = TweenAlpha.Begin(tip, TipRise, 0f);
        if (fade != null) fade.delay = TipRise;
        Destroy(tip, TipLife);
    }

    /// <summary>The counting label over the collection point, made once and shown again for each collection.</summary>
    private void ShowCounter()
    {
        var point = CurrentLevel.Main?.cashgot?.Transform.Position ?? Transform.Position;
        if (CashText == null) CashText = WorldLabels.Clone(WorldLabels.MoneyCount, point + new Vector3(0f, 2f, -3f));
        CashText?.SetActive(true);
        SetCounterText("+0");
    }

    private void SetCounterText(string text)
    {
        var label = LabelText(CashText);
        if (label != null) label.Value = text;
    }

    /// <summary>The money label's child "Text".</summary>
    private static Text? LabelText(GameObject? label) => WorldLabels.TextOf(label, "Text");
}

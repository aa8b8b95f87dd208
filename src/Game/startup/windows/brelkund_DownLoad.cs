using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>The download bar on "WinDownLoad": a fill image and the percentage after word 11.</summary>
public sealed class brelkund_DownLoad : Behaviour
{
    public CanvasGroup? mGroup;
    public Image? Slider;
    public Text? LabelPro;

    public void InitUI()
    {
        mGroup = StartupUi.Group(this);
        Slider = StartupUi.Child<Image>(this, "Slider");
        LabelPro = StartupUi.Child<Text>(this, "LabelPro");
    }

    public void SetValue(float rate)
    {
        Slider!.FillAmount = rate;
        LabelPro!.Value = LocalStr.Ins.GetWord(11) + ((int)(rate * 100)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Alpha and pointer blocking; the object stays active.</summary>
    public void ShowUI(bool isShow) => StartupUi.Fade(mGroup!, isShow);
}

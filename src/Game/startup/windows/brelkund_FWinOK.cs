using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>The start-up OK box on "WinOK": a text, an OK button and a close button that quits unless given an action.</summary>
public sealed class brelkund_FWinOK : Behaviour
{
    public CanvasGroup? mGroup;
    public Text? TextInfo;
    public Action? okCallBack;
    public Action? cancelBack;

    public void InitUI()
    {
        mGroup = StartupUi.Group(this);
        TextInfo = StartupUi.Child<Text>(this, "TextInfo");
        StartupUi.Child<Text>(this, "BTOK/Text").Value = LocalStr.Ins.GetWord(5);
        StartupUi.OnTap(StartupUi.Child(this, "BTOK"), () =>
        {
            ShowUI(false);
            okCallBack?.Invoke();
        });
        StartupUi.OnTap(StartupUi.Child(this, "BTClose"), () =>
        {
            ShowUI(false);
            if (cancelBack != null) cancelBack();
            else Application.Quit();
        });
    }

    /// <summary>Shows the box with the text, replacing the stored actions.</summary>
    public void CheckUI(string info, Action? ok, Action? cancel)
    {
        TextInfo!.Value = info;
        okCallBack = ok;
        cancelBack = cancel;
        ShowUI(true);
    }

    public bool IsShown => mGroup != null && mGroup.Alpha > 0f;

    public void ShowUI(bool isShow) => StartupUi.Fade(mGroup!, isShow);
}

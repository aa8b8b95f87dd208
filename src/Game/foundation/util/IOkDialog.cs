namespace FishShore.Game;

/// <summary>The OK dialog: shows the text, runs the OK or the cancel action when pressed, then closes.</summary>
public interface IOkDialog
{
    void Open(string info, Action? okfunc, Action? cancelfunc);
}

namespace FishShore.Game.Tests;

/// <summary>An OK box that only keeps the texts it was opened with.</summary>
internal sealed class RecordingDialog(List<string> shown) : IOkDialog
{
    public void Open(string info, Action? okfunc, Action? cancelfunc) => shown.Add(info);
}

namespace FishShore.Game.Tests.Startup;

/// <summary>
/// Marks a file or folder immutable with chattr: even root can then not remove it (or, for a folder, the names in
/// it), as a file held open by another program cannot be removed on some systems.
/// </summary>
public static class Immutable
{
    public static void Set(string path, bool on)
    {
        using var chattr = System.Diagnostics.Process.Start("chattr", [on ? "+i" : "-i", path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }
}

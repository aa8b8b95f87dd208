/*
 * Starts a five-frame run with its own data folder and log, and requires exit code 0, no native
 * sound messages in the output and at most one "sound is off" line.
 */
namespace FishShore.Window.Tests;

public class TerminalOutputTests
{
    [WindowFact]
    public void NativeSoundErrorsGoToTheLogAndTheTerminalKeepsOneLine()
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-terminal").FullName;
        var log = Path.Combine(dir, "run.log");
        var (code, output) = DesktopRun.Start("--frames", "5", "--data-dir", dir, "--log", log);
        Assert.True(code == 0, output);
        Assert.DoesNotContain("ALSA lib", output);
        Assert.DoesNotContain("WARNING: AUDIO", output);
        Assert.True(output.Split('\n').Count(l => l.Contains("sound is off")) <= 1, output);
    }
}

/*
 * Checks that Debugs passes messages on to the engine log only while its switch is on, and how it
 * words them. The switch is static, so the logging tests set it themselves and read the result
 * through a LogCapture.
 */
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class DebugsTests
{
    [Fact]
    public void NothingIsWrittenBeforeTheSwitchIsSet()
    {
        using var world = new TestWorld();
        using var log = new LogCapture();
        Debugs.EnableLog = false;
        Debugs.Log("early");
        Debugs.LogError("early");
        // Other tests' threads may still log while this runs; only these two lines matter.
        Assert.DoesNotContain(log.Lines.ToArray(), l => l.Message.Contains("early"));
    }

    [Fact]
    public void SwitchedOffItStillAnnouncesItselfThenStaysQuiet()
    {
        using var world = new TestWorld();
        using var log = new LogCapture();
        Debugs.DebugsInit(false);
        Debugs.Log("a");
        Debugs.LogWarning("b");
        Debugs.LogError("c");
        // The whole log is compared, so the announcement must be the only line.
        Assert.Equal([(LogLevel.Info, "isEnableLog: False")], log.Lines);
    }

    [Fact]
    public void SwitchedOnEachChannelReachesItsEngineLevel()
    {
        using var world = new TestWorld();
        // Called before the capture starts, which keeps its announcement out of the compared
        // lines.
        Debugs.DebugsInit(true);
        using var log = new LogCapture();
        Debugs.Log(1.5);
        Debugs.LogWarning("w", "ctx");
        Debugs.LogError(null);
        Assert.Equal([(LogLevel.Info, "1.5"), (LogLevel.Warning, "w (ctx)"), (LogLevel.Error, "Null")], log.Lines);
    }

    [Fact]
    public void LocalTimeTextComesFromTheClock()
    {
        using var world = new TestWorld();
        world.Clock.LocalOffset = TimeSpan.FromHours(8);
        // With the offset of 8 hours, 16:00 local corresponds to 08:00 on the test clock. The
        // trailing space belongs to the text.
        Assert.Equal("05/01 16:00:00 ", Debugs.nowtimes);
    }
}

/*
 * Checks the app services that touch the outside world or chance: opening links, the manual clock
 * and the seeded random numbers. Delegates and fixed start values stand in for a browser and real
 * time.
 */
using FishShore.Engine;

namespace FishShore.Engine.Tests.Services;

public class AppServicesTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://127.0.0.1:8080/page?a=1&b=2", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org/", false)]
    [InlineData("https://", false)]
    [InlineData("; rm -rf ~", false)]
    [InlineData("", false)]
    public void OpensOnlyWebLinks(string url, bool opened)
    {
        var seen = new List<string>();
        // Records the link instead of starting a browser; refused links must not reach it.
        var app = new AppServices { UrlOpener = seen.Add };
        Assert.Equal(opened, app.OpenUrl(url));
        Assert.Equal(opened ? [url] : [], seen);
    }

    [Fact]
    public void AFailingBrowserIsReportedNotThrown()
    {
        var app = new AppServices { UrlOpener = _ => throw new InvalidOperationException("no browser") };
        Assert.False(app.OpenUrl("https://example.org/"));
    }

    [Fact]
    public void ManualClockKeepsLocalOffset()
    {
        var clock = new ManualClock(new DateTime(2029, 1, 29, 23, 30, 0), TimeSpan.FromHours(8));
        // 23:30 plus 8 hours is 07:30 on the next day.
        Assert.Equal(new DateTime(2029, 1, 30, 7, 30, 0), clock.Now);
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(new DateTime(2029, 1, 30, 0, 30, 0), clock.UtcNow);
    }

    [Fact]
    public void SeededRandomRepeatsAndRespectsRanges()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        for (var i = 0; i < 1000; i++)
        {
            var n = a.Range(3, 7);
            Assert.Equal(n, b.Range(3, 7));
            // The upper bound is left out for ints, so 7 never comes.
            Assert.InRange(n, 3, 6);
            Assert.InRange(a.Range(-1f, 1f), -1f, 1f);
            // Keeps b in step with a, which has just drawn once more.
            b.Range(-1f, 1f);
        }
        Assert.Equal(5, a.Range(5, 5));
        Assert.Equal(2f, a.Range(2f, 2f));
    }
}

using FishShore.Engine;

namespace FishShore.Game.Tests.Startup.Update;

/// <summary>Start-up worlds pointed at a content server, stepped in real time while downloads run.</summary>
public static class UpdateRun
{
    public static StartWorld Start(UpdateServer server, bool keepData, Action<StartWorld>? prepare = null)
        => new StartWorld(world =>
        {
            StartOptions.ContentServer = server.BaseUrl;
            prepare?.Invoke(world);
        }, keepData).Load();

    /// <summary>Steps frames, giving the downloads real time, until the condition holds or the seconds pass.</summary>
    public static bool RunUntil(this StartWorld world, Func<bool> condition, double seconds = 20)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < deadline)
        {
            world.Host.StepFrame();
            if (condition()) return true;
            Thread.Sleep(1);
        }
        return false;
    }

    public static bool Played(StartWorld world) => GameManager.Ins != null && world.Messages.Contains("GameManager start");

    /// <summary>The retry button is up: a failed version file, file list or pack.</summary>
    public static bool RetryShown(StartWorld world) => Main.Instance?.UIBG?.BTOK?.ActiveSelf == true;

    /// <summary>Runs to play or to the retry button; true when play started.</summary>
    public static bool RunUpdate(this StartWorld world)
    {
        Assert.True(world.RunUntil(() => Played(world) || RetryShown(world)), "start-up neither played nor stopped at the retry button");
        return Played(world);
    }

    /// <summary>Presses the retry button and runs again.</summary>
    public static bool Retry(this StartWorld world)
    {
        Main.Instance!.UIBG!.OKCallBack!.Invoke();
        return world.RunUpdate();
    }

    public static string Resource(string key) => GameConst.ResourceFolder + key;

    public static byte[]? ResourceBytes(string key) => File.Exists(Resource(key)) ? File.ReadAllBytes(Resource(key)) : null;

    public static SourcesInfo SavedList() => new(Resource("filelist.txt"));
}

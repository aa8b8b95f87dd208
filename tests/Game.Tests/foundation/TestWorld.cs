using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

/// <summary>A fresh world on a manual clock, stepped by a headless host, with the shared game state put back afterwards.</summary>
internal sealed class TestWorld : IDisposable
{
    public static readonly DateTime Start = new(2024, 5, 1, 8, 0, 0, DateTimeKind.Utc);

    public TestWorld(double step = 0.1)
    {
        Log.Console = false;
        Clock = new ManualClock(Start);
        World = new World(new WorldServices { Clock = Clock });
        Host = new HeadlessHost(World, step) { RecordDraws = false };
    }

    public ManualClock Clock { get; }

    public World World { get; }

    public HeadlessHost Host { get; }

    /// <summary>Steps whole frames until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void Run(double seconds) => Host.StepFrames((int)Math.Round(seconds / Host.FixedStep));

    public void Dispose()
    {
        // Tear the scene down so that static singleton slots holding its components count as empty.
        World.Current = World;
        foreach (var root in World.Roots.ToArray()) EngineObject.DestroyImmediate(root);
        GameConst.GlobalObj = null;
        GameConst.TimeTick = 0;
        GameConst.BuildType = 0;
        GameConst.xmlPath = "";
        GameConst.isUseExamine = false;
        GameConst.isUseDevAids = false;
        GameConst.ServerVersion = null;
        GameConst.NetStateQuery = null;
        GameConst.MCam = null;
        GameConst.CameraUI = null;
        Debugs.EnableLog = false;
        FoundationServices.Pools = null;
        FoundationServices.Assets = null;
        FoundationServices.OkDialog = null;
        FoundationServices.FitScreenBackground = null;
        FoundationServices.GeneralAtlas = () => null;
        FoundationServices.Lang = id => "lang" + id;
    }
}

/// <summary>Collects what reaches the engine's log while it lives.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly IDisposable capture;

    public LogCapture()
    {
        Action<LogLevel, string> sink = (level, message) =>
        {
            lock (Lines) Lines.Add((level, message));
        };
        capture = Log.Capture(sink);
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    public IEnumerable<string> Of(LogLevel level) => Lines.Where(l => l.Level == level).Select(l => l.Message);

    public void Dispose() => capture.Dispose();
}

/// <summary>Pumps the show/hide timers once a frame, as the resource facade does.</summary>
internal sealed class TimerPump : Behaviour
{
    protected override void Update() => ExFunc.UpdateTime();
}

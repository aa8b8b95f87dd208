using FishShore.Engine;

namespace FishShore.Game.Tests;

/// <summary>
/// A fresh world with a manual clock and a seeded random source, a temporary save database and small tables;
/// the server clock follows the manual clock. Everything global is put back on dispose.
/// </summary>
public sealed class SaveWorld : IDisposable
{
    /// <summary>The fixture's "now": local time and server time alike.</summary>
    public static readonly DateTime Start = new(2026, 12, 26, 10, 0, 0);

    private readonly string folder = Directory.CreateTempSubdirectory("savedata-").FullName;
    private readonly IDisposable capture;

    public SaveWorld(Table? table = null)
    {
        Clock = new ManualClock(Start);
        World = new World(new WorldServices { Clock = Clock, Random = new GameRandom(7) });
        Host = new HeadlessHost(World) { RecordDraws = false };
        TableManager.Ins.tabData = table ?? new SaveTables().Build();
        TableManager.LangType = 1;
        SetServerClock(Start);
        Action<LogLevel, string> sink = (level, message) => LogLines.Add(level + " " + message);
        capture = Log.Capture(sink);
        Log.Console = false;
        Store = OpenStore();
    }

    public ManualClock Clock { get; }

    public World World { get; }

    public HeadlessHost Host { get; }

    public KeyValueStore Store { get; private set; }

    public List<string> LogLines { get; } = new();

    public string DatabasePath => Path.Combine(folder, "prefs.db");

    /// <summary>Whole seconds since 0001-01-01 of the server clock now.</summary>
    public long ServerSeconds => GameConst.TimeTick / LocalDataManager.TIME_UNIT;

    /// <summary>Sets the server clock and the device's clock to <paramref name="now"/>.</summary>
    public void SetNow(DateTime now)
    {
        Clock.UtcNow = DateTime.SpecifyKind(now, DateTimeKind.Utc);
        SetServerClock(now);
    }

    public static void SetServerClock(DateTime now)
    {
        GameConst.TimeTick = now.Ticks;
        GameConst.TimeDate = now;
    }

    /// <summary>A store loaded from the database as it stands, as at the start of play.</summary>
    public LocalDataManager Load()
    {
        var data = new LocalDataManager();
        data.InitData();
        return data;
    }

    /// <summary>Closes the database, opens it again in a fresh store and loads a fresh save-data store from it.</summary>
    public LocalDataManager Restart()
    {
        Store.Dispose();
        Store = OpenStore();
        return Load();
    }

    public void Dispose()
    {
        capture.Dispose();
        Log.Console = true;
        SaveStore.Prefs = null;
        Store.Dispose();
        GameConst.TimeTick = 0;
        GameConst.TimeDate = new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        TableManager.Ins.tabData = new Table();
        TableManager.LangType = 0;
        LocalDataManager.skinsData = new Dictionary<int, List<skins>>();
        Directory.Delete(folder, true);
    }

    private KeyValueStore OpenStore()
    {
        var store = new KeyValueStore(DatabasePath);
        SaveStore.Prefs = store;
        return store;
    }
}

namespace FishShore.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine's log: always on, written to the console, to any added sinks, and to the captures open on the
/// writing flow of control.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<Action<LogLevel, string>> Sinks = new();
    private static readonly AsyncLocal<FlowCapture?> Captures = new();

    public static bool Console { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void AddSink(Action<LogLevel, string> sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    /// <summary>
    /// Sends <paramref name="sink"/> the lines written on this flow of control (and on the tasks and threads it
    /// starts) until disposed, and none written elsewhere, so a test hears only its own lines.
    /// </summary>
    public static IDisposable Capture(Action<LogLevel, string> sink)
    {
        var capture = new FlowCapture(sink, Captures.Value);
        Captures.Value = capture;
        return capture;
    }

    public static void Write(LogLevel level, string message) => Write(level, message, toConsole: true);

    /// <summary>An info line for the sinks (the log file) only, kept off the terminal.</summary>
    public static void Detail(string message) => Write(LogLevel.Info, message, toConsole: false);

    private static void Write(LogLevel level, string message, bool toConsole)
    {
        Action<LogLevel, string>[] sinks;
        lock (Gate)
        {
            if (Console && toConsole)
            {
                var writer = level == LogLevel.Info ? System.Console.Out : System.Console.Error;
                writer.WriteLine(Format(level, message));
            }
            sinks = Sinks.ToArray();
        }
        foreach (var sink in sinks) sink(level, message);
        for (var capture = Captures.Value; capture != null; capture = capture.Outer)
            if (!capture.Closed) capture.Sink(level, message);
    }

    public static string Format(LogLevel level, string message) => level switch
    {
        LogLevel.Warning => "[warn] " + message,
        LogLevel.Error => "[error] " + message,
        _ => "[info] " + message,
    };

    private sealed class FlowCapture(Action<LogLevel, string> sink, FlowCapture? outer) : IDisposable
    {
        public Action<LogLevel, string> Sink { get; } = sink;

        public FlowCapture? Outer { get; } = outer;

        public bool Closed { get; private set; }

        public void Dispose()
        {
            Closed = true;
            if (Captures.Value == this) Captures.Value = Outer;
        }
    }
}

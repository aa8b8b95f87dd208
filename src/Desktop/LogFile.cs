/*
 * Appends log lines to a file through a sink registered with Log from construction until Dispose.
 */
using FishShore.Engine;

namespace FishShore.Desktop;

/// <summary>Copies every log line into a file for as long as it is open.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly StreamWriter writer;
    private readonly Action<LogLevel, string> sink;

    public LogFile(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        writer = new StreamWriter(full, append: true) { AutoFlush = true };
        sink = (level, message) =>
        {
            // StreamWriter does not support concurrent writes, so the lock keeps lines whole.
            lock (writer) writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {Log.Format(level, message)}");
        };
        Log.AddSink(sink);
    }

    public void Dispose()
    {
        // Detached first, so later messages find no closed writer.
        Log.RemoveSink(sink);
        writer.Dispose();
    }
}

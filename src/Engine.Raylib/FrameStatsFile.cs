using System.Globalization;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Writes one line a frame: its number, the time from the start of the frame before (ms), the world step and
/// the draw submission (ms), the draw calls by kind and the triangles.
/// </summary>
internal sealed class FrameStatsFile : IDisposable
{
    private readonly StreamWriter writer;

    public FrameStatsFile(string path)
    {
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
        writer = new StreamWriter(full, append: false) { AutoFlush = false };
        writer.WriteLine("frame,frame_ms,step_ms,draw_ms,opaque,transparent,quads,ui,triangles");
    }

    public void Write(int frame, double frameMs, double stepMs, double drawMs, in RenderStats stats)
    {
        var c = CultureInfo.InvariantCulture;
        Span<char> line = stackalloc char[160];
        var ok = line.TryWrite(c, $"{frame},{frameMs:F3},{stepMs:F3},{drawMs:F3},{stats.Opaque},{stats.Transparent},{stats.Quads},{stats.Ui},{stats.Triangles}", out var n);
        if (ok) writer.WriteLine(line[..n]);
    }

    public void Dispose() => writer.Dispose();
}

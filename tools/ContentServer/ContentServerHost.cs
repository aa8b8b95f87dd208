/*
 * Hosts a folder over loopback HTTP and can misbehave on request, so that a downloader can be
 * tried against errors, dropped connections and slow or altered bodies. StartAsync builds the web
 * application and registers Serve, which logs each request, applies the faults, finds the file
 * with Locate, works out the range and hands the body to SendBody. Requests and BytesSent let the
 * caller see afterwards what was asked for and sent. Requests can run at the same time, so both
 * are kept in thread-safe form.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace FishShore.ContentServer;

/// <summary>One request as the server saw it.</summary>
public sealed record ServedRequest(string Method, string Path, string? Range);

/// <summary>
/// Serves an update folder over HTTP on loopback: GET and HEAD with byte ranges, no caching, and the version
/// file's "{base}" replaced by the address the request came to.
/// </summary>
public sealed class ContentServerHost : IAsyncDisposable
{
    public const string VersionFile = "version.xml";
    public const string BasePlaceholder = "{base}";

    private readonly WebApplication app;
    private readonly string root;
    private long bytesSent;

    private ContentServerHost(WebApplication app, string root)
    {
        this.app = app;
        this.root = root;
    }

    public ServerFaults Faults { get; } = new();

    /// <summary>
    /// Entries are only added here; a caller that wants to look at one phase has to drain the queue
    /// itself.
    /// </summary>
    public ConcurrentQueue<ServedRequest> Requests { get; } = new();

    /// <summary>Body bytes written so far, over all requests.</summary>
    public long BytesSent => Interlocked.Read(ref bytesSent);

    /// <summary>"http://127.0.0.1:PORT", without a trailing slash.</summary>
    public string BaseUrl { get; private set; } = "";

    /// <summary>Starts serving <paramref name="folder"/>; port 0 picks a free one.</summary>
    public static async Task<ContentServerHost> StartAsync(string folder, int port = 0, bool quiet = true)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:" + port);
        if (quiet) builder.Logging.ClearProviders();
        var app = builder.Build();
        var host = new ContentServerHost(app, Path.GetFullPath(folder));
        // The handler is an instance method, so the host object must exist before the application
        // starts.
        app.Run(host.Serve);
        await app.StartAsync().ConfigureAwait(false);
        // With port 0 the real port is known only once the server has started, so the address is
        // read back from it instead of being built from the argument.
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        host.BaseUrl = address.TrimEnd('/');
        return host;
    }

    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    private async Task Serve(HttpContext context)
    {
        var request = context.Request;
        var response = context.Response;
        var path = Uri.UnescapeDataString(request.Path.Value ?? "").TrimStart('/');
        // Logged before any check, so refused and failing requests appear in the queue as well.
        Requests.Enqueue(new ServedRequest(request.Method, path, request.Headers.Range.ToString() is { Length: > 0 } r ? r : null));
        response.Headers.CacheControl = "no-store";
        if (!HttpMethods.IsGet(request.Method) && !HttpMethods.IsHead(request.Method))
        {
            response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            return;
        }
        // Tested before the file lookup, so this fault answers 500 even for a path that does not
        // exist.
        if (ServerFaults.Matches(Faults.ServerErrorPath, path))
        {
            response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }
        var file = Locate(path);
        if (file == null || ServerFaults.Matches(Faults.NotFoundPath, path))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        // The version file is rewritten in memory; every other file streams from disk, whatever its size.
        await using Stream content = path == VersionFile
            ? new MemoryStream(System.Text.Encoding.UTF8.GetBytes((await File.ReadAllTextAsync(file, context.RequestAborted).ConfigureAwait(false)).Replace(BasePlaceholder, BaseUrl, StringComparison.Ordinal)))
            : File.OpenRead(file);
        // For the version file this is the length after the placeholder was replaced, so ranges
        // and Content-Length match the bytes really sent.
        var size = content.Length;

        long from = 0;
        var to = size - 1;
        response.Headers.AcceptRanges = "bytes";
        // With IgnoreRange set, a range request gets the whole file with status 200, as from a
        // server without range support.
        if (!Faults.IgnoreRange && ByteRange.TryParse(request.Headers.Range.ToString(), size, out var rangeFrom, out var rangeTo))
        {
            from = rangeFrom;
            to = rangeTo;
            response.StatusCode = StatusCodes.Status206PartialContent;
            response.Headers.ContentRange = "bytes " + from + "-" + to + "/" + size;
        }
        else if (request.Headers.Range.Count > 0 && !Faults.IgnoreRange && size > 0)
        {
            // Reached for any Range header that TryParse refuses, including one with several
            // ranges. An empty file skips this branch and is answered with 200 and no body.
            response.StatusCode = StatusCodes.Status416RangeNotSatisfiable;
            response.Headers.ContentRange = "bytes */" + size;
            return;
        }
        // Both ends are inclusive, hence the + 1; an empty file has to = -1 and so a count of 0.
        var count = to - from + 1;
        if (!Faults.NoLength) response.ContentLength = count;
        response.ContentType = path.EndsWith(".xml", StringComparison.Ordinal) || path.EndsWith(".txt", StringComparison.Ordinal) ? "text/plain; charset=utf-8" : "application/octet-stream";
        // HEAD stops once the headers are set, so TakeDrop is not called and nothing is added to
        // BytesSent.
        if (HttpMethods.IsHead(request.Method)) return;
        content.Seek(from, SeekOrigin.Begin);
        await SendBody(context, content, from, count, ServerFaults.Matches(Faults.WrongBytesPath, path), Faults.TakeDrop(path)).ConfigureAwait(false);
    }

    /// <summary>
    /// Sends count bytes from the content's position (offset in the file) in chunks of 1 KB, or 64 KB when nothing
    /// drips; a wrong-bytes fault flips the file's first byte.
    /// </summary>
    private async Task SendBody(HttpContext context, Stream content, long offset, long count, bool wrongBytes, long? dropAfter)
    {
        var chunk = new byte[Faults.SlowDripMs > 0 ? 1024 : 65536];
        long sent = 0;
        while (sent < count)
        {
            var size = (int)Math.Min(chunk.Length, count - sent);
            // Shortens the chunk so that exactly dropAfter bytes go out: with a cut at 100000 and
            // 64 KB chunks, 65536 bytes are followed by 34464.
            if (dropAfter is { } cut && sent + size > cut) size = (int)(cut - sent);
            // The size is 0 when the drop is set at 0 bytes; the connection is then cut without
            // any body.
            if (size > 0)
            {
                await content.ReadExactlyAsync(chunk.AsMemory(0, size), context.RequestAborted).ConfigureAwait(false);
                // Applies only when the response starts at the beginning of the file; a range
                // resumed from byte 500 is sent unchanged.
                if (wrongBytes && offset + sent == 0) chunk[0] ^= 0x5A;
                await context.Response.Body.WriteAsync(chunk.AsMemory(0, size), context.RequestAborted).ConfigureAwait(false);
            }
            sent += size;
            Interlocked.Add(ref bytesSent, size);
            // A cut beyond the count is never reached and the body ends normally, while one equal
            // to it aborts after the full body.
            if (dropAfter is { } at && sent >= at)
            {
                // Give the client time to read what was sent: a reset connection throws away unread bytes.
                await context.Response.Body.FlushAsync(context.RequestAborted).ConfigureAwait(false);
                await Task.Delay(300, context.RequestAborted).ConfigureAwait(false);
                context.Abort();
                return;
            }
            if (Faults.SlowDripMs > 0)
            {
                // Without the flush, small chunks could gather in the response buffer and the
                // client would not see a slow stream.
                await context.Response.Body.FlushAsync(context.RequestAborted).ConfigureAwait(false);
                await Task.Delay(Faults.SlowDripMs, context.RequestAborted).ConfigureAwait(false);
            }
        }
    }

    /// <summary>The file of a request path inside the folder, or null.</summary>
    private string? Locate(string path)
    {
        if (path.Length == 0 || path.Contains('\0') || path.Contains('\\')) return null;
        // GetFullPath resolves ".." segments first, so the prefix test sees the final location.
        // The separator in the prefix keeps a sibling such as "/data/update2" from matching the
        // root "/data/update".
        var full = Path.GetFullPath(Path.Combine(root, path));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(full) ? full : null;
    }
}

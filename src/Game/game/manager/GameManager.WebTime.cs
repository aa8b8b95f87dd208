using System.Collections;
using System.Globalization;
using System.Net.Http.Headers;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class GameManager
{
    /// <summary>The web time service's page and query, below the address set in <see cref="StartOptions.TimeServer"/>.</summary>
    public const string WebTimePath = "/cgi-bin/gts/time5a.pr?a=1";

    /// <summary>The answer is a few characters: anything longer is not the time.</summary>
    private const int MaxWebTimeBytes = 256;

    private static readonly HttpClient WebTimeClient = WebTimeHttp();

    /// <summary>
    /// A routine that reads the time from the web time service and hands <paramref name="cb"/> the local time;
    /// on any failure it logs the error and <paramref name="cb"/> is not called.
    /// </summary>
    public IEnumerator GetNetTime(Action<DateTime> cb)
    {
        if (!Uri.TryCreate(StartOptions.TimeServer, UriKind.Absolute, out var server) || server.Scheme is not ("http" or "https"))
        {
            Log.Error("ConnectionError: no web time service is set");
            yield break;
        }
        var request = WebTimeClient.GetAsync(new Uri(server, WebTimePath));
        while (!request.IsCompleted) yield return null;
        if (!request.IsCompletedSuccessfully)
        {
            Log.Error("ConnectionError: " + (request.Exception?.GetBaseException().Message ?? "the request was cancelled"));
            yield break;
        }
        using var response = request.Result;
        if (!response.IsSuccessStatusCode)
        {
            Log.Error("ProtocolError: " + ((int)response.StatusCode).ToString(CultureInfo.InvariantCulture) + " " + response.ReasonPhrase);
            yield break;
        }
        var read = response.Content.ReadAsStringAsync();
        while (!read.IsCompleted) yield return null;
        if (!read.IsCompletedSuccessfully)
        {
            Log.Error("ConnectionError: " + (read.Exception?.GetBaseException().Message ?? "the answer was cut"));
            yield break;
        }
        var txt = read.Result;
        Debugs.Log("txt=" + txt);
        if (WebTime(txt) is not { } time)
        {
            Log.Error("DataProcessingError: not a time: " + txt);
            yield break;
        }
        cb(time);
    }

    /// <summary>The answer's milliseconds since 1970 (after its first two characters) as local time; null when it is none.</summary>
    public static DateTime? WebTime(string answer)
    {
        if (answer.Length <= 2 || !double.TryParse(answer.AsSpan(2), NumberStyles.Float, CultureInfo.InvariantCulture, out var ms)) return null;
        var max = (DateTime.MaxValue - DateTime.UnixEpoch).TotalMilliseconds;
        if (!double.IsFinite(ms) || ms < 0 || ms >= max) return null;
        return DateTime.UnixEpoch.AddMilliseconds(ms).ToLocalTime();
    }

    private static HttpClient WebTimeHttp()
    {
        var client = new HttpClient { Timeout = TimeSpan.FromMilliseconds(HttpDownLoad.TimeoutMs), MaxResponseContentBufferSize = MaxWebTimeBytes };
        client.DefaultRequestHeaders.ConnectionClose = true;
        client.DefaultRequestHeaders.CacheControl = new CacheControlHeaderValue { NoCache = true, NoStore = true };
        return client;
    }
}

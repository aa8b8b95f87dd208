/*
 * Turns the command line into a port and a list of delayed fault settings, starts the host on the
 * given folder, then applies the settings to it and waits for shutdown. The settings wait in a
 * list because the ServerFaults object is reached through the started host. Exit code 2 means bad
 * usage, 0 a normal shutdown.
 */
using System.Globalization;
using FishShore.ContentServer;

// Serves an update folder made by "FishShore.Content update", with optional faults for trying the downloader.
if (args.Length == 0 || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine("usage: FishShore.ContentServer DIR [--port N] [--drop-after BYTES] [--ignore-range] [--no-length] [--wrong-bytes PATH] [--slow-drip MS] [--not-found PATH] [--server-error PATH]");
    return 2;
}
var port = 8080;
var faults = new List<Action<ServerFaults>>();
for (var i = 1; i < args.Length; i++)
{
    // Moves i onto the value, so the loop's own i++ then lands on the next option. For "DIR
    // --port", i becomes 2 with two arguments, and args[1] names the option in the error.
    string Value() => ++i < args.Length ? args[i] : throw new ArgumentException(args[i - 1] + " needs a value");
    switch (args[i])
    {
        case "--port": port = int.Parse(Value(), CultureInfo.InvariantCulture); break;
        case "--drop-after": var after = long.Parse(Value(), CultureInfo.InvariantCulture); faults.Add(f => f.Drop(after, null, int.MaxValue)); break;
        case "--ignore-range": faults.Add(f => f.IgnoreRange = true); break;
        case "--no-length": faults.Add(f => f.NoLength = true); break;
        case "--wrong-bytes": var wrong = Value(); faults.Add(f => f.WrongBytesPath = wrong); break;
        case "--slow-drip": var ms = int.Parse(Value(), CultureInfo.InvariantCulture); faults.Add(f => f.SlowDripMs = ms); break;
        case "--not-found": var missing = Value(); faults.Add(f => f.NotFoundPath = missing); break;
        case "--server-error": var broken = Value(); faults.Add(f => f.ServerErrorPath = broken); break;
        default: Console.Error.WriteLine("unknown option " + args[i]); return 2;
    }
}
await using var host = await ContentServerHost.StartAsync(args[0], port, quiet: false);
foreach (var fault in faults) fault(host.Faults);
Console.WriteLine("serving " + Path.GetFullPath(args[0]) + " at " + host.BaseUrl + "/" + ContentServerHost.VersionFile);
await host.WaitForShutdownAsync();
return 0;

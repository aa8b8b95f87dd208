using System.Globalization;
using System.Net;
using FishShore.LoginServer;

// A loopback login server for trying the game's login client: dotnet run --project tools/LoginServer -- [--host H] [--port P]
var host = IPAddress.Loopback;
var port = 7700;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--host" when i + 1 < args.Length && IPAddress.TryParse(args[i + 1], out var parsed):
            host = parsed;
            i++;
            break;
        case "--port" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p <= 65535:
            port = p;
            i++;
            break;
        default:
            Console.Error.WriteLine("usage: LoginServer [--host ADDRESS] [--port PORT]");
            return 2;
    }
}

using var peer = new LoginPeer(Console.WriteLine);
var endPoint = peer.Start(host, port);
Console.WriteLine("login server listening on " + endPoint);
using var stop = new ManualResetEventSlim();
Console.CancelKeyPress += (_, e) =>
{
    e.Cancel = true;
    stop.Set();
};
stop.Wait();
return 0;

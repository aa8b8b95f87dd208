using FishShore.Content;

var commands = new Dictionary<string, Func<string[], int>>
{
    ["tables"] = TablesCommand.Run,
};

if (args.Length == 0 || !commands.TryGetValue(args[0], out var command))
{
    Console.Error.WriteLine("usage: FishShore.Content <command> ...; commands: " + string.Join(", ", commands.Keys));
    return 2;
}
return command(args[1..]);

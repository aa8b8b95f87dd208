/*
 * Looks up the first argument in a table of commands, hands the rest to the one it names and
 * returns its result as the process exit code.
 */
using FishShore.Content;

var commands = new Dictionary<string, Func<string[], int>>
{
    ["build"] = rest => rest is [var outDir] ? BuildCommand.Run(outDir) : Usage(),
    ["tables"] = TablesCommand.Run,
    ["patch"] = PatchCommand.Run,
    ["update"] = UpdateCommand.Run,
};

// The length test comes first so that args[0] exists when it is read.
if (args.Length == 0 || !commands.TryGetValue(args[0], out var command)) return Usage();
return command(args[1..]);

static int Usage()
{
    Console.Error.WriteLine("usage: FishShore.Content build OUT_DIR | tables export SRC_DIR OUT_FILE | tables dump FILE | patch keygen PRIVATE.pem PUBLIC.pem | patch sign ASSEMBLY PRIVATE.pem OUT | update TREE OUT_DIR [--base URL] [--previous FILELIST] [--patch ASSEMBLY --patch-key PRIVATE.pem]");
    return 2;
}

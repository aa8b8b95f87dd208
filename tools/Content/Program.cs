using FishShore.Content;

return args switch
{
    ["build", var outDir] => BuildCommand.Run(outDir),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: FishShore.Content build OUT_DIR");
    return 2;
}

// Passes the arguments after the first to one of five stage runs when the first names it exactly,
// and otherwise hands the whole command line to BenchmarkDotNet's switcher.
if (args.Length > 0 && args[0] == "widgets") FishShore.Benchmarks.Stage.WidgetWindowRun.Play(args[1..]);
else if (args.Length > 0 && args[0] == "alloc") FishShore.Benchmarks.Stage.PlayAllocations.Play(args[1..]);
else if (args.Length > 0 && args[0] == "game") FishShore.Benchmarks.Stage.GameRun.Play(args[1..]);
else if (args.Length > 0 && args[0] == "start") FishShore.Benchmarks.Stage.StartRun.Play(args[1..]);
else if (args.Length > 0 && args[0] == "stage") FishShore.Benchmarks.Stage.StageRun.Play(args[1..]);
else BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

using BenchmarkDotNet.Running;

// Every benchmark class in this assembly; pick with --filter, e.g. `dotnet run -c Release --project bench -- --filter *Physics*`.
// `-- --stages [STROKES]` prints the table of every stage scene's objects, load time and step time instead;
// `-- --floor` the game's step against Jitter's alone (see FloorBenchmark).
if (args.Length > 0 && args[0] == "--floor")
{
    Brewhall.Bench.FloorBenchmark.Run();
    return;
}
if (args.Length > 0 && args[0] == "--stages")
{
    Brewhall.Bench.StageTable.Run(args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 8);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

using BenchmarkDotNet.Running;

// With no arguments every benchmark runs; arguments choose among them (see --help).
BenchmarkSwitcher.FromAssembly(typeof(Velmo.Bench.BattleBenchmark).Assembly).Run(args.Length > 0 ? args : ["--filter", "*"]);

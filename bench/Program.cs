using BenchmarkDotNet.Running;

// Runs every benchmark, or those that the arguments choose (see --help).
BenchmarkSwitcher.FromAssembly(typeof(Velmo.Bench.BattleBenchmark).Assembly).Run(args);

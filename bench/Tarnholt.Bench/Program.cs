using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Tarnholt.Bench.EngineTickBench).Assembly).Run(args);

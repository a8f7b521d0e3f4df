using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

// Benchmarks run in this process, so its runtime settings (the save benchmark's formatter switch) hold for them.
// "--short" (for CI) runs each chosen benchmark briefly: enough to see nothing broke, not figures to publish.
var isShort = args.Contains("--short");
// "--world" times the busy sector directly (ticks per second, bytes per tick, peak memory).
// "--alloc" with it lists what the measured ticks allocate, by type (sampled by the runtime); "--pointer" with it
// holds the pointer over the middle of the map, so that every tick also runs the hit test.
// "--digest" prints a hash of the busy sector's state every 600 ticks, to compare before and after a change.
// "--saves" takes the save benchmark's reads in turn and prints their ratios to the formatter's read.
if (args.Contains("--saves")) return Tarnholt.Bench.SaveRatio.Run(isShort);
if (args.Contains("--digest")) return Tarnholt.Bench.Digest.Run();
if (args.Contains("--world")) return Tarnholt.Bench.WorldSoak.Run(isShort, args.Contains("--alloc"), args.Contains("--pointer"));
// "--soak [--days N] [--seed N] [--group G] [--sector S]" plays a checked campaign for game days.
if (args.Contains("--soak")) return Tarnholt.Bench.CampaignSoakRun.Run(args);
// "--loading" times sector changes through the loading screen: the longest tick of each and how many ticks.
if (args.Contains("--loading")) return Tarnholt.Bench.SectorLoadRun.Run(isShort);
var rest = args.Where(a => a != "--short").ToArray();
var job = (isShort ? Job.ShortRun.WithWarmupCount(1).WithIterationCount(3) : Job.Default).WithToolchain(InProcessEmitToolchain.Instance);
BenchmarkSwitcher.FromAssembly(typeof(Tarnholt.Bench.EngineTickBench).Assembly).Run(rest, DefaultConfig.Instance.AddJob(job));
return 0;

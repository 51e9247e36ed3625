/*
 * Matches the whole argument list against each report's pattern, prints the first that fits and
 * returns; anything else goes to BenchmarkDotNet's switcher, which picks among this assembly's
 * benchmark classes.
 */
using BenchmarkDotNet.Running;
using Sugarplum.Platform.Benchmarks;
using Sugarplum.Player.Autoplay;

if (args is ["pairs"])
{
    PairTestReport.Print(Console.Out);
    return;
}

if (args is ["makeup-pairs"])
{
    MakeupPairTestReport.Print(Console.Out);
    return;
}

if (args is ["dream-road"])
{
    RoadBenchmark.Print(Console.Out, Road.Dream);
    return;
}

// A name that does not parse as a Road falls through to the switcher.
if (args is ["road", var roadName] && Enum.TryParse<Road>(roadName, ignoreCase: true, out var road))
{
    RoadBenchmark.Print(Console.Out, road);
    return;
}

// One run, no warm-up: the check that the road completes on the benchmark's host, not a timing.
if (args is ["road", var onceName, "--once"] && Enum.TryParse<Road>(onceName, ignoreCase: true, out var once))
{
    // The exit code is 1 when the road does not complete.
    Environment.ExitCode = RoadBenchmark.Print(Console.Out, once, warmUps: 0, runs: 1) ? 0 : 1;
    return;
}

if (args is ["salon"])
{
    Sugarplum.Platform.Benchmarks.Salon.SalonReport.Print(Console.Out);
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

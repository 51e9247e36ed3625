using BenchmarkDotNet.Running;
using Sugarplum.Platform.Benchmarks;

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
    DreamRoadBenchmark.Print(Console.Out);
    return;
}

if (args is ["salon"])
{
    Sugarplum.Platform.Benchmarks.Salon.SalonReport.Print(Console.Out);
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

using BenchmarkDotNet.Running;
using Sugarplum.Platform.Benchmarks;

if (args is ["pairs"])
{
    PairTestReport.Print(Console.Out);
    return;
}

<<<<<<< HEAD
if (args is ["salon"])
{
    Sugarplum.Platform.Benchmarks.Salon.SalonReport.Print(Console.Out);
=======
if (args is ["dream-road"])
{
    DreamRoadBenchmark.Print(Console.Out);
>>>>>>> main
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

namespace Sugarplum.WebPlayer.Tests.Browser;

/// <summary>A measurement, not a test: it runs only when SUGARPLUM_WEB_BENCH is set and is skipped otherwise.</summary>
public sealed class BenchmarkFactAttribute : FactAttribute
{
    public BenchmarkFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("SUGARPLUM_WEB_BENCH") is null)
        {
            Skip = "a benchmark: set SUGARPLUM_WEB_BENCH=1 to run it";
        }
    }
}

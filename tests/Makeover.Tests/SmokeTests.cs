/*
 * Opens each of three scenes by index, runs it for 3 seconds and fails on recorded errors.
 */
using Sugarplum.Makeover.Tests.Support;

namespace Sugarplum.Makeover.Tests;

public class SceneSmokeTests
{
    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    public void Scene_runs_a_while_without_faults(int index)
    {
        var t = Salon.Open(index);
        t.RunFor(3);
        t.AssertNoErrors();
    }
}

using Sugarplum.Kitchen.Tests.Customers;

namespace Sugarplum.Kitchen.Tests.Serving;

public class BinDuringPopInTests
{
    [Fact]
    public void ABunBinnedWhileItIsStillPoppingInStaysThrownAway()
    {
        var t = MatchingTests.TwoAtTheCounter();
        t.Tap("BinBtn");
        t.Tap("BunButton");
        var bun = t.Find("Plate1").Children[0];
        Assert.InRange(bun.Transform.LocalScale.X, 0.01f, 0.99f);

        // The pop-in is still under way: without ending it, the bun would grow back on a plate it has left.
        t.Tap("Plate1");
        Assert.Contains("s_bin", t.SoundsPlayed);
        t.RunFor(0.5);

        Assert.Equal(0f, bun.Transform.LocalScale.X);
    }
}

/*
 * Checks GameRandom for repeatable sequences, for known values from two seeds, and for the bounds
 * of its int and float ranges. Generators are made with fixed seeds, so the tests that draw
 * thousands of values give the same result on every run. The order of draws matters throughout:
 * each call takes the next value of the sequence, and Reseed returns to its beginning.
 */
using Sugarplum.Platform.Randomness;

namespace Sugarplum.Platform.Tests.Randomness;

public class GameRandomTests
{
    [Fact]
    public void TheSameSeedGivesTheSameSequenceAndAnotherSeedAnother()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var c = new GameRandom(43);
        // ToList draws the values once. Left lazy, the sequence would draw fresh ones from the
        // generator each time it was compared.
        var sa = Enumerable.Range(0, 50).Select(_ => a.NextUInt()).ToList();
        Assert.Equal(sa, Enumerable.Range(0, 50).Select(_ => b.NextUInt()));
        Assert.NotEqual(sa, Enumerable.Range(0, 50).Select(_ => c.NextUInt()));
        a.Reseed(42);
        Assert.Equal(sa[0], a.NextUInt());
    }

    /// <summary>
    /// The percentages are the raw values scaled to the range, not remainders: 3967862539 / 2^32 is
    /// about 0.924, which gives 92, whereas the remainder by 100 would be 39.
    /// </summary>
    [Theory]
    [InlineData(1, new uint[] { 3967862539, 1557947882, 1421083464, 4029735518 }, new[] { 92, 36, 33, 93, 80 })]
    [InlineData(-1, new uint[] { 4123860281, 846031533, 883406432, 1168828372 }, new[] { 96, 19, 20, 27, 76 })]
    public void ASeedGivesTheKnownValuesOfItsPublishedGenerator(int seed, uint[] raw, int[] percent)
    {
        // Worked out apart from this code: xoshiro128** seeded by four rounds of SplitMix64 from seed + 0x9E3779B97F4A7C15.
        var r = new GameRandom(seed);
        Assert.Equal(raw, Enumerable.Range(0, raw.Length).Select(_ => r.NextUInt()));
        r.Reseed(seed);
        Assert.Equal(percent, Enumerable.Range(0, percent.Length).Select(_ => r.Range(0, 100)));
        r.Reseed(seed);
        // Dropping 8 of the 32 bits leaves 0 to 16777215, so the division gives 0 to 1 with both
        // ends possible.
        Assert.Equal((raw[0] >> 8) / 16777215f, r.Value);
        // Uses raw[1] because reading Value has already taken the first draw.
        Assert.Equal(2f + 3f * ((raw[1] >> 8) / 16777215f), r.Range(2f, 5f));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-5, 5)]
    [InlineData(10, 11)]
    [InlineData(0, 2)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void IntRangesExcludeTheUpperBoundAndReachEveryValue(int min, int max)
    {
        var r = new GameRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 5000; i++)
        {
            int v = r.Range(min, max);
            Assert.InRange(v, min, max - 1);
            seen.Add(v);
        }
        // Widened to long because int.MaxValue - int.MinValue does not fit in an int. Only narrow
        // ranges can be expected to show every value within 5000 draws.
        if ((long)max - min <= 10)
        {
            Assert.Equal((int)((long)max - min), seen.Count);
        }
    }

    /// <summary>
    /// Covers equal bounds and reversed ones: a range from 5 to 2 gives 5.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 2)]
    public void AnEmptyIntRangeGivesItsMinimum(int min, int max) =>
        Assert.Equal(min, new GameRandom(1).Range(min, max));

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2.5f, 2.5f)]
    [InlineData(3f, 3f)]
    public void FloatRangesStayWithinTheirBounds(float min, float max)
    {
        var r = new GameRandom(9);
        var values = Enumerable.Range(0, 5000).Select(_ => r.Range(min, max)).ToList();
        Assert.All(values, v => Assert.InRange(v, min, max));
        if (max > min)
        {
            // The draws must come within one hundredth of the width of either end, so values
            // bunched in the middle would fail. Equal bounds have no width and are left out.
            Assert.True(values.Min() < min + (max - min) * 0.01f && values.Max() > max - (max - min) * 0.01f);
        }
        Assert.All(Enumerable.Range(0, 1000).Select(_ => r.Value), v => Assert.InRange(v, 0f, 1f));
    }

    [Fact]
    public void AHostsSourceFollowsItsSeed()
    {
        var one = new Sugarplum.TestKit.TestHost(seed: 5).Host.Random;
        var two = new Sugarplum.TestKit.TestHost(seed: 5).Host.Random;
        // Both hosts draw an int first and a float second, since the values match only while the
        // two are used in the same order.
        Assert.Equal(one.Range(0, 1000), two.Range(0, 1000));
        Assert.Equal(one.Value, two.Value);
    }
}

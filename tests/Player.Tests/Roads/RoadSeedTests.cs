using Sugarplum.Player.Autoplay;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Player.Tests.Roads;

/// <summary>
/// A road played by the player to its end for every seed of <typeparamref name="TRange"/>, each seed in a host
/// and folders of its own. Test classes run side by side and the seeds of one class one after another, so a
/// road's seeds are shared out over classes of a few seconds' play each.
/// </summary>
public abstract class RoadSeedTests<TRange> where TRange : ISeedRange
{
    private const int TailLines = 40;

    public static TheoryData<int> Seeds => new(Enumerable.Range(TRange.First, TRange.Last - TRange.First + 1));

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheRoadReachesItsEndWithoutAFault(int seed)
    {
        using var folder = new TempFolder("sugarplum-player");
        var printed = new StringWriter();

        var result = PlayerRun.Play(new PlayerOptions(new[] { TRange.Road }, seed, folder.File("out"), folder.File("data")), printed);

        Assert.True(result.ExitCode == 0, $"{TRange.Road} road, seed {seed}: {result}\n{Tail(printed.ToString())}");
    }

    private static string Tail(string printed) =>
        string.Join('\n', printed.Split('\n').TakeLast(TailLines));
}

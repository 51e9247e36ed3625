using System.Diagnostics;
using Sugarplum.Kitchen.Coins;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Kitchen.Tests.Economy;

/// <summary>
/// A shop process killed while a purchase it was asked for is under way, again and again on the same settings
/// file: the next start must find that purchase whole or not there, the wallet and the bought keys in
/// agreement, and the file readable.
/// </summary>
/// <remarks>
/// The shop buys one piece per request and waits between requests, so it never runs ahead of the test or
/// finishes on its own: every run is stopped, and it is known which purchase the stop fell on. The moment of
/// the stop is drawn from the time a purchase takes on this machine, measured as the test goes, so that stops
/// fall before, within and after the purchase however fast the disk is.
/// </remarks>
public class PurchaseStopTests
{
    private const int StartingCoins = 1000;
    private const int Price = 7;
    private const int Rounds = 3;
    private const int RunsPerRound = 8;

    // Round trips of a purchase request, in stopwatch ticks: the first one of a process pays for its warming up.
    private readonly List<long> _firstTrips = [];
    private readonly List<long> _laterTrips = [];

    [Fact]
    public void AShopKilledWhileItBuysLeavesThatPurchaseWholeOrNotThere()
    {
        string folder = Path.Combine(Path.GetTempPath(), "sugarplum-shopstop-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            string fixture = Path.Combine(AppContext.BaseDirectory, "Sugarplum.ShopStopFixture.dll");
            var random = new Random(4711);
            for (int round = 0; round < Rounds; round++)
            {
                string file = Path.Combine(folder, $"settings-{round}.json");
                new FileSettingsStore(file).SetInt(Wallet.Key, StartingCoins);
                for (int run = 0; run < RunsPerRound; run++)
                {
                    int before = Bought(file);
                    // Both kinds of round trip are measured before a stop has to be timed by them.
                    int purchases = _laterTrips.Count == 0 ? 2 : random.Next(0, 4);
                    int told = RunAndStop(fixture, file, purchases, random);
                    AssertWholeOrAbsent(file, before + told);
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Has the shop make <paramref name="purchases"/> purchases one by one, then asks for one more and kills
    // the shop a random moment later. Returns the purchases the shop told of.
    private int RunAndStop(string fixture, string file, int purchases, Random random)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(fixture);
        start.ArgumentList.Add(file);
        using var process = Process.Start(start)!;
        try
        {
            process.StandardInput.AutoFlush = true;
            Assert.Equal("ready", process.StandardOutput.ReadLine());
            for (int i = 0; i < purchases; i++)
            {
                var watch = Stopwatch.StartNew();
                process.StandardInput.WriteLine("buy");
                Assert.StartsWith("bought ", process.StandardOutput.ReadLine() ?? process.StandardError.ReadToEnd());
                (i == 0 ? _firstTrips : _laterTrips).Add(watch.ElapsedTicks);
            }

            long span = Median(purchases == 0 ? _firstTrips : _laterTrips) * 3 / 2;
            long delay = (long)(random.NextDouble() * span);
            var clock = Stopwatch.StartNew();
            process.StandardInput.WriteLine("buy");
            while (clock.ElapsedTicks < delay)
            {
                Thread.SpinWait(20);
            }
            if (process.HasExited)
            {
                Assert.Fail("the shop ended by itself: " + process.StandardError.ReadToEnd());
            }
            process.Kill();
            process.WaitForExit();
            return purchases;
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }
    }

    // What the game sees when it next opens the file: the purchase under way at the stop is whole or absent,
    // every coin taken is for a piece bought, and no purchase note is left.
    private static void AssertWholeOrAbsent(string file, int told)
    {
        var errors = new List<string>();
        var store = new FileSettingsStore(file, errors.Add);
        Assert.Empty(errors);
        int bought = Bought(store);
        Assert.InRange(bought, told, told + 1);
        Assert.Equal(StartingCoins - Price * bought, store.GetInt(Wallet.Key));
        Assert.DoesNotContain(LockKeys.All(), k => store.HasKey(k + Wallet.NoteSuffix));
    }

    private static int Bought(string file) => Bought(new FileSettingsStore(file));

    private static int Bought(FileSettingsStore store) => LockKeys.All().Count(k => store.GetInt(k) == 1);

    private static long Median(List<long> ticks)
    {
        var sorted = ticks.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}

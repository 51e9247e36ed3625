using System.Diagnostics;
using Sugarplum.Kitchen.Coins;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Kitchen.Tests.Economy;

/// <summary>
/// A shop process stopped at random moments while it buys, again and again on the same settings file: the
/// next start must find the wallet and the bought keys in agreement, with no coins taken for a piece that is
/// not bought and no piece bought without its coins.
/// </summary>
public class PurchaseStopTests
{
    private const int StartingCoins = 1000;
    private const int Price = 7;

    [Fact]
    public void AShopStoppedAtAnyMomentLeavesTheWalletAndTheBoughtKeysInAgreement()
    {
        string folder = Path.Combine(Path.GetTempPath(), "sugarplum-shopstop-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            string fixture = Path.Combine(AppContext.BaseDirectory, "Sugarplum.ShopStopFixture.dll");
            var random = new Random(4711);
            int stops = 0;
            for (int round = 0; round < 3; round++)
            {
                string file = Path.Combine(folder, $"settings-{round}.json");
                new FileSettingsStore(file).SetInt(Wallet.Key, StartingCoins);
                for (int run = 0; run < 8 && Bought(file) < LockKeys.All().Count(); run++)
                {
                    stops += RunAndStop(fixture, file, random.Next(0, 6), random.Next(0, 20_000)) ? 1 : 0;
                    AssertAgreement(file);
                }
            }
            Assert.True(stops >= 12, $"only {stops} runs were stopped before they finished");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Stops the shop once it has told of <paramref name="purchases"/> purchases, a moment of <paramref name="spins"/>
    // spins later, so that the stop falls anywhere within the purchase under way. True when it was stopped;
    // false when it had finished already.
    private static bool RunAndStop(string fixture, string file, int purchases, int spins)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(fixture);
        start.ArgumentList.Add(file);
        using var process = Process.Start(start)!;
        Assert.Equal("buying", process.StandardOutput.ReadLine());
        for (int i = 0; i < purchases; i++)
        {
            if (process.StandardOutput.ReadLine() is not { } line || line == "done")
            {
                break;
            }
        }
        Thread.SpinWait(spins);
        bool stopped = false;
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            stopped = true;
        }
        process.WaitForExit();
        return stopped;
    }

    // What the game sees when it next opens the wallet: every purchase it began is either whole or not there.
    private static void AssertAgreement(string file)
    {
        var store = new FileSettingsStore(file);
        int coins = Wallet.Coins(store);
        int bought = LockKeys.All().Count(k => store.GetInt(k) == 1);
        Assert.Equal(StartingCoins - Price * bought, coins);
        Assert.All(LockKeys.All(), k => Assert.Equal(0, store.GetInt(k + Wallet.NoteSuffix)));
    }

    private static int Bought(string file)
    {
        var store = new FileSettingsStore(file);
        Wallet.Recover(store);
        return LockKeys.All().Count(k => store.GetInt(k) == 1);
    }
}

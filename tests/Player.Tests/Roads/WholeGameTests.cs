/*
 * Calls PlayerCommandLine.Run inside the test process with every road and a fixed seed, then again
 * with the same arguments. What the second run prints shows that the consent and the unlocks were
 * read back from the data folder.
 */
using Sugarplum.Player.CommandLine;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Player.Tests.Roads;

/// <summary>The player's entry as the command line runs it: every road, twice over one data folder.</summary>
public class WholeGameTests
{
    [Fact]
    public void EveryRoadEndsAndASecondRunOverTheSameDataRemembersTheConsentAndTheUnlocks()
    {
        using var folder = new TempFolder("sugarplum-player");
        string[] args = { "--road", "all", "--seed", "3", "--out", folder.File("out"), "--data", folder.File("data") };

        // The order matters: the first run finds no saved data and has to ask for consent, and
        // only what it leaves behind lets the second skip that.
        var (first, printedFirst) = Run(args);
        var (second, printedSecond) = Run(args);

        Assert.True(first == 0, printedFirst);
        Assert.Contains("the consent panel asks", printedFirst);
        Assert.True(second == 0, printedSecond);
        Assert.Contains("consent already given", printedSecond);
        Assert.Contains("the salon is unlocked already", printedSecond);
        Assert.Contains("the kitchen is unlocked already", printedSecond);
    }

    private static (int Code, string Printed) Run(string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = PlayerCommandLine.Run(args, output, error);
        // Errors follow the normal output, so a failure message shows both.
        return (code, output + error.ToString());
    }
}

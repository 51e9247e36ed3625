/*
 * Runs real player processes against one data folder to show that only one can hold it at a time.
 * One test keeps a long run going, has a second player refused, kills the first and lets a third
 * play to its end; the other starts two players at once and accepts either as the winner.
 */
using Sugarplum.Player.CommandLine;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Player.Tests.Processes;

/// <summary>
/// One player at a time on a data folder: a second one refuses before it plays, and a player killed outright
/// leaves no hold behind.
/// </summary>
public sealed class DataFolderLockTests
{
    [Fact]
    public void A_second_player_on_a_held_data_folder_refuses_and_a_kill_minus_nine_frees_the_folder()
    {
        using var folder = new TempFolder("sugarplum-player");
        string data = folder.File("data");

        // All roads are asked for so that this player is still busy while the second one starts
        // and ends.
        using var first = PlayerProcess.Start("", "--road", "all", "--out", folder.File("out-first"), "--data", data);
        // Its first line comes once it holds the folder and plays.
        Assert.StartsWith("[", first.ReadLine());

        var second = PlayerProcess.Run("", "--road", "kitchen", "--out", folder.File("out-second"), "--data", data);

        Assert.Equal(PlayerCommandLine.Refused, second.Code);
        Assert.Equal("", second.Output);
        Assert.Equal($"--data '{data}' is in use by another player; one player at a time can use a data folder\n", second.Error);
        // The refusal comes before anything is written to the second player's output folder.
        Assert.DoesNotContain(folder.Files(), f => f.StartsWith("out-second/", StringComparison.Ordinal));

        // Kill also waits for the process to exit, so the third player cannot start while the
        // first is still dying.
        first.Kill();
        var third = PlayerProcess.Run("", "--road", "makeover", "--out", folder.File("out-third"), "--data", data);

        Assert.True(third.Code == 0, third.Output + third.Error);
        // The lock file outlives the players, so its presence alone does not mean that the folder
        // is held.
        Assert.Contains("data/player.lock", folder.Files());
    }

    [Fact]
    public void Two_players_started_together_on_one_folder_one_plays_and_one_refuses()
    {
        using var folder = new TempFolder("sugarplum-player");
        string data = folder.File("data");

        using var kitchen = PlayerProcess.Start("", "--road", "kitchen", "--out", folder.File("out-kitchen"), "--data", data);
        using var dream = PlayerProcess.Start("", "--road", "dream", "--out", folder.File("out-dream"), "--data", data);
        var ends = new[] { kitchen.Finish(), dream.Finish() };

        // Which player wins is left open, so the codes are sorted, with 0 ahead of the refusal
        // code.
        Assert.Equal([0, PlayerCommandLine.Refused], ends.Select(e => e.Code).Order());
        var refused = ends.Single(e => e.Code == PlayerCommandLine.Refused);
        Assert.Equal(("", $"--data '{data}' is in use by another player; one player at a time can use a data folder\n"), (refused.Output, refused.Error));
    }
}

/*
 * Checks how snapshots are named, counted and reported through the narrator's text, once where no
 * file can be written and once where it can. Both tests put a Snapshots and a Narrator on a host
 * with the same one-crate scene, call TakeNow directly, and then compare the printed text, the
 * counters and the files in the folder.
 */
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Player.Autoplay;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Player.Tests.Output;

public class SnapshotsTests
{
    private static TestHost Scene() => new TestHost().Fixture(s => s.Object("Crate", 0f, 0f).With<SpriteRenderer>(r => r.Sprite = new Sprite("Crate")));

    [Fact]
    public void SnapshotsThatCannotBeWrittenAreSaidOnceAndLeaveNoFile()
    {
        using var folder = new TempFolder();
        // An empty file takes the name of the parent folder, so making out/shots below it fails
        // for each picture.
        File.WriteAllText(folder.File("out"), "");
        var t = Scene();
        var printed = new StringWriter();
        // A folder below a file can never be made, as on a lost or full disk.
        var snapshots = new Snapshots(t.Host, folder.File("out", "shots"), new Narrator(printed).Follow(t.Host));

        snapshots.TakeNow("one");
        snapshots.TakeNow("two");
        snapshots.TakeNow("three");

        var lines = printed.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains("snapshots cannot be written", lines[0]);
        Assert.Contains("01-", lines[0]);
        // All three attempts count as failed, though only the first is printed.
        Assert.Equal((0, 3), (snapshots.Written, snapshots.Failed));
        Assert.Equal(new[] { "out" }, folder.Files());
    }

    [Fact]
    public void EachWrittenSnapshotIsSaidWithItsPath()
    {
        using var folder = new TempFolder();
        var t = Scene();
        var printed = new StringWriter();
        var snapshots = new Snapshots(t.Host, folder.Path, new Narrator(printed).Follow(t.Host));

        // A fixture scene has no build index.
        snapshots.TakeNow("crate");

        // The name joins the picture's number 01, the scene index -1 and the label given to
        // TakeNow.
        Assert.Equal(new[] { "01--1-crate.png" }, folder.Files());
        Assert.Contains("snapshot " + folder.File("01--1-crate.png"), printed.ToString());
        Assert.Equal((1, 0), (snapshots.Written, snapshots.Failed));
    }
}

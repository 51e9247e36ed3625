/*
 * Checks what FileSettingsStore does when a save fails or meets another writer: the file on disk
 * stays whole, memory keeps the new value, and the trouble goes to the error callback instead of
 * being thrown. The constructor saves consent=1 and coins=40 and keeps the file's bytes for
 * comparison. Tests then open a store whose hooks for opening the temp file, replacing the target
 * or flushing the folder fail or interfere at a chosen step. A fresh store on the same path shows
 * what was really saved.
 */
using System.Text.Json;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Platform.Tests.Settings;

public sealed class FileSettingsStoreWriteFailureTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly List<string> _errors = [];
    /// <summary>
    /// The file's bytes before the test, so that a rewrite with equal values but other content
    /// would also be noticed.
    /// </summary>
    private readonly byte[] _earlier;

    public FileSettingsStoreWriteFailureTests()
    {
        var first = new FileSettingsStore(SettingsPath);
        first.SetInt("consent", 1);
        first.SetInt("coins", 40);
        _earlier = File.ReadAllBytes(SettingsPath);
    }

    public void Dispose() => _temp.Dispose();

    private string SettingsPath => _temp.File("settings.json");

    public static TheoryData<string> Failures => new(["temp file cannot be created", "disk fills midway", "rename fails"]);

    /// <summary>
    /// Makes one step of the save fail and leaves the other hooks null. The limit of 5 bytes is
    /// below the 12 that even {"coins":55} takes, so a save cannot fit. An unknown name throws, so
    /// a mistyped case cannot pass by testing a working store.
    /// </summary>
    private static FileSettingsStore OpenFailing(string failure, string path, Action<string> onError) => failure switch
    {
        "temp file cannot be created" => new(path, onError,
            openTemp: _ => throw new UnauthorizedAccessException("Access denied"), replace: null),
        "disk fills midway" => new(path, onError,
            openTemp: p => new FailingStream(File.Create(p), bytesBeforeFailure: 5), replace: null),
        "rename fails" => new(path, onError,
            openTemp: null, replace: (_, _) => throw new IOException("Device or resource busy")),
        _ => throw new ArgumentOutOfRangeException(nameof(failure)),
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Failed_write_keeps_the_earlier_file_and_the_new_value_in_memory(string failure)
    {
        var store = OpenFailing(failure, SettingsPath, _errors.Add);

        store.SetInt("coins", 55);
        store.SetInt("Kitchen", 1);

        Assert.Equal(55, store.GetInt("coins"));
        Assert.Equal(1, store.GetInt("Kitchen"));
        Assert.Equal(_earlier, File.ReadAllBytes(SettingsPath));
        // One error for each of the two sets: the second set tries to save again and reports
        // again, rather than staying silent after the first failure.
        Assert.Equal(2, _errors.Count);
        Assert.All(_errors, e => Assert.Contains(SettingsPath, e));
        // Whichever step failed, no temp file may remain beside the settings.
        Assert.Equal(["settings.json"], _temp.Names());

        var reopened = new FileSettingsStore(SettingsPath);
        Assert.Equal(40, reopened.GetInt("coins"));
        Assert.False(reopened.HasKey("Kitchen"));
    }

    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    public void A_temp_name_someone_else_holds_is_left_alone_and_the_save_takes_another(string what)
    {
        var opened = new List<string>();
        var store = new FileSettingsStore(SettingsPath, _errors.Add, openTemp: p =>
        {
            opened.Add(p);
            // Only the first opening is obstructed. OpenTempExclusive then finds the name taken,
            // and the store has to call this hook again with another name.
            if (opened.Count == 1)
            {
                // Another writer got there between picking the name and creating the file.
                if (what == "file")
                {
                    File.WriteAllText(p, "half of someone else's save");
                }
                else
                {
                    Directory.CreateDirectory(p);
                }
            }
            return FileSettingsStore.OpenTempExclusive(p);
        }, replace: null);

        store.SetInt("coins", 55);

        Assert.Empty(_errors);
        Assert.Equal(2, opened.Distinct().Count());
        Assert.Equal(55, new FileSettingsStore(SettingsPath).GetInt("coins"));
        if (what == "file")
        {
            Assert.Equal("half of someone else's save", File.ReadAllText(opened[0]));
        }
        // The other writer's entry must survive and the store's own temp file must be gone. Names
        // sorts ordinally, so this expected order relies on temp names sorting after
        // "settings.json".
        Assert.Equal(["settings.json", Path.GetFileName(opened[0])], _temp.Names());
    }

    [Fact]
    public void Two_stores_saving_one_file_at_once_each_write_a_temp_file_of_their_own()
    {
        // The second store saves after the first has written its temporary file and before the first renames it.
        var second = new FileSettingsStore(SettingsPath, _errors.Add);
        var temps = new List<string>();
        var first = new FileSettingsStore(SettingsPath, _errors.Add, openTemp: p =>
        {
            temps.Add(p);
            return FileSettingsStore.OpenTempExclusive(p);
        }, replace: (from, to) =>
        {
            // At this point the first store's temp file is complete but not yet renamed. With a
            // shared temp name, the second store's save would overwrite that file or move it away,
            // and the move below would fail or publish the wrong content.
            second.SetInt("coins", 70);
            File.Move(from, to, overwrite: true);
        });

        first.SetInt("consent", 0);

        Assert.Empty(_errors);
        var saved = new FileSettingsStore(SettingsPath);
        Assert.Equal(0, saved.GetInt("consent"));
        // The last rename wins as a whole file: the first store loaded coins=40 and never saw the
        // 70, so its save puts 40 back.
        Assert.Equal(40, saved.GetInt("coins"));
        Assert.Equal(["settings.json"], _temp.Names());
        // Runs the hook a second time only to collect another temp name: one store must also vary
        // the name from save to save.
        first.SetInt("consent", 1);
        Assert.NotEqual(temps[0], temps[1]);
    }

    [Fact]
    public void The_folder_is_flushed_after_each_rename_and_a_folder_that_cannot_be_says_so_once()
    {
        var steps = new List<string>();
        var store = new FileSettingsStore(SettingsPath, _errors.Add,
            openTemp: p => { steps.Add("write"); return FileSettingsStore.OpenTempExclusive(p); },
            replace: (from, to) => { steps.Add("rename"); File.Move(from, to, overwrite: true); },
            flushFolder: folder =>
            {
                steps.Add("flush " + folder);
                // Thrown on both saves, yet only one error is expected. The rename has already
                // happened by then, so the value is saved even though the flush failed.
                throw new IOException("not supported here");
            });

        store.SetInt("coins", 41);
        store.SetInt("coins", 42);

        string flush = "flush " + _temp.Path;
        Assert.Equal(["write", "rename", flush, "write", "rename", flush], steps);
        Assert.Single(_errors);
        Assert.Equal(42, new FileSettingsStore(SettingsPath).GetInt("coins"));
    }

    [Fact]
    public void The_real_folder_flush_succeeds()
    {
        // With no hooks passed, the store's own flush runs, and a failure in it would show up as a
        // line in the error list.
        var store = new FileSettingsStore(SettingsPath, _errors.Add);

        store.SetInt("coins", 43);

        Assert.Empty(_errors);
        Assert.Equal(["settings.json"], _temp.Names());
    }

    [Fact]
    public void Setting_the_same_value_again_after_a_failed_write_saves_it()
    {
        bool broken = true;
        var store = new FileSettingsStore(
            SettingsPath,
            _errors.Add,
            openTemp: p => broken ? throw new IOException("No space left on device") : File.Create(p),
            replace: null);

        store.SetInt("Kitchen", 1);
        broken = false;
        // The value equals the one in memory, so a plain comparison would skip it; the failed save
        // has to count as still pending.
        store.SetInt("Kitchen", 1);

        var reopened = new FileSettingsStore(SettingsPath);
        Assert.Equal(1, reopened.GetInt("Kitchen"));
        Assert.Equal(1, reopened.GetInt("consent"));
        Assert.Single(_errors);
    }

    [Fact]
    public void A_folder_that_cannot_be_created_reports_instead_of_throwing()
    {
        // A regular file in the middle of the path makes creating the folder fail, whatever rights
        // the test runs with.
        File.WriteAllText(_temp.File("blocker"), "a file where a folder should be");
        string path = Path.Combine(_temp.File("blocker"), "settings.json");

        var store = new FileSettingsStore(path, _errors.Add);
        store.SetInt("consent", 1);

        Assert.Equal(1, store.GetInt("consent"));
        // Two errors are expected after one open and one save, and neither call may throw.
        Assert.Equal(2, _errors.Count);
    }

    [Fact]
    public void A_key_with_a_lone_surrogate_is_kept_for_the_session_and_never_clobbers_another_key()
    {
        var store = new FileSettingsStore(SettingsPath, _errors.Add);

        // U+FFFD is what encoders commonly put in place of a lone surrogate. If the next key were
        // written that way, both would share one name in the file and the 5 could replace this 9.
        store.SetInt("\uFFFD", 9);
        store.SetInt("\uD800", 5);
        store.SetInt("coins", 41);

        Assert.Equal(5, store.GetInt("\uD800"));
        Assert.Contains(_errors, e => e.Contains("\\uD800"));
        var reopened = new FileSettingsStore(SettingsPath);
        Assert.False(reopened.HasKey("\uD800"));
        Assert.Equal(9, reopened.GetInt("\uFFFD"));
        Assert.Equal(41, reopened.GetInt("coins"));
        using var file = JsonDocument.Parse(File.ReadAllBytes(SettingsPath));
        // Sorted before comparing, so the test does not depend on the order of keys in the file.
        // It also shows that no substitute entry was written for the lone surrogate.
        Assert.Equal(["coins", "consent", "\uFFFD"], file.RootElement.EnumerateObject().Select(p => p.Name).Order(StringComparer.Ordinal));
    }
}

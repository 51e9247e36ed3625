/*
 * Checks that values set in one FileSettingsStore are read back by another opened later on the
 * same path, for unusual keys, extreme values and folders that do not exist yet. Open builds a new
 * store each time, so the file is the only thing that carries data between two calls of it. Errors
 * go to a shared list, which many of the tests expect to stay empty, so a problem that the store
 * reports instead of throwing still fails them.
 */
using System.Text.Json;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Platform.Tests.Settings;

public sealed class FileSettingsStoreTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly List<string> _errors = [];

    public void Dispose() => _temp.Dispose();

    private string SettingsPath => _temp.File("settings.json");

    private FileSettingsStore Open() => new(SettingsPath, _errors.Add);

    [Theory]
    [MemberData(nameof(OddKeys.Names), MemberType = typeof(OddKeys))]
    public void Odd_key_survives_into_a_new_instance(string name)
    {
        string key = OddKeys.ByName[name];
        Open().SetInt(key, 7);

        var reopened = Open();

        Assert.True(reopened.HasKey(key));
        Assert.Equal(7, reopened.GetInt(key));
        Assert.Empty(_errors);
    }

    [Fact]
    public void All_odd_keys_in_one_file_keep_their_own_values()
    {
        var keys = OddKeys.ByName.Values.ToArray();
        var store = Open();
        for (int i = 0; i < keys.Length; i++)
        {
            // Counting from 1 gives each key its own value and keeps clear of 0, which a lost key
            // would read. Keys that got merged, such as "consent" with "CONSENT" or the two forms
            // of e acute, would show the later value for both.
            store.SetInt(keys[i], i + 1);
        }

        var reopened = Open();

        for (int i = 0; i < keys.Length; i++)
        {
            Assert.Equal(i + 1, reopened.GetInt(keys[i]));
        }

        Assert.Empty(_errors);
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void Extreme_values_and_zero_survive_and_a_written_zero_is_still_a_key(int value)
    {
        Open().SetInt("coins", value);

        var reopened = Open();

        // For the value 0 this is the check that matters, because GetInt would return 0 for a lost
        // key as well.
        Assert.True(reopened.HasKey("coins"));
        Assert.Equal(value, reopened.GetInt("coins"));
    }

    [Fact]
    public void Missing_folder_is_created_and_missing_keys_read_zero()
    {
        // Two folder levels are missing here, and the constructor alone must create both, before
        // anything is saved.
        string path = Path.Combine(_temp.Path, "data", "deeper", "settings.json");

        var store = new FileSettingsStore(path, _errors.Add);

        Assert.True(Directory.Exists(Path.GetDirectoryName(path)));
        Assert.Equal(0, store.GetInt("consent"));
        Assert.False(store.HasKey("consent"));

        store.SetInt("Kitchen", 1);
        var reopened = new FileSettingsStore(path, _errors.Add);
        Assert.Equal(0, reopened.GetInt("consent"));
        Assert.False(reopened.HasKey("consent"));
        Assert.Empty(_errors);
    }

    [Fact]
    public void Every_change_is_on_disk_at_once_as_a_json_object_of_numbers()
    {
        var store = Open();

        store.SetInt("consent", 1);
        Assert.Equal(1, Open().GetInt("consent"));

        store.SetInt("coins", 120);
        store.SetInt("consent", 0);
        var second = Open();
        Assert.Equal(0, second.GetInt("consent"));
        Assert.Equal(120, second.GetInt("coins"));

        // Parsing with JsonDocument checks the format apart from the store's own reader, which
        // could otherwise agree with a faulty writer.
        using var doc = JsonDocument.Parse(File.ReadAllBytes(SettingsPath));
        Assert.Equal(JsonValueKind.Object, doc.RootElement.ValueKind);
        Assert.Equal(120, doc.RootElement.GetProperty("coins").GetInt32());
        // The settings file must be the only entry, so no temp file may be left after the saves.
        Assert.Equal(["settings.json"], _temp.Names());
    }

    [Fact]
    public void Unchanged_value_of_an_existing_key_is_not_rewritten()
    {
        // Counts temp file openings, one for each write. No file exists at the start, so the first
        // set of Kitchen has to write.
        int writes = 0;
        var store = new FileSettingsStore(
            SettingsPath,
            _errors.Add,
            openTemp: p => { writes++; return File.Create(p); },
            replace: null);

        store.SetInt("Kitchen", 1);
        store.SetInt("Kitchen", 1);
        Assert.Equal(1, writes);

        store.SetInt("Kitchen", 2);
        Assert.Equal(2, writes);

        // Zero is also what a missing key reads, but the key is new, so the file must learn it.
        store.SetInt("Makeover", 0);
        Assert.Equal(3, writes);
        Assert.True(Open().HasKey("Makeover"));
    }
}

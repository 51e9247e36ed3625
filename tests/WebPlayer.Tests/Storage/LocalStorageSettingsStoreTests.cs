using Sugarplum.Platform.Settings;
using Sugarplum.TestKit.Drivers;
using Sugarplum.WebPlayer.Storage;
using Sugarplum.WebPlayer.Tests.Support;

namespace Sugarplum.WebPlayer.Tests.Storage;

public sealed class LocalStorageSettingsStoreTests
{
    private const string Key = LocalStorageSettingsStore.DefaultKey;

    private readonly FakeStorage storage = new();
    private readonly List<string> lines = new();

    private LocalStorageSettingsStore Open() => new(storage, lines.Add);

    [Fact]
    public void The_document_is_the_settings_files_own_and_a_new_visit_reads_it_back()
    {
        using var folder = new TempFolder();
        var file = new FileSettingsStore(Path.Combine(folder.Path, "settings.json"));
        var store = Open();
        foreach (var (key, value) in new[] { ("consent", 1), ("Kitchen", 1), ("Coins", -7), ("ünïcode 🍰", int.MaxValue), ("", 3) })
        {
            store.SetInt(key, value);
            file.SetInt(key, value);
        }

        Assert.Equal(File.ReadAllText(file.FilePath), storage.Items[Key]);
        var again = Open();
        Assert.Equal((1, -7, int.MaxValue, 3), (again.GetInt("consent"), again.GetInt("Coins"), again.GetInt("ünïcode 🍰"), again.GetInt("")));
        Assert.False(again.HasKey("never"));
        Assert.Empty(lines);
    }

    [Fact]
    public void Several_keys_change_in_one_rewrite_and_an_unchanged_value_writes_nothing()
    {
        var store = Open();
        store.SetInt("Coins", 100);
        int before = storage.Writes;

        store.SetInts([new("Coins", 40), new("Grill2Lock", 1)]);
        store.SetInt("Coins", 40);

        Assert.Equal(before + 1, storage.Writes);
        Assert.Equal("{\n  \"Coins\": 40,\n  \"Grill2Lock\": 1\n}", storage.Items[Key]);
    }

    [Fact]
    public void A_null_key_among_the_pairs_changes_nothing()
    {
        var store = Open();
        store.SetInt("Coins", 100);
        int before = storage.Writes;

        Assert.Throws<ArgumentNullException>(() => store.SetInts([new("Coins", 40), new(null!, 2)]));

        Assert.Equal((100, before), (store.GetInt("Coins"), storage.Writes));
        Assert.Equal(100, Open().GetInt("Coins"));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"consent\": 1.5}")]
    [InlineData("{\"consent\": 2147483648}")]
    [InlineData("{\"consent\": \"1\"}")]
    [InlineData("{\"consent\": 1, \"consent\": 0}")]
    [InlineData("{\"consent\": 1} {}")]
    [InlineData("{\"consent\": 1")]
    public void A_document_that_does_not_parse_is_kept_aside_with_one_line_and_the_game_starts_fresh(string text)
    {
        storage.Items[Key] = text;
        storage.Items[Key + ".corrupt-1"] = "an earlier one";

        var store = Open();

        Assert.False(store.HasKey("consent"));
        Assert.Equal(text, storage.Items[Key + ".corrupt-2"]);
        Assert.Equal("an earlier one", storage.Items[Key + ".corrupt-1"]);
        Assert.Single(lines);
        store.SetInt("consent", 1);
        Assert.Equal(1, Open().GetInt("consent"));
    }

    [Fact]
    public void A_full_storage_keeps_the_values_for_the_visit_says_so_once_and_saves_them_all_when_it_can()
    {
        var store = Open();
        storage.Full = true;
        store.SetInt("consent", 1);
        store.SetInt("Coins", 5);
        Assert.Equal(1, store.GetInt("consent"));
        Assert.Single(lines);

        storage.Full = false;
        store.SetInt("Coins", 5);

        var again = Open();
        Assert.Equal((1, 5), (again.GetInt("consent"), again.GetInt("Coins")));
    }

    [Fact]
    public void A_key_that_json_cannot_hold_unchanged_lives_for_the_visit_only()
    {
        var store = Open();
        store.SetInt("a\uD800", 4);
        store.SetInt("b", 2);

        Assert.Equal(4, store.GetInt("a\uD800"));
        Assert.False(Open().HasKey("a\uD800"));
        Assert.False(Open().HasKey("a\uFFFD"));
        Assert.Single(lines);
    }
}

/*
 * Checks how the settings store keeps integers as one JSON document under a single storage key,
 * and how it copes when that document is corrupt, the storage refuses calls, or another store has
 * written since. xUnit makes a new instance of the class for each test case, so the storage and
 * the reported lines start empty. Every call of Open puts another store over that same storage,
 * standing for a second tab or a later visit, so what a fresh store reads can only have come
 * through the storage. Where the number of writes matters, a test notes the count first and
 * compares the difference.
 */
using System.Globalization;
using Sugarplum.Platform.Settings;
using Sugarplum.TestKit.Drivers;
using Sugarplum.WebPlayer.Storage;
using Sugarplum.WebPlayer.Tests.Support;

namespace Sugarplum.WebPlayer.Tests.Storage;

public sealed class LocalStorageSettingsStoreTests
{
    private const string Key = LocalStorageSettingsStore.DefaultKey;

    private readonly FakeStorage storage = new();
    /// <summary>
    /// Shared by the stores a test opens, so a single line here means one report across all its
    /// tabs and visits, not one per store.
    /// </summary>
    private readonly List<string> lines = new();

    private LocalStorageSettingsStore Open() => new(storage, lines.Add);

    [Fact]
    public void The_document_is_the_settings_files_own_and_a_new_visit_reads_it_back()
    {
        using var folder = new TempFolder();
        var file = new FileSettingsStore(Path.Combine(folder.Path, "settings.json"));
        var store = Open();
        // The pairs include a negative value, the largest int, a key outside ASCII and an empty
        // key. Both stores get them in the same order because their texts are compared character
        // for character.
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

        // Two changed keys may cost one write between them, and the call after it repeats a value
        // already stored, so the count rises by exactly one.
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

        // The valid pair comes first: a store that applied pairs as it met them would already hold
        // Coins=40 when it reached the null key.
        Assert.Throws<ArgumentNullException>(() => store.SetInts([new("Coins", 40), new(null!, 2)]));

        Assert.Equal((100, before), (store.GetInt("Coins"), storage.Writes));
        Assert.Equal(100, Open().GetInt("Coins"));
    }

    /// <summary>
    /// Well-formed JSON is refused too unless it is a single object with unique keys and int
    /// values: 2147483648 is one more than int.MaxValue, and 1.5, a quoted "1" and a repeated key
    /// fail as well.
    /// </summary>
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
    public void A_document_that_does_not_parse_is_moved_aside_once_with_one_line_and_the_game_starts_fresh(string text)
    {
        storage.Items[Key] = text;
        // The plain .corrupt key is taken already, so the new copy has to replace it, and the
        // numbered ones have to go.
        foreach (string earlier in new[] { ".corrupt", ".corrupt-1", ".corrupt-2" })
        {
            storage.Items[Key + earlier] = "an earlier one";
        }

        var store = Open();
        // The first store has moved the document away, so this one finds nothing under the key and
        // must add no second line.
        Open();

        Assert.False(store.HasKey("consent"));
        Assert.Equal([Key + ".corrupt"], storage.Items.Keys);
        Assert.Equal(text, storage.Items[Key + ".corrupt"]);
        Assert.Single(lines);
        store.SetInt("consent", 1);
        Assert.Equal(1, Open().GetInt("consent"));
    }

    public static TheoryData<string, int, int, bool> CorruptDocuments => new()
    {
        // Length of the corrupt document, room in the storage beyond it, and whether a copy of it is kept.
        { "a megabyte of it", 1_000_000, 1_500_000, false },
        { "the longest kept, in a storage with no room for a second copy", LocalStorageSettingsStore.MaxAsideLength, 1_000, false },
        { "the longest kept, with room to spare", LocalStorageSettingsStore.MaxAsideLength, 1_000_000, true },
    };

    [Theory]
    [MemberData(nameof(CorruptDocuments))]
    public void Setting_a_corrupt_document_aside_never_fills_the_storage_and_the_next_change_is_saved(string what, int length, int room, bool kept)
    {
        string corrupt = "{" + new string('x', length - 1);
        storage.Items[Key] = corrupt;
        // The quota is fixed before the earlier copy goes in, and that copy is put straight into
        // Items, past the check in SetItem, so it uses up the room or even exceeds it.
        storage.Quota = storage.Used + room;
        // What earlier versions of the page kept on each visit, a copy under a new key every time, till it was full.
        storage.Items[Key + ".corrupt-1"] = corrupt;
        // Two copies are counted here, so taking one length off leaves an allowance of one copy
        // plus the keys.
        int before = storage.Used;

        for (int visit = 0; visit < 4; visit++)
        {
            Open();
        }

        // At most the document itself, under a key a few characters longer, and none of the earlier copies.
        Assert.True(storage.Used <= before - corrupt.Length, what);
        Assert.Equal(kept ? corrupt : null, storage.Items.GetValueOrDefault(Key + ".corrupt"));
        Assert.False(storage.Items.ContainsKey(Key));
        Assert.Single(lines);
        Open().SetInt("consent", 1);
        Assert.Equal(1, Open().GetInt("consent"));
        Assert.Single(lines);
    }

    [Fact]
    public void Two_tabs_each_keep_what_the_other_saved_meanwhile_in_one_write_of_their_own()
    {
        // Both stores open on an empty storage, so neither has seen the other's keys when it
        // writes. Writing out only its own view would lose Makeover in the second store's write
        // and consent in the first's.
        var first = Open();
        var second = Open();
        first.SetInts([new("Coins", 40), new("Makeover", 1)]);
        int before = storage.Writes;

        second.SetInt("consent", 1);
        first.SetInt("Coins", 45);

        Assert.Equal(before + 2, storage.Writes);
        Assert.Equal("{\n  \"Coins\": 45,\n  \"Makeover\": 1,\n  \"consent\": 1\n}", storage.Items[Key]);
        // Each tab's write brought it up to date with the other's.
        Assert.Equal((1, 1), (second.GetInt("Makeover"), first.GetInt("consent")));
        Assert.Empty(lines);
    }

    public static TheoryData<string, string, string, string, int> ChangesOfATabBehind => new()
    {
        // What the tab saved, what another tab saved since (not yet heard of), the tab's next change, the document
        // after it, and the writes that change took. Several keys, one of them set back to what the tab last saw:
        { "Lock=1 Coins=10", "Lock=0", "Coins=40 Lock=1", "Coins=40 Lock=1", 1 },
        // That key alone:
        { "Lock=1 Coins=10", "Lock=0", "Lock=1", "Coins=10 Lock=1", 1 },
        // A key set to what the other tab saved, which the storage holds already:
        { "Lock=1 Coins=10", "Lock=0", "Lock=0", "Coins=10 Lock=0", 0 },
    };

    [Theory]
    [MemberData(nameof(ChangesOfATabBehind))]
    public void A_tab_behind_another_tabs_change_lands_its_own_change_whole(string saved, string other, string change, string after, int writes)
    {
        var tab = Open();
        var otherTab = Open();
        tab.SetInts(Pairs(saved));
        otherTab.SetInts(Pairs(other));
        int before = storage.Writes;

        // In the row that sets Lock=1 alone, the tab still holds Lock=1 while the storage says 0,
        // so a comparison with the tab's own copy would wrongly skip the write. In the last row
        // the tab holds 1 but the storage already has 0, so nothing is written.
        tab.SetInts(Pairs(change));

        Assert.Equal((after, after, writes), (Described(storage.Items[Key]), Described(tab.Document), storage.Writes - before));
        otherTab.Refresh();
        Assert.Equal(after, Described(otherTab.Document));
        Assert.Empty(lines);
    }

    private static List<KeyValuePair<string, int>> Pairs(string text) =>
        text.Split(' ').Select(p => p.Split('=')).Select(p => new KeyValuePair<string, int>(p[0], int.Parse(p[1], CultureInfo.InvariantCulture))).ToList();

    /// <summary>
    /// Sorting by key makes the comparison independent of the order in which the document lists its
    /// keys.
    /// </summary>
    private static string Described(string document) =>
        string.Join(' ', SettingsDocument.Parse(document)!.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => $"{p.Key}={p.Value}"));

    [Fact]
    public void A_tab_told_of_another_tabs_change_reads_it_and_keeps_its_own_unsaved_change_over_it()
    {
        var first = Open();
        var second = Open();
        // The refused write leaves Coins=5 in the first tab only, so the 9 saved by the second tab
        // competes with an unsaved change.
        storage.Full = true;
        first.SetInt("Coins", 5);
        storage.Full = false;
        second.SetInts([new("consent", 1), new("Coins", 9)]);

        first.Refresh();

        Assert.Equal((1, 5), (first.GetInt("consent"), first.GetInt("Coins")));
        // The storage already has consent=1, yet after this call it must hold the pending Coins=5
        // as well.
        first.SetInt("consent", 1);
        Assert.Equal((1, 5), (Open().GetInt("consent"), Open().GetInt("Coins")));

        // With nothing stored, a refresh drops consent, which was no unsaved change of this tab.
        storage.Items.Clear();
        first.Refresh();
        Assert.False(first.HasKey("consent"));

        // Storage switched off since: the tab plays on with what it holds.
        first.SetInt("consent", 1);
        storage.Off = true;
        first.Refresh();
        Assert.Equal(1, first.GetInt("consent"));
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
        // The store already holds Coins=5, but that value never reached the storage, so repeating
        // it must still write, and must carry consent along.
        store.SetInt("Coins", 5);

        var again = Open();
        Assert.Equal((1, 5), (again.GetInt("consent"), again.GetInt("Coins")));
    }

    [Fact]
    public void A_key_that_json_cannot_hold_unchanged_lives_for_the_visit_only()
    {
        var store = Open();
        // A lone surrogate is not valid Unicode text, and encoders commonly replace it with
        // U+FFFD. The key would then come back as a different one, so both spellings are checked
        // below.
        store.SetInt("a\uD800", 4);
        store.SetInt("b", 2);

        Assert.Equal(4, store.GetInt("a\uD800"));
        Assert.False(Open().HasKey("a\uD800"));
        Assert.False(Open().HasKey("a\uFFFD"));
        Assert.Single(lines);
    }
}

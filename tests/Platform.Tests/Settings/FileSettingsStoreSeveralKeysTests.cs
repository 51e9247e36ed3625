/*
 * Checks that SetInts saves a batch of pairs as one unit: one replace of the file, the last pair
 * of a repeated key winning, and no write when nothing changes. The constructor first saves
 * coin=40 through a plain store, so the tests start from an existing file with one key. They then
 * open a store on the same path, in some cases with a hook in place of the temp file opening or
 * the replace, and read the path back through a fresh store to see what reached the disk rather
 * than what memory holds.
 */
using Sugarplum.Platform.Settings;

namespace Sugarplum.Platform.Tests.Settings;

public sealed class FileSettingsStoreSeveralKeysTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly List<string> _errors = [];

    /// <summary>
    /// Field initializers run before this body, so the temp folder already exists when SettingsPath
    /// is read.
    /// </summary>
    public FileSettingsStoreSeveralKeysTests() => new FileSettingsStore(SettingsPath).SetInt("coin", 40);

    public void Dispose() => _temp.Dispose();

    private string SettingsPath => _temp.File("settings.json");

    [Fact]
    public void Several_keys_go_into_the_file_by_one_replace_and_a_later_pair_of_a_key_wins()
    {
        var replaced = new List<string>();
        var store = new FileSettingsStore(SettingsPath, _errors.Add, openTemp: null, replace: (from, to) =>
        {
            // What the file holds at the moment of the replace is still all old.
            replaced.Add(File.ReadAllText(to));
            // The hook stands in for the whole replace, so it has to do the move itself; without
            // it the reopened store would still read coin=40.
            File.Move(from, to, overwrite: true);
        });

        store.SetInts([new("Plate3Lock", 1), new("coin", 33), new("coin", 30)]);

        Assert.Single(replaced);
        Assert.DoesNotContain("Plate3Lock", replaced[0]);
        var reopened = new FileSettingsStore(SettingsPath);
        Assert.Equal(1, reopened.GetInt("Plate3Lock"));
        Assert.Equal(30, reopened.GetInt("coin"));
        Assert.Empty(_errors);
        Assert.Equal(["settings.json"], _temp.Names());
    }

    // Pairs set again, whether the file is written.
    [Theory]
    [InlineData("coin=40", false)]
    [InlineData("", false)]
    [InlineData("coin=40,consent=0", true)]
    [InlineData("coin=40,coin=41", true)]
    public void Pairs_that_change_nothing_write_nothing(string pairs, bool writes)
    {
        // Each write opens one temp file, so counting the openings counts the writes.
        int written = 0;
        var store = new FileSettingsStore(SettingsPath, _errors.Add, openTemp: p => { written++; return File.Create(p); }, replace: null);

        store.SetInts(Pairs(pairs));

        // consent=0 writes although a missing key also reads 0, because the key itself is new. In
        // "coin=40,coin=41" the first pair matches the file but the second does not, so the batch
        // writes once.
        Assert.Equal(writes ? 1 : 0, written);
    }

    [Fact]
    public void A_failed_write_of_several_keys_leaves_the_file_without_any_of_them_and_the_next_write_saves_them_all()
    {
        bool broken = true;
        var store = new FileSettingsStore(SettingsPath, _errors.Add, openTemp: null, replace: (from, to) =>
        {
            if (broken)
            {
                throw new IOException("Device or resource busy");
            }
            File.Move(from, to, overwrite: true);
        });

        store.SetInts([new("Plate3Lock", 1), new("coin", 33)]);

        Assert.Equal(33, store.GetInt("coin"));
        var unchanged = new FileSettingsStore(SettingsPath);
        Assert.Equal(40, unchanged.GetInt("coin"));
        Assert.False(unchanged.HasKey("Plate3Lock"));
        Assert.Single(_errors);

        broken = false;
        // Memory already holds 33, so comparing values alone would skip this write. The store has
        // to remember that its last save failed, and the retry must carry Plate3Lock too, though
        // this call does not name it.
        store.SetInts([new("coin", 33)]);
        var saved = new FileSettingsStore(SettingsPath);
        Assert.Equal(33, saved.GetInt("coin"));
        Assert.Equal(1, saved.GetInt("Plate3Lock"));
    }

    [Fact]
    public void A_null_key_among_the_pairs_changes_nothing()
    {
        var store = new FileSettingsStore(SettingsPath, _errors.Add);

        // The valid pair stands first on purpose: applying pairs one by one until the null is met
        // would leave Plate3Lock behind.
        Assert.Throws<ArgumentNullException>(() => store.SetInts([new("Plate3Lock", 1), new(null!, 2)]));

        Assert.False(store.HasKey("Plate3Lock"));
        Assert.False(new FileSettingsStore(SettingsPath).HasKey("Plate3Lock"));
    }

    [Fact]
    public void A_key_with_a_lone_surrogate_among_the_pairs_stays_in_memory_while_the_others_are_written()
    {
        var store = new FileSettingsStore(SettingsPath, _errors.Add);

        // Half a surrogate pair has no valid UTF-8 form, so this key cannot be written to the file
        // as it is. The error is expected to name it in escaped, printable form.
        store.SetInts([new("\uD800", 5), new("coin", 39)]);

        Assert.Equal(5, store.GetInt("\uD800"));
        Assert.Contains(_errors, e => e.Contains("\\uD800"));
        var reopened = new FileSettingsStore(SettingsPath);
        Assert.Equal(39, reopened.GetInt("coin"));
        Assert.False(reopened.HasKey("\uD800"));
    }

    /// <summary>
    /// Turns "coin=40,coin=41" into two pairs, keeping order and duplicates. An empty string gives
    /// an empty array, since the empty piece is dropped before p[1] would be read out of range.
    /// </summary>
    internal static KeyValuePair<string, int>[] Pairs(string pairs) =>
        pairs.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.Split('='))
            .Select(p => new KeyValuePair<string, int>(p[0], int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture)))
            .ToArray();
}

/*
 * Checks that MemorySettingsStore follows the same rules for keys and values as the file store's
 * tests expect, with no file involved: a missing key reads 0, a later pair wins, and a batch with
 * a null key is refused whole.
 */
using Sugarplum.Platform.Settings;

namespace Sugarplum.Platform.Tests.Settings;

public class MemorySettingsStoreTests
{
    [Fact]
    public void Never_written_key_reads_zero_and_is_absent_until_written_even_as_zero()
    {
        var store = new MemorySettingsStore();

        Assert.Equal(0, store.GetInt("consent"));
        Assert.False(store.HasKey("consent"));

        store.SetInt("consent", 0);
        Assert.True(store.HasKey("consent"));
        // Keys differ by case, so writing "consent" must not make "Consent" present.
        Assert.False(store.HasKey("Consent"));
    }

    [Fact]
    public void Initial_pairs_are_visible_and_later_writes_replace_them()
    {
        // The repeated key is deliberate: initial pairs apply in order, so 50 replaces 40.
        var store = new MemorySettingsStore([new("Kitchen", 1), new("coins", 40), new("coins", 50)]);

        Assert.Equal(1, store.GetInt("Kitchen"));
        Assert.Equal(50, store.GetInt("coins"));

        store.SetInt("coins", -3);
        Assert.Equal(-3, store.GetInt("coins"));
        Assert.False(store.HasKey("Makeover"));
    }

    [Fact]
    public void Several_keys_are_set_together_a_later_pair_winning_and_a_null_key_changes_nothing()
    {
        var store = new MemorySettingsStore([new("coin", 40)]);

        store.SetInts([new("Plate3Lock", 1), new("coin", 33), new("coin", 30)]);
        Assert.Equal(1, store.GetInt("Plate3Lock"));
        Assert.Equal(30, store.GetInt("coin"));

        // The coin pair comes before the null key, so a store that applied pairs as it went would
        // leave 0 here instead of 30.
        Assert.Throws<ArgumentNullException>(() => store.SetInts([new("coin", 0), new(null!, 2)]));
        Assert.Equal(30, store.GetInt("coin"));
    }

    [Fact]
    public void Odd_keys_are_kept_apart()
    {
        var store = new MemorySettingsStore();
        var keys = OddKeys.ByName.Values.ToArray();
        for (int i = 0; i < keys.Length; i++)
        {
            // Starting at 1 keeps every expected value apart from the 0 of a missing key.
            store.SetInt(keys[i], i + 1);
        }

        for (int i = 0; i < keys.Length; i++)
        {
            Assert.Equal(i + 1, store.GetInt(keys[i]));
        }
    }
}

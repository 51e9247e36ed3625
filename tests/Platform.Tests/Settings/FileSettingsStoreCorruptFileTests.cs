/*
 * Puts damaged content in a settings file and checks that FileSettingsStore moves it aside,
 * reports one error through its callback and starts empty. Both theories run through
 * AssertSetAside, and the two facts cover the numbering of the aside files and a harmless byte
 * order mark. xUnit makes a new instance for each case, so the folder and the error list start
 * fresh.
 */
using System.Text;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Platform.Tests.Settings;

public sealed class FileSettingsStoreCorruptFileTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly List<string> _errors = [];

    public void Dispose() => _temp.Dispose();

    private string SettingsPath => _temp.File("settings.json");

    /// <summary>
    /// The cases are cut-off JSON, JSON that is not an object, values that are not whole numbers or
    /// exceed an int, text after the object, and repeated keys. In the last row the escape stands
    /// for c, so consent appears twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{")]
    [InlineData("{\"consent\":1")]
    [InlineData("{\"consent\":1,")]
    [InlineData("{\"consent\":")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("42")]
    [InlineData("\"consent\"")]
    [InlineData("[1,2]")]
    [InlineData("{\"consent\":\"1\"}")]
    [InlineData("{\"consent\":1.5}")]
    [InlineData("{\"consent\":true}")]
    [InlineData("{\"consent\":null}")]
    [InlineData("{\"consent\":{}}")]
    [InlineData("{\"consent\":99999999999}")]
    [InlineData("{\"consent\":1} {\"coins\":2}")]
    [InlineData("{\"consent\":1,\"consent\":1}")]
    [InlineData("{\"coin\":5,\"Plate3Lock\":1,\"coin\":900}")]
    [InlineData("{\"consent\":1,\"\\u0063onsent\":0}")]
    public void Unreadable_text_is_set_aside_and_the_store_starts_empty(string contents)
    {
        AssertSetAside(Encoding.UTF8.GetBytes(contents));
    }

    /// <summary>
    /// These are given as bytes because encoding a string would always produce valid UTF-8.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x7B, 0x00 })]
    [InlineData(new byte[] { 0x7B, 0x22, 0xC3 })]
    [InlineData(new byte[] { 0x7B, 0x22, 0xC3, 0x22, 0x3A, 0x31, 0x7D })]
    public void Invalid_or_cut_off_utf8_is_set_aside(byte[] contents)
    {
        AssertSetAside(contents);
    }

    [Fact]
    public void The_first_free_aside_name_is_taken_and_earlier_ones_are_left_alone()
    {
        // Numbers 1 and 2 are taken, so the damaged file must become number 3.
        File.WriteAllText(SettingsPath + ".corrupt-1", "first");
        File.WriteAllText(SettingsPath + ".corrupt-2", "second");
        File.WriteAllText(SettingsPath, "{\"consent\":");

        var store = new FileSettingsStore(SettingsPath, _errors.Add);

        Assert.False(store.HasKey("consent"));
        Assert.Equal("first", File.ReadAllText(SettingsPath + ".corrupt-1"));
        Assert.Equal("second", File.ReadAllText(SettingsPath + ".corrupt-2"));
        Assert.Equal("{\"consent\":", File.ReadAllText(SettingsPath + ".corrupt-3"));
        Assert.Contains(_errors, e => e.Contains("settings.json.corrupt-3"));
    }

    [Fact]
    public void A_leading_byte_order_mark_is_not_corruption()
    {
        File.WriteAllBytes(SettingsPath, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes("{\"consent\":1}")]);

        var store = new FileSettingsStore(SettingsPath, _errors.Add);

        Assert.Equal(1, store.GetInt("consent"));
        Assert.Empty(_errors);
        Assert.Equal(["settings.json"], _temp.Names());
    }

    private void AssertSetAside(byte[] contents)
    {
        File.WriteAllBytes(SettingsPath, contents);

        var store = new FileSettingsStore(SettingsPath, _errors.Add);

        Assert.False(store.HasKey("consent"));
        Assert.Equal(0, store.GetInt("consent"));
        // The file is moved, not copied, and its bytes must arrive unchanged.
        Assert.False(File.Exists(SettingsPath));
        Assert.Equal(contents, File.ReadAllBytes(SettingsPath + ".corrupt-1"));
        string error = Assert.Single(_errors);
        Assert.Contains("settings.json.corrupt-1", error);

        // The game goes on saving into a fresh file.
        store.SetInt("Kitchen", 1);
        // Shares the error list and folder with the first store. The final listing has no
        // corrupt-2, so the newly saved file was read without trouble.
        var reopened = new FileSettingsStore(SettingsPath, _errors.Add);
        Assert.Equal(1, reopened.GetInt("Kitchen"));
        Assert.False(reopened.HasKey("consent"));
        Assert.Equal(["settings.json", "settings.json.corrupt-1"], _temp.Names());
    }
}

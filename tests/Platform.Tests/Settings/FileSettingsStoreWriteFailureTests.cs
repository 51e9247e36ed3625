using System.Text.Json;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Platform.Tests.Settings;

public sealed class FileSettingsStoreWriteFailureTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly List<string> _errors = [];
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
        Assert.Equal(2, _errors.Count);
        Assert.All(_errors, e => Assert.Contains(SettingsPath, e));
        Assert.Equal(["settings.json"], _temp.Names());

        var reopened = new FileSettingsStore(SettingsPath);
        Assert.Equal(40, reopened.GetInt("coins"));
        Assert.False(reopened.HasKey("Kitchen"));
    }

    [Fact]
    public void A_folder_in_the_way_of_the_temp_file_fails_the_write_without_harm()
    {
        Directory.CreateDirectory(SettingsPath + ".tmp");
        var store = new FileSettingsStore(SettingsPath, _errors.Add);

        store.SetInt("coins", 55);

        Assert.Equal(55, store.GetInt("coins"));
        Assert.Equal(_earlier, File.ReadAllBytes(SettingsPath));
        Assert.Single(_errors);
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
        store.SetInt("Kitchen", 1);

        var reopened = new FileSettingsStore(SettingsPath);
        Assert.Equal(1, reopened.GetInt("Kitchen"));
        Assert.Equal(1, reopened.GetInt("consent"));
        Assert.Single(_errors);
    }

    [Fact]
    public void A_folder_that_cannot_be_created_reports_instead_of_throwing()
    {
        File.WriteAllText(_temp.File("blocker"), "a file where a folder should be");
        string path = Path.Combine(_temp.File("blocker"), "settings.json");

        var store = new FileSettingsStore(path, _errors.Add);
        store.SetInt("consent", 1);

        Assert.Equal(1, store.GetInt("consent"));
        Assert.Equal(2, _errors.Count);
    }

    [Fact]
    public void A_key_with_a_lone_surrogate_is_kept_for_the_session_and_never_clobbers_another_key()
    {
        var store = new FileSettingsStore(SettingsPath, _errors.Add);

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
        Assert.Equal(["coins", "consent", "\uFFFD"], file.RootElement.EnumerateObject().Select(p => p.Name).Order(StringComparer.Ordinal));
    }
}

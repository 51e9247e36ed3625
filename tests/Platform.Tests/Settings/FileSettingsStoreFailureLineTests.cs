using Sugarplum.Platform.Settings;

namespace Sugarplum.Platform.Tests.Settings;

/// <summary>
/// A failure line quotes the runtime's own message, which ends in a period, and goes on after it: the line
/// reads as sentences, with one period between them.
/// </summary>
public sealed class FileSettingsStoreFailureLineTests : IDisposable
{
    // Long enough that "<name>.corrupt-1" is over the file system's limit for one name, so moving aside fails.
    private static readonly string LongName = new('s', 250);

    private readonly TempFolder _temp = new();
    private readonly List<string> _errors = [];

    public void Dispose() => _temp.Dispose();

    [Theory]
    [InlineData("a corrupt file that cannot be moved aside", "Changes will not be saved this session.")]
    [InlineData("a folder that cannot be moved aside", "Settings start empty.")]
    [InlineData("a folder that cannot be flushed", "A power cut may lose the latest save.")]
    public void The_runtimes_message_and_the_line_meet_with_one_period(string failure, string ending)
    {
        string path = _temp.File(LongName);
        switch (failure)
        {
            case "a corrupt file that cannot be moved aside":
                File.WriteAllText(path, "not json");
                _ = new FileSettingsStore(path, _errors.Add);
                break;
            case "a folder that cannot be moved aside":
                Directory.CreateDirectory(path);
                _ = new FileSettingsStore(path, _errors.Add);
                break;
            default:
                new FileSettingsStore(_temp.File("settings.json"), _errors.Add, openTemp: null, replace: null,
                    flushFolder: folder => throw new UnauthorizedAccessException($"Access to the path '{folder}' is denied."))
                    .SetInt("coins", 1);
                break;
        }

        string line = Assert.Single(_errors);
        Assert.EndsWith(ending, line);
        Assert.DoesNotContain("..", line);
        Assert.Matches(@"[^.]\. " + ending[..4], line);
    }
}

using System.Net.Sockets;
using System.Runtime.InteropServices;
using Sugarplum.Platform.Settings;

namespace Sugarplum.Platform.Tests.Settings;

/// <summary>
/// Whatever sits at the settings path that is no regular file of a sane size is moved aside unread; the store
/// starts empty at once and saves as usual.
/// </summary>
public sealed class FileSettingsStoreOddEntryTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly List<string> _errors = [];

    public void Dispose() => _temp.Dispose();

    private string SettingsPath => _temp.File("settings.json");

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [Theory]
    [InlineData("a file of gigabytes")]
    [InlineData("a file just over the limit")]
    [InlineData("a link to nothing")]
    [InlineData("a link loop")]
    [InlineData("a named pipe")]
    [InlineData("a socket")]
    [InlineData("a folder")]
    public void An_odd_entry_is_set_aside_unread_and_saving_goes_on(string entry)
    {
        if (!OperatingSystem.IsLinux() && entry is "a named pipe" or "a link loop" or "a socket")
        {
            return;
        }
        // Listening, as another program's would be; its entry goes when the socket closes.
        using var socket = entry == "a socket" ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) : null;
        switch (entry)
        {
            case "a file of gigabytes":
                using (var f = File.Create(SettingsPath))
                {
                    // Sparse: it costs no disk, but reading it whole would fail or fill the memory.
                    f.SetLength(3L << 30);
                }
                break;
            case "a file just over the limit":
                File.WriteAllText(SettingsPath, "{\"coins\":1" + new string(' ', (int)FileSettingsStore.MaxFileBytes) + "}");
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(SettingsPath, _temp.File("gone.json"));
                break;
            case "a link loop":
                File.CreateSymbolicLink(SettingsPath, _temp.File("other.json"));
                File.CreateSymbolicLink(_temp.File("other.json"), SettingsPath);
                break;
            case "a named pipe":
                // With no writer, a plain open of it would wait for ever.
                Assert.Equal(0, MakeFifo(SettingsPath, 0b110_000_000));
                break;
            case "a socket":
                socket!.Bind(new UnixDomainSocketEndPoint(SettingsPath));
                break;
            case "a folder":
                Directory.CreateDirectory(SettingsPath);
                File.WriteAllText(Path.Combine(SettingsPath, "inside.txt"), "kept");
                break;
        }

        var store = new FileSettingsStore(SettingsPath, _errors.Add);
        Assert.Equal(0, store.GetInt("coins"));
        store.SetInt("coins", 5);

        Assert.Contains("moved unread", Assert.Single(_errors));
        Assert.Contains("settings.json.corrupt-1", _temp.Names());
        Assert.False(new FileInfo(SettingsPath).LinkTarget is not null || Directory.Exists(SettingsPath));
        Assert.Equal(5, new FileSettingsStore(SettingsPath).GetInt("coins"));
        if (entry == "a folder")
        {
            Assert.Equal("kept", File.ReadAllText(Path.Combine(SettingsPath + ".corrupt-1", "inside.txt")));
        }
    }

    [Fact]
    public void A_link_to_a_settings_file_is_read_through()
    {
        File.WriteAllText(_temp.File("real.json"), "{\"coins\":9}");
        File.CreateSymbolicLink(SettingsPath, _temp.File("real.json"));

        var store = new FileSettingsStore(SettingsPath, _errors.Add);

        Assert.Equal(9, store.GetInt("coins"));
        Assert.Empty(_errors);
    }
}

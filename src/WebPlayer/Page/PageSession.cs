using System.Globalization;
using Sugarplum.Frame.Routing;
using Sugarplum.Platform;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Input;
using Sugarplum.Scenes;
using Sugarplum.WebPlayer.Device;
using Sugarplum.WebPlayer.Sound;
using Sugarplum.WebPlayer.Storage;

namespace Sugarplum.WebPlayer.Page;

/// <summary>
/// One visit of the page: a game host with the page's settings store, paced by the page's animation frames, fed
/// by its pointer events, and passing what the game logged, sounded, opened and saved on to the page after each
/// frame (never from inside a game call), through its output seam and its log's sink.
/// </summary>
internal sealed class PageSession
{
    /// <summary>The storage key of the page's mute switch ("1" muted).</summary>
    public const string MuteKey = "sugarplum.muted";

    private readonly IPageOutput output;
    private readonly IBrowserStorage storage;
    private readonly FramePacer pacer;
    private readonly PageOutward outward;

    public PageSession(PageOptions options, IBrowserStorage storage, IPageOutput output, IScreenRasterizer? rasterizer = null)
    {
        this.output = output;
        this.storage = storage;
        Settings = new LocalStorageSettingsStore(storage, line => output.Console(ConsoleLevel.Warn, line));
        Sounds = new SoundBoard(output) { Muted = ReadMuted() };
        outward = new PageOutward(Sounds, new PageDevice(output), output);
        Host = GameHostRecipe.Build(new GameRunOptions
        {
            Seed = options.Seed ?? Environment.TickCount,
            Settings = Settings,
            Rasterizer = rasterizer,
            Output = outward,
        });
        Host.Log.Sink = outward.Logged;
        pacer = new FramePacer(Host.Options.FrameTime, options.Speed);
        Pointer = new PointerFeed(Host.Pointer);
        OpenFirstScene(options.Scene);
        outward.PassOn();
    }

    /// <summary>The game.</summary>
    public GameHost Host { get; }

    /// <summary>The saved settings.</summary>
    public LocalStorageSettingsStore Settings { get; }

    /// <summary>The page's pointer events on their way to the game.</summary>
    public PointerFeed Pointer { get; }

    /// <summary>The tones and the sounds started lately.</summary>
    public SoundBoard Sounds { get; }

    /// <summary>Where the screen is on the page.</summary>
    public Letterbox Letterbox
    {
        get => Pointer.Letterbox;
        set => Pointer.Letterbox = value;
    }

    /// <summary>Runs the game frames that are due at an animation-frame time; returns how many ran.</summary>
    public int Frame(double nowMs)
    {
        int due = pacer.FramesDue(nowMs);
        for (int i = 0; i < due; i++)
        {
            Host.Step();
            outward.PassOn();
        }
        return due;
    }

    /// <summary>Switches the tones off or on and remembers it for the next visit; returns whether muted now.</summary>
    public bool ToggleMute()
    {
        Sounds.Muted = !Sounds.Muted;
        try
        {
            storage.SetItem(MuteKey, Sounds.Muted ? "1" : "0");
        }
        catch (IOException e)
        {
            output.Console(ConsoleLevel.Warn, $"The mute switch cannot be remembered: {e.Message}");
        }
        return Sounds.Muted;
    }

    /// <summary>
    /// Takes in another tab's change of the page's storage under <paramref name="key"/> (null when it cleared the
    /// storage): the saved settings and the mute switch are read again.
    /// </summary>
    public void StorageChanged(string? key)
    {
        if (key is null || key == Settings.Key)
        {
            Settings.Refresh();
        }
        if (key is null || key == MuteKey)
        {
            Sounds.Muted = ReadMuted();
        }
    }

    /// <summary>
    /// The page is shown again from the back/forward cache, where it heard of no other tab's change: the saved
    /// settings and the mute switch are read again.
    /// </summary>
    public void ShownAgain() => StorageChanged(null);

    /// <summary>The page point (CSS pixels) where an active object of that name is drawn, or null.</summary>
    public (double X, double Y)? PagePointOf(string name) =>
        Host.Find(name) is { } o ? Letterbox.ToPage(FingerMotion.ScreenPointOf(Host, o)) : null;

    private bool ReadMuted()
    {
        try
        {
            return storage.GetItem(MuteKey) == "1";
        }
        catch (IOException)
        {
            return false;
        }
    }

    private void OpenFirstScene(string? wanted)
    {
        var list = Host.Scenes.BuildList;
        var entry = wanted is null ? null
            : int.TryParse(wanted, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index) ? list.ByIndex(index)
            : list.ByName(wanted);
        if (wanted is not null && entry is null)
        {
            output.Console(ConsoleLevel.Warn, $"No scene \"{wanted}\" to open; starting at the start-up scene.");
        }
        Host.Scenes.LoadNow(entry?.Index ?? BuildIndex.Startup);
    }
}

using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Capture;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Settings;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.TestKit;

/// <summary>
/// A game host set up for tests: in-memory settings, 10 ms frames, a fixed seed, scripted advertising, a
/// gallery folder of its own and what leaves the game recorded, with drivers that speak the game's language.
/// <see cref="OfGame"/> builds it through the game's own recipe, as the heads do; the constructor, with a build
/// list of the test's own or none, for platform rules and fixtures. Every driver that touches the
/// pointer runs the frames it needs, so a test reads the outcome straight after the call. A test that saves
/// pictures disposes the host, which removes the gallery folder with them.
/// </summary>
public sealed class TestHost : IDisposable
{
    // Only its path is chosen here: the gallery makes the folder at its first save, so hosts that save nothing
    // leave nothing to remove.
    private readonly TempFolder pictures = new("sugarplum-pictures", create: false);

    public TestHost(int seed = 1, IEnumerable<KeyValuePair<string, int>>? settings = null, BuildList? buildList = null, double frameTime = 0.01)
        : this(seed, settings, frameTime, run => new GameHost(run.ToHostOptions(buildList)))
    {
    }

    private TestHost(int seed, IEnumerable<KeyValuePair<string, int>>? settings, double frameTime, Func<GameRunOptions, GameHost> build)
    {
        Settings = new MemorySettingsStore(settings);
        Output = new RecordedOutput();
        Host = build(new GameRunOptions
        {
            FrameTime = frameTime,
            Seed = seed,
            Settings = Settings,
            ScriptedAdvertising = true,
            PicturesFolder = pictures.Path,
            Rasterizer = new SkiaRasterizer(),
            Output = Output,
        });
    }

    /// <summary>A host that runs the game as the heads build it (its build list and sprites), with the test's choices.</summary>
    public static TestHost OfGame(int seed = 1, IEnumerable<KeyValuePair<string, int>>? settings = null, double frameTime = 0.01) =>
        new(seed, settings, frameTime, GameHostRecipe.Build);

    /// <summary>Removes the gallery's folder and every picture saved into it.</summary>
    public void Dispose() => pictures.Dispose();

    public GameHost Host { get; }

    public MemorySettingsStore Settings { get; }

    /// <summary>What left the game: sounds started and stopped, addresses opened, pictures saved.</summary>
    public RecordedOutput Output { get; }

    /// <summary>Game time in seconds.</summary>
    public double Time => Host.Clock.Seconds;

    public string ActiveSceneName => Host.Scenes.ActiveSceneName;

    /// <summary>Replaces the scene with a small one built by <paramref name="build"/>, at once.</summary>
    public TestHost Fixture(Action<SceneBuilder> build)
    {
        Host.MakeCurrent();
        Host.Scenes.LoadFixture(build);
        return this;
    }

    /// <summary>Loads a scene of the build list at once.</summary>
    public TestHost LoadScene(int index)
    {
        Host.MakeCurrent();
        Host.Scenes.LoadNow(index);
        return this;
    }

    /// <summary>Loads a scene of the build list at once.</summary>
    public TestHost LoadScene(string name)
    {
        Host.MakeCurrent();
        Host.Scenes.LoadNow(name);
        return this;
    }

    /// <summary>The active object named <paramref name="name"/>; fails the test when there is none.</summary>
    public SceneObject Find(string name)
    {
        if (TryFind(name) is { } o)
        {
            return o;
        }
        var hidden = Host.Scenes.FindIncludingInactive(name);
        throw new TestHostAssertionException(hidden is null
            ? $"No object named \"{name}\" in scene '{ActiveSceneName}'."
            : $"Object \"{name}\" in scene '{ActiveSceneName}' is not active.");
    }

    /// <summary>The active object named <paramref name="name"/>, or null.</summary>
    public SceneObject? TryFind(string name)
    {
        Host.MakeCurrent();
        return Host.Find(name);
    }

    /// <summary>The first <typeparamref name="T"/> on the active object named <paramref name="objectName"/>; fails the test when missing.</summary>
    public T Component<T>(string objectName) where T : class =>
        Find(objectName).GetComponent<T>()
        ?? throw new TestHostAssertionException($"Object \"{objectName}\" has no {typeof(T).Name}.");

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public TestHost Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
        }
        return this;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public TestHost RunFor(double seconds)
    {
        Host.RunFor(seconds);
        return this;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds or <paramref name="limitSeconds"/> pass; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, double limitSeconds)
    {
        Host.MakeCurrent();
        return Host.RunUntil(condition, limitSeconds);
    }

    /// <summary>
    /// The screen pixel of the object: a canvas UI element's place on the screen, otherwise its world position
    /// through the main camera.
    /// </summary>
    public Vector2 ScreenPointOf(SceneObject o) => Platform.Input.FingerMotion.ScreenPointOf(Host, o);

    /// <summary>The screen pixel of the named active object's world position.</summary>
    public Vector2 ScreenPointOf(string name) => ScreenPointOf(Find(name));

    /// <summary>Presses on the named object, runs a frame, releases, runs a frame.</summary>
    public TestHost Tap(string name)
    {
        Press(name);
        return Release();
    }

    /// <summary>Presses on the named object's screen point and runs a frame.</summary>
    public TestHost Press(string name) => PressAt(ScreenPointOf(name));

    /// <summary>Presses at a screen point and runs a frame.</summary>
    public TestHost PressAt(Vector2 screen)
    {
        Host.Pointer.Press(screen.X, screen.Y);
        return Step();
    }

    /// <summary>Moves the pointer to a screen point and runs a frame.</summary>
    public TestHost MoveTo(Vector2 screen)
    {
        Host.Pointer.Move(screen.X, screen.Y);
        return Step();
    }

    /// <summary>Releases the pointer and runs a frame.</summary>
    public TestHost Release()
    {
        Host.Pointer.Release();
        return Step();
    }

    /// <summary>Cancels the finger that is down (the system took it) and runs a frame.</summary>
    public TestHost Cancel()
    {
        Host.Pointer.Cancel();
        return Step();
    }

    /// <summary>
    /// Presses on the named object, moves to <paramref name="toScreen"/> in <paramref name="frames"/> equal steps of
    /// one frame each, and releases there (a frame).
    /// </summary>
    public TestHost Drag(string from, Vector2 toScreen, int frames = 10)
    {
        var start = ScreenPointOf(from);
        PressAt(start);
        int n = Math.Max(1, frames);
        for (int i = 1; i <= n; i++)
        {
            MoveTo(Vector2.Lerp(start, toScreen, i / (float)n));
        }
        return Release();
    }

    /// <summary>Drags the named object onto the screen point of the object named <paramref name="toName"/>.</summary>
    public TestHost Drag(string from, string toName, int frames = 10) => Drag(from, ScreenPointOf(toName), frames);

    /// <summary>
    /// Presses and releases the UI button on the named object through the pointer at its screen point; fails the
    /// test when that object has no button or another button (or none) is the one hit there.
    /// </summary>
    public TestHost PressButton(string name)
    {
        var o = Find(name);
        var button = o.GetComponent<UIButton>()
            ?? throw new TestHostAssertionException($"Object \"{name}\" has no UI button.");
        var point = ScreenPointOf(o);
        var hit = Host.UI.ButtonAt(point);
        if (hit != button)
        {
            throw new TestHostAssertionException(hit is null
                ? $"Button \"{name}\" is not hit at its screen point {point} (is it enabled?)."
                : $"Button \"{name}\" is covered at its screen point {point} by button \"{hit.Owner.Name}\".");
        }
        PressAt(point);
        return Release();
    }

    /// <summary>The host log's info lines.</summary>
    public IReadOnlyList<string> LogLines => Host.Log.Lines.ToList();

    /// <summary>The host log's error entries: faults caught at call boundaries.</summary>
    public IReadOnlyList<LogEntry> Errors => Host.Log.Errors.ToList();

    /// <summary>Names of the objects whose sounds were played, in order.</summary>
    public IReadOnlyList<string> SoundsPlayed => Host.Events.Subjects(GameEventKind.SoundPlayed);

    /// <summary>Names of the objects whose particle effects were played, in order.</summary>
    public IReadOnlyList<string> ParticlesPlayed => Host.Events.Subjects(GameEventKind.ParticlePlayed);

    /// <summary>The links opened, in order.</summary>
    public IReadOnlyList<string> LinksOpened => Host.Events.Subjects(GameEventKind.LinkOpened);

    /// <summary>Names of the scenes loaded, in order.</summary>
    public IReadOnlyList<string> ScenesLoaded => Host.Events.Subjects(GameEventKind.SceneLoaded);

    /// <summary>Fails the test when any fault was logged.</summary>
    public void AssertNoErrors()
    {
        // The log keeps only its latest entries; the count sees every fault, even one that has dropped out.
        var errors = Errors;
        int logged = Host.Log.ErrorCount;
        if (logged > 0)
        {
            throw new TestHostAssertionException($"{logged} error(s) logged, the latest {errors.Count} kept:{Environment.NewLine}"
                + string.Join(Environment.NewLine, errors.Select(e => e.Text)));
        }
    }
}

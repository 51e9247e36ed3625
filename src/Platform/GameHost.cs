using System.Numerics;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Diagnostics;
using Sugarplum.Platform.Input;
using Sugarplum.Platform.Outward;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Randomness;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Settings;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform;

/// <summary>
/// One run of the game, like one process on a device: the clock, the scenes, the pointer, physics, UI, the
/// saved settings, the random source, the logs and the device services. It runs on one thread; the host
/// running on the current thread is <see cref="Current"/>, and class-wide game values live in it.
/// </summary>
public sealed partial class GameHost
{
    [ThreadStatic]
    private static GameHost? current;

    private readonly PointerDispatcher pointerDispatcher;
    private readonly Camera defaultCamera;
    private long physicsDoneMicros;

    /// <summary>Creates a host and makes it the current one on this thread.</summary>
    public GameHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        Options = options;
        current = this;
        Clock = new GameClock { FrameMicros = Math.Max(1, GameClock.ToMicros(options.FrameTime)) };
        Log = new HostLog(this);
        Events = new EventLog(this);
        Outlet = new Outlet(this, options.Output);
        Scheduler = new Scheduler(this);
        Scenes = new SceneManager(this);
        Pointer = new Pointer();
        Physics = new PhysicsWorld(this);
        UI = new UISystem(this);
        Settings = options.Settings ?? new MemorySettingsStore();
        Random = new GameRandom(options.Seed);
        pointerDispatcher = new PointerDispatcher(this);
        defaultCamera = CreateDefaultCamera();
        if (options.BuildList is { } list)
        {
            Scenes.Register(list);
        }
    }

    /// <summary>The host running on the current thread.</summary>
    public static GameHost Current => current ?? throw new InvalidOperationException("No game host runs on this thread.");

    /// <summary>The host running on the current thread, or null.</summary>
    public static GameHost? CurrentOrNull => current;

    /// <summary>How the host was set up.</summary>
    public HostOptions Options { get; }

    /// <summary>The virtual clock.</summary>
    public GameClock Clock { get; }

    /// <summary>Game time in seconds.</summary>
    public float Time => (float)Clock.Seconds;

    /// <summary>The loaded scenes.</summary>
    public SceneManager Scenes { get; }

    /// <summary>The pointer.</summary>
    public Pointer Pointer { get; }

    /// <summary>Colliders, contacts and rays.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>The UI's shared state.</summary>
    public UISystem UI { get; }

    /// <summary>The saved-settings store.</summary>
    public ISettingsStore Settings { get; }

    /// <summary>The seeded random source.</summary>
    public GameRandom Random { get; }

    /// <summary>Debug lines and caught faults.</summary>
    public HostLog Log { get; }

    /// <summary>Sounds, particles, links, ads and scene loads.</summary>
    public EventLog Events { get; }

    /// <summary>The packaged sprites.</summary>
    public SpriteCatalogue Sprites { get; } = new();

    /// <summary>The cameras that are live, in the order they came alive.</summary>
    internal List<Camera> Cameras { get; } = new();

    internal Scheduler Scheduler { get; }

    /// <summary>Where sounds, addresses and saved pictures leave the game.</summary>
    internal Outlet Outlet { get; }

    internal SlotTable Slots { get; } = new();

    /// <summary>
    /// The main camera: the first live camera tagged "MainCamera", else the first live camera, else a default
    /// one at (0, 0, -10).
    /// </summary>
    public Camera MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var c in Cameras)
            {
                if (c.Owner.Tag == "MainCamera")
                {
                    return c;
                }
                first ??= c;
            }
            return first ?? defaultCamera;
        }
    }

    /// <summary>The object that took the current press, while the press lasts.</summary>
    public SceneObject? PressedObject => pointerDispatcher.PressedObject;

    /// <summary>Makes this host the current one on this thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        current = this;
        Clock.Micros += Clock.FrameMicros;
        Clock.FrameCount++;
        if (AdOnScreen is not null)
        {
            // The touches landed on the advertisement that covers the game, not on the game.
            Pointer.TakeAllFingers();
        }
        Pointer.BeginFrame();
        while (physicsDoneMicros + PhysicsWorld.StepMicros <= Clock.Micros)
        {
            physicsDoneMicros += PhysicsWorld.StepMicros;
            Physics.Step();
        }
        pointerDispatcher.Dispatch();
        Scenes.RunPendingStarts();
        Scenes.RunFrameCalls();
        Scheduler.RunDue();
        AdvanceChainedTweens();
        AdvanceTableTweens();
        Scenes.ApplyPendingLoad();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void RunFor(double seconds)
    {
        long end = Clock.Micros + GameClock.ToMicros(seconds);
        while (Clock.Micros < end)
        {
            Step();
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds (checked before each frame) or the limit passes; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, double limitSeconds)
    {
        long end = Clock.Micros + GameClock.ToMicros(limitSeconds);
        while (true)
        {
            if (condition())
            {
                return true;
            }
            if (Clock.Micros >= end)
            {
                return false;
            }
            Step();
        }
    }

    /// <summary>Runs <paramref name="callback"/> on the main loop after <paramref name="delaySeconds"/> (at least the next frame).</summary>
    public void Schedule(float delaySeconds, Action callback) => Scheduler.AddCallback(GameClock.ToMicros(delaySeconds), callback);

    /// <summary>The first active object named <paramref name="name"/>, or null.</summary>
    public SceneObject? Find(string name) => Scenes.Find(name);

    /// <summary>Destroys an object and its subtree at once.</summary>
    public void Destroy(SceneObject? o) => Scenes.Destroy(o);

    /// <summary>Removes and destroys a component at once.</summary>
    public void Destroy(Component? c) => Scenes.Destroy(c);

    /// <summary>Creates an empty object in the active scene.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null) => Scenes.CreateObject(name, parent);

    /// <summary>Copies a template with its subtree; see <see cref="SceneManager.Instantiate"/>.</summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null) => Scenes.Instantiate(template, parent);

    /// <summary>Copies a template at a world position with a rotation, as a root object; its created calls already see it there.</summary>
    public SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation) =>
        Scenes.InstantiatePlaced(template, null, (position, rotation));

    internal void OnSceneUnloaded()
    {
        UI.CurrentSelection = null;
        pointerDispatcher.Reset();
    }

    // Each service lives in its own partial file of this class, so services can be added side by side.
    partial void AdvanceChainedTweens();

    partial void AdvanceTableTweens();

    private Camera CreateDefaultCamera()
    {
        var o = new SceneObject(this, "Default Camera");
        o.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var cam = new Camera { Owner = o };
        o.components.Add(cam);
        return cam;
    }
}

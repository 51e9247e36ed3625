using System.Numerics;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;
using Sugarplum.Scenes;

namespace Sugarplum.Kitchen.Tests.Performance.Scenarios;

/// <summary>
/// The burger kitchen with its four customers waiting at the counter, their bars shrinking and their colour
/// and face steps pending. <see cref="Frame"/> is one frame of that; <see cref="Serve"/> is one serving cycle:
/// a dish laid on plate 1, a tap on it and the frames of its flight until the slot shows the match, after
/// which the slot asks again. The level's calls have ended, so nothing else starts in between.
/// </summary>
internal sealed class KitchenCounterScenario
{
    /// <summary>Frames of one serving cycle: the tap's press and release, then the flight to its landing.</summary>
    public const int ServeFrames = 30;

    private readonly Sprite dish;
    private readonly Sprite asked;
    private readonly Vector2 plate;

    public KitchenCounterScenario()
    {
        Host = GameHostRecipe.Build(new GameRunOptions { ScriptedAdvertising = true });
        Host.MakeCurrent();
        Host.Scenes.LoadNow("Burger");
        var counter = Host.Scenes.FindOfType<PlaceHolderManager>()!;
        // Four customers come a second apart; the fifth call ends the level with a wait longer than any run.
        counter.CustomerCounter = 3;
        counter.CustomerCallTime = 1;
        counter.barTime = 1_000_000;
        Host.RunFor(10);
        dish = Host.Sprites.Find("fries")!;
        asked = dish;
        var at = Host.MainCamera.WorldToScreen(Host.Find("Plate1")!.Transform.Position);
        plate = new Vector2(at.X, at.Y);
    }

    public GameHost Host { get; }

    /// <summary>Slots served so far.</summary>
    public int Served { get; private set; }

    public void WarmUp(int frames = 120)
    {
        for (int i = 0; i < frames; i++)
        {
            Frame();
        }
        Serve();
        Serve();
    }

    public void Frame() => Host.Step();

    public void Serve()
    {
        var slot = Host.Find("Character1-order0")!;
        var item = Host.Find("PlateItem1")!;
        slot.GetComponent<SpriteRenderer>()!.Sprite = asked;
        item.GetComponent<SpriteRenderer>()!.Sprite = dish;
        item.Transform.LocalScale = Vector3.One;
        Host.Pointer.Press(plate.X, plate.Y);
        Host.Step();
        Host.Pointer.Release();
        for (int i = 1; i < ServeFrames; i++)
        {
            Host.Step();
        }
        if (slot.GetComponent<SpriteRenderer>()!.Sprite?.Name == CharacterManager.Served)
        {
            Served++;
        }
    }
}

using System.Numerics;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Platform;
using Sugarplum.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Benchmarks;

/// <summary>
/// The burger kitchen with every station at work: four customers at the counter with patience that does not
/// run out, two grill places and a sausage cooking, a batch in the fryer and the three glasses pouring. One
/// run is one second of play (60 frames): the taps that keep the stations busy, then the frames.
/// </summary>
public sealed class KitchenBusyScenario
{
    public const int FramesPerRun = 60;

    private static readonly string[] Presses = { "ChickenButton", "MeatBallButton", "SusageButton", "FriesBtn" };

    private readonly TestHost t;
    private readonly GameHost host;

    public KitchenBusyScenario()
    {
        t = TestHost.OfGame(frameTime: 1.0 / 60);
        t.LoadScene("Burger");
        host = t.Host;
        var counter = host.Scenes.FindOfType<PlaceHolderManager>()!;
        counter.CustomerCounter = 1000;
        counter.CustomerCallTime = 1;
        counter.barTime = 100000;
        t.Step();
        t.RunFor(8);
    }

    /// <summary>Customers at the counter now (their bubbles shown).</summary>
    public int CustomersWaiting => Enumerable.Range(1, 4).Count(n => host.Find("Character" + n)?.GetChild(1)?.Transform.LocalScale.X > 0f);

    public void WarmUp()
    {
        for (int i = 0; i < 10; i++)
        {
            Run();
        }
    }

    public void Run()
    {
        var counter = host.Scenes.FindOfType<PlaceHolderManager>()!;
        // Taken off the grill and out of the fryer so that the next presses find room again.
        foreach (var place in counter.Grill)
        {
            place.Transform.LocalScale = Vector3.Zero;
        }
        for (int i = 1; i <= 3; i++)
        {
            host.Find("Fries" + i)!.Transform.LocalScale = Vector3.Zero;
            counter.CallMethod("FillGlass" + i);
        }
        foreach (var name in Presses)
        {
            var at = host.MainCamera.WorldToScreen(host.Find(name)!.Transform.Position);
            host.Pointer.Press(at.X, at.Y);
            host.Step();
            host.Pointer.Release();
            host.Step();
        }
        for (int i = 2 * Presses.Length; i < FramesPerRun; i++)
        {
            host.Step();
        }
    }
}

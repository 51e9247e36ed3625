using System.Numerics;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Customers;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Kitchen.Tests.Serving;

// A served item comes back over its holder at 0.42 s and is hidden there at 0.43 s, whatever the frame length:
// with no frame between the end of its flight (0.41 s) and its return, the flight's last update must not carry
// it back up to the order slot, where whatever its holder shows next would appear.
public class ServedItemReturnTests
{
    private const long ReturnMicros = 420_000;
    private const long HideMicros = 430_000;

    private static readonly double[] FrameLengths = { 0.01, 0.013, 1.0 / 60, 0.017, 0.02, 0.023, 1.0 / 40, 1.0 / 30, 0.05 };

    private static readonly (string Holder, string Item, string Sprite)[] Holders =
    {
        ("Plate1", "PlateItem1", "beef"),
        ("GlassHolder1", "Glass1", PlaceHolderManager.FullGlass),
        ("ChipsTray1", "Fries1", "fries"),
    };

    public static TheoryData<string, double> Cases()
    {
        var cases = new TheoryData<string, double>();
        foreach (var (holder, _, _) in Holders)
        {
            foreach (double frame in FrameLengths)
            {
                cases.Add(holder, frame);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheServedItemIsBackOverItsHolderAtItsReturnAndHiddenThereFromItsHidingOn(string holderName, double frame)
    {
        var (_, itemName, sprite) = Array.Find(Holders, h => h.Holder == holderName);
        var t = KitchenHost.OneWaiting(frameTime: frame);
        // Glass 1 fills by itself; a hop of its own must be over before the serve.
        Assert.True(t.RunUntil(() => t.Find("Glass1").SpriteName() == PlaceHolderManager.FullGlass, 30));
        t.RunFor(0.5);
        t.Order(1, 0, sprite);
        var item = t.Find(itemName);
        item.GetComponent<SpriteRenderer>()!.Sprite = t.Host.Sprites.Find(sprite);
        item.Transform.LocalScale = Vector3.One;
        var home = t.Find(holderName).Transform.Position;
        var over = new Vector2(home.X, home.Y + 0.2f);

        t.Press(holderName);
        long tap = t.Host.Clock.Micros;
        t.Release();
        bool returned = false;
        while (t.Host.Clock.Micros - tap < 600_000)
        {
            long since = t.Host.Clock.Micros - tap;
            var at = new Vector2(item.Transform.Position.X, item.Transform.Position.Y);
            float scale = item.Transform.LocalScale.X;
            string when = $"{since / 1000.0} ms after the tap, at frames of {frame * 1000:0.###} ms";
            if (since < ReturnMicros)
            {
                Assert.True(scale > 0f, $"hidden {when}");
            }
            else
            {
                returned = true;
                Assert.True(Vector2.Distance(over, at) < 1e-3f, $"at {at}, not over its holder at {over}, {when}");
                Assert.True(since < HideMicros ? scale > 0f : scale == 0f, $"scale {scale} {when}");
            }
            t.Step();
        }
        Assert.True(returned);
        Assert.Equal(CharacterManager.Served, t.Slot(1, 0).SpriteName());
        t.AssertNoErrors();
    }
}

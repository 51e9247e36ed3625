using System.Reflection;
using Sugarplum.DollCake.Mixing;
using Sugarplum.Platform.Toolkit;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Support;

/// <summary>The mixing scene played by finger up to the mixer, and the stir count it keeps.</summary>
internal static class MixerRig
{
    public const int Mixing = 7;

    private static readonly string[] Drops = { "Flour_Bowl", "Milk_Bowl", "Sugar_Bowl", "Powder_Bowl", "Baking_Soda" };

    private static readonly FieldInfo StirField = typeof(Mixing_Script).GetField("a", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>The mixing scene with every ingredient in the bowl and the mixer armed and settled.</summary>
    public static TestHost ArmedMixer()
    {
        var t = StationRig.Open(Mixing);
        foreach (var name in Drops)
        {
            DropIn(t, name);
        }
        var basket = t.Find("Egg_Basket");
        Assert.True(t.RunUntil(() => basket.Transform.LocalPosition.X < 4f, 10));
        t.RunFor(0.4);
        t.Tap("Egg_Basket");
        Assert.True(t.RunUntil(() => t.Find("Egg").GetComponent<ToolkitButton>()!.Enabled, 2));
        t.Tap("Egg");
        DropIn(t, "Butter");
        Assert.True(t.RunUntil(() => t.Find("Machine").GetComponent<MixingDrag>() is not null, 5));
        t.RunFor(0.3);
        return t;
    }

    /// <summary>The stirs counted so far.</summary>
    public static int Stirs(TestHost t) => (int)StirField.GetValue(t.Component<Mixing_Script>("Mixing"))!;

    /// <summary>Waits for the named item to become draggable, then drops it into the mixing bowl.</summary>
    public static void DropIn(TestHost t, string name)
    {
        Assert.True(t.RunUntil(() => t.Find(name).GetComponent<MixingDrag>() is not null, 10), name + " never became draggable");
        t.RunFor(0.1);
        t.DragTo(name, 0.1f, 0.6f);
    }
}

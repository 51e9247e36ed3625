using Sugarplum.Frame.State;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Support;

/// <summary>The decoration station opened and its intro run, and the picks a finger makes there.</summary>
internal static class DecorationRig
{
    public const int Decoration = 9;

    /// <summary>The decoration scene with the intro over and the step-one icons in place.</summary>
    public static TestHost Open(IEnumerable<KeyValuePair<string, int>>? settings = null, int seed = 1)
    {
        var t = StationRig.Open(Decoration, settings, seed);
        t.RunFor(1.5);
        return t;
    }

    /// <summary>Taps the category icon, waits for its panel to slide in, and presses the item button.</summary>
    public static TestHost Pick(this TestHost t, string icon, string item)
    {
        t.Tap(icon);
        t.RunFor(0.45);
        return t.PressButton(item);
    }

    /// <summary>Picks one item of every category of step one and presses its Next button.</summary>
    public static TestHost FinishStepOne(this TestHost t)
    {
        t.Pick("Bottom_Icon", "dress1").Pick("Top_Icon", "top1");
        t.RunFor(0.4);
        t.Tap("Next_Button1");
        t.RunFor(1);
        return t;
    }

    /// <summary>Picks one item of every category of step two and presses its Next button.</summary>
    public static TestHost FinishStepTwo(this TestHost t)
    {
        t.Pick("Bouquet_Icon", "bouquet1").Pick("Bow_Icon", "bow1").Pick("Flower_Icon", "flower1").Pick("Laces_Icon", "laces1");
        t.Step();
        t.Tap("Next_Button2");
        t.RunFor(1);
        return t;
    }

    /// <summary>Picks one item of every category of step three.</summary>
    public static TestHost PickStepThree(this TestHost t) =>
        t.Pick("Earing_Icon", "earing1").Pick("EyeSHade_Icon", "eyeshade1").Pick("Lens_Icon", "lens1")
            .Pick("Lipstick_Icon", "1").Pick("Necklace_Icon", "necklace1").Step();

    /// <summary>Records a dreamed doll that chose the second sprite of every category.</summary>
    public static void DreamOfSecondItems()
    {
        var g = GameManager.Instance;
        (g.necklace, g.earings, g.lips, g.lens, g.eyeshades) = ("necklace2", "earing2", "Lips2", "lens2", "eyeshade2");
        (g.dress, g.laces, g.bouquet, g.flower, g.bow) = ("dress2", "laces2", "bouquet2", "flower2", "bow2");
    }
}

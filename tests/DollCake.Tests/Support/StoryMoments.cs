using Sugarplum.DollCake.Baking;
using Sugarplum.DollCake.Mixing;
using Sugarplum.DollCake.Weighing;
using Sugarplum.Platform.Toolkit;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Support;

/// <summary>The doll-cake stations played by finger up to the moments whose screens the view tests look at.</summary>
internal static class StoryMoments
{
    public const int Makeup = 3;
    public const int Dressup = 4;
    public const int Weighing = 6;
    public const int Baking = 8;

    // A stretch of screen inside the swipe detector's box and clear of every collider of the baking station.
    private const float SwipeX = 420f;
    private const float SwipeY = 370f;

    private static readonly (string Name, int Green)[] Ingredients = { ("Flour", 40), ("Sugar", 30), ("Milk", 30), ("Powder", 20) };

    /// <summary>The weighing with the first <paramref name="weighed"/> ingredients poured to green and the next one waiting beside the scale.</summary>
    public static TestHost Weighed(int weighed)
    {
        var t = StationRig.Open(Weighing);
        for (int i = 0; i < weighed; i++)
        {
            OntoScale(t, Ingredients[i].Name);
            PourTo(t, Ingredients[i].Name, Ingredients[i].Green);
        }
        if (weighed < Ingredients.Length)
        {
            Assert.True(t.RunUntil(() => t.Find(Ingredients[weighed].Name).GetComponent<WeightDrag>() is not null, 3));
            t.RunFor(0.4);
        }
        else
        {
            t.RunFor(0.3);
        }
        return t;
    }

    /// <summary>The weighing with the flour on the scale poured to <paramref name="grams"/>.</summary>
    public static TestHost FlourPouredTo(int grams)
    {
        var t = OntoScale(Weighed(0), "Flour");
        return PourTo(t, "Flour", grams).RunFor(0.2);
    }

    /// <summary>Drags the waiting ingredient onto the scale, where it lands as its own pour button.</summary>
    public static TestHost OntoScale(TestHost t, string name)
    {
        Assert.True(t.RunUntil(() => t.Find(name).GetComponent<WeightDrag>() is not null, 3), name + " never became draggable");
        t.RunFor(0.4);
        t.DragAlong(name, (0.06f, 0.98f));
        t.RunFor(0.3);
        Assert.True(t.Component<ToolkitButton>(name).Enabled, name + " did not land on the scale");
        return t;
    }

    /// <summary>Holds the ingredient on the scale until the gram count reaches <paramref name="grams"/>.</summary>
    public static TestHost PourTo(TestHost t, string name, int grams)
    {
        t.Press(name);
        Assert.True(t.RunUntil(() => t.Component<Weight_Script>("Weight").f_count >= grams, 10));
        return t.Release();
    }

    /// <summary>The mixing with the items before <paramref name="next"/> done and <paramref name="next"/> ready to move.</summary>
    public static TestHost MixedUpTo(string next)
    {
        var t = StationRig.Open(MixerRig.Mixing);
        foreach (var name in new[] { "Flour_Bowl", "Milk_Bowl", "Sugar_Bowl", "Powder_Bowl", "Baking_Soda", "Egg_Basket", "Butter" })
        {
            if (name == next)
            {
                break;
            }
            if (name == "Egg_Basket")
            {
                ReadyToTap(t, "Egg_Basket").Tap("Egg_Basket");
                ReadyToTap(t, "Egg").Tap("Egg");
                continue;
            }
            MixerRig.DropIn(t, name);
        }
        if (next == "Egg_Basket")
        {
            ReadyToTap(t, next);
        }
        else
        {
            Assert.True(t.RunUntil(() => t.Find(next).GetComponent<MixingDrag>() is not null, 10), next + " never became draggable");
            t.RunFor(0.3);
        }
        return t;
    }

    /// <summary>The mixing after forty stirs, the mixer gone and the Next button shown.</summary>
    public static TestHost Stirred()
    {
        var t = MixerRig.ArmedMixer();
        t.Press("Machine");
        for (int stroke = 0; MixerRig.Stirs(t) < 40; stroke++)
        {
            t.MoveTo(t.Screen(stroke % 2 == 0 ? 1.7f : -1.1f, 0.7f));
        }
        t.Release();
        t.RunFor(1.2);
        return t;
    }

    /// <summary>The baking station at <paramref name="stage"/>: 0 the bowl waits, 1 the bowl has poured, 2 the oven is open, 3 shut, 4 the cake is out.</summary>
    public static TestHost Baked(int stage)
    {
        var t = StationRig.Open(Baking);
        Assert.True(t.RunUntil(() => t.Find("Bowl").GetComponent<BakingDrag>() is not null, 3));
        t.RunFor(0.3);
        if (stage >= 1)
        {
            t.DragTo("Bowl", -2.2f, -0.65f);
            t.RunFor(3.2);
        }
        if (stage >= 2)
        {
            t.Swipe(SwipeX, SwipeY, -150f);
            t.RunFor(0.3);
        }
        if (stage >= 3)
        {
            t.DragTo("Mold", -0.6f, -0.6f);
            t.RunFor(0.5);
            t.Swipe(SwipeX, SwipeY, 150f);
            t.RunFor(0.3);
        }
        if (stage >= 4)
        {
            t.Tap("Light_On");
            t.RunFor(5.6);
            t.Swipe(SwipeX, SwipeY, -150f);
            t.RunFor(0.7);
        }
        return t;
    }

    /// <summary>The stirring scene after the spoon has shown every frame and slid away.</summary>
    public static TestHost SpoonGone()
    {
        var t = TestHost.OfGame().LoadScene(Sugarplum.Scenes.DollCake.StirringTestScene.Name).Step();
        for (int i = 0; i < 2; i++)
        {
            t.Press("Spoon");
            t.RunFor(0.59);
            t.Release();
        }
        return t.RunFor(3.1);
    }

    private static TestHost ReadyToTap(TestHost t, string name)
    {
        Assert.True(t.RunUntil(() => t.Find(name).GetComponent<ToolkitButton>()!.Enabled
            && Math.Abs(t.Find(name).Transform.LocalPosition.X) < 4f, 10), name + " never came to be tapped");
        t.RunFor(0.4);
        return t;
    }
}

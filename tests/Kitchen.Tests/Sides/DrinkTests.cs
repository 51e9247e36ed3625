/*
 * Checks how glasses are poured, reset and binned in the counter, fish and pizza controllers, and
 * how the donut kitchen's juicer fills its cups. The glass tests get their host from Kitchen,
 * which lets the start-up pours finish, empties the glasses and marks the sound log, so
 * SoundsSinceMark holds only what the test itself causes. A pour takes three seconds and a reset
 * waits about one second before it pours again; the run times sit just short of or just past those
 * moments. Glasses 2 and 3 pour only while their settings key is 1, so tests that need them set it
 * before the fill starts.
 */
using System.Numerics;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.Sides;

public class DrinkTests
{
    // The controllers' own start-up fills run out first; each test then starts from empty glasses and a quiet log.
    private static TestHost Kitchen(string scene)
    {
        var t = SideFixture.Load(scene, s =>
        {
            SideFixture.Glasses(s);
            s.Object("FishManager").With<FishManager>();
            s.Object("PizzaManager").With<PizzaManager>();
        });
        // Longer than a three-second pour. Clearing the glasses any earlier would let a start-up
        // fill put the full sprite back in the middle of a test.
        t.RunFor(3.5);
        for (int i = 1; i <= 3; i++)
        {
            var glass = t.Find("Glass" + i);
            glass.GetComponent<Sugarplum.Platform.Rendering.SpriteRenderer>()!.Sprite = SideFixture.EmptyGlass;
            glass.Transform.LocalScale = Vector3.One;
        }
        SideFixture.Mark(t);
        return t;
    }

    /// <summary>
    /// Starts a fill by method name, FillGlass plus the number. An owner other than Counter or Fish
    /// falls through to the pizza controller.
    /// </summary>
    private static void Start(TestHost t, string owner, int glass)
    {
        Component c = owner switch
        {
            "Counter" => t.Component<PlaceHolderManager>("Counter"),
            "Fish" => t.Component<FishManager>("FishManager"),
            _ => t.Component<PizzaManager>("PizzaManager"),
        };
        c.CallMethod("FillGlass" + glass);
    }

    private static void Hide(TestHost t, int glass) => t.Find("Glass" + glass).Transform.LocalScale = Vector3.Zero;

    // Owner, glass, key it waits for (null: none), whether pouring shows the glass, the full sprite, whether it hops.
    [Theory]
    [InlineData("Counter", 1, null, false, "fill-glass", true)]
    [InlineData("Counter", 2, "Drink2Lock", false, "fill-glass", true)]
    [InlineData("Counter", 3, "Drink3Lock", false, "fill-glass3", true)]
    [InlineData("Fish", 1, null, true, "fill-glass", false)]
    [InlineData("Fish", 2, "Drink2Lock-fish", true, "fill-glass", false)]
    [InlineData("Fish", 3, "Drink3Lock-fish", true, "fill-glass", false)]
    [InlineData("Pizza", 1, null, true, "fill-glass", true)]
    [InlineData("Pizza", 2, "Drink2Lock-fish", true, "fill-glass", true)]
    [InlineData("Pizza", 3, "Drink3Lock-fish", true, "fill-glass3", true)]
    public void EachFillPoursItsOwnStreamForThreeSecondsAndShowsItsFullSprite(string owner, int glass, string? key, bool shows, string full, bool hops)
    {
        var t = Kitchen("DrinkFixture");
        if (key is not null)
        {
            t.Settings.SetInt(key, 1);
        }
        // Hidden first, so that the scale read right after the start tells whether pouring itself
        // shows the glass.
        Hide(t, glass);
        var position = t.Find("Glass" + glass).Transform.LocalPosition;

        Start(t, owner, glass);
        Assert.True(t.IsPlaying("Stream" + glass));
        Assert.Equal(1, t.SoundsSinceMark().Count("s_machine"));
        Assert.Equal(1, t.SoundsSinceMark().Count("s_pour"));
        Assert.Equal(shows ? 1f : 0f, t.ScaleX("Glass" + glass));
        // At 2.95 s the glass must still look empty; 0.06 s later, at 3.01 s, the pour is over and
        // the full sprite is in place.
        t.RunFor(2.95);
        Assert.Equal("empty-glass", t.SpriteOf("Glass" + glass));

        t.RunFor(0.06);
        Assert.Equal(full, t.SpriteOf("Glass" + glass));
        Assert.False(t.IsPlaying("Stream" + glass));
        // Only glass 1 announces itself with s_ready; glasses 2 and 3 finish without that sound.
        Assert.Equal(glass == 1 ? 1 : 0, t.SoundsSinceMark().Count("s_ready"));
        t.RunFor(0.04);
        // Looked at 0.04 s after the fill was seen to be over, while a hopping glass is still more
        // than 0.1 above its resting place.
        bool inAir = t.Find("Glass" + glass).Transform.LocalPosition.Y > position.Y + 0.1f;
        Assert.Equal(hops, inAir);
        t.AssertNoErrors();
    }

    [Theory]
    [InlineData("Counter", 2, "Drink2Lock")]
    [InlineData("Counter", 3, "Drink3Lock")]
    [InlineData("Fish", 2, "Drink2Lock-fish")]
    [InlineData("Pizza", 3, "Drink3Lock-fish")]
    public void AGlassWhoseKeyIsNotOneStaysAsItIs(string owner, int glass, string key)
    {
        var t = Kitchen("DrinkFixture");
        t.Settings.SetInt(key, 0);
        Start(t, owner, glass);
        // Longer than a whole pour, so a fill that started late or silently would still show up in
        // the sprite.
        t.RunFor(3.5);
        Assert.Equal("empty-glass", t.SpriteOf("Glass" + glass));
        Assert.Empty(t.SoundsSinceMark());
        Assert.False(t.IsPlaying("Stream" + glass));
    }

    [Fact]
    public void FillsOfDifferentGlassesStopOnlyTheirOwnStreams()
    {
        var t = Kitchen("DrinkFixture");
        t.Settings.SetInt("Drink2Lock-fish", 1);
        Start(t, "Fish", 1);
        t.RunFor(1.5);
        Start(t, "Fish", 2);
        // Glass 1 has now run 1.5 + 1.6 = 3.1 s and is done, while glass 2 is only 1.6 s into its
        // pour. Another 1.5 s brings glass 2 to 3.1 s as well.
        t.RunFor(1.6);
        Assert.False(t.IsPlaying("Stream1"));
        Assert.True(t.IsPlaying("Stream2"));
        t.RunFor(1.5);
        Assert.False(t.IsPlaying("Stream2"));
    }

    [Fact]
    public void TheCountersResetShowsTheGlassEmptyAfterASecondAndRefillsItByItsName()
    {
        var t = Kitchen("DrinkFixture");
        var glass = t.Find("Glass2");
        glass.GetComponent<Sugarplum.Platform.Rendering.SpriteRenderer>()!.Sprite = SideFixture.FullGlass;
        Hide(t, 2);
        t.Settings.SetInt("Drink2Lock", 1);

        // ResetGlasses returns a sequence that has to be started on the controller. Until its
        // one-second wait is over the glass stays hidden and full, and then it is shown empty and
        // poured in the same step.
        t.Component<PlaceHolderManager>("Counter").StartSequence(t.Component<PlaceHolderManager>("Counter").ResetGlasses(glass));
        t.RunFor(0.95);
        Assert.Equal(0f, t.ScaleX("Glass2"));
        Assert.Equal("fill-glass", t.SpriteOf("Glass2"));
        t.RunFor(0.1);
        Assert.Equal(1f, t.ScaleX("Glass2"));
        Assert.Equal("empty-glass", t.SpriteOf("Glass2"));
        Assert.True(t.IsPlaying("Stream2"));
        // The refill began about 1 s after the reset and needs 3 s; this brings the clock to 4.15
        // s, just past its end.
        t.RunFor(3.1);
        Assert.Equal("fill-glass", t.SpriteOf("Glass2"));
    }

    [Theory]
    [InlineData("FishKitchen")]
    [InlineData("PizzaKitchen")]
    public void TheFishAndPizzaResetShowsTheGlassEmptyAtOnceSoItCannotBeServedFullAgain(string scene)
    {
        var t = Kitchen(scene);
        var glass = t.Find("Glass3");
        glass.GetComponent<Sugarplum.Platform.Rendering.SpriteRenderer>()!.Sprite = SideFixture.FullGlass;
        Hide(t, 3);
        t.Settings.SetInt("Drink3Lock-fish", 1);

        if (scene == "FishKitchen")
        {
            t.Component<FishManager>("FishManager").RestingMachine(glass);
        }
        else
        {
            t.Component<PizzaManager>("PizzaManager").RestingMachine(glass);
        }
        // The glass is visible straight away here, so it must already carry the empty sprite; the
        // stream starts only after the wait of about a second.
        Assert.Equal(new Vector3(1f, 1f, 0f), glass.Transform.LocalScale);
        Assert.Equal("empty-glass", t.SpriteOf("Glass3"));
        Assert.False(t.IsPlaying("Stream3"));
        t.RunFor(1.05);
        Assert.True(t.IsPlaying("Stream3"));
    }

    [Fact]
    public void AResetOfAnObjectThatIsNoGlassShowsItEmptyAndFillsNothing()
    {
        var t = Kitchen("DrinkFixture");
        var holder = t.Find("GlassHolder1");
        var counter = t.Component<PlaceHolderManager>("Counter");
        // The holder gets the empty sprite like a glass would, but its name belongs to none of the
        // fills, so no pour and no sound follow.
        counter.StartSequence(counter.ResetGlasses(holder));
        t.RunFor(1.1);
        Assert.Equal("empty-glass", t.SpriteOf("GlassHolder1"));
        Assert.Empty(t.SoundsSinceMark());
    }

    [Fact]
    public void TheJuicerFillsTheFirstCupThatIsNotFullEveryThreeSecondsAndAFullJuicerDoesNothing()
    {
        var t = SideFixture.Load("DonutKitchen", s =>
        {
            SideFixture.Juicer(s, new[] { 1f, 0f, 0f });
            s.Object("DonutManager").With<DonutManager>();
        });

        // The first cycle has just begun here. It takes four seconds, so Juice2 is still 0 at 4.9
        // s and full at 5 s.
        t.RunFor(1.0);
        Assert.Equal(1f, t.ScaleX("layer"));
        Assert.Equal(0.05f, t.ScaleX("JuiceClock"), 3);
        Assert.Equal(1, t.SoundsSinceMark().Count("s_machine"));
        t.RunFor(3.9);
        Assert.Equal(0f, t.ScaleX("Juice2"));
        t.RunFor(0.1);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.Find("Juice2").Transform.LocalScale);
        Assert.Equal(0f, t.ScaleX("Juice3"));
        // The cycle begun at 4 s chose the same cup, still filling then; the one ending now hides the juice inside.
        Assert.Equal(0f, t.ScaleX("layer"));

        // Cycles begin every 3 s and last 4 s. The one at 7 s takes cup 3 and fills it at 11 s,
        // the one at 10 s takes cup 3 again and ends at 14 s, and the one at 13 s finds no cup to
        // fill. At 14.1 s nothing is left running, so the silence below is a fair test.
        t.RunFor(9.1);
        Assert.Equal(1f, t.ScaleX("Juice3"));
        SideFixture.Mark(t);
        t.RunFor(6);
        Assert.Empty(t.SoundsSinceMark());
        Assert.Equal(0f, t.ScaleX("layer"));
        t.AssertNoErrors();
    }

    // Kitchen, which glass is thrown away and what it shows then; whether it is hidden and whether it comes back.
    [Theory]
    [InlineData("Burger", "full", true)]
    [InlineData("FishKitchen", "full", true)]
    [InlineData("Burger", "filling", false)]
    [InlineData("PizzaKitchen", "empty", false)]
    public void InBinModeOnlyAFullGlassIsThrownAwayAndItAlwaysComesBack(string scene, string state, bool binned)
    {
        var t = Kitchen(scene);
        var counter = t.Component<PlaceHolderManager>("Counter");
        var glass = t.Find("Glass1");
        if (state == "full")
        {
            glass.GetComponent<Sugarplum.Platform.Rendering.SpriteRenderer>()!.Sprite = SideFixture.FullGlass;
        }
        else if (state == "filling")
        {
            counter.CallMethod("FillGlass1");
            // One second into a three-second pour the glass still shows the empty sprite, so bin
            // mode must leave it alone.
            t.RunFor(1);
        }
        counter.CheckBin();

        t.Tap("GlassHolder1");

        Assert.Equal(binned ? 1 : 0, t.SoundsSinceMark().Count("s_bin"));
        bool servable = t.ScaleX("Glass1") > 0f && t.SpriteOf("Glass1") == "fill-glass";
        Assert.False(binned && servable, "a thrown-away glass cannot be served while it waits for its reset");
        // The fish controller shows a binned glass empty at once, whereas the counter keeps it
        // hidden until its reset. A glass that was not binned stays visible in either kitchen.
        Assert.Equal(!binned || scene == "FishKitchen", t.ScaleX("Glass1") > 0f);
        // Enough for a binned glass's one-second wait and three-second pour, and for the rest of a
        // pour under way. The empty glass stays empty because nothing started a fill for it.
        t.RunFor(4.5);
        Assert.True(t.ScaleX("Glass1") > 0f, "the glass is back on its holder");
        Assert.Equal(state == "empty" ? "empty-glass" : "fill-glass", t.SpriteOf("Glass1"));
        t.AssertNoErrors();
    }

    // Juice scales of the cups; the cup a cycle fills (0: none).
    [Theory]
    [InlineData(new[] { 0f, 0f, 0f }, 1)]
    [InlineData(new[] { 1f, 0.99f, 0f }, 2)]
    [InlineData(new[] { 1f, 1f, 0f }, 3)]
    [InlineData(new[] { 1.2f, 1f, 1f }, 0)]
    public void AJuicerCycleTakesTheFirstCupWhoseJuiceIsBelowFull(float[] juice, int expected)
    {
        var t = SideFixture.Load("DonutKitchen", s =>
        {
            SideFixture.Juicer(s, juice);
            s.Object("DonutManager").With<DonutManager>();
        });
        t.Component<DonutManager>("DonutManager").DrinkManager();
        Assert.Equal(expected == 0 ? 0f : 1f, t.ScaleX("layer"));
        // Just past the four seconds of the cycle started by hand. A cup at 0.99 counts as not
        // full and is topped up to 1, while 1.2 counts as full and is left as it is.
        t.RunFor(4.02);
        for (int i = 1; i <= juice.Length; i++)
        {
            Assert.Equal(i == expected ? 1f : juice[i - 1], t.ScaleX("Juice" + i));
        }
    }
}

/*
 * Plays the doll-cake scenes, from makeup to the result and the stirring, up to chosen moments and
 * checks the screen at each one against a single table. A row holds the moment's name, a function
 * that opens a new host and plays it that far, the names expected off the screen and the names
 * expected ready to press. xUnit takes the cases from Rows and hands the theory one name at a
 * time, which goes back to the table for the check. The playing is done by the support rigs, so a
 * change to their waits or drop points changes what these rows see.
 */
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.TestKit.Views;

namespace Sugarplum.DollCake.Tests.Scenes;

/// <summary>
/// Each doll-cake screen as a child sees it at the moments that matter: what the station has sent away is off
/// the screen, and what the child must press next is on it, with nothing lying over it.
/// </summary>
public class StoryViewTests
{
    /// <summary>
    /// Icons of the decoration station's second step. This array and the next two must stay above
    /// Moments: static field initializers run in textual order, and Moments joins these arrays
    /// while it is being built, so placed below it they would still be null and the class would
    /// fail to initialise.
    /// </summary>
    private static readonly string[] StepTwoIcons = { "Bouquet_Icon", "Bow_Icon", "Flower_Icon", "Laces_Icon" };
    /// <summary>
    /// Shared by the makeup row and the decoration rows, since both scenes use these five icon
    /// names. The capitals in EyeSHade_Icon belong to the name the rigs tap, so they must be kept.
    /// </summary>
    private static readonly string[] StepThreeIcons = { "Earing_Icon", "EyeSHade_Icon", "Lens_Icon", "Lipstick_Icon", "Necklace_Icon" };
    /// <summary>
    /// Poured before the soda, the eggs and the butter, so the rows for the basket, the butter and
    /// the armed mixer expect the four gone together.
    /// </summary>
    private static readonly string[] MixingBowls = { "Flour_Bowl", "Milk_Bowl", "Sugar_Bowl", "Powder_Bowl" };

    /// <summary>
    /// The name arrays are built once with the table, while the functions run later, when a row is
    /// played. An empty array makes no claim on that side. For example, FlourPouredTo(51) holds the
    /// flour until the count reaches at least 51, past its green mark of 40, so the replay button
    /// is expected beside flour and sugar; tapping it and waiting 0.3 seconds must leave the flour
    /// alone on show.
    /// </summary>
    private static readonly ViewTable Moments = new()
    {
        { "makeup: the icons are in", () => PanelStationRig.OpenStation(StoryMoments.Makeup), Array.Empty<string>(), StepThreeIcons },
        { "dress-up: the icons are in", () => PanelStationRig.OpenStation(StoryMoments.Dressup), Array.Empty<string>(),
            new[] { "Bouquet_Icon", "Bow_Icon", "Dress_Icon", "Flowers_Icon", "Laces_Icon" } },

        { "weighing: the flour waits beside the scale", () => StoryMoments.Weighed(0), new[] { "Sugar", "Milk", "Powder" }, new[] { "Flour" } },
        { "weighing: the flour is put away once the sugar is on the scale", () => StoryMoments.OntoScale(StoryMoments.Weighed(1), "Sugar"),
            new[] { "Flour", "Milk", "Powder" }, new[] { "Sugar" } },
        { "weighing: poured past green, the replay button shows", () => StoryMoments.FlourPouredTo(51),
            new[] { "Milk", "Powder" }, new[] { "Replay_Button", "Flour", "Sugar" } },
        { "weighing: the replay sends the sugar back", () => StoryMoments.FlourPouredTo(51).Tap("Replay_Button").RunFor(0.3),
            new[] { "Sugar", "Milk", "Powder" }, new[] { "Flour" } },
        { "weighing: the powder is weighed", () => StoryMoments.Weighed(4), new[] { "Flour", "Sugar", "Milk" }, new[] { "Next_Button", "Powder" } },

        { "mixing: the flour bowl waits", () => StoryMoments.MixedUpTo("Flour_Bowl"),
            new[] { "Milk_Bowl", "Sugar_Bowl", "Powder_Bowl", "Baking_Soda", "Egg_Basket", "Butter", "Machine" }, new[] { "Flour_Bowl" } },
        { "mixing: the poured flour bowl has left upwards", () => StoryMoments.MixedUpTo("Milk_Bowl"), new[] { "Flour_Bowl" }, new[] { "Milk_Bowl" } },
        { "mixing: the soda has poured and the basket waits", () => StoryMoments.MixedUpTo("Egg_Basket"),
            MixingBowls.Append("Baking_Soda").ToArray(), new[] { "Egg_Basket" } },
        { "mixing: the egg is cleared away and the butter waits", () => StoryMoments.MixedUpTo("Butter"),
            MixingBowls.Concat(new[] { "Baking_Soda", "Egg_Basket", "Egg", "Machine" }).ToArray(), new[] { "Butter" } },
        { "mixing: the mixer is over the bowl", MixerRig.ArmedMixer,
            MixingBowls.Concat(new[] { "Baking_Soda", "Egg_Basket", "Egg", "Butter" }).ToArray(), new[] { "Machine" } },
        { "mixing: forty stirs and the mixer has left upwards", StoryMoments.Stirred, new[] { "Machine", "Butter" }, new[] { "Next_Button" } },

        { "baking: the bowl waits beside the mould", () => StoryMoments.Baked(0), new[] { "Oven" }, new[] { "Bowl", "Mold" } },
        { "baking: the bowl has poured and left", () => StoryMoments.Baked(1), new[] { "Bowl" }, Array.Empty<string>() },
        { "baking: the oven is open for the mould set aside", () => StoryMoments.Baked(2), new[] { "Bowl" }, new[] { "Mold" } },
        { "baking: the oven is shut", () => StoryMoments.Baked(3), new[] { "Bowl" }, new[] { "Light_On" } },
        { "baking: the cake is out", () => StoryMoments.Baked(4), new[] { "Bowl" }, new[] { "Next_Button" } },

        { "decoration: the first step", () => DecorationRig.Open(), StepTwoIcons.Concat(StepThreeIcons).Append("DustBin").ToArray(),
            new[] { "Bottom_Icon", "Top_Icon", "Hint_Button" } },
        { "decoration: the first step chosen", () => DecorationRig.Open().Pick("Bottom_Icon", "dress1").Pick("Top_Icon", "top1").RunFor(0.4),
            StepTwoIcons, new[] { "Next_Button1" } },
        { "decoration: the first step closed", () => DecorationRig.Open().FinishStepOne(),
            StepThreeIcons.Concat(new[] { "Bottom_Icon", "Top_Icon", "DustBin" }).ToArray(), StepTwoIcons.Append("Hint_Button").ToArray() },
        { "decoration: the second step closed", () => DecorationRig.Open().FinishStepOne().FinishStepTwo(),
            StepTwoIcons.Concat(new[] { "Bottom_Icon", "Top_Icon", "DustBin" }).ToArray(), StepThreeIcons },
        { "decoration: the third step chosen", () => DecorationRig.Open().FinishStepOne().FinishStepTwo().PickStepThree().RunFor(0.4),
            StepTwoIcons.Concat(new[] { "Bottom_Icon", "Top_Icon" }).ToArray(), new[] { "Next_Button3" } },

        { "result: the buttons are in under the score", () => CakeFixture.ResultWith(CakeFixture.Matching(3), Array.Empty<string>()).RunFor(5.2),
            Array.Empty<string>(), new[] { "Rate", "Home", "More" } },
        { "stirring: the spoon has slid away", StoryMoments.SpoonGone, new[] { "Spoon" }, Array.Empty<string>() },
    };

    /// <summary>
    /// Public and static because MemberData reads it by reflection.
    /// </summary>
    public static IEnumerable<object[]> Rows => Moments.Rows;

    /// <summary>
    /// The moment's name is the argument, so it both labels the case in the test report and picks
    /// the row; keep the names distinct.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void WhatTheStationSentAwayIsOffTheScreenAndWhatComesNextCanBePressed(string moment) => Moments.Check(moment);
}

/*
 * Checks what is visible and reachable on the salon screens, using two tables. Moments pairs a
 * named moment with a function that plays the salon up to it, the objects that must be gone and
 * the objects that must be pressable; its theory passes just the name to Moments.Check.
 * RubbedTools lists the spa tools that are rubbed over numbered spots, and its theory works out
 * where the finger would have to be for each spot. SalonMoments.Spa brings the spa to a given
 * number of played actions for both.
 */
using System.Numerics;
using Sugarplum.Makeover.Tests.Support;
using Sugarplum.Platform.Physics;
using Sugarplum.TestKit.Views;

namespace Sugarplum.Makeover.Tests.Scenes;

/// <summary>
/// Each salon screen as a child sees it at the moments that matter: what a station has sent away (spent tool
/// bars and pieces, the clock at rest, the icons that leave for the final screen) is off the screen, and what
/// the child must press next is on it, with nothing lying over it.
/// </summary>
public class SalonViewTests
{
    /// <summary>
    /// Joined to the spa rows from the moment the yellow pads are spent. The row with settle 1.2
    /// leaves them out, because the clock is still up then.
    /// </summary>
    private static readonly string[] SpentPieces = { "Red_Brush", "Yellow_Eyes", "Clock" };
    /// <summary>
    /// Used in two opposite ways: these must be pressable on the final screen and gone while the
    /// picture is taken.
    /// </summary>
    private static readonly string[] FinalButtons = { "Home", "More_Games", "Rate", "Cam_Button" };

    /// <summary>
    /// Columns are the moment's name, how to reach it, what must be gone and what must be
    /// pressable. Since the name alone is handed to the check, keep names distinct. The settle time
    /// matters as much as the action count: Spa(10) appears twice, at 1.2 with the clock up and at
    /// 4 with it gone.
    /// </summary>
    private static readonly ViewTable Moments = new()
    {
        { "title menu: the buttons are in", SalonMoments.Title, Array.Empty<string>(), new[] { "Play_Button", "Rate_Button", "Privacy_Button", "More_Button" } },
        { "sub-game menu: the three games", () => Salon.Open(Salon.SubGameMenu).RunFor(2), Array.Empty<string>(),
            new[] { "Makeover_Game", "Match3_Game", "Bubble_Game" } },
        { "girl choice: the girls are in", () => Salon.Open(Salon.GirlChoice).RunFor(2.5), Array.Empty<string>(), new[] { "Girl1", "Girl2", "Girl3" } },

        { "spa: the shower is armed", () => SalonMoments.Spa(0), new[] { "Bar2", "Bar3", "Bar4", "Clock" }, new[] { "Water_Pipe" } },
        { "spa: washed and dried, the first Next shows", () => SalonMoments.Spa(2), new[] { "Bar2", "Clock" }, new[] { "Next1" } },
        { "spa: the first bar is spent and the soap bar is in", () => SalonMoments.Spa(3), new[] { "Bar", "Bar3", "Clock" }, new[] { "Soap_Liquid" } },
        { "spa: the second Next shows", () => SalonMoments.Spa(6), new[] { "Bar", "Bar3", "Clock" }, new[] { "Next2" } },
        { "spa: the red mask's bottle", () => SalonMoments.Spa(7), new[] { "Bar", "Bar2", "Bar4", "Clock" }, new[] { "Mask1_Bottle" } },
        { "spa: the red brush is laid by the face", () => SalonMoments.Spa(8), new[] { "Bar", "Bar2", "Clock" }, new[] { "Red_Brush" } },
        { "spa: the yellow pads wait to be laid on", () => SalonMoments.Spa(9), new[] { "Bar", "Bar2", "Clock" }, new[] { "Yellow_Eyes" } },
        { "spa: the clock is up while the pads work", () => SalonMoments.Spa(10, settle: 1.2), new[] { "Bar", "Bar2", "Red_Brush" }, Array.Empty<string>() },
        { "spa: the pads are spent and the clock gone", () => SalonMoments.Spa(10, settle: 4), new[] { "Bar", "Bar2" }.Concat(SpentPieces).ToArray(),
            new[] { "Water2_Pipe" } },
        { "spa: the third Next shows", () => SalonMoments.Spa(11), SpentPieces, new[] { "Next3" } },
        { "spa: the third bar is spent with its pieces", () => SalonMoments.Spa(12), new[] { "Bar", "Bar2", "Bar3" }.Concat(SpentPieces).ToArray(),
            new[] { "Mask2_Bottle" } },
        { "spa: the last Next shows, clear of every spent piece", () => SalonMoments.Spa(16, settle: 2),
            new[] { "Bar", "Bar2", "Bar3", "Blue_Brush", "Orange_Eyes" }.Concat(SpentPieces).ToArray(), new[] { "Next4" } },

        { "makeup: the icons are in", () => Salon.Open(Salon.Makeup).RunFor(2), Array.Empty<string>(),
            new[] { "Blushon_Icon", "Eye_Color_Icon", "Hair_Icon", "Eye_Lash_Icon", "Lipstick_Icon" } },
        { "makeup: the blush brush is ready", SalonMoments.BlushBrushReady,
            Array.Empty<string>(), new[] { "Blushon_Brush" } },
        { "jewellery: the icons are in", () => Salon.Open(Salon.Jewellery).RunFor(2), Array.Empty<string>(),
            new[] { "Earing_Icon", "Hair_Sticker_Icon", "Necklace_Icon" } },

        { "dress-up: the icons are in", () => SalonMoments.Dressup(dressed: false), new[] { "Home", "More_Games", "Rate" },
            new[] { "Dress_Icon", "Glasses_Icon" } },
        { "dress-up: dressed, Next shows", () => SalonMoments.Dressup(dressed: true), new[] { "Home", "More_Games", "Rate" }, new[] { "Next_Button" } },
        { "dress-up: the final screen beside the open panel", SalonMoments.FinalScreen, new[] { "Dress_Icon", "Glasses_Icon" }, FinalButtons },
        { "dress-up: the picture shows the girl alone", SalonMoments.PictureBeingTaken,
            FinalButtons.Concat(new[] { "Dress_Icon", "Glasses_Icon" }).ToArray(), Array.Empty<string>() },
    };

    public static IEnumerable<object[]> Rows => Moments.Rows;

    [Theory]
    [MemberData(nameof(Rows))]
    public void WhatTheStationSentAwayIsOffTheScreenAndWhatComesNextCanBePressed(string moment) => Moments.Check(moment);

    // The spa actions played before the tool is armed, the tool, the spots it counts (its group's first so many).
    public static TheoryData<int, string, string, int> RubbedTools => new()
    {
        { 0, "Water_Pipe", "WM_Box", 32 }, { 1, "Towel", "WM1_Box", 32 }, { 4, "Soap", "WM_Box", 32 }, { 5, "Water1_Pipe", "WM1_Box", 32 },
        { 8, "Red_Brush", "WM_Box", 38 }, { 10, "Water2_Pipe", "WM1_Box", 32 }, { 13, "Blue_Brush", "WM_Box", 48 }, { 15, "Water3_Pipe", "WM1_Box", 48 },
    };

    /// <summary>
    /// A held tool counts with its tip, not at the finger, so a spot well inside the screen could
    /// still need the finger beyond the edge. This theory rules that out for each spot a row names.
    /// </summary>
    [Theory]
    [MemberData(nameof(RubbedTools))]
    public void EverySpotASpaToolCountsIsReachedWithTheFingerOnTheScreen(int before, string tool, string spot, int spots)
    {
        // No settling time here, because the wait for the tool to be armed follows at once, with a
        // limit of 10 seconds.
        var t = SalonMoments.Spa(before, settle: 0);
        Assert.True(t.RunUntil(() => t.IsArmed(tool), 10), tool + " was never armed");
        t.RunFor(0.5);
        var held = t.Find(tool);
        t.PressAt(t.ScreenPointOf(held));
        // Held, the tool counts with its tip, which stays as far from the finger as it is now.
        var camera = t.Host.MainCamera;
        // The finger's place in world units, so that it can be subtracted from the tip's world
        // position.
        var finger = camera.ScreenToWorld(new Vector3(t.Host.Pointer.Position, 0f));
        // The collider's centre in world space minus the finger gives the tip's offset. It is
        // measured after the press because the offset that counts is the one while held.
        var tip = held.Transform.TransformPoint(held.GetComponent<BoxCollider>()!.Center) - finger;
        for (int n = 1; n <= spots; n++)
        {
            // Works backwards from spot to finger: with a tip 1 unit above the finger, a spot at
            // height 2 needs the finger at height 1. The pointer itself is not moved. Inactive
            // spots are looked up too, and a missing one fails the test.
            var at = camera.WorldToScreen(t.Host.Scenes.FindIncludingInactive(spot + n)!.Transform.Position - tip);
            // The screen is taken as 800 by 480 with its edges included. The message gives the
            // tool, the spot and the finger position that fell outside.
            Assert.True(at.X >= 0f && at.X <= 800f && at.Y >= 0f && at.Y <= 480f, $"{tool} reaches {spot}{n} only with the finger at {at}");
        }
        t.Release();
        t.AssertNoErrors();
    }
}

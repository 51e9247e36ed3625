/*
 * Finishes the counted steps of the spa station. OnFrame calls these methods through the tool's
 * row once the step's counter reaches its threshold, after setting the latch that stops a second
 * call. Each one disarms its tool, moves it to a resting place and sets the skin spots, then
 * either arms the next tool or shows a Next button whose sequence carries on.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Makeover.Common;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Makeover.Spa;

public partial class New_Spa_Script
{
    /// <summary>
    /// Water is the prefix of the particle and sound names and must match the one given to the
    /// pipe's row in SpaTools. Sound plays as the water stops, Closing after the button has
    /// appeared; null skips either one, and a null FaceLayer hides nothing.
    /// </summary>
    private sealed record Rinse(
        string Tool, string Water, string? Sound, Vector2 Home, string Companion, string? FaceLayer,
        Action<Platform.GameHost> Group, string NextButton, string? Closing);

    private static readonly Rinse[] Rinses =
    {
        new("Water1_Pipe", "Water1", "Sound2", new Vector2(0f, -1.44f), "Water_Pipe (2)", null, SpotGroups.SecondPatchesOn, "Next2", null),
        new("Water2_Pipe", "Water2", "Sound3", new Vector2(-0.04f, -1f), "Water_Pipe (3)", "Red_Mask", SpotGroups.SecondClose, "Next3", null),
        new("Water3_Pipe", "Water3", null, new Vector2(-0.04f, -1f), "Water_Pipe (4)", "Blue_Mask", SpotGroups.SecondClose, "Next4", "Sound4"),
    };

    internal void ShowerDone()
    {
        // Disarming ends the drag without its release, so the water that the press switched on has
        // to be stopped here.
        Host.StopParticle("Water_Particle");
        Host.StopParticle("Water_Particle1");
        Host.MoveLocal("Water_Pipe", -0.08f, 0.9f, 0.2f);
        Host.Tint("Water_Pipe", SalonTint.Spent);
        Host.Tint("Water_Pipe (1)", SalonTint.Spent);
        Disarm("Water_Pipe");
        Host.StopSound("Water_Sound");
        // The shower is done at 29 of 32 spots, so up to three can still be active; this clears
        // them before the second group is opened for the towel.
        SpotGroups.FirstOff(Host);
        SpotGroups.SecondOn(Host);
        Arm("Towel");
    }

    internal void TowelDone()
    {
        Disarm("Towel");
        Host.PlaySound("Sound1");
        // The same resting sprite as in the towel's row, put back by hand because no release will
        // do it.
        var resting = Host.Sprites.Find("11");
        var towel = Host.Find("Towel");
        SceneVerbs.SetSprite(towel, resting);
        SceneVerbs.SetSprite(towel?.GetChild(0), resting);
        Host.MoveLocal("Towel", -0.04f, -0.9f, 0.2f);
        Host.Tint("Towel", SalonTint.Spent);
        Host.Tint("Towel1", SalonTint.Spent);
        Host.Tint("Dust", Color.White.WithAlpha(0f));
        SpotGroups.SecondPatchesOn(Host);
        Host.PlaySound("Button_Appear");
        Host.ShowButton("Next1", true);
    }

    internal void SoapDone()
    {
        Disarm("Soap");
        Host.MoveLocal("Soap", -0.0299f, -0.13f, 0.2f);
        Host.Tint("Soap", SalonTint.Spent);
        Host.Tint("Soap (1)", SalonTint.Spent);
        SpotGroups.FirstOff(Host);
        // The soap sequence left this group and its patches off; the spots return here, and the
        // rinse switches the patches on contact by contact.
        SpotGroups.SecondOn(Host);
        Arm("Water1_Pipe");
    }

    /// <summary>The rinse of <paramref name="rinse"/> (0 to 2, in step order) is done.</summary>
    internal void RinseDone(int rinse)
    {
        var r = Rinses[rinse];
        Disarm(r.Tool);
        Host.StopParticle(r.Water + "_Particle");
        Host.StopParticle(r.Water + "_Particle1");
        Host.StopSound(r.Water + "_Sound");
        if (r.Sound is { } sound)
        {
            Host.PlaySound(sound);
        }
        Host.MoveLocal(r.Tool, r.Home.X, r.Home.Y, 0.2f);
        Host.Tint(r.Companion, SalonTint.Spent);
        Host.Tint(r.Tool, SalonTint.Spent);
        if (r.FaceLayer is { } layer)
        {
            Host.ShowSprite(layer, false);
        }
        // The first rinse leaves the spots as they are with every patch on; the other two switch
        // the spots off as well.
        r.Group(Host);
        Host.PlaySound("Button_Appear");
        Host.ShowButton(r.NextButton, true);
        Host.SwitchCollider(r.NextButton, true);
        if (r.Closing is { } closing)
        {
            Host.PlaySound(closing);
        }
    }

    internal void BrushDone(string brush, string eyePads)
    {
        Disarm(brush);
        Host.MoveLocal(brush, -3.3f, -4.41f, 0.2f);
        // Clears the spots left over when the brush finishes early, at 35 of 38 for the red one
        // and 45 of 48 for the blue.
        SpotGroups.FirstOff(Host);
        Host.MoveLocal(eyePads, -0.99f, -2.64f, 0.3f);
        Arm(eyePads);
    }
}

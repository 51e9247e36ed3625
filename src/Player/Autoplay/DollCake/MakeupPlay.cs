/*
 * Plays the makeup scene: three plain picks through PanelPicks, then two painting rounds, then the
 * shared Next step. Paint picks a colour, presses the tool and keeps it held while it is dragged
 * from spot to spot in the order StrokeOrder gives. Tip supplies the point of the tool that has to
 * meet each spot. The finger is released once, after the last spot or as soon as the layer is
 * finished.
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Player.Autoplay.DollCake;

/// <summary>
/// The doll makeup as a child plays it: an earring, a necklace and a lens from their panels, then a lipstick
/// and an eyeshade colour, each painted on by dragging the tool over the spots until the finished layer
/// shows; then Next.
/// </summary>
public sealed class MakeupPlay : IStationPlay
{
    private const double IntroSeconds = 2.2;

    private readonly StationContext context;
    private readonly PanelPicks picks;

    public MakeupPlay(StationContext context)
    {
        this.context = context;
        picks = new PanelPicks(context);
    }

    public PlayResult Play()
    {
        var host = context.Host;
        int scene = host.Scenes.ActiveSceneIndex;
        host.RunFor(IntroSeconds);
        foreach (var (icon, panel, what) in new[]
        {
            ("Earing_Icon", "Earing_Panel", "earring"), ("Necklace_Icon", "Necklace_Panel", "necklace"), ("Lens_Icon", "Lens_Panel", "lens"),
        })
        {
            if (picks.Pick(icon, panel) is not { } item)
            {
                return PlayResult.Stuck($"no {what} to press in {panel}");
            }
            context.Say($"makeup: {what} {item} chosen");
            host.RunFor(0.6);
        }
        // The second Paint runs only if the first succeeds, so reason holds the message of the one
        // that failed. Paint sets it before each return of false.
        if (!Paint("Lipstick_Icon", "Lipstick_Panel", "Lipstick", "Lips_Container", "Lips_Again", "lips", out var reason)
            || !Paint("EyeSHade_Icon", "EyeShade_Panel", "Brush", "EyeShade_Container", "Eye_Shades_Again", "eyelids", out reason))
        {
            return PlayResult.Stuck(reason!);
        }
        return context.LeaveByNext(scene, "makeup", 5, "the Next button did not show after all five choices");
    }

    private bool Paint(string icon, string panel, string toolName, string spotsName, string finished, string what, out string? reason)
    {
        var host = context.Host;
        reason = null;
        if (picks.Pick(icon, panel) is not { } colour)
        {
            reason = $"no colour to press in {panel}";
            return false;
        }
        context.Say($"makeup: colour {colour} chosen for the {what}");
        host.RunFor(0.7);
        var tool = host.Find(toolName);
        var spots = host.Find(spotsName);
        if (tool is null || spots is null || !context.Touch.Press(tool))
        {
            reason = $"no {toolName} or {spotsName} to paint with";
            return false;
        }
        // Both signs are needed: the finished layer is drawn and the tool has lost its collider.
        bool Done() => Gestures.Drawn(host.Find(finished)) && tool.GetComponent<BoxCollider>() is null;
        int visited = 0;
        foreach (var spot in StrokeOrder(spots))
        {
            if (Done())
            {
                break;
            }
            // Tip gives null once the collider is gone, so the remaining spots are passed over
            // without moving.
            if (!spot.ActiveSelf || Tip(tool) is not { } tip)
            {
                continue;
            }
            // The move is relative and is worked out afresh from the tip's present place, so
            // errors do not add up. With the tip at (1, 2) and the spot at (1.5, 1), the finger
            // moves by (0.5, -1).
            context.Touch.MoveBy(spot.Transform.Position - tip, Done);
            visited++;
        }
        context.Touch.Release();
        // The layer may still finish shortly after the release, so success is judged here and not
        // by the loop.
        if (!context.WaitFor(Done, 2))
        {
            reason = $"the {what} did not finish after the {toolName} visited {visited} spots";
            return false;
        }
        context.Say($"makeup: the {what} are painted ({visited} spots visited)");
        host.RunFor(1.0);
        return true;
    }

    // Row by row, left to right and back, as a child colours in.
    private static IEnumerable<SceneObject> StrokeOrder(SceneObject spots)
    {
        // Rounding to three decimals puts spots of nearly equal height in one row: 1.2341 and
        // 1.2344 both become 1.234. The highest row comes first.
        var rows = spots.Children.GroupBy(o => MathF.Round(o.Transform.Position.Y, 3)).OrderByDescending(g => g.Key).ToList();
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i].OrderBy(o => o.Transform.Position.X);
            // Even rows run by rising X and odd rows by falling X, so spots at 1, 2, 3 are
            // followed by 3, 2, 1 and the tool makes no long jump between rows.
            foreach (var spot in i % 2 == 0 ? row : row.Reverse())
            {
                yield return spot;
            }
        }
    }

    private static Vector3? Tip(SceneObject tool)
    {
        if (tool.GetComponent<BoxCollider>() is not { } box)
        {
            return null;
        }
        // The tip is the middle of the collider's box at the tool's own depth: bounds (1, 2) to
        // (3, 6) give (2, 4).
        var (min, max) = box.WorldBounds;
        return new Vector3((min + max) / 2f, tool.Transform.Position.Z);
    }
}

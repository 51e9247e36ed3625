/*
 * Registers the doll's four scenes, two of them cut-scenes that are given a test for their last
 * picture.
 */
using Sugarplum.Frame.Routing;

namespace Sugarplum.Player.Autoplay.DollCake;

public sealed partial class DreamPlays
{
    // The doll: the dream, her makeup and dress-up, the chef's waking.
    private static void AddDollPlays(DreamPlays plays, StationContext context)
    {
        var host = context.Host;
        // While cloud3 is missing the comparison is null > 5.9, which is false, so the wait simply
        // goes on.
        plays.Add(BuildIndex.Dream, new CutScenePlay(context, "dream", () => host.Find("cloud3")?.Transform.LocalScale.X > 5.9f));
        plays.Add(BuildIndex.DollMakeup, new MakeupPlay(context));
        plays.Add(BuildIndex.DollDressup, new DressupPlay(context));
        plays.Add(BuildIndex.WakeUp, new CutScenePlay(context, "wake-up", () => Gestures.Drawn(host.Find("Bg2"))));
    }
}

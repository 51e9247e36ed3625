/*
 * Runs the juicer: each cycle picks one cup, shows the machine working, waits, and then reveals
 * that cup's juice. A cup counts as full by the scale of its first child, so no separate fill
 * state is kept here.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Kitchen.Cooking;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Stations;

public partial class DonutManager
{
    public const float JuiceSeconds = 4f;

    private static readonly Vector3 FlatShown = new(1f, 1f, 0f);

    /// <summary>One juicer cycle; the kitchen's start-up calls it by name every few seconds.</summary>
    public void DrinkManager() => StartSequence(PrepareDrink());

    /// <summary>Fills the first cup that is not full; cups emptied by serving come back this way.</summary>
    public IEnumerator<Wait> PrepareDrink()
    {
        var cups = Host.Find("Drink");
        SceneObject? juice = null;
        for (int i = 0; cups is not null && i < cups.ChildCount; i++)
        {
            // A cup without a child is passed over; a held scale of 1 or more means full.
            if (cups.GetChild(i)!.GetChild(0) is { } candidate && SlotSearch.HeldScale(candidate) < 1f)
            {
                juice = candidate;
                break;
            }
        }
        // With no cup to fill, the cycle ends before any sound, smoke or clock starts.
        if (juice is null)
        {
            yield break;
        }
        SetScale("layer", Vector3.One);
        Host.PlayParticle("smoke2");
        Host.PlaySound("s_machine");
        if (Host.Find("JuicerMachine")?.GetChild(0) is { } clock)
        {
            // The clock runs as its own sequence beside the wait below, so it does not lengthen
            // the cycle.
            StartSequence(GrillTimer(clock));
        }

        yield return Wait.Seconds(JuiceSeconds);

        // The juice object may have been destroyed during the wait.
        if (!juice.IsGone)
        {
            StartSequence(JellyAffect(juice));
            juice.Transform.LocalScale = FlatShown;
        }
        SetScale("layer", Vector3.Zero);
    }

    private void SetScale(string name, Vector3 scale)
    {
        if (Host.Find(name) is { } o)
        {
            o.Transform.LocalScale = scale;
        }
    }
}

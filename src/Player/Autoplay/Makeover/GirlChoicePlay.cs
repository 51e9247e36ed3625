/*
 * Checks the active scene, waits, takes the end snapshot, then taps Girl2 and leaves for the next
 * scene.
 */
namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>The girl choice: let the girls come in, then choose Girl2.</summary>
public sealed class GirlChoicePlay : IStationPlay
{
    private readonly SalonPlay p;
    private readonly int scene;
    private readonly int next;

    public GirlChoicePlay(SalonPlay p, int scene, int next)
    {
        this.p = p;
        this.scene = scene;
        this.next = next;
    }

    public PlayResult Play() => p.Result(Choose());

    private bool Choose()
    {
        // Checked first, so that a wrong scene is reported by its index and not as a Girl2 that
        // could not be tapped.
        if (p.Host.Scenes.ActiveSceneIndex != scene)
        {
            return p.Fail($"expected the girl choice, found scene {p.Host.Scenes.ActiveSceneIndex}");
        }
        p.Touch.Wait(2.2);
        p.SnapshotEnd();
        return p.TapWhenOffered("Girl2", 5) && p.LeaveFor(next);
    }
}

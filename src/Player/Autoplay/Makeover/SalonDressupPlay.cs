/*
 * Runs the dress-up as a chain of steps in which the first failure ends the station: the two
 * categories, Next_Button, the camera with a check that a picture was really saved, and Home.
 */
namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>The salon's dress-up: one item of each category, Next, a picture saved into the gallery, Home.</summary>
public sealed class SalonDressupPlay : IStationPlay
{
    private readonly SalonPlay p;
    private readonly int next;

    public SalonDressupPlay(SalonPlay p, int next)
    {
        this.p = p;
        this.next = next;
    }

    public PlayResult Play() => p.Result(DressUp());

    private bool DressUp()
    {
        p.Touch.Wait(2);
        if (!p.PickEach("Dress_Icon", "Glasses_Icon") || !p.TapWhenOffered("Next_Button", 5))
        {
            return false;
        }
        p.Touch.Wait(1.5);
        p.Snapshots?.TakeNow("final");
        // Counted before the camera is tapped: with 2 pictures saved so far, only a count above 2
        // within the wait proves that this one arrived.
        int saved = p.Narrator.PicturesSaved;
        if (!p.TapWhenOffered("Cam_Button", 5))
        {
            return false;
        }
        if (!p.WaitFor(() => p.Narrator.PicturesSaved > saved, 3))
        {
            return p.Fail("the picture was not saved into the gallery");
        }
        p.Touch.Wait(1.6);
        p.SnapshotEnd();
        return p.TapWhenOffered("Home", 5) && p.LeaveFor(next);
    }
}

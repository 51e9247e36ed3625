/*
 * Waits, picks from the three category icons and leaves through Next_Button; the first step that
 * returns false skips the rest, and Result turns the outcome into Play's answer.
 */
namespace Sugarplum.Player.Autoplay.Makeover;

/// <summary>The jewellery: one item of each category, then Next.</summary>
public sealed class JewelleryPlay : IStationPlay
{
    private readonly SalonPlay p;
    private readonly int next;

    public JewelleryPlay(SalonPlay p, int next)
    {
        this.p = p;
        this.next = next;
    }

    public PlayResult Play() => p.Result(PutOn());

    private bool PutOn()
    {
        p.Touch.Wait(2);
        if (!p.PickEach("Earing_Icon", "Hair_Sticker_Icon", "Necklace_Icon"))
        {
            return false;
        }
        p.SnapshotEnd();
        return p.TapWhenOffered("Next_Button", 5) && p.LeaveFor(next);
    }
}

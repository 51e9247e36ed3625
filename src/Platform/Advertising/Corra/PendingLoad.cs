namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>A load waiting for its outcome; it counts only while its unit's ticket is still <see cref="Ticket"/>.</summary>
internal sealed record PendingLoad(CorraAdUnit Unit, int Ticket)
{
    public bool IsCurrent => Unit.Ticket == Ticket && !Unit.IsWithdrawnForGood;
}

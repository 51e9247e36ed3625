using Sugarplum.Platform.Core;

namespace Sugarplum.Frame.Promo;

/// <summary>Counts the appearances of promotion gates across every scene of the run; one per host, never saved.</summary>
public class ShowManager
{
    private static readonly HostSlot<ShowManager?> instance = new();

    /// <summary>Appearances since the promotion was last shown.</summary>
    public int counter;

    /// <summary>The single instance of the running host, created on the first call.</summary>
    public static ShowManager Instance => instance.Value ??= new ShowManager();
}

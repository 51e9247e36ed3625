using Sugarplum.Platform.Advertising;
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Advertising.Velto;

namespace Sugarplum.Platform;

public sealed partial class GameHost
{
    private AdRecordBook? adRecords;
    private CorraNetwork? corra;
    private VeltoNetwork? velto;

    /// <summary>The Corra advertising network: interstitials, banners, the shared rewarded video, native ads.</summary>
    public CorraNetwork Corra => corra ??= new CorraNetwork(this, AdRecords);

    /// <summary>The Velto advertising network: placements by id.</summary>
    public VeltoNetwork Velto => velto ??= new VeltoNetwork(this, AdRecords);

    /// <summary>
    /// The full-screen advertisement of either network that covers the game now (an interstitial or a rewarded
    /// video playing), or null. While there is one, the screen shows its panel over everything and no touch
    /// reaches the game.
    /// </summary>
    public FullScreenShow? AdOnScreen => corra?.Showing ?? velto?.Showing;

    /// <summary>What the game asked of both networks, in order.</summary>
    internal AdRecordBook AdRecords => adRecords ??= new AdRecordBook(this);
}

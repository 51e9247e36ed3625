using Sugarplum.Platform.Diagnostics;

namespace Sugarplum.Platform.Advertising;

/// <summary>
/// The asks of both networks in one list, so that their order across networks is kept; every ask and every
/// report also goes to the host's event log for the player to print.
/// </summary>
internal sealed class AdRecordBook
{
    private readonly GameHost host;
    private readonly List<AdRecord> records = new();

    public AdRecordBook(GameHost host) => this.host = host;

    public IReadOnlyList<AdRecord> All => records;

    public IReadOnlyList<AdRecord> Of(AdNetwork network) => records.Where(r => r.Network == network).ToList();

    public void Ask(AdNetwork network, AdAction action, AdFormat format, string unit, bool? childDirected = null, string detail = "")
    {
        var record = new AdRecord(host.Clock.Micros, network, action, format, unit, childDirected, detail);
        records.Add(record);
        host.Events.Record(GameEventKind.Advertising, network.ToString(), record.Describe());
    }

    public void Report(AdNetwork network, string text) =>
        host.Events.Record(GameEventKind.Advertising, network.ToString(), text);
}

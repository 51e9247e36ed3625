namespace Sugarplum.Player.Autoplay;

/// <summary>How a run of the player ended: whether every road reached its end, and how many faults were logged.</summary>
public sealed record PlayerRunResult(bool Complete, int Faults)
{
    /// <summary>0 when every road reached its end without a fault, else 1.</summary>
    public int ExitCode => Complete && Faults == 0 ? 0 : 1;
}

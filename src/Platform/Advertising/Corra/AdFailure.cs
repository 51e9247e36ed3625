namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>The arguments of a failed load: the network's message.</summary>
public sealed class AdFailure : EventArgs
{
    /// <summary>Creates the arguments of a failed load.</summary>
    public AdFailure(string message) => Message = message;

    /// <summary>Why the load failed, in the network's words.</summary>
    public string Message { get; }
}

namespace Sugarplum.Platform.Advertising.Corra;

/// <summary>How a load ends: filled (with a particular native ad, for a native loader), or failed with a message.</summary>
internal readonly record struct LoadOutcome(bool Failed, string Message, NativeAd? Native = null)
{
    public static LoadOutcome Fill => new(false, "");

    public static LoadOutcome Fail(string message) => new(true, message);
}

using Sugarplum.Platform;

namespace Sugarplum.Frame.Ads;

/// <summary>Runs a caller's reward callback so that a fault in it cannot stop the network's own bookkeeping.</summary>
internal static class RewardCallback
{
    public static void Run(GameHost host, Action? callback)
    {
        if (callback is null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception e)
        {
            host.Log.Exception("a rewarded video's completion", e);
        }
    }
}

using System.Runtime.Versioning;
using Sugarplum.WebPlayer.Page;

namespace Sugarplum.WebPlayer.Browser;

/// <summary>Sends what the frame shows to the page's canvas.</summary>
[SupportedOSPlatform("browser")]
internal static class FrameDrawer
{
    public static void Draw(PageSession session)
    {
        _ = session;
    }
}

using Sugarplum.Platform.Capture;

namespace Sugarplum.Platform;

public sealed partial class GameHost
{
    private ScreenCapture? screen;

    /// <summary>The screen: captures of the current frame and PNG snapshots.</summary>
    public ScreenCapture Screen => screen ??= new ScreenCapture(this);
}

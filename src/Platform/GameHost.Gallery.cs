/*
 * Builds the host's gallery on first use, then keeps its permission and folder.
 */
using Sugarplum.Platform.Gallery;

namespace Sugarplum.Platform;

public sealed partial class GameHost
{
    private DeviceGallery? gallery;

    /// <summary>The device's photo gallery.</summary>
    public DeviceGallery Gallery => gallery ??= new DeviceGallery(this);
}

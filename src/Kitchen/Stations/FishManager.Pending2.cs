/*
 * Holds the grill sprites: index 0 is raw, index 1 cooked.
 */
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Kitchen.Stations;

public partial class FishManager
{
    public List<Sprite> Fish = new();
    public List<Sprite> steak = new();
}

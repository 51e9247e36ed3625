/*
 * Holds the donut sprites: index 0 is raw, index 1 cooked.
 */
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Kitchen.Stations;

public partial class DonutManager
{
    public List<Sprite> Donut = new();
}

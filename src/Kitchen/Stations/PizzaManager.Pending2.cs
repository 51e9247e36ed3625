/*
 * Holds the pizza kitchen's two sprite lists, each starting empty rather than null.
 */
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Kitchen.Stations;

public partial class PizzaManager
{
    /// <summary>
    /// Dish returns this list, so element 0 must be raw and element 1 cooked.
    /// </summary>
    public List<Sprite> Pizza = new();
    public List<Sprite> steak = new();
}

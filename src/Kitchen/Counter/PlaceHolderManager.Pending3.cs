/*
 * Holds four coin counters starting at zero and the glasses PlateBtn checks before binning.
 */
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Counter;

public partial class PlaceHolderManager
{
    public int CounterCoin1;
    public int CounterCoin2;
    public int CounterCoin3;
    public int CounterCoin4;
    public List<SceneObject> Drink = new();
}

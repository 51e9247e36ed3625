/*
 * Holds the chips trays in a list that starts empty, not null.
 */
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations;

public partial class FastFoodManager
{
    public List<SceneObject> ChipsTray = new();
}

/*
 * Holds scene objects in a list that starts empty, not null.
 */
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations;

public partial class FishManager
{
    public List<SceneObject> soup = new();
}

/*
 * Takes a glass object and returns without changing it.
 */
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations;

public partial class FishManager
{
    public void RestingMachine(SceneObject go) { }
}

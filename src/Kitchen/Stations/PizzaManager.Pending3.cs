/*
 * Gives the pizza kitchen's controller a list of scene objects that starts empty.
 */
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations;

public partial class PizzaManager
{
    public List<SceneObject> soup = new();
}

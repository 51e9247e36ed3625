/*
 * Holds the sprites and machine that GlassRoutines reads when filling glasses.
 */
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Drinks;

public partial class DrinkManager
{
    public List<Sprite> Glass = new();
    public SceneObject? DrinkMachine;
}

using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Drinks;

/// <summary>The glass sprites and pour streams of a kitchen with a drink machine; the glass routines find it by type.</summary>
public partial class DrinkManager : Component
{
    public List<Sprite> Glass = new();
    public SceneObject? DrinkMachine;
}

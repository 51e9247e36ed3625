using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Stations;

/// <summary>The donut kitchen's station controller. One per kitchen scene, found by type. Its concerns live in partial files beside this one.</summary>
public partial class DonutManager : Component
{
    public List<Sprite> juiceMachine = new();
    public List<Sprite> Donut = new();
    public Sprite? Drink;
}

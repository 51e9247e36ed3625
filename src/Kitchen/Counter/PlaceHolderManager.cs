using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Counter;

/// <summary>A kitchen component: one per kitchen scene, found by type. Its concerns live in partial files beside this one.</summary>
public partial class PlaceHolderManager : Component
{
}

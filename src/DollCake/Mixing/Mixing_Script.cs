using Sugarplum.Platform.Scenes;

namespace Sugarplum.DollCake.Mixing;

/// <summary>The mixing station: its ingredient phase and its mixer phase live in partial files beside this one.</summary>
public partial class Mixing_Script : Component
{
}

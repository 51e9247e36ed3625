using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Tests.Unlocks;

/// <summary>Stands in for the decoration station's controller: only its type name and its hint handler matter.</summary>
public class Topping_Script : Component
{
    public int hints;

    public void hint_btn() => hints++;
}

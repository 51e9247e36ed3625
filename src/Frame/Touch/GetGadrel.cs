using Sugarplum.Platform.Core;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Touch;

/// <summary>Remembers the last pressed object that carries it; the kitchen reads it as the tapped plate or item.</summary>
public class GetGadrel : Component
{
    private static readonly HostSlot<SceneObject?> clickedGadrel = new();

    /// <summary>The object carrying this component that was pressed last; empty before any press or once it is gone.</summary>
    public static SceneObject? ClickedGadrel
    {
        get => clickedGadrel.Value;
        set => clickedGadrel.Value = value;
    }

    protected override void OnPress() => ClickedGadrel = Owner;
}

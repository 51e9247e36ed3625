using Sugarplum.Platform.Core;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Touch;

/// <summary>Remembers the name of the last pressed object that carries it; the kitchen reads it in its handlers.</summary>
public class GetName : Component
{
    private static readonly HostSlot<string> objName = new(() => "");

    /// <summary>The name of the object carrying this component that was pressed last; "" before any press.</summary>
    public static string ObjName
    {
        get => objName.Value;
        set => objName.Value = value;
    }

    protected override void OnPress() => ObjName = Owner.Name;
}

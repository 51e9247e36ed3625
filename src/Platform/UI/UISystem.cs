using Sugarplum.Platform.Scenes;

namespace Sugarplum.Platform.UI;

/// <summary>The UI's shared state: the object it selected last, which button handlers read.</summary>
public sealed class UISystem
{
    private SceneObject? selected;

    internal UISystem()
    {
    }

    /// <summary>The object the UI selected last, or null (none yet, cleared by a scene load, or gone).</summary>
    public SceneObject? CurrentSelection
    {
        get => selected is { IsGone: false } ? selected : null;
        set => selected = value;
    }
}

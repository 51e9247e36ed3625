namespace Sugarplum.Platform.UI;

/// <summary>A UI text element.</summary>
public sealed class UIText : UIRect
{
    /// <summary>The text shown.</summary>
    public string Text { get; set; } = "";
}

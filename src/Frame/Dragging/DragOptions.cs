namespace Sugarplum.Frame.Dragging;

/// <summary>
/// Where a drag component departs from the plain drag's press and release steps. A drag states only what
/// differs, as <c>DragOptions.Plain with { ... }</c>.
/// </summary>
public sealed record DragOptions
{
    /// <summary>The plain drag: the press takes the snap-back position, press and release show the cursor.</summary>
    public static readonly DragOptions Plain = new();

    /// <summary>The press takes the object's position as the one the release snaps back to.</summary>
    public bool RecordsStartPosition { get; init; } = true;

    /// <summary>The press and the release show the system pointer; false leaves it as it is.</summary>
    public bool ShowsCursor { get; init; } = true;
}

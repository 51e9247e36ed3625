namespace Sugarplum.Platform.Rendering.Display;

/// <summary>A rectangle that clips an item: <see cref="Rect"/> of a viewport's local plane, mapped to bitmap pixels by <see cref="Transform"/>.</summary>
/// <param name="Transform">From the viewport's local plane to bitmap pixels.</param>
/// <param name="Rect">The viewport in its local plane.</param>
public readonly record struct DisplayClip(Affine2D Transform, DisplayRect Rect);

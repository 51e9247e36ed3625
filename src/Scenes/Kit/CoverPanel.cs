using System.Numerics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Scenes.Kit;

/// <summary>
/// A panel that takes the screen's place while it shows: the panel object is a backdrop over the whole screen,
/// which takes every press that is not on the panel's own buttons, with the panel's box in its middle. Built on a
/// canvas, so it is drawn over the world and hit before any collider, whatever the camera does. A game that shows
/// and hides the panel by its scale opens and closes all of it; built hidden, the panel has no area and takes nothing.
/// </summary>
/// <param name="Name">The panel object, the one the game shows and hides.</param>
/// <param name="Backdrop">The sprite stretched over the screen behind the box.</param>
/// <param name="Box">The panel's own sprite.</param>
/// <param name="BoxSize">The box in the panel's units (canvas units before the opening scale).</param>
public sealed record CoverPanel(string Name, string Backdrop, string Box, Vector2 BoxSize)
{
    // Twice the screen in the panel's own units, so that any opening scale from a half up covers the screen.
    private static readonly Vector2 BackdropSize = new(2f * Canvas.ReferenceWidth, 2f * Canvas.ReferenceHeight);

    /// <summary>The backdrop's tint; a darker one sets the box off from it.</summary>
    public Color BackdropTint { get; init; } = Color.White;

    /// <summary>
    /// Builds the panel under <paramref name="canvas"/> at scale 0, for the game to open; buttons and texts built
    /// beneath it sit on its box, in its units.
    /// </summary>
    public SceneObject Build(SceneBuilder s, SceneObject canvas)
    {
        var panel = SceneKit.Image(s, Name, Backdrop, Vector3.Zero, BackdropSize, canvas);
        panel.GetComponent<UIImage>()!.Color = BackdropTint;
        // The backdrop takes the presses on the box as well; the box only shows.
        SceneKit.Image(s, Name + "_Box", Box, Vector3.Zero, BoxSize, panel).GetComponent<UIImage>()!.RaycastTarget = false;
        return panel.Scaled(0f, 0f, 0f);
    }
}

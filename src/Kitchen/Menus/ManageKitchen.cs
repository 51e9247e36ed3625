/*
 * Lights up two kitchen entries when the component starts. Each entry is looked up by name; the
 * entry and its first child are tinted white, and the child's button is enabled. Every lookup is
 * optional, so a missing object or component skips only the step that needs it.
 */
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;

namespace Sugarplum.Kitchen.Menus;

/// <summary>Shows the fish and donut kitchen entries of a kitchen menu as open; it reads no key.</summary>
public class ManageKitchen : Component
{
    private static readonly string[] Entries = { KitchenRow.Fish.Choice.Entry, KitchenRow.Donut.Choice.Entry };

    protected override void OnStarted()
    {
        foreach (string name in Entries)
        {
            // A scene without this entry moves on to the next name.
            if (Host.Find(name) is not { } entry)
            {
                continue;
            }
            if (entry.GetComponent<SpriteRenderer>() is { } look)
            {
                look.Color = Color.White;
            }
            if (entry.GetChild(0) is { } first)
            {
                if (first.GetComponent<SpriteRenderer>() is { } firstLook)
                {
                    firstLook.Color = Color.White;
                }
                if (first.GetComponent<ToolkitButton>() is { } button)
                {
                    button.Enabled = true;
                }
            }
        }
    }
}

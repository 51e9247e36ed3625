/*
 * Lays out the kitchen menu around one MainMenu component, whose methods the two buttons call by
 * name. The component has to exist before the button table, which takes it as its target.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Kitchen.Menus;
using Sugarplum.Platform.Scenes;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>Build index 18, "MainMenu": the kitchen menu, whose one way on is the level selection, and its privacy button.</summary>
public static class KitchenMenuScene
{
    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        // Order -10 keeps the background behind the title's 5.
        SceneKit.SpriteObject(s, "Background", "kitchen_menu_bg", new Vector3(0f, 0f, 5f), order: -10);
        SceneKit.SpriteObject(s, "Title", "kitchen_title", new Vector3(0f, 2.8f, 0f), order: 5);
        s.Object("Helper").With<Helper>();
        var menu = s.Object("MainMenu").AddComponent<MainMenu>();
        // Starts inactive; the menu keeps the reference so the object can be reached while hidden.
        menu.revokeConsent = s.Object("RevokeConsent").Active(false);
        new TapButtonTable(menu)
        {
            { "Play_Button", "btn_play", 0f, -1.2f, nameof(MainMenu.Selection), null, 10 },
            { "Policy_Button", "btn_policy", -7.2f, -4f, nameof(MainMenu.policy), null, 10 },
        }.Build(s);
    }
}

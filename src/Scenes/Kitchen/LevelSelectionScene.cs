using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen;
using Sugarplum.Kitchen.Coins;
using Sugarplum.Kitchen.Menus;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes.Kit;

namespace Sugarplum.Scenes.Kitchen;

/// <summary>
/// Build index 19, "SelectionBurger": four kitchen entries, of which the fish and donut ones are shown open
/// by the menu's own component, and the level window with one panel of twenty level buttons per kitchen.
/// The window is laid out in canvas units (800 x 480 over the screen) on a screen-space canvas.
/// </summary>
public static class LevelSelectionScene
{
    private const int Columns = 5;

    // The kitchen, its button's sprite, the entry's world x, whether the entry starts shown open.
    private static readonly (KitchenRow Kitchen, string Sprite, float X, bool Open)[] Entries =
    {
        (KitchenRow.Burger, "btn_burger_kitchen", -5.4f, true),
        (KitchenRow.Fish, "btn_fish_kitchen", -1.8f, false),
        (KitchenRow.Pizza, "btn_pizza_kitchen", 1.8f, true),
        (KitchenRow.Donut, "btn_donut_kitchen", 5.4f, false),
    };

    private static readonly Color Shut = new(0.45f, 0.45f, 0.45f);

    public static void Build(SceneBuilder s)
    {
        SceneKit.MainCamera(s);
        SceneKit.SpriteObject(s, "Background", "selection_bg", new Vector3(0f, 0f, 5f), order: -10);
        s.Object("Helper").With<Helper>();
        s.Object("s_btn").With<SoundSource>(a => a.Clip = new SoundClip("s_btn", 0.2f));
        s.Object("ManageKitchen").With<ManageKitchen>();
        var manager = s.Object("SelectionManager").AddComponent<SelectionManager>();
        manager.Levels = SceneKit.Catalogue(s, KitchenSideSprites.LevelPictures);
        manager.Burger = SceneKit.Sprite(s, "icon_burger");
        manager.Fish = SceneKit.Sprite(s, "icon_fish");
        manager.Pizza = SceneKit.Sprite(s, "icon_pizza");
        manager.Donut = SceneKit.Sprite(s, "icon_donut");

        foreach (var (kitchen, sprite, x, open) in Entries)
        {
            var card = SceneKit.SpriteObject(s, kitchen.Choice.Entry, "kitchen_card", new Vector3(x, -0.2f, 0f), order: 2);
            var press = TapButton.Build(s, kitchen.Choice.Button, sprite, new Vector3(0f, 0.3f, -0.1f), manager, nameof(SelectionManager.OpenSelectionPanel), order: 3, parent: card);
            press.With<GetName>();
            if (!open)
            {
                card.GetComponent<SpriteRenderer>()!.Color = Shut;
                press.GetComponent<SpriteRenderer>()!.Color = Shut;
                press.GetComponent<ToolkitButton>()!.Enabled = false;
            }
        }
        new TapButtonTable(manager)
        {
            { "Home_Button", "btn_kitchen_home", -7.5f, 4.3f, nameof(SelectionManager.home), null, 10 },
            { "Rate_Button", "btn_rate", -7.2f, -4f, nameof(SelectionManager.rate), null, 10 },
            { "More_Button", "btn_more", -5.8f, -4f, nameof(SelectionManager.more), null, 10 },
            { "Policy_Button", "btn_policy", -4.4f, -4f, nameof(SelectionManager.policy), null, 10 },
        }.Build(s);

        manager.SelectionLevel = LevelWindow(s, manager);
    }

    // The window starts hidden with its board below the screen; each kitchen's panel starts at zero scale.
    private static SceneObject LevelWindow(SceneBuilder s, SelectionManager manager)
    {
        var canvas = SceneKit.Canvas(s, "LevelCanvas");
        var window = s.Object("SelectionLevel", canvas);
        var board = SceneKit.Image(s, "LevelBoard", "level_board", new Vector3(SelectionManager.BoardOut.X, SelectionManager.BoardOut.Y, 0f), new Vector2(600f, 400f), window);
        SceneKit.Image(s, "icon", "icon_burger", new Vector3(-250f, 150f, 0f), new Vector2(70f, 70f), board);
        SceneKit.Button(s, "Close_Button", "btn_close", new Vector3(265f, 165f, 0f), new Vector2(50f, 50f),
            b => b.OnClick(manager, nameof(SelectionManager.SelectionLevelClose)), board);
        foreach (var kitchen in KitchenRow.All)
        {
            var panel = s.Object(kitchen.Choice.Panel, board, new Vector3(0f, -20f, 0f)).Scaled(0f, 0f, 0f);
            var grid = s.Object(kitchen.Choice.Panel + "Grid", panel);
            for (int n = 1; n <= LevelKeys.Levels; n++)
            {
                int i = n - 1;
                var at = new Vector3(-200f + i % Columns * 100f, 120f - i / Columns * 80f, 0f);
                var level = SceneKit.Button(s, LevelKeys.Of(kitchen.LevelPrefix, n), KitchenSideSprites.LevelPictures[i], at, new Vector2(80f, 70f),
                    b => b.OnClick(manager, nameof(SelectionManager.LoadScene)), grid);
                // Level 1 is open as laid out; the others open when their key is found at 1.
                level.GetComponent<UIButton>()!.Interactable = n == 1;
            }
        }
        window.SetActive(false);
        return window;
    }
}

using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Frame.Touch;
using Sugarplum.Kitchen.Coins;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;

namespace Sugarplum.Kitchen.Menus;

/// <summary>
/// The level selection: a kitchen button swings in the level window with that kitchen's twenty levels, of
/// which the unlocked ones can be pressed; a level button records the choice and opens the loading screen.
/// </summary>
public class SelectionManager : Component
{
    public List<Sprite> Levels = new();
    public SceneObject? SelectionLevel;
    public Sprite? Burger;
    public Sprite? Pizza;
    public Sprite? Donut;
    public Sprite? Fish;

    public static readonly Vector2 BoardIn = new(-48f, -28f);
    public static readonly Vector2 BoardOut = new(-100f, -500f);

    public void OpenSelectionPanel()
    {
        SelectionLevelOpen();
        if (KitchenRow.OfButton(GetName.ObjName) is not { } kitchen)
        {
            return;
        }
        // Only the chosen kitchen's panel may show: a level button of an earlier choice would open the wrong kitchen.
        foreach (var other in KitchenRow.All)
        {
            if (other != kitchen && Host.Find(other.Choice.Panel) is { } hidden)
            {
                hidden.Transform.LocalScale = Vector3.Zero;
            }
        }
        var panel = Host.Find(kitchen.Choice.Panel);
        if (panel is not null)
        {
            panel.Transform.LocalScale = Vector3.One;
        }
        GameManager.Instance.SceneName = kitchen.Scene;
        if (Host.Find("icon")?.GetComponent<UIImage>() is { } icon)
        {
            icon.Sprite = kitchen.Choice.Icon(this) ?? icon.Sprite;
        }
        var buttons = panel?.GetChild(0);
        for (int i = 0; buttons is not null && i < LevelKeys.Levels && i < Levels.Count; i++)
        {
            if (buttons.GetChild(i)?.GetComponent<UIImage>() is { } image)
            {
                image.Sprite = Levels[i];
            }
        }
        MenuActions.EnableUnlockedLevels(Host, kitchen.LevelPrefix);
    }

    public void SelectionLevelOpen()
    {
        if (SelectionLevel is not { IsGone: false } window)
        {
            return;
        }
        window.SetActive(true);
        if (window.GetChild(0) is { } board)
        {
            Helper.Instance?.MoveObject(board.Name, BoardIn.X, BoardIn.Y, 0.58f, 0f);
            Swing(board);
        }
    }

    public void SelectionLevelClose()
    {
        if (SelectionLevel is not { IsGone: false } window)
        {
            return;
        }
        if (window.GetChild(0) is { } board)
        {
            Swing(board);
            Helper.Instance?.MoveObject(board.Name, BoardOut.X, BoardOut.Y, 0.5f, 0.2f);
        }
        Helper.Instance?.enable_disable_objects(window, false, 0.51f);
    }

    public void LoadScene()
    {
        var pressed = Host.UI.CurrentSelection;
        if (pressed is null)
        {
            return;
        }
        GameManager.Instance.name = pressed.GetComponent<UIImage>()?.Sprite?.Name;
        GameManager.Instance.pref = pressed.Name;
        Host.Scenes.LoadScene(KitchenMenuScenes.Loading);
    }

    public void home()
    {
        MenuActions.Click(Host);
        Host.Scenes.LoadScene(KitchenMenuScenes.MainMenu);
    }

    public void rate() => MenuActions.ClickAndOpen(Host, KitchenLinks.SelectionRate);

    public void more() => MenuActions.ClickAndOpen(Host, KitchenLinks.MoreGames);

    public void policy() => MenuActions.ClickAndOpen(Host, KitchenLinks.Policy);

    // The board tilts away for a moment and swings back upright: the later tween takes over after its delay.
    private void Swing(SceneObject board)
    {
        Host.Tweens.RotateLocal(board, new Vector3(0f, 0f, -50f), 0.5f);
        Host.Tweens.RotateLocal(board, Vector3.Zero, 0.5f).SetDelay(0.2f);
    }
}

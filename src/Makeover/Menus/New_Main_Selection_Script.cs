using Sugarplum.Frame.State;
using Sugarplum.Makeover.Common;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Makeover.Menus;

/// <summary>The sub-game menu: each button ends the title music, notes its sub-game and leads on to the same next scene.</summary>
public class New_Main_Selection_Script : Component
{
    public void makeover_btn() => Choose(1);

    public void match3_btn() => Choose(2);

    public void bubble_btn() => Choose(3);

    private void Choose(int game)
    {
        Host.Destroy(Host.Find("B_Sound"));
        New_GameManager.Instance.scene_select = game;
        NextScene.Load(Host);
    }
}

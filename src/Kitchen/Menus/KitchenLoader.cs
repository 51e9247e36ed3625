using System.Numerics;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Menus;

/// <summary>
/// The kitchen mode's loading screen: its bar fills, then it opens the kitchen chosen last, or the kitchen
/// menu when no kitchen has been chosen.
/// </summary>
public class KitchenLoader : Component
{
    public const string SceneName = KitchenMenuScenes.Loading;
    public const float LoadSeconds = 2f;
    public const int BarSteps = 20;

    /// <summary>The bar that fills while the screen waits; scaled in x from 0 to 1.</summary>
    public SceneObject? bar;

    /// <summary>The scene the screen leads to: the chosen kitchen, else the kitchen menu.</summary>
    public static string Destination(string? chosen) =>
        KitchenRow.Of(chosen)?.Scene ?? KitchenMenuScenes.MainMenu;

    protected override void OnStarted() => StartSequence(Load());

    private IEnumerator<Wait> Load()
    {
        for (int i = 1; i <= BarSteps; i++)
        {
            yield return Wait.Seconds(LoadSeconds / BarSteps);
            if (bar is { IsGone: false })
            {
                var s = bar.Transform.LocalScale;
                bar.Transform.LocalScale = new Vector3(i / (float)BarSteps, s.Y, s.Z);
            }
        }
        Host.Scenes.LoadScene(Destination(GameManager.Instance.SceneName));
    }
}

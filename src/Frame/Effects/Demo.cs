using Sugarplum.Platform.Scenes;

namespace Sugarplum.Frame.Effects;

/// <summary>A scene loader for buttons.</summary>
public class Demo : Component
{
    /// <summary>Loads build index <paramref name="ind"/>; an index not in the build list loads nothing and is logged.</summary>
    public void LoadScene(int ind) => Host.Scenes.LoadScene(ind);
}

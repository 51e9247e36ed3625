using System.Numerics;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening.Chained;
using Sugarplum.Platform.UI;

namespace Sugarplum.Platform.Tests.Tweening.Chained;

/// <summary>
/// A host on 10 ms frames with a small fixture scene: "Parent" at (1, 2, 0) scaled (2, 2, 1) and rotated 30
/// degrees about z, holding "Child" at local (0.5, 0.5, 3); a root "Root" at (0, 0, 0) carrying a sprite
/// renderer, a toolkit sprite and a UI image.
/// </summary>
internal sealed class TweenStage
{
    public TweenStage(int seed = 1)
    {
        Host = new GameHost(new HostOptions { FrameTime = 0.01, Seed = seed });
        Host.Scenes.LoadFixture(s =>
        {
            var parent = s.Object("Parent", 1f, 2f, 0f).Scaled(2f, 2f, 1f);
            parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
            s.Object("Child", 0.5f, 0.5f, 3f, parent);
            s.Object("Root")
                .With<SpriteRenderer>(r => r.Color = new Color(0.2f, 0.4f, 0.6f, 1f))
                .With<ToolkitSprite>(k => k.Color = new Color(0.3f, 0.5f, 0.7f, 0.8f))
                .With<UIImage>(i => i.Color = new Color(0.9f, 0.1f, 0.2f, 0.5f));
        });
        Parent = Host.Find("Parent")!;
        Child = Host.Find("Child")!;
        Root = Host.Find("Root")!;
    }

    public GameHost Host { get; }

    public ChainedTweens Tweens => Host.Tweens;

    public SceneObject Parent { get; }

    public SceneObject Child { get; }

    public SceneObject Root { get; }

    public double Now => Host.Clock.Seconds;

    /// <summary>Runs frames until the clock reads <paramref name="seconds"/> since the start.</summary>
    public void RunTo(double seconds) => Host.RunFor(seconds - Host.Clock.Seconds);
}

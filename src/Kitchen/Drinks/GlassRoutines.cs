using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Kitchen.Counter;
using Sugarplum.Platform;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.Kitchen.Drinks;

/// <summary>
/// Filling and resetting the drink machine's glasses. The glasses are the counter's, the sprites and pour
/// streams the drink data's, both looked up again at every step so that each step acts on what the scene
/// holds at that moment.
/// </summary>
public static class GlassRoutines
{
    public const float PourSeconds = 3f;
    public const float ResetSeconds = 1f;

    private static readonly Vector3 FlatShown = new(1f, 1f, 0f);

    /// <summary>Fills one glass, as the routine of <paramref name="row"/> does.</summary>
    public static IEnumerator<Wait> Fill(Component owner, GlassRow row)
    {
        var host = owner.Host;
        if (row.Key is { } key && host.Settings.GetInt(key) != 1)
        {
            yield break;
        }
        // A kitchen without this glass has nothing to pour into: no stream, no sound.
        var glass = GlassOf(host, row.Glass);
        if (glass is null)
        {
            yield break;
        }
        StreamOf(host, row.Stream)?.Play();
        host.PlaySound("s_machine");
        host.PlaySound("s_pour");
        if (row.SetsScale)
        {
            glass.Transform.LocalScale = Vector3.One;
        }

        yield return Wait.Seconds(PourSeconds);

        glass = GlassOf(host, row.Glass);
        if (glass?.GetComponent<SpriteRenderer>() is { } look && SpriteOf(host, row.FullSprite) is { } full)
        {
            look.Sprite = full;
        }
        StreamOf(host, row.Stream)?.Stop();
        if (row.Jumps && glass is not null)
        {
            host.Tweens.JumpLocal(glass, glass.Transform.LocalPosition, 0.5f, 1, 0.1f);
        }
        if (row.PlaysReady)
        {
            host.PlaySound("s_ready");
        }
    }

    /// <summary>
    /// Shows <paramref name="go"/> as an empty glass and starts the fill of its number, after a second. The
    /// fish and pizza kitchens show it at once, and empty it at once too, so that a thrown-away full glass is
    /// never served again while it waits.
    /// </summary>
    public static IEnumerator<Wait> Reset(Component owner, GlassOwner kind, SceneObject go)
    {
        var host = owner.Host;
        if (kind != GlassOwner.Counter && !go.IsGone)
        {
            go.Transform.LocalScale = FlatShown;
            ShowEmpty(host, go);
        }

        yield return Wait.Seconds(ResetSeconds);

        if (go.IsGone)
        {
            yield break;
        }
        if (kind == GlassOwner.Counter)
        {
            go.Transform.LocalScale = Vector3.One;
        }
        ShowEmpty(host, go);
        if (NumberOf(go.Name) is int n)
        {
            owner.StartSequence(Fill(owner, GlassRow.Of(kind, n)));
        }
    }

    /// <summary>The glass number a name gives: "Glass1" to "Glass3"; any other name none.</summary>
    public static int? NumberOf(string name) => name switch
    {
        "Glass1" => 1,
        "Glass2" => 2,
        "Glass3" => 3,
        _ => null,
    };

    private static void ShowEmpty(GameHost host, SceneObject go)
    {
        if (go.GetComponent<SpriteRenderer>() is { } look && SpriteOf(host, 0) is { } empty)
        {
            look.Sprite = empty;
        }
    }

    private static SceneObject? GlassOf(GameHost host, int glass) =>
        host.Scenes.FindOfType<PlaceHolderManager>()?.Drink is { } list && glass - 1 < list.Count && list[glass - 1] is { IsGone: false } g ? g : null;

    private static ParticleEffect? StreamOf(GameHost host, int stream) =>
        host.Scenes.FindOfType<DrinkManager>()?.DrinkMachine?.GetChild(stream)?.GetComponent<ParticleEffect>();

    private static Sprite? SpriteOf(GameHost host, int index) =>
        host.Scenes.FindOfType<DrinkManager>()?.Glass is { } list && index < list.Count ? list[index] : null;
}

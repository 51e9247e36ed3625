using System.Numerics;
using Sugarplum.Makeover.Common;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.UI;

namespace Sugarplum.Makeover.Common;

/// <summary>
/// The item panel station as the salon runs it: unlocks restored when the controller is created, no music of
/// its own, a panel opened at once and its list glided, pieces flown in by world-space table tweens, and the
/// Next button shown once every category is done.
/// </summary>
public abstract class SalonPanelStation : Component
{
    /// <summary>The locked item lists with their unlock prefixes, in the order they are restored.</summary>
    protected abstract IEnumerable<(string Prefix, List<SceneObject>? Items)> LockedLists { get; }

    /// <summary>All done flags of the station set.</summary>
    protected abstract bool AllDone { get; }

    /// <summary>The Next gate's latch.</summary>
    protected abstract bool NextShown { get; set; }

    /// <summary>Runs once, the frame the Next button comes, before it is shown.</summary>
    protected virtual void OnNextShown() { }

    protected override void OnCreated()
    {
        foreach (var (prefix, items) in LockedLists)
        {
            RestoreUnlocks(prefix, items);
        }
    }

    protected override void OnFrame() => NextGate();

    protected void NextGate()
    {
        if (NextShown || !AllDone)
        {
            return;
        }
        NextShown = true;
        OnNextShown();
        Host.ShowRenderer("Next_Button", true);
        Host.SwitchToolkitButton("Next_Button", true);
    }

    /// <summary>Deactivates the other panels, activates this one and glides its list from top to bottom.</summary>
    protected void OpenPanel(SceneObject? panel, ScrollList? list, float glide, params SceneObject?[] others)
    {
        foreach (var other in others)
        {
            other?.SetActive(false);
        }
        panel?.SetActive(true);
        if (list is not null)
        {
            StartSequence(AutoScroll(list, 1f, 0f, glide));
        }
    }

    public IEnumerator<Wait> AutoScroll(ScrollList srollRect, float startPosition, float endPosition, float duration)
    {
        yield return Wait.Seconds(0.5f);
        Host.Log.Info("L");
        float t = 0f;
        do
        {
            t += Host.Clock.DeltaTime / duration;
            if (!srollRect.IsGone)
            {
                srollRect.VerticalPosition = startPosition + (endPosition - startPosition) * Math.Clamp(t, 0f, 1f);
            }
            yield return Wait.Seconds(0f);
        }
        while (t < 1f);
    }

    /// <summary>The name of the item button the UI selected last: the item id.</summary>
    protected string? ItemId() => Host.SelectedName();

    /// <summary>
    /// A copy of the template born at the screen point's world x and y (depth 0) and parented to the container,
    /// keeping its world place.
    /// </summary>
    protected SceneObject? CreatePiece(SceneObject? template, string container, Vector3 screen)
    {
        if (template is null || template.IsGone)
        {
            return null;
        }
        var w = Host.MainCamera.ScreenToWorld(screen);
        var piece = Host.Instantiate(template);
        piece.Transform.Position = new Vector3(w.X, w.Y, 0f);
        piece.SetParent(Host.Find(container), keepWorld: true);
        return piece;
    }

    /// <summary>Puts the matching catalogue sprite on the piece and shows it; no match leaves the template's look.</summary>
    protected static void ApplySprite(SceneObject? piece, IReadOnlyList<Sprite?>? catalogue, string? name)
    {
        if (SalonObjects.Match(catalogue, name) is { } sprite && piece?.GetComponent<SpriteRenderer>() is { } r)
        {
            r.Sprite = sprite;
            r.Enabled = true;
        }
    }

    /// <summary>The fly-in: world x and y to the slot in 1 s, then the scale from 0.2 s in 0.5 s, both linear.</summary>
    protected void FlyIn(SceneObject? piece, Vector2 slot, Vector2 scale)
    {
        Host.TableTweens.MoveTo(piece, new TweenTable { X = slot.X, Y = slot.Y, Time = 1f, Ease = Ease.Linear });
        Host.TableTweens.ScaleTo(piece, new TweenTable { X = scale.X, Y = scale.Y, Time = 0.5f, Delay = 0.2f, Ease = Ease.Linear });
    }

    /// <summary>Destroys every child of the named container.</summary>
    protected void ClearContainer(string container)
    {
        if (Host.Find(container) is not { } c)
        {
            return;
        }
        for (int i = c.ChildCount - 1; i >= 0; i--)
        {
            Host.Destroy(c.GetChild(i));
        }
    }

    private void RestoreUnlocks(string prefix, List<SceneObject>? items)
    {
        if (items is null)
        {
            return;
        }
        foreach (var item in items)
        {
            if (item is null || item.IsGone || Host.Settings.GetInt(prefix + item.Name) != 1)
            {
                continue;
            }
            item.GetChild(0)?.SetActive(false);
            if (item.GetComponent<UIButton>() is { } button)
            {
                button.Enabled = true;
            }
        }
    }
}

using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.UI;

namespace Sugarplum.Frame.ItemPanels;

public abstract partial class ItemPanelStation
{
    /// <summary>
    /// Glides <paramref name="srollRect"/> from <paramref name="startPosition"/> to <paramref name="endPosition"/>
    /// over <paramref name="duration"/> seconds, starting 0.5 s after the call. Nothing cancels a glide: two on
    /// the same list each write their position every frame.
    /// </summary>
    public IEnumerator<Wait> AutoScroll(ScrollList? srollRect, float startPosition, float endPosition, float duration)
    {
        yield return Wait.Seconds(0.5f);
        Host.Log.Info("L");
        float t = 0f;
        do
        {
            t += Host.Clock.DeltaTime / duration;
            if (srollRect is { IsGone: false })
            {
                srollRect.VerticalPosition = startPosition + (endPosition - startPosition) * Math.Clamp(t, 0f, 1f);
            }
            yield return Wait.NextFrame;
        }
        while (t < 1f);
    }

    /// <summary>
    /// The category icon's handler: only this category's panel stays active; the others slide away and this one
    /// into view; after a wait its list glides once from top to bottom. Pressing it again runs it again.
    /// </summary>
    protected IEnumerator<Wait> OpenPanel(string key)
    {
        if (Category(key) is not { } c)
        {
            yield break;
        }
        var o = Options;
        Host.PlaySound(o.IconSound);
        foreach (var other in Categories)
        {
            if (other != c && ClosesWith(c, other))
            {
                other.Panel()?.SetActive(false);
            }
        }
        var own = c.Panel();
        own?.SetActive(true);
        OnPanelOpened(c);
        if (!o.PanelsSlide)
        {
            StartSequence(AutoScroll(c.Scroll(), 1f, 0f, c.ScrollTime ?? o.ScrollTime));
            yield break;
        }
        foreach (var other in Categories)
        {
            if (other != c && SlidesAwayWith(c, other))
            {
                var hide = Host.Tweens.MoveLocal(other.Panel(), o.HiddenPanel, 0.1f);
                if (o.HiddenPanelEase is { } hiddenEase)
                {
                    hide.SetEase(hiddenEase);
                }
            }
        }
        var show = Host.Tweens.MoveLocal(own, c.ShownPanel ?? o.ShownPanel, 0.3f);
        if (o.ShownPanelEase is { } ease)
        {
            show.SetEase(ease);
        }
        OnPanelsSliding(c);
        yield return Wait.Seconds(c.ScrollWait ?? o.ScrollWait);
        StartSequence(AutoScroll(c.Scroll(), 1f, 0f, c.ScrollTime ?? o.ScrollTime));
    }

    /// <summary>The icon handler as a plain call, for stations whose panels open without a slide.</summary>
    protected void OpenPanelAtOnce(string key) => StartSequence(OpenPanel(key));

    /// <summary>Whether opening <paramref name="opened"/> deactivates the panel of <paramref name="other"/>; every other one by default.</summary>
    protected virtual bool ClosesWith(PanelCategory opened, PanelCategory other) => true;

    /// <summary>Whether opening <paramref name="opened"/> slides the panel of <paramref name="other"/> away; every other one by default.</summary>
    protected virtual bool SlidesAwayWith(PanelCategory opened, PanelCategory other) => true;

    /// <summary>Runs once the category's panel is the only one active, before any slide.</summary>
    protected virtual void OnPanelOpened(PanelCategory category) { }

    /// <summary>Runs once the panels' slides have begun.</summary>
    protected virtual void OnPanelsSliding(PanelCategory category) { }
}

using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.UI;

namespace Sugarplum.Frame.ItemPanels;

public abstract partial class ItemPanelStation
{
    /// <summary>
    /// Music, the unlock restore (unless it ran at creation), the station's own start work, then the intro.
    /// Nothing blocks presses meanwhile.
    /// </summary>
    protected IEnumerator<Wait> SceneStart()
    {
        if (Options.StartsMusic)
        {
            Host.PlayMusicUnlessPlaying();
        }
        if (!Options.RestoresAtCreation)
        {
            RestoreUnlocks();
        }
        OnStationStart();
        var intro = Intro();
        while (intro.MoveNext())
        {
            yield return intro.Current;
        }
    }

    /// <summary>The station's own start work, between the restore and the intro.</summary>
    protected virtual void OnStationStart() { }

    /// <summary>
    /// For each category in order, each locked item whose key (prefix + item name) holds exactly 1 loses its
    /// badge (child 0) and gets its button back. Nothing is written.
    /// </summary>
    protected void RestoreUnlocks()
    {
        foreach (var c in Categories)
        {
            if (c.Locked() is not { } list)
            {
                continue;
            }
            foreach (var item in list)
            {
                if (item is null || item.IsGone || Host.Settings.GetInt(c.Prefix + item.Name) != 1)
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

    /// <summary>The main panel grows in, then the icons slide to their slots one after another.</summary>
    protected virtual IEnumerator<Wait> Intro()
    {
        var o = Options;
        yield return Wait.Seconds(o.IntroWait);
        Host.PlaySound(o.IntroSound);
        Host.Tweens.Scale(Host.Named(o.MainPanel), new Vector2(1f, 1f), o.PanelGrowTime).SetEase(Ease.OutBounce);
        yield return Wait.Seconds(o.AfterPanelWait);
        var rows = Categories;
        for (int i = 0; i < rows.Count; i++)
        {
            var c = rows[i];
            if (c.Icon is null)
            {
                continue;
            }
            var move = Host.Tweens.MoveLocal(Host.Named(c.Icon), c.IconSlot, o.IconMoveTime);
            if ((c.IconEase ?? o.IconEase) is { } ease)
            {
                move.SetEase(ease);
            }
            float gap = c.IconGap ?? o.IconGap;
            if (i < rows.Count - 1 && gap > 0f)
            {
                yield return Wait.Seconds(gap);
            }
        }
    }
}

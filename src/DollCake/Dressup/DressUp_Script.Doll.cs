using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;

namespace Sugarplum.DollCake.Dressup;

public partial class DressUp_Script
{
    /// <summary>The doll wears the makeup chosen in the makeup station; a choice that matches nothing leaves its part.</summary>
    protected override void OnStationStart()
    {
        var chosen = GameManager.Instance;
        Wear("Necklace", necklace_array, chosen.necklace);
        Wear("Lens", lens_array, chosen.lens);
        Wear("EyeShades", eyeshades_array, chosen.eyeshades);
        Wear("Lips", lips_arry, chosen.lips);
        Wear("Earings", earings_array, chosen.earings);
    }

    private void Wear(string part, List<Sprite> catalogue, string? choice)
    {
        var renderer = Host.Renderer(part);
        Lookup(catalogue, choice, (sprite, _) =>
        {
            if (renderer is not null)
            {
                renderer.Sprite = sprite;
            }
        });
    }

    private Vector2 RandomFlowerSpot()
    {
        float x = Host.Random.Range(-1.3f, 1.1f);
        float y = Host.Random.Range(-2.39f, -0.76f);
        return new Vector2(x, y);
    }

    /// <summary>Half a second after a dress press, the dress before it goes and the new one settles at draw order 3.</summary>
    private IEnumerator<Wait> dress_wait()
    {
        var dress = Obj_1;
        yield return Wait.Seconds(0.5f);
        if (Host.Find("Dress_Container") is { ChildCount: >= 2 } container)
        {
            Host.Destroy(container.GetChild(0));
        }
        Host.ShowSprite("Dress", false);
        if (dress is { IsGone: false })
        {
            SetOrder(dress, 3);
        }
        Host.PlaySound("Win_Sound1");
    }

    private static void SetOrder(SceneObject piece, int order)
    {
        if (piece.GetComponent<SpriteRenderer>() is { } r)
        {
            r.SortingOrder = order;
        }
    }

    /// <summary>Lowers the bin after a piece was thrown away.</summary>
    public IEnumerator<Wait> dust_wait()
    {
        yield return Wait.Seconds(0.5f);
        Host.Tweens.MoveLocal(Host.Find("DustBin"), new Vector2(2.18f, -4.83f), 0.5f);
    }

    public void dustbin_wait() => StartSequence(dust_wait());

    public void next_btn() => Host.Scenes.LoadScene(Host.Scenes.ActiveSceneIndex + 1);
}

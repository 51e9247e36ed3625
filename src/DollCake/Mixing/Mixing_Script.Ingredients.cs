/*
 * Runs the ingredient part of the mixing station as a chain of timed sequences, from the flour
 * bowl to the moment the mixer can be used. The dragged items follow one pattern: a plain method
 * tips the item over the bowl, then starts a sequence that waits for those tweens, pours, puts the
 * item away and brings in the next object. The four bowls share flour_fun and flour_wait, while
 * baking soda, egg and butter have steps of their own. A step opens the next by giving its object
 * a MixingDrag or showing its button. The last sequence, wait3, sets lastPos and helper, on which
 * the stir counter in OnFrame depends.
 */
using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Timing;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Chained;

namespace Sugarplum.DollCake.Mixing;

public partial class Mixing_Script
{
    private static readonly Vector3 Grown = new(1f, 1f, 0f);

    protected override void OnStarted() => StartSequence(Opening());

    /// <summary>
    /// The waits are cut to the tweens: the bowl grows for 0.3 s before the flour bowl moves, and
    /// that 0.3 s move gets 0.5 s. The drag therefore comes after the flour bowl has landed, and a
    /// finger cannot pull against a running move.
    /// </summary>
    private IEnumerator<Wait> Opening()
    {
        Host.PlayMusicUnlessPlaying();
        yield return Wait.Seconds(0.5f);
        Host.PlaySound("Ingredients");
        Host.Tweens.Scale(Host.Find("Bowl"), Grown, 0.3f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(0.3f);
        Host.Tweens.MoveLocal(Host.Find("Flour_Bowl"), new Vector2(-3.74f, -0.35f), 0.3f).SetEase(Ease.OutBounce);
        yield return Wait.Seconds(0.5f);
        MakeDraggable(DropItem.All[0]);
    }

    /// <summary>The item's indicator starts bobbing and the item gets its drag, unless it already carries one.</summary>
    private void MakeDraggable(DropItem? item)
    {
        // The chain looks items up by name, and a name without a drop item ends here: no
        // indicator, no drag.
        if (item is null)
        {
            return;
        }
        Host.Tweens.MoveLocal(Host.Find(item.Indicator), item.BobTarget, 0.2f).SetLoops(-1, LoopKind.BackAndForth).SetId(item.BobId);
        Host.Find(item.Name)?.GetOrAddComponent<MixingDrag>();
    }

    /// <summary>An ingredient bowl was let go over the mixing bowl: it tips over it, then pours.</summary>
    public void flour_fun(SceneObject other)
    {
        Host.Tweens.Scale(other, new Vector3(0.6f, 0.6f, 0f), 0.2f);
        Host.Tweens.MoveLocal(other, new Vector2(0.83f, 1.33f), 0.3f);
        Host.Tweens.Rotate(other, new Vector3(0f, 0f, 82f), 0.3f);
        // The tweens above run side by side for at most 0.3 s, the very time flour_wait waits
        // first. Lengthen one without the other and the pour starts while the bowl still moves.
        StartSequence(flour_wait(other));
    }

    /// <summary>
    /// Serves all four bowls; the PouredBowl row supplies what differs. For Milk_Bowl it grows
    /// Milk_in_Bowl, plays Win_Sound2 and brings in Sugar_Bowl. The bowl's children are used by
    /// position: 1 shrinks away, 3 carries the particles, 4 the pouring sound, so reordering them
    /// in the scene breaks the pour.
    /// </summary>
    public IEnumerator<Wait> flour_wait(SceneObject other)
    {
        yield return Wait.Seconds(0.3f);
        var row = PouredBowl.Named(other.Name);
        Host.Tweens.Scale(other, new Vector3(0.4f, 0.4f, 0f), 0.2f);
        SceneVerbs.Particles(other.GetChild(3), true);
        other.GetChild(4)?.GetComponent<Platform.Audio.SoundSource>()?.Play();
        // Shrinking here and growing in the mixing bowl share the 1.5 s and the linear ease, so
        // the one seems to flow into the other.
        Host.Tweens.Scale(other.GetChild(1), Vector3.Zero, 1.5f).SetEase(Ease.Linear);
        if (row is not null)
        {
            Host.Tweens.Scale(Host.Find(row.InBowl), Grown, 1.5f).SetEase(Ease.Linear);
        }
        yield return Wait.Seconds(1.5f);
        SceneVerbs.Particles(other.GetChild(3), false);
        other.GetChild(4)?.GetComponent<Platform.Audio.SoundSource>()?.Stop();
        Host.Tweens.Rotate(other, Vector3.Zero, 0.1f);
        yield return Wait.Seconds(0.2f);
        Host.Tweens.MoveLocal(other, new Vector2(-0.24f, 4.09f), 0.3f);
        yield return Wait.Seconds(0.2f);
        // A bowl without a row has still tipped, poured and left, but brings in nothing after it.
        if (row is null)
        {
            yield break;
        }
        Host.PlaySound(row.HandOverSound);
        Host.Tweens.MoveLocal(Host.Find(row.Next), row.NextTarget, 0.3f).SetEase(Ease.OutBounce);
        yield return Wait.Seconds(0.5f);
        // The last row, Powder_Bowl, names Baking_Soda as next, which leads the chain out of this
        // shared sequence.
        MakeDraggable(DropItem.Named(row.Next));
    }

    /// <summary>
    /// Mirrors flour_fun: a negative x and -82 degrees instead of a positive x and 82, so the soda
    /// tips in from the other side.
    /// </summary>
    public void baking_soda()
    {
        var soda = Host.Find("Baking_Soda");
        Host.Tweens.Scale(soda, new Vector3(1.2f, 1.2f, 0f), 0.2f);
        Host.Tweens.MoveLocal(soda, new Vector2(-1.23f, 1.25f), 0.3f);
        Host.Tweens.Rotate(soda, new Vector3(0f, 0f, -82f), 0.3f);
        StartSequence(wait2());
    }

    /// <summary>
    /// Pours as flour_wait does, but the basket brought in at the end gets no MixingDrag: the chain
    /// goes on through egg_basket_btn.
    /// </summary>
    public IEnumerator<Wait> wait2()
    {
        yield return Wait.Seconds(0.3f);
        Host.Tweens.Scale(Host.Find("Baking_Soda"), Grown, 0.2f);
        Host.Particles("Baking_Particle", true);
        Host.PlaySound("BPowder_Sound");
        Host.Tweens.Scale(Host.Find("BPowder_in_Bowl"), Grown, 1.5f);
        yield return Wait.Seconds(1.5f);
        Host.Particles("Baking_Particle", false);
        Host.StopSound("BPowder_Sound");
        Host.Tweens.Rotate(Host.Find("Baking_Soda"), Vector3.Zero, 0.2f);
        yield return Wait.Seconds(0.3f);
        Host.Tweens.MoveLocal(Host.Find("Baking_Soda"), new Vector2(6.42f, 1.25f), 0.5f).SetEase(Ease.Linear);
        Host.PlaySound("Win_Sound5");
        yield return Wait.Seconds(0.2f);
        Host.Tweens.MoveLocal(Host.Find("Egg_Basket"), new Vector2(3.62f, -0.58f), 0.3f).SetEase(Ease.OutBounce);
    }

    public IEnumerator<Wait> egg_basket_btn()
    {
        yield return Wait.Seconds(0.3f);
        Host.SwitchToolkitButton("Egg_Basket", false);
        var egg = Host.Find("Egg");
        Host.Tweens.MoveLocal(egg, new Vector2(-0.14f, 1.31f), 0.2f);
        Host.Tweens.Scale(egg, Grown, 0.2f);
        yield return Wait.Seconds(0.2f);
        // The egg's button appears only after its 0.2 s flight, so the egg cannot be tapped on the
        // way.
        Host.ShowButton("Egg", true);
    }

    /// <summary>
    /// Knocks the egg once (0.45 down and back up), carries it over the bowl and opens it. Each
    /// move is shorter than the wait after it, so no two moves pull at the egg together.
    /// </summary>
    public IEnumerator<Wait> egg_btn()
    {
        yield return Wait.Seconds(0.2f);
        Host.SwitchToolkitButton("Egg", false);
        Host.Tweens.MoveLocal(Host.Find("Egg"), new Vector2(2.02f, 0.86f), 0.2f);
        yield return Wait.Seconds(0.3f);
        Host.Tweens.MoveLocal(Host.Find("Egg"), new Vector2(1.91f, 0.41f), 0.1f).SetEase(Ease.OutBounce);
        yield return Wait.Seconds(0.3f);
        Host.Tweens.MoveLocal(Host.Find("Egg"), new Vector2(2.02f, 0.86f), 0.2f).SetEase(Ease.InBack);
        yield return Wait.Seconds(0.3f);
        Host.Tweens.MoveLocal(Host.Find("Egg"), new Vector2(-0.14f, 1.31f), 0.2f);
        yield return Wait.Seconds(0.3f);
        Host.PlaySound("Egg_Sound");
        Host.SetSprite("Egg", Host.Sprites.Find("egg-open"));
        var inBowl = Host.Find("Egg_in_Bowl");
        Host.Tweens.Scale(inBowl, Grown, 0.1f).SetEase(Ease.OutBack);
        Host.Tweens.MoveLocal(inBowl, new Vector2(0.02f, 0.58f), 0.1f).SetEase(Ease.OutBounce);
        yield return Wait.Seconds(0.2f);
        Host.SetSprite("Egg", Host.Sprites.Find("egg-open1"));
        yield return Wait.Seconds(0.3f);
        Host.PlaySound("Win_Sound1");
        Host.Tweens.MoveLocal(Host.Find("Egg"), new Vector2(-0.14f, 5.26f), 0.2f).SetEase(Ease.Linear);
        Host.Tweens.MoveLocal(Host.Find("Egg_Basket"), new Vector2(6.48f, -0.58f), 0.2f).SetEase(Ease.Linear);
        yield return Wait.Seconds(0.2f);
        Host.Tweens.MoveLocal(Host.Find("Butter"), new Vector2(3.6f, -0.95f), 0.2f);
        yield return Wait.Seconds(0.3f);
        MakeDraggable(DropItem.Named("Butter"));
    }

    public void butter_fun()
    {
        var butter = Host.Find("Butter");
        Host.Tweens.Scale(butter, new Vector3(1.2f, 1.2f, 0f), 0.2f);
        Host.Tweens.MoveLocal(butter, new Vector2(1.38f, 1.16f), 0.3f);
        Host.Tweens.Rotate(butter, new Vector3(0f, 0f, 30f), 0.3f);
        StartSequence(wait3());
    }

    public IEnumerator<Wait> wait3()
    {
        yield return Wait.Seconds(0.3f);
        Host.Tweens.Scale(Host.Find("Butter"), Grown, 0.2f);
        Host.Particles("Butter_Particle", true);
        Host.Tweens.Scale(Host.Find("Butter_in_Bowl"), Grown, 1.5f);
        yield return Wait.Seconds(1.5f);
        Host.Particles("Butter_Particle", false);
        Host.Tweens.Rotate(Host.Find("Butter"), Vector3.Zero, 0.2f);
        yield return Wait.Seconds(0.2f);
        Host.Tweens.MoveLocal(Host.Find("Butter"), new Vector2(6.92f, 1.16f), 0.2f).SetEase(Ease.Linear);
        yield return Wait.Seconds(0.2f);
        Host.Tweens.MoveLocal(Host.Find("Machine"), new Vector2(0.27f, 0.32f), 0.2f).SetEase(Ease.OutBounce);
        yield return Wait.Seconds(0.2f);
        Host.PlaySound("Carefull");
        Host.Find("Machine")?.GetOrAddComponent<MixingDrag>();
        Host.ShowSprite("Arrow", true);
        Host.Tweens.Play("m_anim");
        // Measures the first stir from where the mixer now stands. Otherwise the start would be
        // the default (0, 0, 0), and a mixer more than 1 unit to either side would score a stir at
        // once.
        if (obj is { Owner.IsGone: false })
        {
            lastPos = obj.Position;
        }
        helper = true;
    }
}

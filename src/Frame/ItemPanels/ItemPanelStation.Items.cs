using System.Numerics;
using Sugarplum.Frame.Helpers;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tweening;
using Sugarplum.Platform.Tweening.Table;

namespace Sugarplum.Frame.ItemPanels;

public abstract partial class ItemPanelStation
{
    /// <summary>
    /// The item handler's fly-in placement: the pressed item's piece is born from the category's template
    /// under the finger, takes its catalogue sprite, flies to its slot, and the category is marked done and
    /// recorded. With no UI selection nothing happens; with no template no piece is made, and the category is
    /// still done. Returns the piece, or null.
    /// </summary>
    protected SceneObject? PlaceItem(string key)
    {
        if (Category(key) is not { } c || SelectedItemId() is not { } id)
        {
            return null;
        }
        var o = Options;
        Host.PlaySound(o.ItemSound);
        var container = Host.Named(c.Container);
        if (c.Clears)
        {
            ClearContainer(container);
        }
        var pointer = Host.Pointer.Position;
        curScreenPoint = new Vector3(pointer.X, pointer.Y, screenPoint.Z);
        var world = Host.MainCamera.ScreenToWorld(curScreenPoint + offset);
        SceneObject? piece = null;
        if (c.Template() is { IsGone: false } template)
        {
            piece = Host.Instantiate(template);
            Obj_1 = piece;
            piece.Transform.Position = new Vector3(world.X, world.Y, 0f);
            if (container is not null)
            {
                piece.SetParent(container, keepWorld: true);
            }
        }
        if (o.RecordsItemId)
        {
            c.Record?.Invoke(id);
        }
        if (piece is not null)
        {
            var renderer = piece.GetComponent<SpriteRenderer>();
            Lookup(c.Catalogue(), c.LookupName(id), (sprite, _) =>
            {
                if (renderer is not null)
                {
                    renderer.Sprite = sprite;
                    renderer.Enabled = true;
                }
            });
            c.AfterLookup?.Invoke(piece);
            FlyIn(c, piece, id);
            c.AfterFlyIn?.Invoke(piece);
        }
        c.MarkDone();
        c.AfterDone?.Invoke();
        if (!o.RecordsItemId && piece?.GetComponent<SpriteRenderer>()?.Sprite is { } shown)
        {
            c.Record?.Invoke(shown.Name);
        }
        Host.PlaySound(c.SuccessSound);
        return piece;
    }

    /// <summary>Destroys every piece in <paramref name="container"/>; nothing when there is no container.</summary>
    protected void ClearContainer(SceneObject? container)
    {
        if (container is null)
        {
            return;
        }
        for (int i = container.ChildCount - 1; i >= 0; i--)
        {
            Host.Destroy(container.GetChild(i));
        }
    }

    /// <summary>Starts the piece's flight to its slot and scale, in the station's style.</summary>
    protected virtual void FlyIn(PanelCategory c, SceneObject piece, string id)
    {
        var target = c.Placement is { } place ? place(id) : (c.Slot, c.Scale);
        if (target is not var (to, size))
        {
            return;
        }
        if (Options.FlyIn == FlyInStyle.WorldTable)
        {
            Host.TableTweens.MoveTo(piece, new TweenTable { X = to.X, Y = to.Y, Time = 1f, Ease = Ease.Linear });
            Host.TableTweens.ScaleTo(piece, new TweenTable { X = size.X, Y = size.Y, Time = 0.5f, Delay = 0.2f, Ease = Ease.Linear });
            return;
        }
        Host.Tweens.MoveLocal(piece, to, 0.5f).SetEase(Ease.OutBounce);
        Host.Tweens.Scale(piece, size, 0.4f).SetEase(Ease.OutBack);
    }
}

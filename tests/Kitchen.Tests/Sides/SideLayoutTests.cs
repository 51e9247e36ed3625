using System.Numerics;
using Sugarplum.Kitchen.Tests.Support;
using Sugarplum.Platform.Toolkit;

namespace Sugarplum.Kitchen.Tests.Sides;

public class SideLayoutTests
{
    // With every piece shown and nothing bought, each tappable piece of the side takes its own tap, or the
    // overlay that covers it while it is for sale: no piece hides another.
    [Theory]
    [InlineData("Burger")]
    [InlineData("FishKitchen")]
    [InlineData("PizzaKitchen")]
    [InlineData("DonutKitchen")]
    public void EverySidePieceTakesItsOwnTapOrItsOverlays(string kitchen)
    {
        var t = KitchenHost.Open(kitchen);
        t.Step();
        var locks = t.Find("Lock");
        var pieces = t.Host.Scenes.AllObjects()
            // The home button leaves the scene on its press.
            .Where(o => o.GetComponent<ToolkitButton>() is not null && !o.IsDescendantOf(locks) && o.ActiveInHierarchy && o.Name != "HomeButton")
            .ToList();
        foreach (var o in pieces.Where(o => o.Transform.LocalScale.X == 0f))
        {
            o.Transform.LocalScale = new Vector3(o.Name.EndsWith("-coin", StringComparison.Ordinal) ? 0.3f : 1f);
        }
        var overlays = Enumerable.Range(0, locks.ChildCount).Select(i => locks.GetChild(i)!).ToList();
        // The result panels' buttons show with their panels only, over everything else.
        foreach (var o in pieces.Where(o => o.Transform.LossyScale.X > 0f).Concat(overlays.Where(o => o.Transform.LocalScale.X > 0f)))
        {
            t.Press(o.Name);
            string? hit = t.Host.PressedObject?.Name;
            t.Release();
            bool own = hit == o.Name;
            bool covered = overlays.Any(l => l.Name == hit && l.Transform.LocalScale.X > 0f && KitchenSceneNames.Covers(l.Name, o.Name));
            Assert.True(own || covered, $"{o.Name} is covered by {hit}");
        }
    }
}

internal static class KitchenSceneNames
{
    public static bool Covers(string overlay, string piece) => Sugarplum.Scenes.Kitchen.KitchenScene.CoveredPiece(overlay) == piece;
}

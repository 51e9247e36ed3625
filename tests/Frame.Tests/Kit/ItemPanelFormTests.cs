/*
 * Checks what ItemPanel.Build makes from a catalogue: item names and parents, locked badges,
 * scroll geometry and the wiring of presses to a handler. Build creates a fresh host and panel for
 * each test case and hands back both the host and the built parts. A small Station component
 * receives the presses and records them, which lets the last test tell an item press from a badge
 * press.
 */
using Sugarplum.Frame.Unlocks;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes.Kit;
using Sugarplum.Scenes;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Kit;

public class ItemPanelFormTests
{
    private sealed class Station : Component
    {
        public readonly List<string> Picked = new();

        /// <summary>
        /// The handler takes no argument, so the pressed item is known through the UI's current
        /// selection, which must be set before the call.
        /// </summary>
        public void lips_panel_work() => Picked.Add(Host.UI.CurrentSelection!.Name);

        /// <summary>
        /// Gives IconHandler a method to name; it records nothing, so an icon press would not
        /// disturb Picked.
        /// </summary>
        public void lips_icon_btn() { }
    }

    private static readonly string[] Catalogue = Enumerable.Range(1, 7).Select(i => "Lips" + i).ToArray();

    private static (TestHost Host, ItemPanelParts Parts) Build()
    {
        // Assigned inside the fixture callback, which has to run before the tuple is returned.
        ItemPanelParts parts = null!;
        var t = new TestHost().Fixture(s =>
        {
            var station = s.Object("Station").AddComponent<Station>();
            var ui = SceneKit.Canvas(s);
            // ItemName cuts the first four characters, so Lips5 becomes 5. Locked is written in
            // these shortened names, not in catalogue names.
            parts = new ItemPanel
            {
                PanelName = "Lips_Panel",
                Prefix = "lip",
                Items = Catalogue,
                ItemName = sprite => sprite["Lips".Length..],
                Locked = new[] { "5", "6" },
                IconName = "Lips_Icon",
                IconHandler = nameof(Station.lips_icon_btn),
            }.Build(s, ui, station, nameof(Station.lips_panel_work));
        });
        return (t, parts);
    }

    [Fact]
    public void ItemsAreNamedAfterTheCatalogueUnderTheirPrefixParentAndLockedOnesCarryTheirBadge()
    {
        var (t, parts) = Build();
        Assert.Equal(Catalogue, parts.Catalogue.Select(c => c.Name));
        Assert.Equal(new[] { "1", "2", "3", "4", "5", "6", "7" }, parts.Items.Select(i => i.Name));
        Assert.All(parts.Items, i => Assert.Equal("lip", i.Parent!.Name));
        Assert.Same(parts.Content, parts.Scroll.Content);
        Assert.Equal(new[] { "5", "6" }, parts.Locked.Select(i => i.Name));
        foreach (var item in parts.Items)
        {
            bool locked = parts.Locked.Contains(item);
            // A locked item has its own button disabled and an OfferWall on its first child. An
            // unlocked item may have no child, which the null-conditional call turns into false.
            Assert.Equal(!locked, item.GetComponent<UIButton>()!.Enabled);
            Assert.Equal(locked, item.GetChild(0)?.GetComponent<OfferWall>() is not null);
        }
        Assert.False(parts.Panel.ActiveSelf);
        Assert.Equal(-533.41f, parts.Panel.Transform.LocalPosition.Y);
        Assert.Equal("Lips_Icon", parts.Icon!.Name);
        t.AssertNoErrors();
    }

    [Fact]
    public void TheContentIsTallEnoughForEveryRowAndStartsAtTheTop()
    {
        var (_, parts) = Build();
        var scroll = parts.Scroll;
        // Seven items in two columns make four rows of 90 with 10 between and around them.
        Assert.Equal(410f, scroll.ContentHeight);
        // Adding the content's offset gives the item's centre relative to the scroll area, and 45
        // is half the item height, so this is the top edge of the first row.
        var top = parts.Items[0].Transform.LocalPosition.Y + parts.Content.Transform.LocalPosition.Y + 45f;
        Assert.Equal(scroll.Size.Y / 2f - 10f, top, 3);
        // Position 0 is the bottom end of the list; the seventh item is alone in the last row and
        // should sit 10 above the lower edge.
        scroll.VerticalPosition = 0f;
        var bottom = parts.Items[6].Transform.LocalPosition.Y + parts.Content.Transform.LocalPosition.Y - 45f;
        Assert.Equal(-scroll.Size.Y / 2f + 10f, bottom, 3);
    }

    [Theory]
    [InlineData("7")]
    [InlineData("1")]
    public void AnOpenPanelsItemsArePressedWhereverTheListHasThemAndLockedOnesAskForTheirUnlock(string item)
    {
        var (t, parts) = Build();
        // Build leaves the panel inactive and at y -533.41, so the test opens it by hand.
        parts.Panel.SetActive(true);
        parts.Panel.Transform.LocalPosition = new System.Numerics.Vector3(250f, 0f, 0f);
        parts.Scroll.Size = new System.Numerics.Vector2(200f, 150f);
        // Each item starts outside the 150-high window. Item 1 spans 10 to 100 from the top while
        // the window shows 260 to 410; item 7 spans 310 to 400 while it shows 0 to 150.
        parts.Scroll.VerticalPosition = item == "1" ? 0f : 1f;
        t.Step();
        t.PressUIButton(item);
        Assert.Equal(new[] { item }, t.Component<Station>("Station").Picked);

        // A locked item's badge takes the press: the item's own handler does not run.
        t.PressUIButton("Lock");
        Assert.Single(t.Component<Station>("Station").Picked);
    }
}

/*
 * Builds small scenes through the kit's helpers and tables, then checks the objects, components
 * and positions that come out. Each test passes a callback to Fixture, where the kit calls run
 * against a SceneBuilder, and afterwards looks the results up by name on the host. Station stands
 * at the receiving end of buttons and logs calls in order. Sizes rest on one scale, 100 sprite
 * pixels to a world unit, and on a 100 by 100 placeholder for a sprite name that is not found.
 */
using System.Numerics;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Toolkit;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes;
using Sugarplum.Scenes.Kit;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Frame.Tests.Kit;

/// <summary>The scene kit's forms build what a scene table says, in a shape the game's code can use.</summary>
public class SceneKitFormTests
{
    private sealed class Station : Component
    {
        /// <summary>
        /// Keeps call order, so a test can tell a down-up pair from two separate presses.
        /// </summary>
        public readonly List<string> Calls = new();

        public void flour_down() => Calls.Add("down");

        public void flour_up() => Calls.Add("up");

        /// <summary>
        /// Logs the selection's name as well, to show that the UI selects the button before it
        /// calls the handler; with no selection the entry ends after the colon.
        /// </summary>
        public void item_work() => Calls.Add("item:" + Host.UI.CurrentSelection?.Name);
    }

    private static Station AddStation(SceneBuilder s) => s.Object("Station").AddComponent<Station>();

    [Fact]
    public void ATapButtonHasAColliderFittedToItsSpriteAndCallsItsHandlersByName()
    {
        Station station = null!;
        var t = new TestHost().Fixture(s =>
        {
            station = AddStation(s);
            new TapButtonTable(station)
            {
                { "Flour_Btn", "flour_btn_unknown", 1f, 1f, nameof(Station.flour_down), nameof(Station.flour_up) },
            }.Build(s);
            TapButton.Build(s, "Next_Button", "btn_next", new Vector3(-3f, -2f, 0f), station, nameof(Station.flour_down), enabled: false);
        }).Step();

        var box = t.Component<BoxCollider>("Flour_Btn");
        // The sprite name is unknown, so the collider is fitted to the 100 by 100 placeholder,
        // which is one unit square.
        Assert.Equal(new Vector3(1f, 1f, 1f), box.Size);
        Assert.Single(t.Find("Flour_Btn").GetComponents<BoxCollider>());
        t.Host.TapObject("Flour_Btn");
        Assert.Equal(new[] { "down", "up" }, station.Calls);

        Assert.False(t.Component<SpriteRenderer>("Next_Button").Enabled);
        // A disabled button ignores the tap, so the two calls from the flour button stay the whole
        // log.
        t.Host.TapObject("Next_Button");
        Assert.Equal(2, station.Calls.Count);
        // The drawing and the press handling are separate components, and the test turns both on
        // before it taps again.
        t.Component<SpriteRenderer>("Next_Button").Enabled = true;
        t.Component<ToolkitButton>("Next_Button").Enabled = true;
        t.Host.TapObject("Next_Button");
        // The log ended with "up" before this tap, so a last entry of "down" proves a new call.
        // This button was given just the down handler.
        Assert.Equal("down", station.Calls[^1]);
    }

    [Fact]
    public void AnUnknownSpriteIsASizedPlaceholderThatBoundsAndLookupsSee()
    {
        var t = new TestHost().Fixture(s =>
        {
            // The requested 200 by 50 pixels become 2 by 0.5 units.
            Assert.Equal(new Vector2(2f, 0.5f), SceneKit.Sprite(s, "no_such_sprite", 200, 50).UnitSize);
            SceneKit.SpriteObject(s, "Thing", "another_missing", new Vector3(1f, 1f, 0f));
            Assert.Equal("btn_next", SceneKit.Sprite(s, "btn_next", 1, 1).Name);
            // For a sprite that exists, the requested 1 by 1 is ignored and its own width of 200
            // is kept.
            Assert.Equal(200, SceneKit.Sprite(s, "btn_next", 1, 1).Width);
        });
        var (min, max) = t.Component<SpriteRenderer>("Thing").Bounds;
        // A one-unit placeholder centred on (1, 1) reaches half a unit each way, from 0.5 to 1.5.
        Assert.Equal(new Vector2(0.5f, 0.5f), min);
        Assert.Equal(new Vector2(1.5f, 1.5f), max);
        // The placeholder is registered under the requested name, so later lookups find it.
        Assert.NotNull(t.Host.Sprites.Find("no_such_sprite"));
    }

    [Fact]
    public void SoundAndParticleListsMakeOneNamedObjectPerRow()
    {
        var t = new TestHost().Fixture(s =>
        {
            // A row holds a name, a length in seconds and an optional loop flag.
            new SoundList { { "Panel_Sound", 0.5f }, { "BG_Sound", 30f, true } }.Build(s);
            // A bare name is a row without a position; the other form adds x and y.
            new ParticleList { "Star", { "Bubbles", 1f, 2f } }.Build(s);
        });
        var panel = t.Component<SoundSource>("Panel_Sound");
        Assert.Equal(new SoundClip("Panel_Sound", 0.5f), panel.Clip);
        Assert.True(t.Component<SoundSource>("BG_Sound").Loop);
        panel.Play();
        // The clip lasts 0.5 s and does not loop, so 0.6 s is enough for it to end by itself.
        t.RunFor(0.6);
        Assert.False(panel.IsPlaying);
        Assert.False(t.Component<ParticleEffect>("Star").IsPlaying);
        Assert.Equal(new Vector3(1f, 2f, 0f), t.Find("Bubbles").Transform.Position);
    }

    /// <summary>
    /// Zero means not given. Six rows of eight give 48; 32 spots with no shape settle at seven to a
    /// row; ten spots in four rows need three columns, as two would hold just eight; a count of
    /// seven cuts a three by three grid short.
    /// </summary>
    [Theory]
    [InlineData(6, 8, 0, 48, 8)]
    [InlineData(0, 0, 32, 32, 7)]
    [InlineData(4, 0, 10, 10, 3)]
    [InlineData(3, 3, 7, 7, 3)]
    public void ASpotGridNumbersItsTriggerSpotsRowByRowInsideItsArea(int rows, int cols, int count, int expected, int expectedCols)
    {
        var t = new TestHost().Fixture(s =>
        {
            var holder = s.Object("Boxes1", 0f, 1f);
            (SpotGrid.Over(1f, 0f, 4f, 3f) with { Pattern = "WM_Box{0}", Rows = rows, Columns = cols, Count = count, Tag = "E" })
                .Build(s, holder);
        });
        var holder = t.Find("Boxes1");
        Assert.Equal(expected, holder.ChildCount);
        for (int i = 0; i < expected; i++)
        {
            var spot = holder.GetChild(i)!;
            Assert.Equal($"WM_Box{i + 1}", spot.Name);
            Assert.Equal("E", spot.Tag);
            Assert.True(spot.GetComponent<BoxCollider>()!.IsTrigger);
            var p = spot.Transform.LocalPosition;
            // The area is centred on (1, 0) and measures 4 by 3 in the holder's local space,
            // giving x from -1 to 3 and y from -1.5 to 1.5. The holder's own offset of 1 in y does
            // not enter into it.
            Assert.InRange(p.X, -1f, 3f);
            Assert.InRange(p.Y, -1.5f, 1.5f);
            // Without a patch sprite a spot gets no child.
            Assert.Equal(0, spot.ChildCount);
        }
        var first = holder.GetChild(0)!.Transform.LocalPosition;
        // The last spot of the first row shares the first one's height; the checks below then need
        // numbering to run rightwards and the next row to lie lower.
        Assert.Equal(first.Y, holder.GetChild(expectedCols - 1)!.Transform.LocalPosition.Y, 4);
        Assert.True(holder.GetChild(1)!.Transform.LocalPosition.X > first.X);
        Assert.True(holder.GetChild(expectedCols)!.Transform.LocalPosition.Y < first.Y);
    }

    [Fact]
    public void SpotsOverADrawnAreaLieInsideItAndCarryTheirPatchAsFirstChild()
    {
        var t = new TestHost().Fixture(s =>
        {
            // The one-unit placeholder scaled to 3 by 2 around (2, -1) covers x from 0.5 to 3.5
            // and y from -2 to 0. The holder stands elsewhere on purpose, so these limits hold in
            // world space only if the grid allows for its position.
            var face = SceneKit.SpriteObject(s, "Face", "face_missing", new Vector3(2f, -1f, 0f)).Scaled(3f, 2f);
            var holder = s.Object("Boxes2", -5f, 4f);
            (SpotGrid.OverDrawn(face) with { Pattern = "WM1_Box{0}", Count = 12, PatchSprite = "patch", PatchPattern = "Patch{0}" })
                .Build(s, holder);
        });
        var holder = t.Find("Boxes2");
        Assert.Equal(12, holder.ChildCount);
        foreach (var spot in holder.Children)
        {
            var p = spot.Transform.Position;
            Assert.InRange(p.X, 0.5f, 3.5f);
            Assert.InRange(p.Y, -2f, 0f);
            var patch = spot.GetChild(0)!;
            // A patch takes its spot's number: WM1_Box7 carries Patch7.
            Assert.Equal("Patch" + spot.Name["WM1_Box".Length..], patch.Name);
            Assert.False(patch.ActiveSelf);
            Assert.NotNull(patch.GetComponent<SpriteRenderer>()!.Sprite);
        }
    }

    [Fact]
    public void TheShortFormsPlaceHideAndFitWhatTheyBuild()
    {
        Station station = null!;
        List<Sprite> catalogue = null!;
        var t = new TestHost().Fixture(s =>
        {
            station = AddStation(s);
            var parent = s.Object("Holder", 1f, 0f);
            SceneKit.SpriteObject(s, "Shown", "btn_next", 2f, -1f, 3, parent);
            SceneKit.SpriteObject(s, "Hidden", "btn_next", 0f, 0f, shown: false);
            // A missing sprite is a 100 x 100 placeholder, so the fitted collider is one unit square.
            SceneKit.Solid(s, "Piece", "piece_unknown", new Vector3(0f, 2f, 0f), 4);
            // The repeated name checks that order and duplicates survive, while both entries share
            // one Sprite instance.
            catalogue = SceneKit.Catalogue(s, new[] { "dress2", "dress1", "dress2" });
            var canvas = SceneKit.Canvas(s);
            SceneKit.Image(s, "Bar", "bar_back", -120f, 160f, 300f, 30f, canvas);
            SceneKit.Button(s, "Item", "book_icon", -340f, 180f, 100f, 100f, canvas, station, nameof(Station.item_work));
        }).Step();

        // The given position is local: (2, -1) under a parent at (1, 0) ends at (3, -1) in the
        // world.
        Assert.Equal(new Vector3(3f, -1f, 0f), t.Find("Shown").Transform.Position);
        Assert.Equal(3, t.Component<SpriteRenderer>("Shown").SortingOrder);
        Assert.True(t.Component<SpriteRenderer>("Shown").Enabled);
        // An object built with shown set to false still exists and can be found; its renderer is
        // what is switched off.
        Assert.False(t.Component<SpriteRenderer>("Hidden").Enabled);
        Assert.Equal(new Vector3(1f, 1f, 1f), t.Component<BoxCollider>("Piece").Size);
        Assert.Equal(4, t.Component<SpriteRenderer>("Piece").SortingOrder);
        Assert.Equal(new[] { "dress2", "dress1", "dress2" }, catalogue.Select(c => c.Name));
        Assert.Same(catalogue[0], catalogue[2]);
        Assert.Equal(new Vector2(300f, 30f), t.Component<UIImage>("Bar").Size);
        Assert.Equal(new Vector3(-120f, 160f, 0f), t.Find("Bar").Transform.LocalPosition);
        t.PressButton("Item");
        Assert.Equal(new[] { "item:Item" }, station.Calls);
    }

    [Fact]
    public void TheMusicIsKeptOnceAcrossScenesThatEachBuildIt()
    {
        var t = new TestHost().Fixture(s => SceneKit.Music(s)).Step();
        var music = t.Component<SoundSource>("Bg_Sound1");
        Assert.True(music.Loop);
        Assert.Equal(new SoundClip("bg_music", 32f), music.Clip);

        // The second fixture runs on the same host and builds the music again beside the kept one.
        // One source must remain, and it must be the first, or the track would start over at a
        // scene change.
        t.Fixture(s => SceneKit.Music(s)).Step();

        Assert.Single(t.Host.Scenes.FindAllOfType<SoundSource>());
        Assert.Same(music, t.Component<SoundSource>("Bg_Sound1"));
    }

    [Fact]
    public void ALoadingBarStartsEmptyInFrontOfItsBackground()
    {
        SceneObject bar = null!;
        var t = new TestHost().Fixture(s => bar = SceneKit.LoadingBar(s, "bg_loading"));

        Assert.Same(t.Find("load"), bar);
        // An empty bar has zero width but full height and depth, so filling it means raising the x
        // scale alone.
        Assert.Equal(new Vector3(0f, 1f, 1f), bar.Transform.LocalScale);
        Assert.Equal(-10, t.Component<SpriteRenderer>("Background").SortingOrder);
        Assert.Equal("bg_loading", t.Component<SpriteRenderer>("Background").Sprite!.Name);
        // The frame has the lower sorting order, so the fill is drawn over it.
        Assert.True(t.Component<SpriteRenderer>("Load_Frame").SortingOrder < t.Component<SpriteRenderer>("load").SortingOrder);
    }
}

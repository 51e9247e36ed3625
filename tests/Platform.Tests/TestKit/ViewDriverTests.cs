/*
 * Checks two assertions about what a player can see and press: that an object is wholly out of
 * view, and that presses on an object really reach it. Both tests use one scene whose objects sit
 * at chosen places around the edges of the camera's view, under an interface panel or under
 * another sprite. The two assertions aren't opposites: an object partly over the edge fails both.
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Platform.Tests.TestKit;

public class ViewDriverTests
{
    // The camera's own view: x -8.33 to 8.33, y -5 to 5.
    private static TestHost Scene() => new TestHost().Fixture(s =>
    {
        s.Object("Main Camera", 0f, 0f, -10f).Tagged("MainCamera").With<Sugarplum.Platform.Input.Camera>();
        var square = s.Host.Sprites.Add("square", 100, 100);
        SceneObject Solid(string name, float x, float y, int order, SceneObject? parent = null) =>
            s.Object(name, x, y, 0f, parent).With<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (square, order)).With<BoxCollider>(b => b.FitToSprite());
        Solid("Gone", 9.5f, 0f, 0);
        Solid("Peeking", 8.5f, 0f, 0);
        var away = s.Object("Away", 12f, 0f);
        // The parent draws nothing itself and lies outside the view, while this child reaches into
        // it, so only a check that includes children can object to the parent.
        Solid("Reaching_Child", -4.5f, 0f, 0, away);
        Solid("Button", 5f, -3f, 1).Scaled(2f, 1f);
        // Sorted above the button but starts inactive, so the button is pressable until a test
        // switches this on. With the square one unit wide, it spans y -3.6 to -3.3 and overlaps
        // only the lowest 0.2 of the button, which begins at -3.5.
        Solid("Cover", 5f, -3.45f, 2).Scaled(1.2f, 0.3f).Active(false);
        var ui = s.Object("Canvas").With<Canvas>();
        // An image with no button still takes the presses over it, which is what blocks the sprite
        // placed beneath.
        s.Object("Panel", ui, new Vector3(-240f, 0f, 0f)).With<UIImage>(i => i.Size = new Vector2(40f, 40f));
        Solid("Under_Panel", -5f, 0f, 0);
        Solid("Free", 0f, 0f, 0);
        s.Object("UI_Button", ui, new Vector3(200f, 150f, 0f)).With<UIImage>(i => i.Size = new Vector2(60f, 30f))
            .With<UIButton>(b => b.Size = new Vector2(60f, 30f));
    });

    [Fact]
    public void OutOfViewMeansNothingDrawnOrPressableOnTheScreenChildrenIncluded()
    {
        var t = Scene();
        t.AssertOutOfView("Gone");
        Assert.Contains("the sprite of \"Peeking\"", Assert.Throws<TestHostAssertionException>(() => t.AssertOutOfView("Peeking")).Message);
        Assert.Contains("\"Reaching_Child\"", Assert.Throws<TestHostAssertionException>(() => t.AssertOutOfView("Away")).Message);
        // Hiding the child is enough for the parent to pass, since inactive objects are neither
        // drawn nor pressable.
        t.Find("Reaching_Child").SetActive(false);
        t.AssertOutOfView("Away");
        // An unknown name must fail, or a misspelt one would pass as out of view.
        Assert.Throws<TestHostAssertionException>(() => t.AssertOutOfView("Nobody"));
    }

    [Fact]
    public void PressableMeansEveryPointOfItOnTheScreenGoesToItThroughTheHitTest()
    {
        var t = Scene();
        t.AssertPressable("Free", "Button", "UI_Button");
        Assert.Contains("off the screen", Assert.Throws<TestHostAssertionException>(() => t.AssertPressable("Peeking")).Message);
        Assert.Contains("goes to \"Panel\"", Assert.Throws<TestHostAssertionException>(() => t.AssertPressable("Under_Panel")).Message);

        // A piece over no more than the lowest strip of the button is caught all the same.
        t.Host.Scenes.FindIncludingInactive("Cover")!.SetActive(true);
        // The same button passed above, so the piece just activated is the sole cause of the
        // failure.
        Assert.Contains("goes to \"Cover\"", Assert.Throws<TestHostAssertionException>(() => t.AssertPressable("Button")).Message);
    }
}

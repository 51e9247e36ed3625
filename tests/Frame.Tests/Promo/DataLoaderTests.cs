/*
 * Tests a promotion card that draws one game at random, shows its icon on each of its images and
 * opens the link at the same index. Card builds the host, the two images and the loader, with list
 * lengths chosen by the caller, and steps once so that the draw is done when it returns. The seed
 * goes to the host, which makes each draw repeatable.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Frame.Promo;
using Sugarplum.Platform.Rendering;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Promo;

public class DataLoaderTests
{
    /// <summary>
    /// A shared instance that the images start with, so a reference check can tell whether the
    /// loader touched them.
    /// </summary>
    private static readonly Sprite Blank = new("blank");
    private static readonly string[] Links = { "https://example.com/a", "https://example.com/b", "https://example.com/c" };

    private static TestHost Card(int seed, int icons, int links, out DataLoader loader, out List<UIImage> images)
    {
        DataLoader? l = null;
        var made = new List<UIImage>();
        var t = new TestHost(seed: seed).Fixture(s =>
        {
            var a = s.Object("Image1").With<UIImage>(i => i.Sprite = Blank).GetComponent<UIImage>()!;
            var b = s.Object("Image2").With<UIImage>(i => i.Sprite = Blank).GetComponent<UIImage>()!;
            made.Add(a);
            made.Add(b);
            l = s.Object("Card").AddComponent<DataLoader>();
            l.cPImage = new List<UIImage> { a, b };
            // Icon names carry their index, which lets a test work back from the shown sprite to
            // the expected link.
            l.icons = Enumerable.Range(0, icons).Select(i => new Sprite("icon" + i)).ToList();
            l.GameLink = Links.Take(links).ToList();
        });
        loader = l!;
        images = made;
        return t.Step();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryImageShowsTheDrawnGameAndTheCardOpensThatGame(int seed)
    {
        var t = Card(seed, 3, 3, out var loader, out var images);
        var shown = images[0].Sprite!.Name;
        Assert.Equal(shown, images[1].Sprite!.Name);
        loader.OpenGameLink();
        // If icon2 is shown, the index is 2 and the third link must open, so icon and link come
        // from a single draw.
        int index = int.Parse(shown["icon".Length..]);
        Assert.Equal(new[] { Links[index] }, t.LinksOpened);
    }

    [Fact]
    public void TheDrawCoversEveryGame()
    {
        var seen = new HashSet<string>();
        // Forty fixed seeds give a repeatable sample; the set must end with each of the three icon
        // names in it.
        for (int seed = 1; seed <= 40; seed++)
        {
            Card(seed, 3, 3, out _, out var images);
            seen.Add(images[0].Sprite!.Name);
        }
        Assert.Equal(3, seen.Count);
    }

    /// <summary>
    /// Two cases differ in length and the third has equal but empty lists, so equal lengths alone
    /// are not enough for a draw.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void ListsThatDoNotPairUpShowNothingNewAndOpenNothing(int icons, int links)
    {
        var t = Card(1, icons, links, out var loader, out var images);
        Assert.All(images, i => Assert.Same(Blank, i.Sprite));
        loader.OpenGameLink();
        Assert.Empty(t.LinksOpened);
        t.AssertNoErrors();
    }
}

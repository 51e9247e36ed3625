/*
 * Checks how TextWrap breaks a text into lines and chooses a font size for a box. Every test makes
 * a new TextWrap, calls Fit with the text, the box and the largest and smallest size allowed, then
 * reads Size and Lines. A line is a Start and a Length within the given text, so the tests cut it
 * out with Substring.
 */
using Sugarplum.Platform.Rendering.Display;

namespace Sugarplum.Platform.Tests.Capture;

public class TextWrapTests
{
    // Width and height in pixels; at 10 px a character takes 6.2 px and a line 12 px.
    [Theory]
    [InlineData("Tap to play", 200f, 12f, 10f, new[] { "Tap to play" })]
    [InlineData("Tap Accept to play", 70f, 40f, 10f, new[] { "Tap Accept", "to play" })]
    [InlineData("one  two", 30f, 40f, 10f, new[] { "one", "two" })]
    [InlineData("Hello\nthere", 200f, 24f, 10f, new[] { "Hello", "there" })]
    [InlineData("a\n\nb", 200f, 36f, 10f, new[] { "a", "", "b" })]
    [InlineData("Supercalifragilistic", 62f, 40f, 10f, new[] { "Supercalif", "ragilistic" })]
    public void LinesBreakAtSpacesAndNewLinesAndSplitOnlyAWordLongerThanALine(string text, float width, float height, float size, string[] expected)
    {
        var wrap = new TextWrap();
        // Equal size limits rule out shrinking, so the breaks can be worked out by hand. In 70 px
        // eleven characters fit (68.2 px), so "Tap Accept to" with its 13 breaks before "to".
        wrap.Fit(text, width, height, size, size);
        Assert.Equal(size, wrap.Size);
        Assert.Equal(expected, wrap.Lines.Select(l => text.Substring(l.Start, l.Length)));
    }

    [Fact]
    public void ALongTextShrinksUntilItsLinesFitTheBoxInBothDirections()
    {
        const string text = "We use your data to show ads that suit a child. Tap Accept to play.";
        var wrap = new TextWrap();
        // At 48 px a line holds 12 characters and the box one line of 57.6 px, far too little for
        // 67 characters, so Fit has to go below 48.
        wrap.Fit(text, 384f, 96f, 48f, 6f);
        Assert.InRange(wrap.Size, 6f, 47f);
        Assert.Equal(wrap.Size, MathF.Floor(wrap.Size));
        Assert.True(wrap.Lines.Count * TextMetric.LineHeight * wrap.Size <= 96f);
        Assert.All(wrap.Lines, l => Assert.True(TextMetric.Width(l.Length, wrap.Size) <= 384f));
        // Spaces are removed on both sides because a break drops the space it falls on; what
        // remains proves that no word was lost or repeated.
        Assert.Equal(text.Replace(" ", ""), string.Concat(wrap.Lines.Select(l => text.Substring(l.Start, l.Length).Replace(" ", ""))));

        // One size larger, the box holds only part of the text.
        var larger = new TextWrap();
        larger.Fit(text, 384f, 96f, wrap.Size + 1f, wrap.Size + 1f);
        Assert.True(larger.Lines[^1].Start + larger.Lines[^1].Length < text.Length);
    }

    [Theory]
    [InlineData("", 100f, 100f)]
    [InlineData("text", 0f, 100f)]
    [InlineData("text", 100f, float.NaN)]
    public void NothingIsLaidOutWithoutTextOrRoom(string text, float width, float height)
    {
        var wrap = new TextWrap();
        wrap.Fit(text, width, height, 12f, 6f);
        Assert.Empty(wrap.Lines);
    }

    [Fact]
    public void AtTheSmallestSizeTheLinesBelowTheBoxAreLeftOut()
    {
        var wrap = new TextWrap();
        wrap.Fit("one two three four five", 25f, 20f, 12f, 6f);
        Assert.Equal(6f, wrap.Size);
        Assert.True(wrap.Lines.Count * TextMetric.LineHeight * 6f <= 20f);
        Assert.Equal("one", "one two three four five".Substring(wrap.Lines[0].Start, wrap.Lines[0].Length));
    }
}

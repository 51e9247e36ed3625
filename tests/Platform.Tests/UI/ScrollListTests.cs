/*
 * Checks the scroll position of a list on its own: it starts at 1, the top, and values set outside
 * 0 to 1 are clamped.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.UI;

public class ScrollListTests
{
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    public void VerticalPositionStartsAtTheTopAndIsClamped(float set, float read)
    {
        // No content is given, so nothing but the stored number is tested.
        var t = new TestHost().Fixture(s => s.Object("List").With<ScrollList>());
        var list = t.Component<ScrollList>("List");
        Assert.Equal(1f, list.VerticalPosition);
        list.VerticalPosition = set;
        Assert.Equal(read, list.VerticalPosition);
    }
}

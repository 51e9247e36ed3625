using System.Numerics;
using Sugarplum.Platform;
using Sugarplum.Platform.Rendering.Display;
using Sugarplum.Platform.UI;
using Sugarplum.WebPlayer.Drawing;

namespace Sugarplum.WebPlayer.Tests.Drawing;

/// <summary>The page keeps its own copy of the list's string table: each string must reach it once, in number order.</summary>
public sealed class DisplayFeedTests
{
    private readonly GameHost host = new();
    private readonly DisplayFeed feed = new();
    private readonly List<string> pageTable = new();
    private int pageEpoch = -1;
    private UIText text = null!;

    public DisplayFeedTests()
    {
        host.Scenes.LoadFixture(s =>
        {
            var canvas = s.Object("Canvas");
            canvas.AddComponent<Canvas>();
            text = s.Object("Score", canvas).AddComponent<UIText>();
            text.Size = new Vector2(200, 40);
            text.Text = "0";
        });
    }

    // What the page's script does with a frame: start its table again on a new epoch, append what it is sent.
    private void Frame()
    {
        feed.Take(host.Screen.CollectDisplayList());
        if (feed.Epoch != pageEpoch)
        {
            pageTable.Clear();
            pageEpoch = feed.Epoch;
        }
        pageTable.AddRange(feed.NewStrings ?? []);
    }

    private string LineOnPage()
    {
        var flat = feed.Flat;
        int line = (int)flat[FlatLayout.HeaderLines + 2];
        return pageTable[(int)flat[line + 2]];
    }

    [Fact]
    public void A_string_is_sent_once_and_the_page_reads_every_line_by_its_number()
    {
        Frame();
        Assert.Equal("0", LineOnPage());

        Frame();
        Assert.Null(feed.NewStrings);

        text.Text = "1";
        Frame();
        Assert.Equal(["1"], feed.NewStrings!);
        Assert.Equal("1", LineOnPage());
    }

    [Fact]
    public void When_the_lists_table_starts_again_the_page_is_sent_it_whole()
    {
        int epoch = -1;
        for (int i = 0; i <= DisplayStrings.Limit + 10; i++)
        {
            text.Text = "score " + i;
            Frame();
            Assert.Equal("score " + i, LineOnPage());
            epoch = feed.Epoch;
        }

        Assert.True(epoch > 0);
        Assert.True(pageTable.Count < 20);
    }
}

/*
 * Checks the closing screen, where the decorated cake is compared with the dreamed doll and the
 * match is shown as a percentage. CakeFixture.ResultWith opens the screen with a given cake and
 * DreamOfFirstItems then records the dream; this has to happen before the clock runs, since the
 * score is worked out about 0.3 seconds in. The banner stays for another 4.5 seconds and then
 * makes room for the buttons. Several tests leave out parts of the cake or the dream to show that
 * the sequence still reaches its end.
 */
using System.Numerics;
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Frame.Config;
using Sugarplum.Frame.State;
using Sugarplum.Platform.UI;
using Sugarplum.Scenes.DollCake;
using Sugarplum.TestKit;

namespace Sugarplum.DollCake.Tests.Result;

public class ResultScreenTests
{
    private static string Shown(TestHost t) => t.Component<UIText>("Score_Text").Text;

    /// <summary>
    /// The score is nine times the matching pieces, flowers included: 5 singles and 1 dreamed
    /// flower give 54, and 9 with 3 give 108, above a hundred. Flowers of another kind add nothing,
    /// so 6 with 2 others is also 54. The sound changes somewhere between 45 and 54.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "0%-Match", "Sound2")]
    [InlineData(5, 0, 0, "45%-Match", "Sound2")]
    [InlineData(5, 1, 0, "54%-Match", "Sound1")]
    [InlineData(6, 0, 2, "54%-Match", "Sound1")]
    [InlineData(9, 0, 3, "81%-Match", "Sound1")]
    [InlineData(9, 3, 0, "108%-Match", "Sound1")]
    [InlineData(9, 2, 1, "99%-Match", "Sound1")]
    public void EveryPieceThatShowsTheDreamedSpriteScoresNineWithoutACap(int singles, int dreamedFlowers, int otherFlowers, string text, string sound)
    {
        var flowers = Enumerable.Repeat("flower1", dreamedFlowers).Concat(Enumerable.Repeat("flower3", otherFlowers));
        var t = CakeFixture.ResultWith(CakeFixture.Matching(singles), flowers);
        CakeFixture.DreamOfFirstItems();
        t.RunFor(0.31);
        Assert.Equal(text, Shown(t));
        Assert.Equal(new[] { sound }, t.SoundsPlayed.Where(s => s is "Sound1" or "Sound2"));
        t.AssertNoErrors();
    }

    [Fact]
    public void AMissingPieceAgainstADreamObjectWithoutASpriteIsNoMatch()
    {
        // Here the bow is absent on both sides. Two missing sprites must not count as equal, so
        // eight of nine pieces match and the score is 72 rather than 81.
        var shown = CakeFixture.Matching(9);
        shown.Remove("bow");
        var t = CakeFixture.ResultWith(shown, Array.Empty<string>());
        CakeFixture.DreamOfFirstItems();
        GameManager.Instance.bow = null;
        t.RunFor(0.31);
        Assert.Null(t.SpriteOf("Bw"));
        Assert.Equal("72%-Match", Shown(t));
        t.AssertNoErrors();
    }

    [Fact]
    public void TheDreamDollIsRebuiltAndTheCakeSetBesideItAndOnlyTheBottomPieceStandsForTheDress()
    {
        var shown = CakeFixture.Matching(0);
        // The top piece shows "dress1" and the dress piece "top1". A score of 0% shows that the
        // top's sprite earns nothing.
        shown["dress"] = "top1";
        var t = CakeFixture.ResultWith(shown, Array.Empty<string>(), top: "dress1");
        CakeFixture.DreamOfFirstItems();
        t.Step();
        Assert.Equal("Lips1", t.SpriteOf("Lips"));
        Assert.Equal("bow1", t.SpriteOf("Bw"));
        Assert.Equal(new Vector3(2.33f, -2.37f, 0f), t.Find("Plate").Transform.LocalPosition);
        Assert.Equal(new Vector3(0.9f, 0.9f, 0f), t.Find("Plate").Transform.LocalScale);
        // After one frame the doll and cake are already in place but the score text is still
        // empty; it needs the further 0.3 seconds.
        Assert.Equal("", Shown(t));
        t.RunFor(0.3);
        Assert.Equal("0%-Match", Shown(t));
        Assert.True(t.Find("Match_Banner").ActiveInHierarchy);
    }

    [Fact]
    public void TheBannerGivesWayToTheButtonsFourAndAHalfSecondsAfterTheScore()
    {
        var t = CakeFixture.ResultWith(CakeFixture.Matching(9), new[] { "flower1" });
        CakeFixture.DreamOfFirstItems();
        // The banner is due to go at 4.8 seconds, 0.3 for the score plus 4.5. At 4.79 it is still
        // up and the buttons wait at their start height; by 5.14 it is gone and they have settled.
        t.RunFor(4.79);
        Assert.True(t.Find("Match_Banner").ActiveInHierarchy);
        Assert.Equal(ResultScene.ButtonsStartY, t.Find("Home").Transform.LocalPosition.Y);
        t.RunFor(0.35);
        Assert.Null(t.TryFind("Match_Banner"));
        Assert.Equal(new Vector3(-1.43f, -2.29f, 0f), t.Find("Home").Transform.LocalPosition);
        Assert.Equal(new Vector3(1.51f, -2.29f, 0f), t.Find("Rate").Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, -2.29f, 0f), t.Find("More").Transform.LocalPosition);

        t.PressButton("Rate").PressButton("More");
        Assert.Equal(new[] { FrameConfig.StorePagePrefix + t.Host.Device.PackageId, FrameConfig.MoreGamesUrl }, t.LinksOpened);
        // Going home passes through the loading scene, so that is the active one here while the
        // target is held in GameManager. The cake must not be carried along.
        t.PressButton("Home").Step();
        Assert.Equal("home", GameManager.Instance.scene);
        Assert.Equal("loading", t.ActiveSceneName);
        Assert.Null(t.TryFind("Plate"));
        t.AssertNoErrors();
    }

    [Fact]
    public void MissingPiecesSpritesAndChoicesCountAsNoMatchAndTheScreenStillEnds()
    {
        // Nothing recorded for the doll, and a cake whose face parts and pieces show no sprite at all.
        var shown = new Dictionary<string, string?> { ["lips"] = null, ["lens"] = null, ["bow"] = null };
        var t = CakeFixture.ResultWith(shown, new[] { "flower1" });
        GameManager.Instance.flower = null;
        // 5.2 seconds is past the point where the buttons have come to rest, so their position
        // proves that the sequence ran through.
        t.RunFor(5.2);
        Assert.Equal("0%-Match", Shown(t));
        Assert.Equal(new Vector3(-1.43f, -2.29f, 0f), t.Find("Home").Transform.LocalPosition);
        t.AssertNoErrors();
    }

    [Fact]
    public void WithoutACakeTheScoreIsNoneAndTheButtonsStillCome()
    {
        // Opening the scene directly, without ResultWith, leaves no cake to compare although a
        // dream is recorded.
        var t = StationRig.Open(10);
        CakeFixture.DreamOfFirstItems();
        t.RunFor(5.2);
        Assert.Equal("0%-Match", Shown(t));
        Assert.Contains("Sound2", t.SoundsPlayed);
        Assert.Equal(new Vector3(0f, -2.29f, 0f), t.Find("More").Transform.LocalPosition);
        t.PressButton("Home").Step();
        Assert.Equal("loading", t.ActiveSceneName);
        t.AssertNoErrors();
    }
}

/*
 * Covers native advertisements: how they reach a loader and how scene objects become their click
 * areas. Scripted delivery goes through the loader and raises its event on the next frame. Areas
 * are attached directly to the advertisement and follow the life of the scene object.
 */
using Sugarplum.Platform.Advertising.Corra;
using Sugarplum.Platform.Core;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.Platform.Tests.Advertising;

public class NativeAdTests
{
    private static NativeAd Ad(string headline) =>
        new(new Sprite("icon"), new Sprite("choices"), headline, "Get it", "Maker");

    [Fact]
    public void ScriptedAdsArriveOnTheNextFrameAndTheLastOfSeveralWins()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        var tape = new EventTape(host);
        // No loader exists yet, so there is nobody to deliver to and the call returns false.
        Assert.False(host.Corra.Script.DeliverNative(Ad("none")));

        var loader = host.Corra.CreateNativeLoader("native", NativeAdFormat.Unified);
        tape.Watch(loader, "native");
        loader.Load(AdAsk.Plain);
        Assert.Same(loader, host.Corra.LatestNativeLoader);
        host.RunFor(1);
        Assert.Empty(tape.Entries);

        Assert.True(host.Corra.Script.DeliverNative(Ad("first")));
        // A second delivery before the step does not replace the first: both events are raised in
        // the same frame, and the loader remembers the later one.
        Assert.True(host.Corra.Script.DeliverNative(Ad("second")));
        Assert.Empty(tape.Entries);
        host.Step();

        Assert.Equal(new[] { "native delivered first", "native delivered second" }, tape.Entries);
        Assert.Equal(tape.Frames[0], tape.Frames[1]);
        Assert.Equal("second", loader.LastDelivered?.Headline);
        // The deliveries have settled the load, so the unit no longer counts as loading.
        Assert.False(host.Corra.Script.IsLoading("native"));
    }

    [Fact]
    public void FillingANativeUnitDeliversAPlaceholderWithEveryPart()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        var loader = host.Corra.CreateNativeLoader("native", NativeAdFormat.Unified);
        NativeAd? got = null;
        loader.Delivered += (_, e) => got = e.Ad;
        loader.Load(AdAsk.Plain);
        // Fill passes no advertisement of its own, so the loader must supply one with every part
        // present.
        host.Corra.Script.Fill("native");
        host.Step();

        Assert.NotNull(got);
        Assert.NotNull(got.Icon);
        Assert.NotNull(got.ChoicesLogo);
        Assert.NotEmpty(got.Headline);
        Assert.NotEmpty(got.CallToAction);
        Assert.NotEmpty(got.Advertiser);
    }

    [Fact]
    public void TheAdTakesLiveSceneObjectsAsItsFiveClickAreas()
    {
        var host = new GameHost(new HostOptions { FrameTime = 0.01 });
        host.Scenes.LoadFixture(s =>
        {
            foreach (var name in new[] { "Icon", "Choices", "Headline", "Action", "Advertiser", "Gone" })
            {
                s.Object(name);
            }
        });
        var ad = Ad("x");
        var gone = host.Find("Gone")!;
        // The variable still refers to the object after it is destroyed, which allows the test to
        // offer a dead object as an area below.
        host.Destroy(gone);

        Assert.True(ad.AttachIconArea(host.Find("Icon")));
        Assert.True(ad.AttachChoicesArea(host.Find("Choices")));
        Assert.True(ad.AttachHeadlineArea(host.Find("Headline")));
        Assert.True(ad.AttachCallToActionArea(host.Find("Action")));
        Assert.True(ad.AttachAdvertiserArea(host.Find("Advertiser")));
        // A null or destroyed object is refused and leaves the area attached earlier in place, as
        // the list of names below confirms.
        Assert.False(ad.AttachIconArea(null));
        Assert.False(ad.AttachChoicesArea(gone));

        Assert.Equal(
            new[] { "Icon", "Choices", "Headline", "Action", "Advertiser" },
            new[] { ad.IconArea, ad.ChoicesArea, ad.HeadlineArea, ad.CallToActionArea, ad.AdvertiserArea }.Select(o => o?.Name));

        // The area is not cleared by hand: once its object is destroyed, it reads as null.
        host.Destroy(host.Find("Icon"));
        Assert.Null(ad.IconArea);
    }
}

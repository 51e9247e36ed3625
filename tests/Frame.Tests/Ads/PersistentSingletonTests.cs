/*
 * Checks how the advertising controllers keep one instance per host: the first one made stays
 * through scene changes, later copies are destroyed with their objects, and Instance creates one
 * when the scene has none. Each Fixture call stands for a scene load, so a second call shows what
 * survives.
 */
using Sugarplum.Frame.Ads;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Ads;

public class PersistentSingletonTests
{
    [Fact]
    public void The_first_controller_survives_scene_loads_and_later_copies_take_their_object_with_them()
    {
        var t = new TestHost();
        t.Fixture(b =>
        {
            b.Object("First").With<CorraAdsController>();
            b.Object("Copy").With<CorraAdsController>();
        });
        var first = t.Component<CorraAdsController>("First");
        Assert.Null(t.TryFind("Copy"));
        Assert.True(first.Owner.KeptAlive);

        // A second scene brings another copy, which must give way to the survivor, not replace it.
        t.Fixture(b => b.Object("Later").With<CorraAdsController>());
        t.Step();

        Assert.Null(t.TryFind("Later"));
        Assert.False(first.IsGone);
        Assert.Same(first, CorraAdsController.Instance);
    }

    [Fact]
    public void Instance_with_none_makes_one_on_a_new_unnamed_object_that_survives_and_is_returned_again()
    {
        var t = new TestHost();
        t.Fixture(_ => { });

        var made = CorraAdsController.Instance;
        t.Fixture(_ => { });

        Assert.Equal("", made.Owner.Name);
        Assert.False(made.IsGone);
        Assert.Same(made, CorraAdsController.Instance);
        // The two controller types do not share a holder: asking for Velto makes a separate
        // object.
        Assert.NotSame(made.Owner, VeltoAdsController.Instance.Owner);
    }

    [Fact]
    public void Instance_finds_a_controller_placed_in_the_scene()
    {
        var t = new TestHost();
        t.Fixture(b => b.Object("Placed").With<VeltoAdsController>(v => v.gameId = "g"));

        Assert.Equal("g", VeltoAdsController.Instance.gameId);
        Assert.Same(t.Find("Placed"), VeltoAdsController.Instance.Owner);
    }

    [Fact]
    public void Each_host_has_its_own_instance()
    {
        var a = new TestHost();
        a.Fixture(_ => { });
        var inA = CorraAdsController.Instance;

        // Making the second host also makes it current, and Instance answers for the current host.
        var b = new TestHost();
        b.Fixture(_ => { });
        var inB = CorraAdsController.Instance;

        Assert.NotSame(inA, inB);
        Assert.Same(inB.Host, b.Host);
    }
}

/*
 * Tests a gate that shows its promotion object on each interval-th appearance and hides it on the
 * others. Gate builds an inactive gate with its promotion, and Appearances switches the gate on
 * and off while noting whether the promotion is active. The running count sits in
 * ShowManager.Instance, so it is shared between gates and carries on from scene to scene.
 */
using Sugarplum.Frame.Promo;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Promo;

public class CPShowTests
{
    private static TestHost Gate(int interval, out SceneObject gate, out SceneObject promo)
    {
        SceneObject? g = null, p = null;
        var t = new TestHost().Fixture(s =>
        {
            p = s.Object("Promo");
            // Starting inactive keeps the setup from counting as an appearance and lets the fields
            // be filled in first.
            g = s.Object("Gate").Active(false);
            g.With<CPShow>(c =>
            {
                c.cPObject = p;
                c.interval = interval;
            });
        });
        gate = g!;
        promo = p!;
        return t;
    }

    private static List<bool> Appearances(SceneObject gate, SceneObject promo, int count)
    {
        var shown = new List<bool>();
        for (int i = 0; i < count; i++)
        {
            // Each activation counts as one appearance; the state is read before the gate is
            // switched off again.
            gate.SetActive(true);
            shown.Add(promo.ActiveSelf);
            gate.SetActive(false);
        }
        return shown;
    }

    [Fact]
    public void EveryThirdAppearanceShowsThePromotion()
    {
        var t = Gate(3, out var gate, out var promo);
        Assert.Equal(new[] { false, false, true, false, false, true, false }, Appearances(gate, promo, 7));
        // The count returns to 0 at each showing, so after the showings at 3 and 6 the seventh
        // appearance leaves 1.
        Assert.Equal(1, ShowManager.Instance.counter);
        t.AssertNoErrors();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-4)]
    public void AnIntervalOfOneOrLessShowsItEveryTime(int interval)
    {
        var t = Gate(interval, out var gate, out var promo);
        // Zero and negative intervals act like 1: each appearance reaches the limit and the count
        // goes back to 0.
        Assert.Equal(new[] { true, true, true }, Appearances(gate, promo, 3));
        Assert.Equal(0, ShowManager.Instance.counter);
        t.AssertNoErrors();
    }

    [Fact]
    public void TheCountRunsAcrossScenesAndGates()
    {
        var t = new TestHost();
        SceneObject? promo = null;
        void Scene(SceneBuilder s)
        {
            promo = s.Object("Promo");
            // This gate starts active, so building the scene is itself one appearance. With an
            // interval of 2, three builds give hidden, shown, hidden.
            s.Object("Gate").With<CPShow>(c =>
            {
                c.cPObject = promo;
                c.interval = 2;
            });
        }
        t.Fixture(Scene);
        Assert.False(promo!.ActiveSelf);
        t.Fixture(Scene);
        Assert.True(promo!.ActiveSelf);
        t.Fixture(Scene);
        Assert.False(promo!.ActiveSelf);
    }

    [Fact]
    public void AGateWithoutItsObjectStillCounts()
    {
        var t = new TestHost().Fixture(s => s.Object("Gate").With<CPShow>(c => c.interval = 2));
        Assert.Equal(1, ShowManager.Instance.counter);
        t.AssertNoErrors();
    }
}

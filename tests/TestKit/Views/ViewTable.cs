using System.Collections;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.TestKit.Views;

/// <summary>
/// The moments of a mode's scenes that a view test plays through, by name, so that a theory can take one row
/// each: <c>{ "mixing: the mixer leaves", Reach, new[] { "Machine" }, new[] { "Next_Button" } }</c>.
/// </summary>
public sealed class ViewTable : IEnumerable<ViewMoment>
{
    private readonly List<ViewMoment> moments = new();

    public void Add(string name, Func<TestHost> reach, string[] gone, string[] pressed) =>
        moments.Add(new ViewMoment(name, reach, gone, pressed));

    /// <summary>The moments' names, one row each, for a theory's member data.</summary>
    public IEnumerable<object[]> Rows => moments.Select(m => new object[] { m.Name });

    /// <summary>Plays up to the named moment and checks it: what has gone is out of view, what is to be pressed is on top, and nothing faulted.</summary>
    public void Check(string name)
    {
        var moment = moments.Single(m => m.Name == name);
        var t = moment.Reach();
        t.AssertOutOfView(moment.Gone.ToArray()).AssertPressable(moment.Pressed.ToArray()).AssertNoErrors();
    }

    public IEnumerator<ViewMoment> GetEnumerator() => moments.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

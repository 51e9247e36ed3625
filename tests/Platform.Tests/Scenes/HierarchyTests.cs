/*
 * Builds small scenes through TestHost fixtures and checks how objects hang together: parent
 * links, sibling order, active flags, and the split between local and world transform values. The
 * fixture callbacks assign captured locals, so each test can go on changing the same objects once
 * Fixture has returned. Most transform tests set local values first, then reparent or rotate, and
 * compare world values with numbers worked out by hand. Those comparisons go through AssertNear
 * and AssertAngle, which allow for rounding, and the latter also treats angles a full turn apart
 * as equal.
 */
using System.Numerics;
using Sugarplum.Platform.Scenes;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Scenes;

public class HierarchyTests
{
    [Fact]
    public void NameTagAndActiveFlagsFollowTheParents()
    {
        SceneObject root = null!, mid = null!, leaf = null!;
        var t = new TestHost().Fixture(s =>
        {
            root = s.Object("Root").Tagged("Player");
            mid = s.Object("Mid", root);
            leaf = s.Object("Leaf", mid);
        });
        Assert.Equal("Player", root.Tag);
        Assert.Equal("Untagged", leaf.Tag);

        // Hiding an object changes only its own ActiveSelf. ActiveInHierarchy also depends on the
        // ancestors, so it drops for mid and leaf while root, which sits above, stays active.
        mid.SetActive(false);
        Assert.True(leaf.ActiveSelf);
        Assert.False(leaf.ActiveInHierarchy);
        Assert.False(mid.ActiveInHierarchy);
        Assert.True(root.ActiveInHierarchy);

        mid.SetActive(true);
        Assert.True(leaf.ActiveInHierarchy);

        // Lookup has to follow the current name: the new one gives the same instance and the old
        // one gives null.
        leaf.Name = "Renamed";
        Assert.Same(leaf, t.Find("Renamed"));
        Assert.Null(t.TryFind("Leaf"));
    }

    [Fact]
    public void ChildrenAreOrderedAndIndexed()
    {
        SceneObject p = null!;
        new TestHost().Fixture(s =>
        {
            p = s.Object("P");
            s.Object("A", p);
            // An inactive child still counts: it keeps its index, is part of ChildCount and is
            // found by FindChild.
            s.Object("B", p).Active(false);
            s.Object("C", p);
        });
        Assert.Equal(new[] { "A", "B", "C" }, p.Children.Select(c => c.Name));
        Assert.Equal(3, p.ChildCount);
        Assert.Equal("B", p.GetChild(1)!.Name);
        Assert.Null(p.GetChild(3));
        Assert.Null(p.GetChild(-1));
        Assert.Equal("B", p.FindChild("B")!.Name);

        // Setting the parent an object already has must not move it among its siblings. Leaving
        // and coming back appends it, so A goes from index 0 to index 2.
        p.GetChild(0)!.SetParent(p);
        Assert.Equal(new[] { "A", "B", "C" }, p.Children.Select(c => c.Name));
        var a = p.GetChild(0)!;
        a.SetParent(null);
        a.SetParent(p);
        Assert.Equal(new[] { "B", "C", "A" }, p.Children.Select(c => c.Name));
        Assert.Same(p, a.Parent);
    }

    [Fact]
    public void ReparentRefusesCyclesAndGoneParents()
    {
        SceneObject p = null!, c = null!;
        new TestHost().Fixture(s =>
        {
            p = s.Object("P");
            c = s.Object("C", p);
        });
        // The first call would close a loop, as c is already below p, and the second would make p
        // its own parent. Both are ignored without an exception, so p stays a root.
        p.SetParent(c);
        p.SetParent(p);
        Assert.Null(p.Parent);
        // A destroyed object is refused as a parent too, and c keeps the one it had.
        var gone = c.Host.CreateObject("Gone");
        c.Host.Destroy(gone);
        c.SetParent(gone);
        Assert.Same(p, c.Parent);
        Assert.Same(p, c.Parent);
    }

    /// <summary>
    /// The rows go from a plain offset to a rotated parent, a rotated parent with uneven scale, a
    /// parent with zero z scale, and one mirrored in x. In the zero-scale row the child sits at z
    /// 0, the plane on which such a parent puts its children, so its world position can still be
    /// kept.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3, Vector3, float, Vector3> Reparents => new()
    {
        // parent position, parent z rotation, parent scale; child world position, child z rotation, child scale
        { new Vector3(1, 2, 0), 0f, Vector3.One, new Vector3(5, 5, -1), 0f, Vector3.One },
        { new Vector3(1, 2, 3), 90f, Vector3.One, new Vector3(-3, 4, 0), 30f, new Vector3(2, 1, 1) },
        { new Vector3(-2, 0, 0), 45f, new Vector3(2, 3, 1), new Vector3(1, -1, 0), 10f, Vector3.One },
        { new Vector3(0, 1, 0), 200f, new Vector3(0.5f, 0.5f, 0), new Vector3(4, 2, 0), 300f, new Vector3(1, 1, 0) },
        { new Vector3(3, 3, 0), -90f, new Vector3(-1, 2, 1), new Vector3(0, 0, 0), 0f, new Vector3(3, 3, 1) },
    };

    [Theory]
    [MemberData(nameof(Reparents))]
    public void ReparentKeepsTheWorldPlacement(Vector3 parentPos, float parentAngle, Vector3 parentScale, Vector3 childPos, float childAngle, Vector3 childScale)
    {
        SceneObject parent = null!, child = null!;
        new TestHost().Fixture(s =>
        {
            parent = s.Object("P", parent: null, localPosition: parentPos);
            parent.Transform.LocalEulerAngles = new Vector3(0, 0, parentAngle);
            parent.Transform.LocalScale = parentScale;
            child = s.Object("C", parent: null, localPosition: childPos);
            child.Transform.LocalEulerAngles = new Vector3(0, 0, childAngle);
            child.Transform.LocalScale = childScale;
        });

        // SetParent keeps the world placement unless told otherwise, so the local values are
        // worked out again from the parent's. With a parent z scale of 0, plain division would be
        // 0/0, hence the NaN check.
        child.SetParent(parent);
        AssertNear(childPos, child.Transform.Position);
        AssertAngle(childAngle, child.Transform.EulerAngles.Z);
        Assert.False(float.IsNaN(child.Transform.LocalPosition.Z) || float.IsNaN(child.Transform.LocalScale.Z));

        // Detaching has to undo the conversion. World scale is compared only here, where the child
        // has no parent and its own scale must be back.
        child.SetParent(null);
        AssertNear(childPos, child.Transform.Position);
        AssertAngle(childAngle, child.Transform.EulerAngles.Z);
        AssertNear(childScale, child.Transform.LossyScale);
    }

    [Fact]
    public void ReparentWithoutKeepingWorldKeepsTheLocalValues()
    {
        SceneObject parent = null!, child = null!;
        new TestHost().Fixture(s =>
        {
            parent = s.Object("P", 10, 0, 0);
            child = s.Object("C", 1, 1, 0);
        });
        // The local (1, 1, 0) stays as it is and is now read relative to the parent at x = 10, so
        // the world x moves from 1 to 11.
        child.SetParent(parent, keepWorld: false);
        AssertNear(new Vector3(1, 1, 0), child.Transform.LocalPosition);
        AssertNear(new Vector3(11, 1, 0), child.Transform.Position);
    }

    /// <summary>
    /// Angles outside one turn come back wrapped, so 450 reads as 90 and -90 as 270.
    /// </summary>
    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(0f, 0f)]
    [InlineData(360f, 0f)]
    [InlineData(-360f, 0f)]
    [InlineData(450f, 90f)]
    [InlineData(-0.0001f, 359.9999f)]
    [InlineData(719f, 359f)]
    public void EulerZIsReportedWithinZeroTo360(float set, float reported)
    {
        SceneObject o = null!, under = null!;
        new TestHost().Fixture(s =>
        {
            o = s.Object("O");
            under = s.Object("U", s.Object("P"));
        });
        o.Transform.LocalEulerAngles = new Vector3(0, 0, set);
        under.Transform.EulerAngles = new Vector3(0, 0, set);
        // The angle is set locally on a root and in world space on a child of an unrotated parent.
        // All four readings must therefore agree, whichever setter and getter are used.
        foreach (var z in new[] { o.Transform.LocalEulerAngles.Z, o.Transform.EulerAngles.Z, under.Transform.EulerAngles.Z, under.Transform.LocalEulerAngles.Z })
        {
            Assert.InRange(z, 0f, 359.99999f);
            AssertAngle(reported, z);
        }
    }

    /// <summary>
    /// The x angles stay between -90 and 90. Past that, the same rotation can also be written with
    /// a different set of three angles, and comparing angle by angle would not work.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(45f, 0f, 0f)]
    [InlineData(0f, 60f, 0f)]
    [InlineData(-30f, -100f, 250f)]
    public void EulerAnglesSurviveTheTripThroughAQuaternion(float x, float y, float z)
    {
        SceneObject under = null!;
        new TestHost().Fixture(s => under = s.Object("U", s.Object("P")));
        under.Transform.LocalEulerAngles = new Vector3(x, y, z);
        var back = under.Transform.EulerAngles;
        AssertAngle(x, back.X);
        AssertAngle(y, back.Y);
        AssertAngle(z, back.Z);
        var q = EulerMath.ToQuaternion(new Vector3(x, y, z));
        // The expected vector comes from turning about z, then x, then y, one axis at a time, so
        // ToQuaternion must combine the angles in that order.
        var expected = Vector3.Transform(Vector3.Transform(Vector3.Transform(Vector3.UnitX, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * MathF.PI / 180f)),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * MathF.PI / 180f)), Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * MathF.PI / 180f));
        AssertNear(expected, Vector3.Transform(Vector3.UnitX, q));
    }

    [Fact]
    public void WorldRotationComposesParentAndChild()
    {
        SceneObject child = null!;
        new TestHost().Fixture(s =>
        {
            var p = s.Object("P", 2, 0, 0);
            p.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            child = s.Object("C", p, new Vector3(1, 0, 0));
            child.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        });
        // The angles add up, 90 + 45 = 135. The parent's quarter turn takes the child's offset (1,
        // 0, 0) to (0, 1, 0), and adding the parent's (2, 0, 0) gives (2, 1, 0).
        AssertAngle(135f, child.Transform.EulerAngles.Z);
        AssertNear(new Vector3(2, 1, 0), child.Transform.Position);
        // The local point lies one unit out at 45 degrees. Turned by 135 it points to 180 degrees,
        // or (-1, 0, 0), and from the child's (2, 1, 0) that lands on (1, 1, 0).
        AssertNear(new Vector3(1, 1, 0), child.Transform.TransformPoint(new Vector3(MathF.Sqrt(0.5f), MathF.Sqrt(0.5f), 0)));
    }

    [Fact]
    public void ZeroZScaleNeverProducesNaN()
    {
        SceneObject flat = null!, child = null!;
        new TestHost().Fixture(s =>
        {
            flat = s.Object("Flat", 1, 1, 0).Scaled(2, 2, 0);
            child = s.Object("C", flat, new Vector3(1, 1, 5));
        });
        // x and y can be solved through the parent: (3 - 1) / 2 = 1 and (5 - 1) / 2 = 2. z cannot,
        // as the parent's z scale is 0, so the local z keeps its 5 and the world z reads 0 instead
        // of the 7 asked for.
        child.Transform.Position = new Vector3(3, 5, 7);
        var values = new[]
        {
            child.Transform.Position, child.Transform.LocalPosition, child.Transform.LossyScale,
            flat.Transform.InverseTransformPoint(new Vector3(4, 4, 4)), child.Transform.EulerAngles,
        };
        Assert.All(values, v => Assert.False(float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z), v.ToString()));
        AssertNear(new Vector3(3, 5, 0), child.Transform.Position);
        AssertNear(new Vector3(1, 2, 5), child.Transform.LocalPosition);
    }

    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    internal static void AssertAngle(float expected, float actual)
    {
        // Wraps the difference into -180 to 180 before taking its size. The % operator keeps the
        // sign, so 540 is added to make the value positive: for -30 against 330, -360 becomes 0,
        // then 540, then 180, and ends as 0.
        float d = MathF.Abs(((expected - actual) % 360f + 540f) % 360f - 180f);
        Assert.True(d < 1e-3f, $"expected angle {expected}, got {actual}");
    }
}

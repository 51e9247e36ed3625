/*
 * Checks what Instantiate gives back: a copy of the whole subtree whose references and lists
 * belong to the copy, placed and created before the call returns. MakeTemplate builds a template
 * with one example of each kind of value, and the first two tests read the copy against it. The
 * others build small scenes of their own to check the order of the created, enabled and started
 * calls, hidden templates, and copies put inside their own template.
 */
using System.Numerics;
using Sugarplum.Platform.Physics;
using Sugarplum.Platform.Scenes;
using Sugarplum.Platform.Tests.Support;
using Sugarplum.Platform.UI;
using Sugarplum.TestKit;

namespace Sugarplum.Platform.Tests.Scenes;

public class CopyTests
{
    /// <summary>
    /// Holds one field for each case of copying: plain values, references into and out of the
    /// subtree, a reference to another component, lists, an array and a field marked as not copied.
    /// </summary>
    private sealed class Holder : Component
    {
        public int Number;
        public string Text = "";
        public SceneObject? Inside;
        public SceneObject? Outside;
        public Holder? Peer;
        public Transform? InsideTransform;
        public List<SceneObject> Items = new();
        public List<int> Numbers = new();
        public SceneObject[] Array = System.Array.Empty<SceneObject>();
        [NotCopied] public int RunTimeOnly;
        public int Clicks;

        public void Clicked() => Clicks++;
    }

    private sealed class PlaceRecorder : Component
    {
        public Vector3 SeenWhenCreated;
        public float AngleWhenCreated;

        /// <summary>
        /// Records the placement during the created call itself, so a copy that is moved only
        /// afterwards would show the wrong values here.
        /// </summary>
        protected override void OnCreated()
        {
            SeenWhenCreated = Transform.Position;
            AngleWhenCreated = Transform.EulerAngles.Z;
        }
    }

    private static TestHost MakeTemplate() => new TestHost().Fixture(s =>
    {
        var outside = s.Object("Outside");
        var root = s.Object("Template", 1, 2, 3).Tagged("Item").Scaled(2, 2, 0);
        // Reads back as 270, since angles are reported from 0 upwards.
        root.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        var kid = s.Object("Kid", root).With<BoxCollider>(c => c.Size = new Vector3(3, 4, 1));
        s.Object("Off", root).Active(false);
        // Added after the kid exists, because its fields refer to it; the kid's own holder comes
        // later still, as its Peer needs this one.
        root.With<Holder>(h =>
        {
            h.Number = 5;
            h.Text = "five";
            h.Inside = kid;
            h.Outside = outside;
            h.InsideTransform = kid.Transform;
            // One entry lies inside the subtree and one outside, so the copied list must have the
            // first replaced and the second kept.
            h.Items = new List<SceneObject> { kid, outside };
            h.Numbers = new List<int> { 1, 2 };
            h.Array = new[] { kid };
            h.RunTimeOnly = 9;
        });
        kid.With<Holder>(h => h.Peer = root.GetComponent<Holder>());
        kid.With<UIButton>(b => b.OnClick(kid.GetComponent<Holder>()!, nameof(Holder.Clicked)));
        kid.With<Probe>(p => p.Enabled = false);
    });

    [Fact]
    public void ACopyHasTheSubtreeTheValuesAndTheCloneName()
    {
        var t = MakeTemplate();
        var template = t.Find("Template");
        var copy = t.Host.Instantiate(template);

        Assert.Equal("Template (Clone)", copy.Name);
        Assert.Equal("Item", copy.Tag);
        Assert.Null(copy.Parent);
        // Only the root of the copy gets the added name; the children keep theirs and their order.
        Assert.Equal(new[] { "Kid", "Off" }, copy.Children.Select(c => c.Name));
        Assert.False(copy.GetChild(1)!.ActiveSelf);
        HierarchyTests.AssertNear(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        HierarchyTests.AssertNear(new Vector3(2, 2, 0), copy.Transform.LocalScale);
        Assert.Equal(270f, copy.Transform.LocalEulerAngles.Z, 3);
        var kid = copy.GetChild(0)!;
        Assert.Equal(new Vector3(3, 4, 1), kid.GetComponent<BoxCollider>()!.Size);
        Assert.False(kid.GetComponent<Probe>()!.Enabled);

        var h = copy.GetComponent<Holder>()!;
        var original = template.GetComponent<Holder>()!;
        // RunTimeOnly is 9 on the template but 0 on the copy, as the attribute leaves the field at
        // its default.
        Assert.Equal((5, "five", 0), (h.Number, h.Text, h.RunTimeOnly));
        // A reference to something inside the template points to its counterpart in the copy,
        // while one to an outside object stays as it was.
        Assert.Same(kid, h.Inside);
        Assert.Same(t.Find("Outside"), h.Outside);
        Assert.Same(kid.Transform, h.InsideTransform);
        Assert.Same(h, kid.GetComponent<Holder>()!.Peer);
        Assert.Equal(new[] { kid, t.Find("Outside") }, h.Items);
        Assert.NotSame(original.Items, h.Items);
        Assert.NotSame(original.Numbers, h.Numbers);
        Assert.NotSame(original.Array, h.Array);
        Assert.Same(kid, h.Array[0]);
        // Adding to the copy's list must leave the template's at 1, 2, which shows that the two
        // share no storage.
        h.Numbers.Add(3);
        Assert.Equal(new[] { 1, 2 }, original.Numbers);
    }

    [Fact]
    public void ACopiedButtonCallsTheCopysTarget()
    {
        var t = MakeTemplate();
        var copy = t.Host.Instantiate(t.Find("Template"));
        var button = copy.GetChild(0)!.GetComponent<UIButton>()!;
        button.Click();
        Assert.Equal(1, copy.GetChild(0)!.GetComponent<Holder>()!.Clicks);
        // Both kids have the same name, and Find takes the first in scene order, which is the
        // template's.
        Assert.Equal(0, t.Find("Kid").GetComponent<Holder>()!.Clicks);
    }

    [Fact]
    public void ACopyIsCreatedAtOnceUnderItsParentAndStartsOnTheNextFrame()
    {
        var t = new TestHost().Fixture(s =>
        {
            s.Object("Shelf", 10, 0, 0);
            s.Object("Item", 1, 0, 0).With<Probe>().With<PlaceRecorder>();
        });
        var trace = Probe.TraceOf(t.Host);
        // Lets the template's own created, enabled and started calls happen first, so that after
        // the clear the trace holds only what the copy causes.
        t.Step();
        trace.Clear();
        var copy = t.Host.Instantiate(t.Find("Item"), t.Find("Shelf"));
        Assert.Equal(new[] { "Item (Clone).created", "Item (Clone).enabled" }, trace);
        Assert.Same(t.Find("Shelf"), copy.Parent);
        // The copy keeps the template's local position under the new parent: 10 + 1 = 11.
        HierarchyTests.AssertNear(new Vector3(11, 0, 0), copy.Transform.Position);
        t.Step();
        Assert.Contains("Item (Clone).started", trace);

        var placed = t.Host.Instantiate(t.Find("Item"), new Vector3(4, 5, 6), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2));
        HierarchyTests.AssertNear(new Vector3(4, 5, 6), placed.Transform.Position);
        Assert.Equal(90f, placed.Transform.EulerAngles.Z, 3);
        // Its created call already ran where it was put, not where the template stands.
        var recorder = placed.GetComponent<PlaceRecorder>()!;
        HierarchyTests.AssertNear(new Vector3(4, 5, 6), recorder.SeenWhenCreated);
        Assert.Equal(90f, recorder.AngleWhenCreated, 3);
    }

    [Fact]
    public void ACopyOfAHiddenTemplateStaysUncreatedUntilShown()
    {
        var t = new TestHost().Fixture(s => s.Object("Template").Active(false).With<Probe>());
        // The plain Find skips inactive objects, so the hidden template needs this one.
        var copy = t.Host.Instantiate(t.Host.Scenes.FindIncludingInactive("Template")!);
        Assert.Empty(Probe.TraceOf(t.Host));
        copy.SetActive(true);
        Assert.Equal(new[] { "Template (Clone).created", "Template (Clone).enabled" }, Probe.TraceOf(t.Host));
    }

    /// <summary>
    /// The copy goes under the template's root, its child and its grandchild in turn. Each time the
    /// destination is part of what is being copied, so a walk that also met the new objects would
    /// copy them again.
    /// </summary>
    [Theory]
    [InlineData("A")]
    [InlineData("B")]
    [InlineData("C")]
    public void ACopyPlacedInsideItsOwnTemplateCopiesTheTemplateAsItStood(string under)
    {
        var t = new TestHost();
        t.Fixture(s =>
        {
            var a = s.Object("A");
            var b = s.Object("B", a);
            s.Object("C", b);
            s.Object("D", a);
        });
        var template = t.Host.Find("A")!;
        static string Shape(SceneObject o) => o.Name + "(" + string.Join(",", o.Children.Select(Shape)) + ")";
        // Taken before the copy, since the template then contains it. The text is A(B(C()),D()),
        // and the copy must give the same with only the first name changed.
        string before = Shape(template);

        var copy = t.Host.Instantiate(template, t.Host.Find(under));

        Assert.Equal(before.Replace("A(", "A (Clone)("), Shape(copy));
        Assert.Same(t.Host.Find(under), copy.Parent);
    }
}

/*
 * Tests the two static touch records, GetName.ObjName and GetGadrel.ClickedGadrel, which keep the
 * object pressed last. Board builds two plates that carry both recorders and a plain object that
 * carries neither, and the tests tap them and read the statics.
 */
using Sugarplum.Platform.Scenes;
using Sugarplum.Frame.Touch;
using Sugarplum.Platform.Physics;
using Sugarplum.TestKit;

namespace Sugarplum.Frame.Tests.Touch;

public class TouchRecorderTests
{
    private static TestHost Board() => new TestHost().Fixture(s =>
    {
        s.Object("Plate1", -3f, 0f).With<BoxCollider>().With<GetName>().With<GetGadrel>();
        s.Object("Plate2", 3f, 0f).With<BoxCollider>().With<GetName>().With<GetGadrel>();
        s.Object("Plain", 0f, 3f).With<BoxCollider>();
    });

    [Fact]
    public void ObjNameIsEmptyTextUntilTheFirstPressThenTheLastPressedName()
    {
        var t = Board();
        Assert.Equal("", GetName.ObjName);
        Assert.Null(GetGadrel.ClickedGadrel);

        t.Tap("Plate1").Tap("Plate2");
        Assert.Equal("Plate2", GetName.ObjName);
        Assert.Same(t.Find("Plate2"), GetGadrel.ClickedGadrel);

        // "Plain" can be hit but has no recorder, so the tap leaves the earlier record in place.
        t.Tap("Plain");
        Assert.Equal("Plate2", GetName.ObjName);
        Assert.Same(t.Find("Plate2"), GetGadrel.ClickedGadrel);
        t.AssertNoErrors();
    }

    [Fact]
    public void TheRecordedObjectReadsAsGoneAfterItsSceneIsUnloadedButTheNameStays()
    {
        var t = Board();
        t.Tap("Plate1");
        // Loading an empty scene destroys the plate. The object reference then reads as null,
        // while the name is plain text and remains.
        t.Fixture(_ => { });
        Assert.Null(GetGadrel.ClickedGadrel);
        Assert.Equal("Plate1", GetName.ObjName);
    }
}

using Sugarplum.Makeover.Spa;
using Sugarplum.TestKit;
using Sugarplum.TestKit.Drivers;

namespace Sugarplum.Makeover.Tests.Support;

/// <summary>The salon's stations played by touch up to the moments whose screens the view tests look at.</summary>
public static class SalonMoments
{
    // The spa as a child plays it, one action a row; the view tests stop after any of them.
    private static readonly Action<TestHost>[] SpaActions =
    {
        t => t.RubUntilDone("Water_Pipe", SpotGroups.First),
        t => t.RubUntilDone("Towel", SpotGroups.Second),
        t => t.TapWhenOn("Next1"),
        t => t.DropOnIndicator("Soap_Liquid"),
        t => t.RubUntilDone("Soap", SpotGroups.First),
        t => t.RubUntilDone("Water1_Pipe", SpotGroups.Second),
        t => t.TapWhenOn("Next2"),
        t => t.TapWhenOn("Mask1_Bottle"),
        t => t.RubUntilDone("Red_Brush", SpotGroups.First),
        t => t.DropOnIndicator("Yellow_Eyes"),
        t => t.RubUntilDone("Water2_Pipe", SpotGroups.Second),
        t => t.TapWhenOn("Next3"),
        t => t.TapWhenOn("Mask2_Bottle"),
        t => t.RubUntilDone("Blue_Brush", SpotGroups.First),
        t => t.DropOnIndicator("Orange_Eyes"),
        t => t.RubUntilDone("Water3_Pipe", SpotGroups.Second),
    };

    /// <summary>The salon's title menu with its intro played.</summary>
    public static TestHost Title() =>
        TestHost.OfGame().LoadScene(Sugarplum.Scenes.Makeover.SalonTitleScene.Name).RunFor(2.5);

    /// <summary>The spa after its first <paramref name="actions"/> actions, then <paramref name="settle"/> seconds more.</summary>
    public static TestHost Spa(int actions, double settle = 1.5)
    {
        var t = Salon.Open(Salon.Spa);
        foreach (var act in SpaActions.Take(actions))
        {
            act(t);
        }
        return t.RunFor(settle);
    }

    /// <summary>The makeup station with a blush colour picked and the brush at its ready place.</summary>
    public static TestHost BlushBrushReady()
    {
        var t = Salon.Open(Salon.Makeup).RunFor(2);
        t.Pick("Blushon_Icon", "Blushon2");
        return t.RunFor(0.5);
    }

    /// <summary>The dress-up station with its intro played, a glasses pair and a dress chosen when <paramref name="dressed"/>.</summary>
    public static TestHost Dressup(bool dressed)
    {
        var t = Salon.Open(Salon.Dressup);
        t.RunFor(2);
        if (dressed)
        {
            t.Host.TapObject("Glasses_Icon");
            t.PressButton("Glasses1");
            t.Host.TapObject("Dress_Icon");
            t.PressButton("3");
            t.RunFor(1.2);
        }
        return t;
    }

    /// <summary>The final screen with the dress panel still open beside it, 1.5 s after Next.</summary>
    public static TestHost FinalScreen()
    {
        var t = Dressup(dressed: true);
        t.Host.TapObject("Next_Button");
        return t.RunFor(1.5);
    }

    /// <summary>The final screen the moment its picture is taken: the buttons sent off, the capture still to come.</summary>
    public static TestHost PictureBeingTaken()
    {
        var t = FinalScreen();
        t.Host.TapObject("Cam_Button");
        return t.RunFor(0.3);
    }
}

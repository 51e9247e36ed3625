/*
 * Holds the KitchenRow table and the scenes built from it to each other. The theory draws its
 * cases from the table, so a new row is tested without a change here, and it enters each kitchen
 * by way of the selection screen and the level button. The two facts cover the table's own rules:
 * which values must differ between rows, and how a build fails for a row the scenes do not know.
 */
using Sugarplum.Kitchen.Counter;
using Sugarplum.Kitchen.Drinks;
using Sugarplum.Kitchen.Shop;
using Sugarplum.Kitchen.Stations;
using Sugarplum.Scenes.Kitchen;
using Sugarplum.TestKit;

namespace Sugarplum.Kitchen.Tests.SceneContent;

/// <summary>The table of kitchens and the scenes agree: each row is a kitchen a child reaches and plays as the row says.</summary>
public class KitchenTableTests
{
    /// <summary>
    /// Only the scene name is passed on; the test looks its row up again with KitchenRow.Of.
    /// </summary>
    public static TheoryData<string> Kitchens => new(KitchenRow.All.Select(k => k.Scene));

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void EachKitchenOfTheTableOpensFromItsOwnLevelPanelWithTheComponentsAndEquipmentOfItsRow(string scene)
    {
        var kitchen = KitchenRow.Of(scene)!;
        var t = TestHost.OfGame();
        t.LoadScene("SelectionBurger").Step();

        // The second of running lets the panel grow to its full scale of 1 before a level button
        // on it is pressed.
        t.Tap(kitchen.Choice.Button).RunFor(1);
        Assert.Equal(1f, t.Find(kitchen.Choice.Panel).Transform.LocalScale.X);
        t.PressButton(kitchen.LevelPrefix + "1");
        Assert.True(t.RunUntil(() => t.Host.Scenes.ActiveSceneName == kitchen.Scene, 10), $"{kitchen.Scene} did not open");
        t.Step();

        var components = t.Host.Scenes.AllObjects().SelectMany(o => o.Components).ToList();
        Assert.Single(components, c => c.GetType() == kitchen.Controller);
        Assert.Equal(kitchen.HasHotdogStation ? 1 : 0, components.Count(c => c is HotdogManager));
        Assert.Equal(kitchen.Drinks == DrinkStation.Machine ? 1 : 0, components.Count(c => c is DrinkManager));
        Assert.NotEmpty(t.Host.Scenes.FindOfType<PlaceHolderManager>()!.Grill);
        // An owned key must be one the shop knows and must already be stored as 1 once the kitchen
        // is open.
        Assert.All(kitchen.OwnedKeys(), key =>
        {
            Assert.Contains(key, LockKeys.All());
            Assert.Equal(1, t.Settings.GetInt(key));
        });
        t.AssertNoErrors();
    }

    [Fact]
    public void EveryKitchenHasItsOwnSceneButtonPanelAndLevelKeysWhileThePizzaKitchenSharesTheFishKitchensEquipment()
    {
        // A repeated value would make the distinct count smaller than the number of rows.
        Assert.Equal(KitchenRow.All.Count, KitchenRow.All.Select(k => k.Scene).Distinct().Count());
        Assert.Equal(KitchenRow.All.Count, KitchenRow.All.Select(k => k.Choice.Button).Distinct().Count());
        Assert.Equal(KitchenRow.All.Count, KitchenRow.All.Select(k => k.Choice.Panel).Distinct().Count());
        Assert.Equal(KitchenRow.All.Count, KitchenRow.All.Select(k => k.LevelPrefix).Distinct().Count());
        Assert.Equal(new[] { "", "-fish", "-donut" }, LockKeys.Suffixes);
        Assert.Equal(KitchenRow.Fish.KeySuffix, KitchenRow.Pizza.KeySuffix);
        Assert.Null(KitchenRow.Of("MainMenu"));
        Assert.Null(KitchenRow.Of(null));
    }

    [Fact]
    public void AKitchenRowWithoutRowsOfItsOwnInTheScenesFailsItsBuildNamingTheRowAndBuildsNoKitchen()
    {
        // Everything but the scene name is copied from the burger row, so the name alone causes
        // the failure.
        var cellar = KitchenRow.Burger with { Scene = "Cellar" };
        var t = new TestHost().Fixture(s => KitchenScene.Build(s, cellar));

        var error = Assert.Single(t.Errors);
        Assert.Contains("The kitchen \"Cellar\" has no counter row", error.Text);
        // The failed build must not leave half a kitchen behind.
        Assert.Null(t.TryFind("Counter"));
        Assert.Null(t.TryFind("Grill1"));
    }
}

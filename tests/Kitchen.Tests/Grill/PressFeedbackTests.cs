/*
 * Follows a single press frame by frame to see which of the first grill place, the first plate and
 * its item is lifted, wobbled or popped in. Resting positions are stored before the press. While
 * the button is held, a loop of 25 frames records the highest rise of each object and the largest
 * scale of the popped one, and the checks at the end compare these peaks with the expected names.
 * The loop has to finish within 0.45 seconds of the press, as the wobble is looked at then.
 */
using Sugarplum.Platform.Effects;
using Sugarplum.Platform.Scenes;

namespace Sugarplum.Kitchen.Tests.Grill;

public class PressFeedbackTests
{
    // Which object each press lifts in its hop, which it wobbles at once, and which it pops in (back-out, so it
    // swells past its size before settling there); "-" for none. Objects: Place1, Plate1 (the plate) or Item1.
    [Theory]
    [InlineData("Burger", "ChickenBtn", "-", "-", "Place1", "-", "Place1", 1f)]
    [InlineData("DonutKitchen", "DonutBtn", "-", "-", "Place1", "-", "Place1", 1f)]
    [InlineData("Burger", "BunBtn", "-", "-", "Plate1", "Item1", "Item1", 1f)]
    [InlineData("Burger", "Hotdog.BunBtn", "-", "-", "Plate1", "Item1", "Item1", 1f)]
    [InlineData("Burger", "YellowKatchapp", "ht-meat", "-", "Plate1", "Item1", "-", 1f)]
    [InlineData("Burger", "TomatoBtn", "beef", "-", "Item1", "Item1", "Item1", 1.5f)]
    [InlineData("FishKitchen", "OnionBtn", "fish", "-", "Item1", "Item1", "Item1", 1.5f)]
    [InlineData("Burger", "Grill1", "-", "Fill-Chicken-Piece", "Item1", "Item1", "Item1", 1.5f)]
    [InlineData("FishKitchen", "Grill1", "-", "st", "Item1", "Item1", "Item1", 1f)]
    public void A_press_hops_wobbles_and_pops_the_objects_it_changes(string kitchen, string button, string onPlate, string onGrill,
        string hopped, string wobbled, string popped, float size)
    {
        var f = GrillFixture.Load(kitchen);
        if (onPlate != "-")
        {
            f.OnPlate(1, onPlate);
        }
        if (onGrill != "-")
        {
            f.OnGrill(1, onGrill);
        }
        var objects = new Dictionary<string, SceneObject> { ["Place1"] = f.Place(1), ["Plate1"] = f.Counter.Plate[0], ["Item1"] = f.Item(1) };
        var rest = objects.ToDictionary(o => o.Key, o => o.Value.Transform.LocalPosition);
        // Null when the row says "-"; the scale checks then watch Item1 instead.
        var pop = objects.GetValueOrDefault(popped);

        f.T.Press(button);
        double pressed = f.T.Time;
        // An object without a JellyEffect gives null here, which is not equal to true, so it
        // counts as not wobbling.
        Assert.All(objects, o => Assert.Equal(o.Key == wobbled, o.Value.GetComponent<JellyEffect>()?.Enabled == true));
        var rise = objects.Keys.ToDictionary(k => k, _ => 0f);
        float peak = 0f;
        for (int frame = 0; frame < 25; frame++)
        {
            foreach (var (name, o) in objects)
            {
                rise[name] = Math.Max(rise[name], o.Transform.LocalPosition.Y - rest[name].Y);
            }
            // Sampled before the step, so the state right after the press is included.
            peak = Math.Max(peak, GrillFixture.ScaleOf(pop ?? f.Item(1)));
            f.T.Step();
        }
        f.T.Release();
        // The wobble lasts half a second.
        f.T.RunFor(0.45 - (f.T.Time - pressed));
        Assert.All(objects, o => Assert.Equal(o.Key == wobbled, o.Value.GetComponent<JellyEffect>()?.Enabled == true));
        // This brings the time to about 0.55 seconds, so the two looks lie on either side of the
        // wobble's end.
        f.T.RunFor(0.1);
        Assert.All(objects, o => Assert.False(o.Value.GetComponent<JellyEffect>()?.Enabled == true));

        // The comparison with 0.1 is evaluated first, so this demands a rise above 0.1 from the
        // hopped object and forbids it for the others.
        Assert.All(objects, o => Assert.True((o.Key == hopped) == rise[o.Key] > 0.1f, $"{o.Key} rose {rise[o.Key]}"));
        Assert.All(objects, o => Assert.Equal(rest[o.Key], o.Value.Transform.LocalPosition));
        // A back-out pop swells past its size; what does not pop keeps its scale throughout.
        Assert.True(pop is null ? peak == size : peak > size * 1.05f, $"peaked at {peak}");
        // With a size of 1.5 the peak must have passed 1.575, and the scale must still come back
        // to 1.5.
        Assert.Equal(size, GrillFixture.ScaleOf(pop ?? f.Item(1)), 3);
    }
}

/*
 * Opens each station and checks that the objects its code looks up by name, or by child position,
 * really exist with the parts they need. One test walks a list of names per scene, the other
 * checks the child order of the mixing bowls. When a station starts to use a new object, its name
 * belongs in that scene's row, or its absence will go unnoticed here.
 */
using Sugarplum.DollCake.Tests.Support;
using Sugarplum.Platform.Audio;
using Sugarplum.Platform.Rendering;

namespace Sugarplum.DollCake.Tests.Scenes;

/// <summary>
/// The stations find their objects by name and skip quietly what is missing, so a misspelt or forgotten object
/// in a stand-in scene would only show as a step that never happens. Each scene holds every name its
/// controller and drags address, sounds with a clip and particle effects where they are played.
/// </summary>
public class SceneContractTests
{
    /// <summary>
    /// Each row gives a scene number, the object names separated by single spaces, and the sprites
    /// that are loaded by name while the station runs. The strings are joined from pieces, so each
    /// piece but the last must end in a space; otherwise two names would melt into one that no
    /// scene has.
    /// </summary>
    [Theory]
    [InlineData(2, "Bg_Sound1 Canvas Bg chef-Wake chef-sleeping Light_Of zzz DreamCloud dream-bg Sleep_Bg Dream_Bg cloud3", "")]
    [InlineData(5, "zzz chef-sleeping chef-Wake Light_Of Canvas Sleep_Bg Bg2", "")]
    [InlineData(3, "Bg_Sound1 Hi_Sound Button_Sound Panel_Sound Win_Sound1 Win_Sound2 Win_Sound3 Win_Sound5 Main_Panel Earing_Icon "
        + "EyeSHade_Icon Lens_Icon Lipstick_Icon Necklace_Icon Earing_Container Necklace_Container Lips_Container EyeShade_Container "
        + "Lips Lips_Again Eye_Shades Eye_Shades_Again Lens Eyes Close_Eyes Lipstick Brush DustBin Next_Button", "")]
    [InlineData(4, "Necklace Lens EyeShades Lips Earings Dress Main_Panel Bouquet_Icon Bow_Icon Dress_Icon Flowers_Icon Laces_Icon "
        + "Bouquet_Container Bow_Container Dress_Container Flower_Container Laces_Container DustBin Next_Button Bg_Sound1 Panel_Sound "
        + "Win_Sound1 Win_Sound2 Win_Sound3 Win_Sound4 Win_Sound5 DustBin_Sound", "")]
    [InlineData(6, "Weight_Machine Measure Bar_Front Flour_Image Sugar_Image Milk_Image Powder_Image Flour Sugar Milk Powder "
        + "Flour_Bowl Sugar_Bowl Milk_Bowl Powder_Bowl Flour_in_Bowl Sugar_in_Bowl Milk_in_Bowl Powder_in_Bowl F_Indication Sugar_Ind "
        + "Milk_Ind Powder_Ind Replay_Button Next_Button New_Book Book Bg_Sound1 Down_Sound Up_Sound Add_Sound Win_Sound1 Floor_Sound "
        + "Sugar_Sound Milk_Sound Powder_Sound Flour_Particle Sugar_Particle Milk_Particle Powder_Particle", "sugar-jar-open milk-open")]
    [InlineData(7, "Bowl Flour_Bowl Milk_Bowl Sugar_Bowl Powder_Bowl Baking_Soda Butter Flour_Bowl_Ind Milk_Bowl_Ind Sugar_Bowl_Ind "
        + "Powder_Bowl_Ind Baking_Soda_Ind Butter_Ind Flour_in_Bowl Milk_in_Bowl Sugar_in_Bowl Powder_in_Bowl BPowder_in_Bowl Egg_in_Bowl "
        + "Butter_in_Bowl Egg_Basket Egg Machine Arrow Mixture Bg_Sound1 Ingredients Down_Sound Up_Sound Win_Sound1 Win_Sound2 Win_Sound3 "
        + "Win_Sound4 Win_Sound5 Egg_Sound BPowder_Sound Carefull Baking_Particle Butter_Particle", "egg-open egg-open1")]
    public void A_scene_holds_every_object_its_station_finds_by_name(int scene, string names, string resources)
    {
        var t = StationRig.Open(scene);
        foreach (var name in names.Split(' '))
        {
            // Hidden objects have to be found as well, since some are shown only later in play,
            // such as the egg in the mixing station. The message names scene and object because
            // one row covers many names.
            var o = t.Host.Scenes.FindIncludingInactive(name);
            Assert.True(o is not null, $"scene {scene} has no \"{name}\"");
            if (name.EndsWith("_Sound") || name is "Bg_Sound1" or "Ingredients" or "Carefull")
            {
                // A missing sound source or clip makes the length null, and null compared with 0
                // is false. No source, no clip and an empty clip therefore all fail here with the
                // same message.
                Assert.True(o!.GetComponent<SoundSource>()?.Clip?.Length > 0f, $"\"{name}\" has no clip");
            }
            if (name.EndsWith("_Particle"))
            {
                Assert.True(o!.GetComponent<ParticleEffect>() is not null, $"\"{name}\" has no particle effect");
            }
        }
        // A scene may need no sprites by name; dropping empty entries then leaves nothing to look
        // up.
        foreach (var sprite in resources.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.True(t.Host.Sprites.Find(sprite) is not null, $"no packaged sprite \"{sprite}\"");
        }
    }

    // Each ingredient bowl of the mixing station pours through its children by index: 1 the ingredient inside, 3 the stream, 4 the sound.
    [Theory]
    [InlineData("Flour_Bowl")]
    [InlineData("Milk_Bowl")]
    [InlineData("Sugar_Bowl")]
    [InlineData("Powder_Bowl")]
    public void A_mixing_bowl_has_its_pouring_children_in_place(string bowl)
    {
        var t = StationRig.Open(7);
        // The order of the children is part of the contract: inserting one before the stream would
        // shift both stream and sound. Child 0 must also have a child of its own. The
        // null-conditional calls turn a missing child into a failed assertion instead of an
        // exception.
        var o = t.Find(bowl);
        Assert.NotNull(o.GetChild(0)?.GetChild(0));
        Assert.NotNull(o.GetChild(1)?.GetComponent<SpriteRenderer>());
        Assert.NotNull(o.GetChild(3)?.GetComponent<ParticleEffect>());
        Assert.NotNull(o.GetChild(4)?.GetComponent<SoundSource>());
    }
}

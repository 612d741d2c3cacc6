/*
 * Sets up the voice controller or the sound manager with one kitchen's profile and checks where
 * the kitchens part ways: repeated hints, waiting hints, the language, and repeated names. The
 * sounds come from the flavours' bundle, which must be loaded before anything is played. Since a
 * sound that is still playing would hide whether a new call started one, the tests stop the
 * sources between calls and then look at IsPlaying.
 */
using Whisko_Kitchens;

namespace Whisko_Cake.Tests;

/// <summary>How the sibling kitchens' voices differ: the pancake's hints, the waffle's and gummy's, and the waffle's names.</summary>
public sealed class SiblingVoicesTests
{
    // The kitchens' lines and sounds, which the flavours' bundle carries.
    static void LoadTheKitchensSounds() =>
        Assert.NotNull(Bundle.Load(Path.Combine(AppContext.BaseDirectory, "packs/whiskoinapp/Whisko/Ingredients/Android/flavour_bundle")));

    /// <summary>
    /// Loads the sounds, then builds a controller with one source for hints and one for names. The
    /// short wait lets the nodes start before a test calls them.
    /// </summary>
    static Localize_Controller Voices(App app, KitchenProfile kitchen)
    {
        LoadTheKitchensSounds();
        var hint = new SoundSource();
        var ingredient = new SoundSource();
        var voices = new Localize_Controller
        {
            Kitchen = kitchen,
            hint_localizeAudioClipEvent = new VoiceChannel { Table = Localize_Controller.HintsTable, Source = hint },
            ingred_localizeAudioClipEvent = new VoiceChannel { Table = Localize_Controller.IngredientsTable, Source = ingredient },
        };
        app.Show(() => [new Node("Localize_Controller", hint, ingredient, voices.hint_localizeAudioClipEvent, voices.ingred_localizeAudioClipEvent, voices)]);
        app.Wait(0.1f);
        return voices;
    }

    /// <summary>
    /// The last column is the hint heard after MIX_SPOON and then BATTER_PAN were asked for during
    /// another hint: the pancake kitchen keeps the first that waits, the other two the last.
    /// </summary>
    public static TheoryData<string, bool, string> Kitchens => new()
    {
        { "Pancake", false, "MIX_SPOON" },
        { "Waffles", true, "BATTER_PAN" },
        { "Gummy", true, "BATTER_PAN" },
    };

    /// <summary>
    /// Single throws unless exactly one profile has this scene name, so a misspelt row fails at
    /// once.
    /// </summary>
    static KitchenProfile Named(string scene) =>
        new[] { KitchenProfile.Pancake, KitchenProfile.Waffle, KitchenProfile.Gummy }.Single(profile => profile.SceneName == scene);

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void AHintAskedForAgainAndHintsThatWaitForAHintFollowTheKitchensRule(string scene, bool repeats, string heard) =>
        TestDevice.RunOnce(app =>
        {
            var voices = Voices(app, Named(scene));
            voices.Play_Localized_HintKey("PICK_FLAVOUR");
            Assert.True(voices.hint.IsPlaying);
            // Stopped so that IsPlaying afterwards answers for the second request alone.
            voices.hint.Stop();
            voices.Play_Localized_HintKey("PICK_FLAVOUR");
            Assert.Equal(repeats, voices.hint.IsPlaying);

            voices.ForcePlay_Localized_HintKey("DRAG_BOWL");
            voices.Play_Localized_HintKey("MIX_SPOON");
            voices.Play_Localized_HintKey("BATTER_PAN");
            // The two later requests must not cut off the hint that is playing; one of them is
            // heard once it has stopped.
            Assert.Equal("DRAG_BOWL", voices.hint_localizeAudioClipEvent.Key);
            voices.hint.Stop();
            app.Wait(0.1f);
            Assert.Equal(heard, voices.hint_localizeAudioClipEvent.Key);
            Assert.True(voices.hint.IsPlaying);
            Assert.Equal(1, voices.hint.Volume);
        });

    [Theory]
    [InlineData("Pancake", true)]
    [InlineData("Waffles", false)]
    [InlineData("Gummy", false)]
    public void OnlyThePancakeKitchenChangesTheLanguageAndKeepsIt(string scene, bool changes) => TestDevice.RunOnce(app =>
    {
        var voices = Voices(app, Named(scene));
        var before = Locale.Code;
        // The language is shared by the whole app, so it is put back even when a check fails.
        try
        {
            voices.SetLanguage(1);
            // These hold in all three kitchens: both voices fall silent and the number is noted.
            // Changing the language and storing it is left to the pancake's.
            Assert.Equal((0f, 0f, 1), (voices.hint.Volume, voices.ingred.Volume, voices.curr_lang));
            Assert.Equal(changes ? Locale.Codes[1] : before, Locale.Code);
            Assert.Equal(changes, Store.Has("UserLanguage"));
        }
        finally
        {
            Locale.Select(before);
        }
    });

    [Theory]
    [InlineData("Pancake", true)]
    [InlineData("Waffles", false)]
    public void ASyrupsNameInEnglishIsSaidAgainOnlyWhereTheKitchenRepeatsIt(string scene, bool again) => TestDevice.RunOnce(app =>
    {
        LoadTheKitchensSounds();
        var (ingredient, effects, chef) = (new SoundSource(), new SoundSource(), new SoundSource());
        var sounds = new Whisko_Kitchens.SoundManager
        {
            Kitchen = Named(scene),
            ingredient_audioSource = ingredient,
            animation_audioSource = effects,
            mixing_audioSource = new SoundSource(),
            fryButter_audioSource = new SoundSource(),
            hints_audioSource = chef,
            clock_audioSource = new SoundSource(),
            frosting_placed = "kitchen/plop",
        };
        app.Show(() => [new Node("SoundManager", ingredient, effects, chef, sounds)]);
        app.Wait(0.1f);
        Sound strawberry = "kitchen/select", chocolate = "kitchen/jump-back";

        // Both sources are silenced, since a syrup's name starts the two of them together.
        void Quiet()
        {
            ingredient.Stop();
            effects.Stop();
        }

        sounds.PlayIngredientAudio_Syrup(strawberry);
        Assert.True(ingredient.IsPlaying && effects.IsPlaying);
        Quiet();
        sounds.PlayIngredientAudio_Syrup(strawberry);
        Assert.Equal(again, ingredient.IsPlaying);
        Assert.Equal(again, effects.IsPlaying);
        Quiet();
        // Another name in between, even one said through the sprinkles' method, makes the kitchen
        // forget the syrup, so the waffle's says it again too.
        sounds.PlayIngredientAudio_Sprinkles(chocolate);
        Quiet();
        sounds.PlayIngredientAudio_Syrup(strawberry);
        Assert.True(ingredient.IsPlaying, "after another name the first is said again");
    });
}

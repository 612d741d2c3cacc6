using Whisko_Kitchens;
using Whisko_Pancake;
using SoundManager = Whisko_Kitchens.SoundManager;
using CZ_Hint_Controller = Whisko_Kitchens.CZ_Hint_Controller;

namespace Whisko_Cake.Tests;

/// <summary>Stirring the pancake batter as a child does it.</summary>
public sealed class StirringTests
{
    /// <summary>
    /// Once the last ingredient is in, the hand shows the circle and the voice asks for it; a child's rounds, wide or
    /// small, mix the batter in a handful of them, and the batter looks finished only when it is.
    /// </summary>
    [Theory, InlineData(1.5f, 7), InlineData(1.2f, 8), InlineData(0.8f, 13)]
    public void AChildsRoundsMixTheBatterInAHandfulAndItLooksDoneWhenItIs(float radius, int mostRounds) => TestDevice.RunOnce(app =>
    {
        app.OpenPancakeKitchen();
        app.PickPancakeFlavour("Strawberry");
        app.AddPancakeIngredients();
        var hint = Hint_Controller.instance!;
        app.WaitUntil(() => hint.hint.IsActive, within: 1.5f, what: "the hand shows the stirring");
        app.WaitUntil(() => app.Sounds.Contains("kitchen/Hints Audio/en/MIX_SPOON"), within: 3, what: "the voice asks for stirring");

        var bowl = Frying.Kitchen.bowl_script;
        var lastBatter = bowl.base_batter[3].Get<SpriteView>();
        var looks = new List<(int Steps, float Alpha)>();
        var rounds = app.StirPancakeBatter(most: 40, radius, afterRound: _ => looks.Add((bowl.StepsDone, lastBatter.Alpha)));

        Assert.False(bowl.Enabled);
        Assert.InRange(rounds, 2, mostRounds);
        Assert.Equal(1, lastBatter.Alpha);
        Assert.All(looks.Where(look => look.Steps < BatterBlend.Stages - 1), look => Assert.True(look.Alpha < 1, $"the batter looked done after {look.Steps} steps"));
    });
}

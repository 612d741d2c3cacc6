namespace Whisko_Cake.Tests;

/// <summary>A toddler let loose in each kitchen for three minutes, who must still find the way back to the menu.</summary>
public sealed class RoughPlayTests
{
    const float Sitting = 180;

    [Theory, InlineData("Cake", 3), InlineData("Cupcake", 7)]
    public void AKitchenSurvivesAToddler(string dish, int seed)
    {
        using var device = new TestDevice { Seed = seed };
        device.Run(app =>
        {
            var toddler = new Toddler(app, seed, place: dish);
            var hasLeft = false;
            Stage.SceneLoaded += scene => hasLeft |= scene.Name == "ExitScreen";
            app.OpenKitchen(dish);
            toddler.Mash(Sitting, until: () => hasLeft);
            toddler.FindTheWayOut(() => hasLeft || app.Scene == quillora.WhiskoLauncher.SceneName);
        });
    }
}

/*
 * Lists the modules by hand, in a fixed order that starts with the hub's, so a new game reaches
 * the callers of this list only once its module is constructed here.
 */
namespace Quillora.Desktop;

/// <summary>The hub and the games that the app is made of.</summary>
public static class Modules
{
    /// <summary>
    /// Each call constructs every module anew: two calls give arrays that share no instances, so a
    /// caller that relies on a module's identity or state must hold on to one result.
    /// </summary>
    public static IModule[] All() =>
    [
        new quillora.HubModule(),
        new CodingGame.ShapeCodingModule(),
        new DirectionalCoding.DirectionalCodingModule(),
        new CometBlaster.ShooterModule(),
        new rooftoprunner.RooftopRunnerModule(),
        new tangram.TangramModule(),
        new BrickBreaker.BrickBreakerModule(),
        new Whisko_AsstBndl.KitchenModule(),
        new Whisko_Cake.CakeModule(),
        new Whisko_Pancake.PancakeModule(),
        new Whisko_Waffles.WaffleModule(),
        new Whisko_Gummy.GummyModule(),
        new OttoAndOla.AdventureModule(),
        new GlamTowne.SalonModule(),
    ];
}

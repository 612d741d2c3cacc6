/*
 * Builds the cloud curtain, a hidden cover and a launcher node, and wires the curtain's callbacks
 * to the launcher and the sound and block events.
 */
namespace CodingGame;

/// <summary>The clouds that cover every change of scene, and the launcher that works them.</summary>
static class SceneClouds
{
    public static Node[] Create(out CloudCurtain curtain)
    {
        var clouds = CloudCurtain.Create(out curtain);
        var unloading = new Node("Unloading", new Canvas { SortingOrder = LoadingScreen.SortingOrder }, Ui.Cover(Ramp.Cloud.Base)).Hidden();
        var launcher = new SceneLauncher { cloud_anim = curtain, unload_panel = unloading };
        var events = new TurnOff_Obj();

        curtain.OpensAtStart = false;
        curtain.Opening = events.Clouds_OpenAudio;
        curtain.Closing = events.Clouds_CloseAudio;
        curtain.Opened = launcher.DropBlocks;
        // Added with += because a plain assignment would drop the launcher's DropBlocks. The
        // launcher's runs first, then this one.
        curtain.Opened += events.DropBlocks;
        return [clouds, unloading, new Node("SceneLauncher", launcher, events)];
    }
}

namespace DirectionalCoding;

/// <summary>The kit's clouds, with this game's pace, sounds and events.</summary>
static class Curtain
{
    /// <summary>Hidden until it is closed.</summary>
    public static Node Waiting(out CloudCurtain clouds) => Create(out clouds, startsClosed: false);

    /// <summary>Closed over a new scene.</summary>
    public static Node Closed(out SceneLauncher_LogicTrek launcher, Node? unloadPanel = null) =>
        Create(out var clouds, startsClosed: true)
            .With(new SceneLauncher_LogicTrek { cloud_anim = clouds, unload_panel = unloadPanel }.As(out launcher));

    static Node Create(out CloudCurtain clouds, bool startsClosed)
    {
        var node = CloudCurtain.Create(out clouds, startsClosed);
        var events = node.Add(new TurnOff_Obj_LogicTrek(clouds));
        (clouds.Duration, clouds.OpensAtStart) = (SceneLauncher_LogicTrek.CurtainSeconds, false);
        (clouds.Opening, clouds.Closing, clouds.Opened) = (events.Clouds_OpenAudio, events.Clouds_CloseAudio, events.TurnOff_Object);
        return node;
    }
}

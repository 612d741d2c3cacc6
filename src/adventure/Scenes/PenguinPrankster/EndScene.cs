/*
 * Builds the ending's node tree, giving one EpisodeEnd component its two videos and a sound board
 * requested without any clips, and hanging their nodes beside it under the root.
 */
namespace OttoAndOla.Scenes.PenguinPrankster;

/// <summary>The episode's ending: two stories, then the menu.</summary>
static class EndScene
{
    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "PenguinPrankster/EpisodeEnd/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "PenguinPrankster/EpisodeEnd/Outro", out var outroNode);
        var audio = Templates.Board("PenguinPrankster", out var sounds);
        return new Node("EpisodeEnd", new EpisodeEnd { introVideo = intro, outroVideo = outro, audioManager = sounds }, audio, introNode, outroNode);
    }
}

/*
 * Joins the two closing videos and a sound board, made without any clips named, to an EpisodeEnd
 * component, which gets the players while the root node holds their nodes.
 */
namespace OttoAndOla.Scenes.LibraryVandal;

/// <summary>The episode's ending: two stories, then the menu.</summary>
static class EndScene
{
    public static Node Build()
    {
        var intro = Templates.Video("IntroVideo", "LibraryVandal/EpisodeEnd/Intro", out var introNode);
        var outro = Templates.Video("OutroVideo", "LibraryVandal/EpisodeEnd/Outro", out var outroNode);
        var audio = Templates.Board("LibraryVandal", out var sounds);
        return new Node("EpisodeEnd", new EpisodeEnd { introVideo = intro, outroVideo = outro, audioManager = sounds }, audio, introNode, outroNode);
    }
}

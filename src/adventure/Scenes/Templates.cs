namespace OttoAndOla.Scenes;

/// <summary>What every template of an episode is made of: its stories, its sound board and its play field.</summary>
static class Templates
{
    /// <summary>A story player, hidden until its turn. Each video of a template has a name of its own.</summary>
    public static Cutscene Video(string name, string storyId, out Node node)
    {
        var player = new Cutscene(StoryBook.Get(storyId));
        node = Cutscene.FullScreen(name, player).Hidden();
        return player;
    }

    /// <summary>The two stories that end an episode, then the menu.</summary>
    public static Node End(string episode)
    {
        var intro = Video("IntroVideo", $"{episode}/EpisodeEnd/Intro", out var introNode);
        var outro = Video("OutroVideo", $"{episode}/EpisodeEnd/Outro", out var outroNode);
        var audio = Board(episode, out var sounds);
        return new Node("EpisodeEnd", new EpisodeEnd { introVideo = intro, outroVideo = outro, audioManager = sounds }, audio, introNode, outroNode);
    }

    /// <summary>Two stories between activities, or before the first, and then the template <paramref name="next"/>.</summary>
    public static Node Filler(string episode, string name, string next)
    {
        var intro = Video("IntroVideo", $"{episode}/{name}/Intro", out var introNode);
        var outro = Video("OutroVideo", $"{episode}/{name}/Outro", out var outroNode);
        var audio = Board(episode, out var sounds);
        var filler = new EpisodeFiller { introVideo = intro, outroVideo = outro, audioManager = sounds, episode_name = episode, scene_name = next };
        return new Node(name, filler, audio, introNode, outroNode);
    }

    /// <summary>
    /// An episode's sound board: the voices of the table "&lt;Episode&gt;_VO" (each intro among them), an effect of the
    /// episode's audio folder for each other id of an activity, and the menu's click and praise for the common ids.
    /// </summary>
    public static Node Board(string episode, out AudioManager manager, params eAudioClip[] clips) =>
        AudioManager.Create("Audio", [.. clips.Append(eAudioClip.Common_ButtonClick).Select(clip => new AudioClipInfo(clip, Clip(episode, clip)))], out manager);

    static Sound Clip(string episode, eAudioClip clip)
    {
        var name = clip.ToString();
        if (name.StartsWith("Common_")) return clip == eAudioClip.Common_ButtonClick ? $"{Art.Menu}/click" : Art.Voice(name["Common_".Length..]);
        if (Voices.Find($"{episode}_VO", name) is { } voice) return voice;
        return $"adventure/{episode.ToLowerInvariant()}/{name.ToLowerInvariant().Replace('_', '-')}";
    }

    /// <summary>The Next button's corner, where nothing to tap may lie, in world units from the middle of the screen.</summary>
    public static readonly Rect NextCorner = Rect.Around(new Vector2(6.05f, -3.05f), new Vector2(1.6f, 1.6f));
}

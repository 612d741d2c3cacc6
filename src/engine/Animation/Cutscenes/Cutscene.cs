namespace Quillora.Engine;

/// <summary>
/// Plays a <see cref="Engine.Story"/> as a video player would, filling its node's rectangle in a canvas.
/// It shows nothing until it is prepared or played, and holds its last picture at the end.
/// </summary>
public sealed class Cutscene : Component
{
    readonly StorySound sound = new();
    readonly Playhead head = new();
    readonly Node picture = new("Picture", new Clipper());

    // A story's shots belong to one view, so a story that comes back finds its own again.
    readonly Dictionary<Story, StoryView> views = [];
    Story story;
    StoryView view;
    (float Time, Action<StorySound> Fire)[] cues;
    bool preparedIsDue;
    bool startedIsDue;

    public Cutscene(Story story)
    {
        this.story = story;
        (view, cues) = Load(story);
    }

    public event Action<Cutscene>? Prepared;

    /// <summary>Raised in the step after <see cref="Play"/>, also when it resumes.</summary>
    public event Action<Cutscene>? Started;

    /// <summary>Raised at the end of every pass, and never by <see cref="Stop"/>.</summary>
    public event Action<Cutscene>? Ended;

    /// <summary>What it plays. Giving it another stops it first, as a video player given another clip does.</summary>
    /// <remarks>Each story it was given keeps its nodes under the player, hidden, until the player goes.</remarks>
    public Story Story
    {
        get => story;
        set
        {
            if (value == story) return;
            Stop();
            story = value;
            (view, cues) = Load(value);
            if (view.Node.Parent is null) Stage.Add(view.Node, picture);
        }
    }
    public float Length => Story.Length;
    public float Time => head.Time;
    public bool PlayOnEnable { get; set; }
    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Whether some film played in this step or the last: the child watches it, and every frame of it is wanted.</summary>
    public static bool IsAnyPlaying => Clock.Step - stepLastPlayed <= 1;

    static long stepLastPlayed = long.MinValue / 2;

    /// <summary>A canvas that the player fills, under all other overlays, with any controls on top.</summary>
    public static Node FullScreen(string name, Cutscene player, params ReadOnlySpan<IPart?> controls) =>
        new Node(name, new Canvas { SortingOrder = -1 }, player).With(controls);

    /// <summary>Shows the first picture.</summary>
    public void Prepare()
    {
        if (IsPrepared) return;
        IsPrepared = preparedIsDue = true;
        view.Show(Time, jumped: true);
    }

    /// <summary>Plays on from where it stands, or after the end from the start.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        if (head.IsFinished) Seek(0);
        Prepare();
        (IsPlaying, IsPaused, startedIsDue) = (true, false, true);
        sound.Resume();
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        (IsPlaying, IsPaused) = (false, true);
        sound.Pause();
    }

    /// <summary>Rewinds, falls silent and shows nothing.</summary>
    public void Stop()
    {
        IsPlaying = IsPaused = IsPrepared = preparedIsDue = startedIsDue = false;
        head.Seek(0);
        sound.Stop();
        view.Hide();
    }

    /// <summary>Jumps to a time. The voices, sounds and events on the way are left out.</summary>
    public void Seek(float seconds)
    {
        head.Seek(seconds);
        sound.StopCues();
        if (IsPrepared) view.Show(Time, jumped: true);
    }

    protected override void OnAttached() => Node.With(picture.With(view.Node, sound.Node).Stretched());

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void Animate()
    {
        if (Take(ref preparedIsDue)) Log.Guard(Prepared, this);
        if (IsPlaying && Take(ref startedIsDue))
        {
            sound.StartMusic(Story.Music);
            Log.Guard(Started, this);
        }
        if (!IsPlaying || Clock.Delta == 0) return;

        stepLastPlayed = Clock.Step;
        head.Push(Clock.Delta);
        while (IsPlaying && head.Next(out var stop))
        {
            if (stop == Playhead.End) ReachEnd();
            else Log.Guard(cues[stop].Fire, sound);
        }
        if (IsPrepared) view.Show(Time, jumped: false);
    }

    (StoryView, (float, Action<StorySound>)[]) Load(Story story)
    {
        (float Time, Action<StorySound> Fire)[] sorted = [.. story.Cues.OrderBy(cue => cue.Time)];
        head.Start(story.Length, [.. sorted.Select(cue => cue.Time)], loop: false);
        if (!views.TryGetValue(story, out var known)) views[story] = known = new StoryView(story);
        return (known, sorted);
    }

    static bool Take(ref bool flag)
    {
        var was = flag;
        flag = false;
        return was;
    }

    void ReachEnd()
    {
        if (head.IsFinished)
        {
            IsPlaying = false;
            sound.StopMusic();
        }
        Log.Guard(Ended, this);
    }
}

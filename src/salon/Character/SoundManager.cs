namespace GlamTowne;

/// <summary>
/// All of the salon's sound: the music, two effect channels (the first also carries the voices, the second the stars and
/// the queue), the boy's expression voices and the praise. The first one lives from its scene to the way out.
/// </summary>
public sealed class SoundManager : Component
{
    readonly List<Routine> queue = [];

    public static SoundManager? Instance { get; private set; }

    public required SoundSource EffectsSource1 { get; init; }
    public required SoundSource EffectsSource2 { get; init; }
    public required SoundSource MusicSource { get; init; }
    public Sound? gamePlayBgMusic { get; init; }
    public IReadOnlyList<BoyExpressionVO> rigBoyVO { get; init; } = [];
    public IReadOnlyList<Sound> starEffectSFX { get; init; } = [];
    public IReadOnlyList<BoyExpressionVO> correctVO { get; init; } = [];

    protected override void OnCreated()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        Instance = this;
        Node.Persist();
    }

    protected override void OnStarted()
    {
        if (TWPlayerPrefs.GetBool("TWSetting.MusicOn", true)) PlayMusic(gamePlayBgMusic, loop: true);
        Clock.TargetRate = 60;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public void PlayEffect1(Sound? clip, bool loop, bool forcePlay) => PlayOn(EffectsSource1, clip, loop, forcePlay);

    public void PlayEffect2(Sound? clip, bool loop, bool forcePlay) => PlayOn(EffectsSource2, clip, loop, forcePlay);

    /// <summary>A playing clip is cut off only when forced, and a magic sound not even then.</summary>
    static void PlayOn(SoundSource channel, Sound? clip, bool loop, bool forcePlay)
    {
        if (channel.IsPlaying && !forcePlay) return;
        if (channel.IsPlaying && channel.Clip?.Address.Contains("magic") == true) return;
        channel.Loop = loop;
        channel.Play(clip, loop);
    }

    public void StopEffect1(string name) => StopOn(EffectsSource1, name);

    public void StopEffect2(string name) => StopOn(EffectsSource2, name);

    static void StopOn(SoundSource channel, string name)
    {
        if (name == "" || (channel.Clip is { } clip && ClipName(clip) == name)) channel.Stop();
    }

    /// <summary>The last part of a clip's address, as a clip is named.</summary>
    public static string ClipName(Sound clip) => clip.Address[(clip.Address.LastIndexOf('/') + 1)..];

    public void PlayCharacterVO(string clipName, bool loop)
    {
        if (rigBoyVO.FirstOrDefault(vo => vo.voName == clipName) is not { } record) return;
        EffectsSource1.Stop();
        EffectsSource1.Loop = loop;
        if (record.voOptions.Count == 0) return;
        EffectsSource1.Play(record.voOptions[Chance.Range(0, record.voOptions.Count)], loop);
    }

    public void PlayStarEffect()
    {
        StopEffect2("");
        if (starEffectSFX.Count == 0) return;
        EffectsSource2.Play(starEffectSFX[Chance.Range(0, starEffectSFX.Count)], loop: false);
    }

    /// <summary>A praise line in the child's language.</summary>
    public void PlayCorrectVO()
    {
        if (correctVO.Count == 0) return;
        var options = correctVO[Chance.Range(0, correctVO.Count)].voOptions;
        var language = Constants.LanguageIndex(Locale.Code);
        if (language < options.Count) PlayEffect1(options[language], loop: false, forcePlay: true);
    }

    /// <summary>Starts the music, or stops it while it plays.</summary>
    public void PlayMusic(Sound? clip, bool loop)
    {
        if (MusicSource.IsPlaying)
        {
            MusicSource.Stop();
            return;
        }
        MusicSource.Volume = 0.8f;
        if (loop) MusicSource.Loop = true;
        MusicSource.Play(clip, MusicSource.Loop);
    }

    /// <summary>Plays the clip on the second channel as soon as that is silent, after those queued before it.</summary>
    public void PlayEffectInQueue(Sound? clip)
    {
        queue.RemoveAll(routine => routine.IsDone);
        queue.Add(Run(WhenSilent(clip)));
    }

    IEnumerable<Wait> WhenSilent(Sound? clip)
    {
        while (EffectsSource2.IsPlaying) yield return Wait.Frame;
        PlayAudio(clip);
    }

    public void PlayAudio(Sound? clip) => EffectsSource2.Play(clip, loop: false);

    /// <summary>Drops what is queued; the clip that is playing plays on.</summary>
    public void StopQueue()
    {
        foreach (var routine in queue) routine.Stop();
        queue.Clear();
    }

    public void Purge()
    {
        if (Instance == this) Instance = null;
        Node.Destroy();
    }
}

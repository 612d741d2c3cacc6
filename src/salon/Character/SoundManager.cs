namespace GlamTowne;

/// <summary>
/// All of the salon's sound: the music, two effect channels (the first also carries the voices, the second the stars and
/// the queue), the boy's expression voices and the praise. The first one lives from its scene to the way out.
/// </summary>
public sealed class SoundManager : Component
{
    public static SoundManager? Instance { get; private set; }

    public required SoundSource EffectsSource1 { get; init; }
    public required SoundSource EffectsSource2 { get; init; }
    public required SoundSource MusicSource { get; init; }
    public Sound? gamePlayBgMusic { get; init; }
    public IReadOnlyList<BoyExpressionVO> rigBoyVO { get; init; } = [];
    public IReadOnlyList<Sound> starEffectSFX { get; init; } = [];
    public IReadOnlyList<BoyExpressionVO> correctVO { get; init; } = [];

    SoundBoard Board => field ??= new SoundBoard(("effects 1", EffectsSource1), ("effects 2", EffectsSource2), ("music", MusicSource))
    {
        // A spell is heard to its end.
        Uninterruptible = clip => clip.Address.Contains("magic"),
    };

    SoundChannel Effects1 => Board["effects 1"];

    SoundChannel Effects2 => Board["effects 2"];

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

    public void PlayEffect1(Sound? clip, bool loop, bool forcePlay) => PlayOn(Effects1, clip, loop, forcePlay);

    public void PlayEffect2(Sound? clip, bool loop, bool forcePlay) => PlayOn(Effects2, clip, loop, forcePlay);

    /// <summary>A playing clip is cut off only when forced, and a magic sound not even then.</summary>
    static void PlayOn(SoundChannel channel, Sound? clip, bool loop, bool forcePlay)
    {
        if (forcePlay) channel.Force(clip, loop);
        else channel.PlayIfSilent(clip, loop);
    }

    public void StopEffect1(string name) => Effects1.Stop(name);

    public void StopEffect2(string name) => Effects2.Stop(name);

    /// <summary>The last part of a clip's address, as a clip is named.</summary>
    public static string ClipName(Sound clip) => SoundBoard.NameOf(clip);

    public void PlayCharacterVO(string clipName, bool loop)
    {
        if (rigBoyVO.FirstOrDefault(vo => vo.voName == clipName) is not { } record) return;
        Effects1.Stop();
        EffectsSource1.Loop = loop;
        if (record.voOptions.Count == 0) return;
        Effects1.Play(record.voOptions[Chance.Range(0, record.voOptions.Count)], loop);
    }

    public void PlayStarEffect()
    {
        Effects2.Stop();
        if (starEffectSFX.Count == 0) return;
        Effects2.Play(starEffectSFX[Chance.Range(0, starEffectSFX.Count)]);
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
        var music = Board["music"];
        if (music.IsPlaying)
        {
            music.Stop();
            return;
        }
        MusicSource.Volume = 0.8f;
        if (loop) MusicSource.Loop = true;
        music.Play(clip, MusicSource.Loop);
    }

    /// <summary>Plays the clip on the second channel as soon as that is silent, after those queued before it.</summary>
    public void PlayEffectInQueue(Sound? clip) => Effects2.Queue(clip);

    public void PlayAudio(Sound? clip) => Effects2.Play(clip);

    /// <summary>Drops what is queued; the clip that is playing plays on.</summary>
    public void StopQueue() => Effects2.StopQueue();

    public void Purge()
    {
        if (Instance == this) Instance = null;
        Node.Destroy();
    }
}

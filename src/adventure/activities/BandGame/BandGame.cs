namespace OttoAndOla.BandGame;

public enum Instrument
{
    Bongo = 0,
    Cymbal = 1,
    Cello = 2,
    Guitar = 3,
    Trumpet = 4,
    Violin = 5,
}

/// <summary>An instrument to drag to the musician who plays it.</summary>
public sealed class Artist : DragItem
{
    public required Node artist { get; init; }
    public required Rig skeletonAnim { get; init; }
    public required Instrument instrumentType { get; init; }

    public bool isInstrumentFound { get; set; }
    public Collider? artistCollider { get; private set; }
    public Collider? instrumentCollider { get; private set; }
    public Vector3 startPosition { get; private set; }

    protected override void OnEnabled()
    {
        instrumentCollider = Node.Get<Collider>();
        artistCollider = artist.Get<Collider>();
        startPosition = Node.LocalPosition;
    }

    protected override void Lifted(bool up) => Node.Get<SpriteView>().SortingOrder = up ? 8 : 3;

    /// <summary>Whether it touches this musician, or another when one is given.</summary>
    public bool IsColliding(Collider? other = null) =>
        instrumentCollider is { } own && (other ?? artistCollider) is { } them && own.Bounds.Touches(them.Bounds);

    /// <summary>The musician plays on, the instrument in hand, for as long as the band is seen.</summary>
    public void PlayInstrument() => skeletonAnim.Play("playing", loop: true);

    public void ResetInstrumentPosition() => Node.LocalPosition = startPosition;
}

/// <summary>One set-up of the band: its musicians, each with the instrument that is theirs.</summary>
public sealed class Set
{
    public required Node set { get; init; }
    public required List<Artist> artists { get; init; }

    public bool IsComplete() => artists.All(artist => artist.isInstrumentFound);
}

/// <summary>The band has lost its instruments: each goes back to the musician who plays it, in two set-ups in turn.</summary>
public sealed class BandGame : Activity
{
    public required Node bandGamePopup { get; init; }
    public required List<Set> sets { get; init; }

    public int currentSet { get; private set; }
    public int currentArtist { get; private set; } = -1;

    protected override string Episode => "DogShowThief";
    protected override string SceneName => "BandGame";
    protected override string? Successor => "ClownGame";
    protected override float FadeDelay => 1.2f;
    protected override bool HearsDrags => true;

    protected override void OnPlayStarted() => audioManager.PlayVO(eAudioClip.BandGame_Intro);

    protected override void OnItemBeginDrag() => audioManager.PlayOneShot(eAudioClip.BandGame_PickInstrument, 1);

    protected override void OnItemDropIndex(int index)
    {
        if (!IsPlaying) return;
        currentArtist = index;
        Run(CheckSelectedInstrument(currentSet, index));
    }

    /// <summary>
    /// Each drop is judged in the set-up where it was made, to its end, however many others land meanwhile; the band
    /// moves on to the second set-up once, when the first is whole.
    /// </summary>
    IEnumerable<Wait> CheckSelectedInstrument(int setIndex, int artistIndex)
    {
        var set = sets[setIndex];
        var entry = set.artists[artistIndex];
        if (!entry.IsColliding())
        {
            if (set.artists.Any(other => entry.IsColliding(other.artistCollider))) audioManager.PlayRandomWrongVO();
            audioManager.PlayOneShot(eAudioClip.GarbageGame_Return, 1);
            entry.ResetInstrumentPosition();
            yield break;
        }
        audioManager.PlayOneShot(eAudioClip.BandGame_InstrumentPlaced, 1);
        entry.PlayInstrument();
        entry.Node.Hide();
        entry.isInstrumentFound = true;
        yield return Wait.Seconds(0.5f);
        audioManager.PlayOneShot(Sound(entry.instrumentType), 1);
        yield return Wait.Seconds(1.5f);
        if (!set.IsComplete()) yield break;
        yield return Wait.Seconds(0.5f);
        if (setIndex == 0)
        {
            if (currentSet != 0) yield break;
            sets[0].set.Hide();
            sets[1].set.Show();
            currentSet = 1;
            yield break;
        }
        if (bandGamePopup.IsActiveSelf) yield break;
        bandGamePopup.Show();
        audioManager.PlayOneShot(eAudioClip.BandGame_MusicComplete, 1);
        yield return Wait.Seconds(2);
        PlayFadeOutAnimation();
    }

    static eAudioClip Sound(Instrument instrument) => instrument switch
    {
        Instrument.Bongo => eAudioClip.BandGame_Bongo,
        Instrument.Cymbal => eAudioClip.BandGame_Cymbal,
        Instrument.Cello => eAudioClip.BandGame_Cello,
        Instrument.Guitar => eAudioClip.BandGame_Guitar,
        Instrument.Trumpet => eAudioClip.BandGame_Trumpet,
        _ => eAudioClip.BandGame_Violine,
    };
}

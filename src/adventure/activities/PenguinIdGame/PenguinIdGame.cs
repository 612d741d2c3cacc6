/*
 * Runs a naming quiz over missingPenguins, taken in list order. EnableNextPenguin puts the current
 * penguin on a random side, and a name chosen on the game screen arrives through
 * OnPenguinSelection, which starts Check. A wrong name plays the roar and scare and moves the
 * penguin across; a right one plays its film and then advances currPenguinIndex or, when all are
 * found, fades out. The flag enableCick shuts out further choices while Check is running.
 */
namespace OttoAndOla.PenguinIdGame;

/// <summary>
/// The member names double as animation names, since SetPenguinState plays state.ToString();
/// renaming one means renaming its animation too.
/// </summary>
public enum PenguinState
{
    Dance = 0,
    Scare = 1,
    Found = 2,
}

public enum PenguinSide
{
    Left = 0,
    Right = 1,
}

/// <summary>One of the missing penguins: its name, its figure and the film of it being found.</summary>
public sealed class Penguin
{
    public required string penguinName { get; init; }
    public required Rig animator { get; init; }
    public required Cutscene foundClip { get; init; }
    public float scale { get; init; } = 1;
    public bool isFound { get; set; }
    public PenguinSide side { get; set; }
}

/// <summary>
/// Which penguin is this? One missing penguin at a time dances beside the lion, and the child taps its name on the game
/// screen. The right name plays the film of that penguin found; a wrong one makes the lion roar and the penguin hop over.
/// </summary>
public sealed class PenguinIdGame : Activity
{
    public required Node leftPosition { get; init; }
    public required Node rightPosition { get; init; }
    public required List<Penguin> missingPenguins { get; init; }
    public required Rig lionAnimation { get; init; }

    /// <summary>The player of the found films; it plays each penguin's in turn.</summary>
    public required Node penguinFound { get; init; }

    public int currPenguinIndex { get; private set; }
    /// <summary>
    /// Cleared when a name is accepted and set again at each way out of Check, so two checks do not
    /// overlap. A new exit from Check must set it as well.
    /// </summary>
    public bool enableCick { get; private set; } = true;

    /// <summary>The shortest time a found film is shown before the play comes back.</summary>
    public const float FoundFilmSeconds = 2.25f;

    static readonly Dictionary<string, eAudioClip> NameVoices = new()
    {
        ["jenny"] = eAudioClip.PenguinIdGame_Jenny,
        ["joey"] = eAudioClip.PenguinIdGame_Joey,
        ["mia"] = eAudioClip.PenguinIdGame_Mia,
        ["penny"] = eAudioClip.PenguinIdGame_Penny,
        ["polo"] = eAudioClip.PenguinIdGame_Polo,
        ["raul"] = eAudioClip.PenguinIdGame_Raul,
    };

    protected override string Episode => "PenguinPrankster";
    protected override string SceneName => "PenguinIdGame";
    protected override string? Successor => "VineGame";
    protected override float FadeDelay => 1.2f;

    /// <summary>
    /// Valid only while currPenguinIndex lies inside the list.
    /// </summary>
    Penguin Current => missingPenguins[currPenguinIndex];

    protected override void Listen(bool on)
    {
        if (UIManager.Instance is not { } ui) return;
        if (on) ui.OnPenguinSelection += OnPenguinSelection;
        else ui.OnPenguinSelection -= OnPenguinSelection;
    }

    protected override void OnPlayStarted()
    {
        audioManager.PlayVO(eAudioClip.PenguinIdGame_Intro);
        lionAnimation.Play("Breathing", loop: true);
        // The penguin is placed and shown before its dance starts; the others are hidden, so one
        // figure stands at a time.
        EnableNextPenguin();
        SetPenguinState(PenguinState.Dance);
    }

    void EnableNextPenguin()
    {
        foreach (var penguin in missingPenguins) penguin.animator.Node.Hide();
        // The draw gives 0 or 1, so both sides are equally likely.
        var side = Chance.Range(0, 2) == 1 ? PenguinSide.Right : PenguinSide.Left;
        Stand(Current, side);
    }

    void Stand(Penguin penguin, PenguinSide side)
    {
        penguin.side = side;
        var figure = penguin.animator.Node;
        // The figure takes its pose from the side's node: without the old world pose and with a
        // zero local position, it stands exactly there.
        figure.SetParent(side == PenguinSide.Right ? rightPosition : leftPosition, keepWorldPose: false);
        figure.LocalPosition = Vector3.Zero;
        figure.SetScale(penguin.scale);
        figure.Show();
    }

    void ChangeSide() => Stand(Current, Current.side == PenguinSide.Right ? PenguinSide.Left : PenguinSide.Right);

    void SetPenguinState(PenguinState state)
    {
        if (!Enum.IsDefined(state)) return;
        Current.animator.Play(state.ToString(), loop: state == PenguinState.Dance);
    }

    void OnPenguinSelection(string name)
    {
        if (!enableCick || !IsPlaying) return;
        enableCick = false;
        // A name with no voice entry is still checked; it just goes unspoken.
        if (NameVoices.TryGetValue(name, out var voice)) audioManager.PlayVO(voice);
        Run(Check(name));
    }

    bool IsFound(string name)
    {
        // The range is tested first because Current would throw on an index past the end.
        if (currPenguinIndex >= missingPenguins.Count || Current.penguinName != name) return false;
        Current.isFound = true;
        return true;
    }

    bool AllPenguinsCaught() => missingPenguins.All(penguin => penguin.isFound);

    IEnumerable<Wait> Check(string name)
    {
        yield return Wait.Seconds(0.5f);
        if (!IsFound(name))
        {
            lionAnimation.Play("Lion roar");
            audioManager.PlayOneShot(eAudioClip.PenguinIdGame_Scared, 1);
            // The penguin takes fright one second after the roar begins, then has 1.5 seconds to
            // show it before changing sides.
            yield return Wait.Seconds(1);
            SetPenguinState(PenguinState.Scare);
            yield return Wait.Seconds(1.5f);
            ChangeSide();
            SetPenguinState(PenguinState.Dance);
            enableCick = true;
            yield break;
        }
        UI.RaisePenguinFound(name);
        UI.HideScreen(ScreenName.GameScreen);
        SetPenguinState(PenguinState.Found);
        audioManager.PlayOneShot(eAudioClip.PenguinIdGame_Found, 1);
        yield return Wait.Seconds(2);
        gamePlay?.Hide();
        // Kept in a local so that the film stopped later is the one started here, whatever happens
        // to the index.
        var film = Current.foundClip;
        penguinFound.Show();
        film.Node.Show();
        film.Play();
        // The film is seen to its end, however long its lines run.
        yield return Wait.Seconds(Math.Max(FoundFilmSeconds, film.Length));
        // The index is not advanced after the last penguin, so it stays on a valid entry. The film
        // remains up for 1.1 seconds after the fade-out is called, and is then hidden.
        if (AllPenguinsCaught())
        {
            PlayFadeOutAnimation();
            yield return Wait.Seconds(1.1f);
            HideFilm(film);
            enableCick = true;
            yield break;
        }
        HideFilm(film);
        gamePlay?.Show();
        UI.ShowScreen(ScreenName.GameScreen);
        // Must come before EnableNextPenguin, which places whichever penguin the index points to.
        currPenguinIndex++;
        EnableNextPenguin();
        SetPenguinState(PenguinState.Dance);
        enableCick = true;
    }

    void HideFilm(Cutscene film)
    {
        film.Stop();
        film.Node.Hide();
        penguinFound.Hide();
    }
}

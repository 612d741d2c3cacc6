/*
 * Leads the cupcake's oven step from the shelf of cases to the open oven. OnProcessBegin loads the
 * cases and fills the shelf, and a press on one dresses the cups and lets the bowl be used. Each
 * dollop that lands reports here through AddCupcake, while DragBatter counts them and calls
 * PutItemIntoOven at the fourth. The back button empties the cups and brings the shelf down again.
 * The number of filled cups is kept twice, in DragBatter.Count and in cupcakeCount, and the two
 * must be reset together.
 */
namespace Whisko_Cake;

/// <summary>
/// The cupcake oven step: a shelf of cases slides down, the chosen case goes into the four cups of the tray, the child
/// pours four dollops of batter, carries the tray into the oven and presses the oven's button.
/// </summary>
public sealed class ChooseWrapperToOven : ChooseToOven
{
    public const string WrapperRecord = "WrapperData";

    const float ShelfSeconds = 0.5f, ContentSeconds = 0.6f, ContentShift = 480;
    const float CaseDrop = 0.1f, CaseDropSeconds = 0.5f;
    const float ReachX = 2.2f, ReachDelay = 0.5f, ReachSeconds = 1;
    const float AwayX = -16, TraySeconds = 0.8f, TrayScale = 0.35f;
    const float RiseBy = 0.065f, RiseSeconds = 5;
    static readonly Vector2 TrayBesideOven = new(0.5f, -2.67f);

    public required Node btnRectTransform { get; init; }
    public required Node contentTransform { get; init; }
    public required SpriteView[] wrapperSRs { get; init; }
    public required SpriteView[] wrapperfrontSRs { get; init; }
    public required OvenManager ovenManager { get; init; }
    public required Node trayTransform { get; init; }
    public required Node scrollRectTransform { get; init; }
    public required Node ledgeRectTransform { get; init; }
    public required Collider batterBoxCollider { get; init; }
    public Sound? wrapperLegdeAudioClip { get; init; }
    public Sound? scrollSFXAudioclip { get; init; }

    /// <summary>
    /// Slot i holds a poured cupcake and, in the array below, the collider of the cup it went into.
    /// Slots fill in the order of pouring, not by the cup's place in the tray.
    /// </summary>
    public Node?[] cupcakesTransform { get; } = new Node?[DragBatter.Cups];
    public Collider?[] cupcakeCapsuleCollider2Ds { get; } = new Collider?[DragBatter.Cups];
    public TrayManager trayManager => trayTransform.Get<TrayManager>();
    public int cupcakeCount { get; private set; }
    public float scrollHeight { get; private set; }
    public Sprite[] wrapperBackSprites { get; private set; } = [];
    public Sprite[] wrapperFrontSprites { get; private set; } = [];
    public Sprite? spriteBack { get; private set; }
    public Sprite? spriteFront { get; private set; }

    /// <summary>The case the cupcakes were baked in this visit, back and front, for the shelf they are chosen from.</summary>
    public static (Sprite? Back, Sprite? Front) ChosenCase { get; private set; }

    static GameManager? Kitchen => GameManager.instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        scrollHeight = scrollRectTransform.Rect.Size.Y;
        foreach (var fade in FadeInObjs)
        {
            fade.Speed = 1;
            fade.InitializeFadeIn();
        }

        // The viewport's corner (1, 1) is the top right, so its X negated is the left edge of the
        // view for a camera centred on zero.
        if (Camera.Main is { } camera) bowlTransform.X = -camera.ViewportToWorld(Vector2.One).X;
    }

    public override void OnProcessBegin()
    {
        // No batter can be lifted before a case is chosen.
        batterBoxCollider.Enabled = false;
        // The count is static and survives an earlier visit. Left at 4, the next dollop would make
        // it 5, and the test for exactly 4 that starts the oven would not be met.
        DragBatter.Count = 0;
        ChosenCase = (null, null);
        SetData();
    }

    /// <summary>
    /// The rest of the setup waits in OnWrappers, which runs when the bundle has loaded or failed
    /// to.
    /// </summary>
    public void SetData() => Run(TWAssetBundleManager.Manager.LoadBundleFromStreamingAsset(GameManager.WhiskoGame, GameManager.WrapperBundle, OnWrappers));

    void OnWrappers(bool loaded)
    {
        var cases = loaded ? TWAssetBundleManager.Manager.LoadAsset<Wrapper_Data>(GameManager.WhiskoGame, GameManager.WrapperBundle, WrapperRecord) : null;
        if (cases is null)
        {
            // Without cases the step cannot go on: the child must still be able to leave.
            Log.Error("The cupcake cases cannot be read.");
            Kitchen?.SetActiveHomeBtn(true);
            return;
        }

        wrapperBackSprites = cases.wrapperBackSprites;
        wrapperFrontSprites = cases.wrapperFrontSprites;
        AddWrapperButton();
        ScrollObjVisible(true, true);
        HolderObj.Show();
        foreach (var fade in FadeInObjs) fade.FadeInSprite();
    }

    /// <summary>
    /// Makes one button for each back picture. The front pictures are read by the same index, so
    /// both arrays must have the same order and length.
    /// </summary>
    public void AddWrapperButton()
    {
        for (var i = 0; i < wrapperBackSprites.Length; i++)
        {
            var button = btnRectTransform.Clone(contentTransform);
            // The name is the index, and OnWrapperButtonPressed parses it back to find the
            // pictures.
            button.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            button.Get<Image>().Sprite = wrapperBackSprites[i];
            button.Get<Button>().Clicked = () => OnWrapperButtonPressed(button);
            button.Show();
        }
    }

    /// <summary>
    /// True brings the shelf down to 0, false lifts it by its own height, out of view. The second
    /// flag matters on the way down alone: it adds the sideways slide of the cases and the spoken
    /// hint.
    /// </summary>
    public void ScrollObjVisible(bool value, bool isScrollEffectEnable)
    {
        SoundManager.instance?.PlaySFXAudioOneShot(wrapperLegdeAudioClip);
        var y = value ? 0 : scrollHeight;
        ledgeRectTransform.SlideYTo(y, ShelfSeconds);
        scrollRectTransform.SlideYTo(y, ShelfSeconds).Then(() =>
        {
            if (!value)
            {
                // Going back becomes possible when the shelf is out of the way.
                prevBtnRectTransform.Show();
                return;
            }

            if (!isScrollEffectEnable) return;
            SoundManager.instance?.PlaySFXAudioOneShot(scrollSFXAudioclip);
            var width = contentTransform.Rect.Size.X;
            // The resting place depends on how many cases there are: a content width of 1200 gives
            // 600 - 480 = 120.
            contentTransform.SlideXTo(width * 0.5f - ContentShift, ContentSeconds).Then(() =>
            {
                if (LocalizeController.IsEnglish) SoundManager.instance?.PlayHintAudio(PickAWrapperAudioClip);
            });
        });
    }

    public void OnWrapperButtonPressed(Node button)
    {
        var index = int.Parse(button.Name, System.Globalization.CultureInfo.InvariantCulture);
        (spriteBack, spriteFront) = (wrapperBackSprites[index], wrapperFrontSprites[index]);
        ChosenCase = (spriteBack, spriteFront);
        batterBoxCollider.Enabled = true;
        CZ_Hint_Controller.instance?.Force_DoubleThumbsUp();
        foreach (var front in wrapperfrontSRs) front.Sprite = spriteFront;
        foreach (var back in wrapperSRs)
        {
            back.Sprite = spriteBack;
            // The case jumps up by 0.1 and falls back to where it was: from a Y of 1 it goes to
            // 1.1, and the target, read after the jump, is 1 again.
            back.Node.Y += CaseDrop;
            back.Node.MoveYTo(back.Node.Y - CaseDrop, CaseDropSeconds);
        }

        ScrollObjVisible(false, true);
        // A second press within the half-second delay replaces the waiting slide instead of adding
        // another.
        Cancel(SlideIntoReach);
        After(ReachDelay, SlideIntoReach);
    }

    void SlideIntoReach() => Node.MoveXTo(ReachX, ReachSeconds);

    public override void AddCupcake(Node cupcakeTranform, Collider capsuleCollider2D)
    {
        // Cupcakes beyond the fourth are ignored, as there is no slot for them.
        if (cupcakeCount >= DragBatter.Cups) return;
        cupcakesTransform[cupcakeCount] = cupcakeTranform;
        cupcakeCapsuleCollider2Ds[cupcakeCount] = capsuleCollider2D;
        cupcakeCount++;
    }

    /// <summary>The cupcakes rise in their cases and the batter turns into the flavour's baked tops.</summary>
    public override void GoesUpCupcakeLayer()
    {
        bowlTransform.Get<DragBatter>().FadeEffect();
        foreach (var cupcake in cupcakesTransform)
        {
            // Slots may be empty when fewer than four cups were filled.
            if (cupcake.IsAlive()) cupcake.MoveYTo(cupcake.Y + RiseBy, RiseSeconds);
        }
    }

    public override void PutItemIntoOven()
    {
        // Hidden at once, so the cups cannot be emptied while the tray is on its way.
        prevBtnRectTransform.Hide();
        Run(ToTheOven());
    }

    /// <summary>
    /// The tray sparkles for a second after a short pause, then travels: it arrives about 2.3
    /// seconds after the last dollop (0.5 + 1 + 0.8).
    /// </summary>
    IEnumerable<Wait> ToTheOven()
    {
        yield return Wait.Seconds(0.5f);
        SoundManager.instance?.PlaySFXAudioOneShot(SparkleAudioclip);
        trayManager.SetActiveSparkleObj(true);
        yield return Wait.Seconds(1);
        trayManager.SetActiveSparkleObj(false);
        Node.MoveXTo(AwayX, 1);
        trayTransform.ScaleTo(TrayScale, TraySeconds);
        // A world position, unlike the cake tray's local one, so the step's own slide does not
        // enter into the target.
        trayTransform.MoveTo(TrayBesideOven, TraySeconds).Then(() =>
        {
            // The bowl's parent also holds the carried dollop, so hiding it puts both away.
            bowlTransform.Parent?.Hide();
            trayManager.SetPrevPosition();
            ovenManager.DoorToggleAnimation(true);
            trayManager.SetDrag(true);
            if (LocalizeController.IsEnglish) SoundManager.instance?.PlayHintAudio(PutTheTrayIntoOvenAudioClip);
        });
    }

    public void OnPrevBtnPressed()
    {
        prevBtnRectTransform.Hide();
        Node.MoveXTo(0, ShelfSeconds);
        DragBatter.Count = 0;
        SoundManager.instance?.PlaySFXAudio(BackBtnAudioClip);
        ResetTray();
        ScrollObjVisible(true, false);
    }

    /// <summary>Empties the cups. Only cups that were filled have batter to throw away.</summary>
    public void ResetTray()
    {
        for (var i = 0; i < DragBatter.Cups; i++)
        {
            // Removed while the cupcake still exists: the listed fade sits on its child, and is
            // recognised by that child's parent.
            if (cupcakesTransform[i] is { } poured) FadeOutObjs.RemoveAll(fade => fade.Node == poured || fade.Node.Parent == poured);
            cupcakesTransform[i]?.Destroy();
            // Pouring switched the cup's collider off, so it needs this to catch a new dollop.
            if (cupcakeCapsuleCollider2Ds[i] is { } cup) cup.Enabled = true;
            (cupcakesTransform[i], cupcakeCapsuleCollider2Ds[i]) = (null, null);
        }

        foreach (var front in wrapperfrontSRs) front.Sprite = null;
        foreach (var back in wrapperSRs) back.Sprite = null;
        cupcakeCount = 0;
        // The bowl's lists still hold the fades of the destroyed cupcakes, and FadeEffect would
        // run them in the oven.
        DragIntoTray.instance?.ResetList();
        // Each dollop took 0.1 off the bowl's scale, so after three it grows back by 0.3.
        bowlTransform.Get<DragBatter>().Refill(ShelfSeconds);
        batterBoxCollider.Enabled = false;
    }
}

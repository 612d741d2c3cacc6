namespace Whisko_Cake;

/// <summary>
/// The mixing step: the table slides in, the child drops eight ingredients into the bowl, then stirs until the batter is
/// smooth. A back button returns to the flavours.
/// </summary>
public sealed class AddAndMixIngredients : Process
{
    public const string DragBowlHint = "DRAG_BOWL", MixSpoonHint = "MIX_SPOON";
    public const string BatterZoom = "BatterZoom";

    const float SlideSeconds = 0.25f;
    const float MixHintDelay = 0.35f;
    const float SlowerLanguagesDelay = 0.9f;

    // The step waits off to the right until it begins.
    static readonly Vector3 WaitingPlace = new(20, 0, 0);

    // Stirring is measured about the world's origin, which lies here in the bowl while it is stirred: a little above its
    // middle, so that every round of the bowl, wide or small, turns all the way about it.
    static readonly Vector2 OriginInBowl = new(0, 0.35f);
    static AddAndMixIngredients? registered;

    public static AddAndMixIngredients? instance => registered.OrNull();

    public required Node bowlObj { get; init; }
    public required BowlController bowlController { get; init; }
    public required Node selectedIngredientTransform { get; init; }

    /// <summary>The hint hand, which circles the bowl when it is time to stir.</summary>
    public required Rig dragHandObj { get; init; }

    public required Node backButton { get; init; }

    public int totalItems { get; init; } = 8;
    public int selectedItemCount { get; private set; }
    public Sound? backBtnAudioClip { get; init; }
    public Sound? slideSFXAudioClip { get; init; }
    public Sound? candyPlacedSFXAudioClip { get; init; }
    public Sound? CandyPlaceAudioClip => candyPlacedSFXAudioClip;
    public float playHintAudioDelay { get; private set; } = 0.2f;
    public float amplitude { get; init; } = 0.85f;
    public float period { get; init; } = 0.2f;
    public bool IsObjectIsPicked { get; set; }

    static GameManager? Kitchen => GameManager.instance;

    public static void Forget() => registered = null;

    protected override void OnCreated()
    {
        registered = this;
        bowlController.Enabled = false;
        base.OnCreated();
        HolderObj.LocalPosition = WaitingPlace;
    }

    public override void OnProcessBegin()
    {
        HolderObj.Show();
        if (LocalizeController.Exists && (LocalizeController.IsChinese || LocalizeController.IsSpanish)) playHintAudioDelay = SlowerLanguagesDelay;
        CreateSelectedItem();
        Kitchen?.EnableCurrentEventSystem(true);
        SoundManager.instance?.PlaySFXAudioOneShot(slideSFXAudioClip);
        HolderObj.MoveLocalTo(Vector3.Zero, SlideSeconds).Eased(Ease.OutBack, amplitude).Then(() =>
        {
            LocalizeController.instance?.Clear_Hint();
            LocalizeController.instance?.PlayLocalizedHintKey(DragBowlHint, playHintAudioDelay);
            Kitchen?.StartNextProcess();
        });
    }

    public void CreateSelectedItem()
    {
        if (Kitchen?.Cake_Data?.bowlObj is { } ingredient) ingredient.Instantiate(selectedIngredientTransform);
        else Log.Error($"The flavour {Kitchen?.BatterName} brings no ingredient of its own to the mixing table.");
    }

    public void TrackIngredientsPlaced()
    {
        selectedItemCount++;
        if (selectedItemCount != totalItems) return;
        bowlController.Enabled = true;
        CentreTheWorldOnTheBowl();
        bowlController.SetupMixingBowl();
        CZ_Hint_Controller.instance?.Pop_In();
        bowlController.SetAnimation(BatterZoom);
        After(MixHintDelay, () =>
        {
            LocalizeController.instance?.Play_Localized_HintKey(MixSpoonHint);
            PlaceDragHandObjAtBowl();
        });
    }

    /// <summary>
    /// The step and the camera move together, so that the view stays as it is while the world's origin comes into the
    /// bowl. Both go back to their places when the kitchen moves on or back: it sets the finished step aside and puts the
    /// camera where every step wants it.
    /// </summary>
    void CentreTheWorldOnTheBowl()
    {
        if (Camera.Main is not { } camera) return;
        var shift = new Vector3(-(bowlObj.XY + OriginInBowl), 0);
        Node.Position += shift;
        camera.Node.Position += shift;
    }

    public void SetActiveFalseDragHandObj()
    {
        if (dragHandObj.Node.IsActive) dragHandObj.Node.Hide();
    }

    public void PlaceDragHandObjAtBowl()
    {
        var hand = dragHandObj.Node;
        hand.LocalPosition = new Vector3(0, -0.1f, 0);
        hand.LocalScale = new Vector3(0.8f, 0.8f, 1);
        dragHandObj.Clear(track: 50);
        dragHandObj.Play(KitchenMoves.HandCircle, loop: true);
        hand.Show();
    }

    public void OnPrevBtnPressed()
    {
        SoundManager.instance?.StopAllAudio();
        LocalizeController.instance?.StopAll();
        Tween.KillAll();
        CZ_Hint_Controller.instance?.Pop_In();
        Kitchen?.CreateAddAndMixingIngredients(true);
        Kitchen?.OnPrevBtnPressed();
        LocalizeController.instance?.Clear_Ingredient();
        SoundManager.instance?.PlaySFXAudioOneShot(backBtnAudioClip);
    }

    /// <summary>The batter is ready: sparkles, praise, and the step ends 2 s later.</summary>
    public void Finish() => Run(Finishing());

    IEnumerable<Wait> Finishing()
    {
        Kitchen?.EnableCurrentEventSystem(false);
        yield return Wait.Seconds(2);
        Kitchen?.EnableCurrentEventSystem(true);
        OnProcessCompleted();
    }
}

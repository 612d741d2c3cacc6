namespace Whisko_Cake;

/// <summary>
/// The last step: the child picks one of the baked cupcakes, which then waits beside the table for its decorations.
/// The food holder, the next button and the star rings are the step's; the choice is its first sub-step.
/// </summary>
public sealed class DecoratedItem : Process
{
    public const string SelectACupcakeStr = "SELECT_CUPCAKE";

    const float SlideSeconds = 0.65f, Amplitude = 0.85f;
    static readonly Vector3 Aside = new(1.83f, -2.14f, -5);
    static readonly Vector3 Middle = new(0, -1.68f, -5);

    static DecoratedItem? registered;

    public static DecoratedItem? instance => registered.OrNull();

    public required Node cupcakeHolderTransform { get; init; }
    public required Node nextBtnObj { get; init; }
    public required Node frostingPressedConfettiObj { get; init; }
    public required Node panelPressedConfettiObj { get; init; }
    public Sound? pickedCupcakeAudio { get; init; }
    public Sound? frostingOnPlacedSFXAudio { get; init; }
    public Sound? slideInAudioClip { get; init; }
    public Vector3 confettiFrostingPosition { get; set; }
    public Vector3 confettiIcingPosition { get; set; }
    public float confettiFrostingScale { get; set; } = 1;
    public float confettiIcingScale { get; set; } = 1;

    public Sound? PickedCupcakeAudioClip => pickedCupcakeAudio;
    public Node? selectedObj { get; private set; }
    public FoodItem? foodItem { get; private set; }

    Tween? nextBtnPunchScaleSequence;

    public static void Forget() => registered = null;

    protected override void OnCreated()
    {
        registered = this;
        base.OnCreated();
    }

    public override void OnProcessBegin()
    {
        HolderObj.Show();
        StartSubProcess();
        GameManager.instance?.EnableCurrentEventSystem(true);
        GameManager.instance?.SetActiveHomeBtn(true);
        SoundManager.instance?.PlaySFXAudio(slideInAudioClip);
        HolderObj.MoveLocalXTo(0, SlideSeconds).Eased(Ease.OutBack, Amplitude);
    }

    public void SetSelectedObj(Node food)
    {
        selectedObj = food;
        foodItem = food.Get<FoodItem>();
        food.SetParent(cupcakeHolderTransform, keepWorldPose: true);
        nextBtnObj.Hide();
        food.MoveTo(new Vector3(0, food.Y, food.Position.Z), 0.5f).Eased(Ease.OutBack, Amplitude);
    }

    public void PlaceItemAside() => cupcakeHolderTransform.MoveLocalTo(Aside, 0.8f);

    public void PlaceItemInMiddle() => cupcakeHolderTransform.MoveLocalTo(Middle, 0.8f).Eased(Ease.OutBack, Amplitude);

    public void NextBtnPuchEffect()
    {
        nextBtnObj.Show();
        nextBtnPunchScaleSequence?.Kill();
        nextBtnObj.SetScale(1);
        nextBtnPunchScaleSequence = nextBtnObj.PunchScale(0.1f, 0.5f, vibrato: 10, elasticity: 1);
    }

    public void PlayCircleStarEffectObj(bool isFrosting)
    {
        var ring = isFrosting ? frostingPressedConfettiObj : panelPressedConfettiObj;
        ring.Hide();
        ring.SetScale(isFrosting ? confettiFrostingScale : confettiIcingScale);
        ring.LocalPosition = isFrosting ? confettiFrostingPosition : confettiIcingPosition;
        ring.Show();
        SoundManager.instance?.PlaySFXAudio(frostingOnPlacedSFXAudio);
    }
}

/*
 * Lets the child carry one ingredient at a time to the bowl. The step's IsObjectIsPicked flag is
 * shared by the ingredients: lifting one sets it, CanLift refuses while it is set, and OnSetDown
 * clears it. A drop over the bowl hands over to the MixingItem, which lands and counts the
 * ingredient; any other drop hops it back to the place noted in OnCreated.
 */
namespace Whisko_Cake;

/// <summary>An ingredient on the mixing table: carried to the bowl it drops in, anywhere else it hops back.</summary>
public sealed class DraggableItem : Carry
{
    public const string BowlName = "Bowl";

    const float NameGap = 0.75f;
    const float HopHeight = 1.1f, JumpSeconds = 0.3f;

    public DraggableItem()
    {
        HeldZ = -5;
        GrowSeconds = 0;
    }

    public required MixingItem mixingItem { get; init; }
    public required Collider boxCollider { get; init; }
    public Node? shadowObj { get; init; }

    /// <summary>The voice key of the ingredient's name.</summary>
    public required string clipName { get; init; }

    public float onDragScale { get; init; } = 1;
    public Vector3 initialPosition { get; private set; }
    public Vector3 initialScale { get; private set; }
    /// <summary>
    /// True means the name may be spoken; it is false for the 0.75 s after it was, so quick
    /// repeated lifts do not restart the voice.
    /// </summary>
    public bool isSoundPause { get; private set; } = true;

    static AddAndMixIngredients? Step => AddAndMixIngredients.instance;

    /// <summary>What lies under a carried thing's middle, its own shape left out of the look.</summary>
    internal static Collider? Under(Node thing, Collider own)
    {
        // The thing's own collider would otherwise be found at its own middle. Its former state is
        // put back rather than true, since it may have been off already.
        var was = own.Enabled;
        own.Enabled = false;
        var under = Physics.AtPoint(thing.XY);
        own.Enabled = was;
        return under;
    }

    /// <summary>The bowl, where a thing was let go over it.</summary>
    internal static Collider? BowlUnder(Node thing, Collider own) => Under(thing, own) is { Node.Name: BowlName } bowl ? bowl : null;

    protected override void OnCreated()
    {
        initialPosition = Node.LocalPosition;
        initialScale = Node.LocalScale;
    }

    /// <summary>
    /// Also false when there is no step, which is what lets OnLifted use Step without a null check.
    /// </summary>
    protected override bool CanLift(Pointer pointer) => Step is { IsObjectIsPicked: false };

    protected override void OnLifted()
    {
        var step = Step!;
        step.IsObjectIsPicked = true;
        Node.LocalScale = initialScale * onDragScale;
        step.SetActiveFalseDragHandObj();
        SoundManager.instance?.PlaySFXAudio(step.CandyPlaceAudioClip);
        if (isSoundPause)
        {
            LocalizeController.instance?.Clear_Ingredient();
            LocalizeController.instance?.PlayLocalizedVOKey(clipName);
            isSoundPause = false;
            After(NameGap, () => isSoundPause = true);
        }

        shadowObj?.Hide();
    }

    protected override void OnSetDown()
    {
        Node.LocalScale = initialScale;
        if (Step is { } step) step.IsObjectIsPicked = false;
    }

    protected override Collider? TargetUnder() => BowlUnder(Node, boxCollider);

    protected override void OnDropped(Collider? target)
    {
        // Off for both outcomes: an ingredient in the bowl stays off, and one that hops back is
        // switched on again only when its jump has ended.
        boxCollider.Enabled = false;
        if (target is not null) mixingItem.SwitchBowlSprite();
        else HopBack();
    }

    void HopBack()
    {
        // The jump moves only X and Y, so the depth of -5 used while carrying has to be undone
        // here.
        Node.LocalPosition = Node.LocalPosition with { Z = initialPosition.Z };
        Node.JumpLocalTo(initialPosition.XY, HopHeight, JumpSeconds).Then(() => boxCollider.Enabled = true);
        Node.ScaleTo(initialScale, JumpSeconds);
        shadowObj?.Show();
        GameManager.instance?.PlayJumpBackAudio();
    }
}

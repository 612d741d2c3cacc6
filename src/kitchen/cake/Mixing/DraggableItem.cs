namespace Whisko_Cake;

/// <summary>An ingredient on the mixing table: carried to the bowl it drops in, anywhere else it hops back.</summary>
public sealed class DraggableItem : DraggableObj
{
    public const string BowlName = "Bowl";

    const float NameGap = 0.75f;
    const float HopHeight = 1.1f, HopSeconds = 0.3f;

    public required MixingItem mixingItem { get; init; }
    public required Collider boxCollider { get; init; }
    public Node? shadowObj { get; init; }

    /// <summary>The voice key of the ingredient's name.</summary>
    public required string clipName { get; init; }

    public float onDragScale { get; init; } = 1;
    public Vector3 initialPosition { get; private set; }
    public Vector3 initialScale { get; private set; }
    public bool isSoundPause { get; private set; } = true;

    static AddAndMixIngredients? Step => AddAndMixIngredients.instance;

    protected override void OnCreated()
    {
        initialPosition = Node.LocalPosition;
        initialScale = Node.LocalScale;
        setZ = -5;
    }

    protected override void FingerDown(Pointer pointer)
    {
        if (currentPointerEventData is not null || Step is not { IsObjectIsPicked: false } step) return;
        step.IsObjectIsPicked = true;
        currentPointerEventData = pointer;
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

    protected override void FingerUp(Pointer pointer)
    {
        if (pointer != currentPointerEventData || Step is not { IsObjectIsPicked: true } step) return;
        boxCollider.Enabled = false;
        Node.LocalScale = initialScale;
        if (Physics.AtPoint(Node.XY) is { Node.Name: BowlName }) mixingItem.SwitchBowlSprite();
        else HopBack();
        currentPointerEventData = null;
        step.IsObjectIsPicked = false;
    }

    void HopBack()
    {
        Node.LocalPosition = Node.LocalPosition with { Z = initialPosition.Z };
        Node.JumpLocalTo(initialPosition.XY, HopHeight, HopSeconds).Then(() => boxCollider.Enabled = true);
        Node.ScaleTo(initialScale, HopSeconds);
        shadowObj?.Show();
        GameManager.instance?.PlayJumpBackAudio();
    }
}

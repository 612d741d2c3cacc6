/*
 * Moves a dropped ingredient's bowl piece into the bowl and reports it to the mixing step.
 * DraggableItem calls SwitchBowlSprite after a drop on the bowl; the still kinds go through Land
 * at once, while the animated kind waits for its clip to end. Each path finishes by hiding the
 * ingredient and calling TrackIngredientsPlaced once, and the step opens the stirring when that
 * count reaches its total.
 */
namespace Whisko_Cake;

/// <summary>How an ingredient lands in the bowl: as it is, as another picture, or by its own animation.</summary>
public sealed class MixingItem : Component
{
    public enum IngredientType
    {
        SameSprite = 0,
        DifferentSprite = 1,
        Animation = 2,
    }

    const float LandingSeconds = 0.3f;
    const float ArrivingScale = 0.3f, DefaultLandedScale = 0.8f;

    /// <summary>What lies in the bowl afterwards.</summary>
    public required Node addToBowlObj { get; init; }

    public Sound? afterAddedInBowlSFX { get; init; }
    /// <summary>
    /// Zero means not set, and Land then uses 0.8.
    /// </summary>
    public float afterAddedInBowlScale { get; init; }
    public Vector3 afterAddingInBowlOffset { get; init; }
    public Sprite? afterAddingInBowlSprite { get; init; }
    public IngredientType ingredientType { get; init; }
    public string? animationName { get; init; }
    public ClipPlayer? animator { get; init; }

    // The bowl's first child holds what is in it.
    static Node? BowlContents => AddAndMixIngredients.instance?.bowlObj.Children[0];

    public void SwitchBowlSprite()
    {
        switch (ingredientType)
        {
            // Needs both animator and animationName to be set.
            case IngredientType.Animation:
                Node.LocalPosition = new Vector3(0, 0, -5);
                animator!.Enabled = true;
                animator.Play(animationName!, from: 0);
                After(animator.LengthOf(animationName!), () =>
                {
                    // Keeping the world pose preserves the turn and size the clip left the piece
                    // with; only its position is then replaced by the offset.
                    addToBowlObj.SetParent(BowlContents, keepWorldPose: true);
                    addToBowlObj.LocalPosition = afterAddingInBowlOffset;
                    AddAndMixIngredients.instance?.TrackIngredientsPlaced();
                    Node.Hide();
                });
                break;
            case IngredientType.DifferentSprite:
                addToBowlObj.Get<SpriteView>().Sprite = afterAddingInBowlSprite;
                Land();
                break;
            default:
                Land();
                break;
        }
    }

    public void PlayAudio() => SoundManager.instance?.PlaySFXAudioOneShot(afterAddedInBowlSFX);

    void Land()
    {
        PlayAudio();
        // The piece must be in the bowl before it is counted, as the last count makes the bowl
        // gather its ingredient pictures. Moving it out first also keeps it visible if it lay
        // under this node, which is hidden below.
        addToBowlObj.SetParent(BowlContents, keepWorldPose: false);
        addToBowlObj.LocalPosition = afterAddingInBowlOffset;
        addToBowlObj.SetScale(ArrivingScale);
        addToBowlObj.Angle = 0;
        addToBowlObj.Show();
        // A full turn ends at the angle it began with, 0, while the piece grows from 0.3 to its
        // landed size in the same 0.3 s.
        addToBowlObj.TurnBy(360, LandingSeconds).Linear();
        addToBowlObj.ScaleTo(afterAddedInBowlScale == 0 ? DefaultLandedScale : afterAddedInBowlScale, LandingSeconds);
        Node.Hide();
        // Counted at once, without waiting for the landing to finish.
        AddAndMixIngredients.instance?.TrackIngredientsPlaced();
    }
}

namespace Whisko_Pancake;

/// <summary>The butter's dish: once the butter rests in the pan, the dish leaves.</summary>
public sealed class IngredientBowl_Controller : Component
{
    public required Butter_Controller ingred_drag { get; init; }
    public ClipPlayer bowl_anim => Node.Get<ClipPlayer>();

    protected override void Update()
    {
        if (ingred_drag.inPan && !ingred_drag.isBeingHeld && !bowl_anim.IsPlaying(Bowl_Controller.BowlExitRight)) bowl_anim.Play(Bowl_Controller.BowlExitRight);
    }

    public void TurnOff_Obj() => Node.Hide();
}

/*
 * Each method looks up its controller's current instance when a clip's event fires, and does
 * nothing if there is none.
 */
namespace Whisko_Kitchens;

/// <summary>Passes the events of an animated object's clips on to the kitchen.</summary>
public sealed class Animation_Events : Component
{
    public void Add_Ingred() => SiblingKitchen.instance?.TrackIngredientsPlaced();
    public void Rotate_Hint() => Hint_Controller.instance?.SetRotateHint();
    public void Enable_Hint() => Hint_Controller.instance?.EnableHint();
    public void Butter_Hint() => Hint_Controller.instance?.SetStraightDrag();
    public void Enable_BackButton() => UIButtons_Controller.instance?.back_button.Show();
    public void Enable_SpoonHint() => SiblingKitchen.instance?.EnableSpoonHint();
    /// <summary>
    /// Fired partway through a clip: the cloth's at 0.38 s, between x 12 at 0.35 and -12 at 0.4, so
    /// its picture changes far from its resting place.
    /// </summary>
    public void Switch_Sprite() => Decoration_Swap.instance?.SwitchSprite();
}

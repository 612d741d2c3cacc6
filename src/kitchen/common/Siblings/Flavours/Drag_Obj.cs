namespace Whisko_Kitchens;

/// <summary>
/// An ingredient that the child carries to the bowl: it grows a little and says its name when picked up, goes into the
/// bowl when let go over it, and jumps back to its place anywhere else. One finger at a time carries anything.
/// </summary>
public sealed class Drag_Obj : Carry
{
    const float NameCooldown = 0.75f;

    public Drag_Obj()
    {
        HeldScale = 1.25f;
        HopSeconds = 0.3f;
        HeldZ = 0;
    }

    public Node? shadow { get; init; }

    /// <summary>The voice key of the ingredient's name.</summary>
    public string? clip_name { get; init; }

    public bool sound_cd { get; private set; }
    public Ingredient_Controller? ing_controller { get; private set; }
    public int finger_id => Finger?.Id ?? 99;

    protected override void OnStarted()
    {
        ing_controller = Node.Find<Ingredient_Controller>();
        if (SiblingKitchen.instance?.bowl.Find<Collider>() is { } bowl) Targets = [bowl];
    }

    protected override bool CanLift(Pointer pointer) => SiblingKitchen.instance is { isClicked: false };

    protected override void OnLifted()
    {
        var manager = SiblingKitchen.Current;
        manager.isClicked = true;
        manager.eventData = Finger;
        shadow?.Hide();
        ing_controller?.CurrentlySelected();
        Hint_Controller.instance?.DisableHint();
        if (sound_cd || !SoundManager.Exists || clip_name is null) return;
        Localize_Controller.instance?.Clear_Ingredient();
        Localize_Controller.instance?.Play_Localized_IngredientKey(clip_name);
        sound_cd = true;
        After(NameCooldown, () => sound_cd = false);
    }

    protected override void OnSetDown()
    {
        if (SiblingKitchen.instance is not { } manager) return;
        manager.isClicked = false;
        manager.eventData = null;
    }

    protected override void OnDropped(Collider? target)
    {
        if (target is not null)
        {
            if (ing_controller is { } ingredient)
            {
                ingredient.SwitchBowlSprite();
                ingredient.Enabled = false;
            }
            Enabled = false;
            return;
        }

        SoundManager.instance?.PlayAnimationAudio_DropItem();
        var collider = Node.Find<Collider>();
        if (collider is not null) collider.Enabled = false;
        HopHome()?.Then(() =>
        {
            if (collider is not null) collider.Enabled = true;
        });
        ing_controller?.DeSelected();
        shadow?.Show();
    }
}

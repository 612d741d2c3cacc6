namespace Whisko_Kitchens;

/// <summary>
/// An ingredient that the child carries to the bowl: it grows a little and says its name when picked up, goes into the
/// bowl when let go over it, and jumps back to its place anywhere else. One finger at a time carries anything. In the
/// gummy kitchen the same drag takes the gelatine to the pot, the batter to the mould and the mould to the freezer.
/// </summary>
public sealed class Drag_Obj : Carry
{
    const float NameCooldown = 0.75f;

    /// <summary>The names of the places that a carried thing goes into, beside the bowl.</summary>
    public const string Pot = "Pot", Mould = "Mould", Freezer = "FreezerBody", PourBatter = "Pour_Batter";

    public Drag_Obj()
    {
        HeldScale = 1.25f;
        HopSeconds = 0.3f;
        HeldZ = 0;
    }

    public Node? shadow { get; init; }

    /// <summary>The voice key of the ingredient's name.</summary>
    public string? clip_name { get; init; }

    /// <summary>Where it may go, when not the kitchen's bowl.</summary>
    public IReadOnlyList<Collider>? drop_targets { get; init; }

    /// <summary>Heard as it is picked up, when set.</summary>
    public Sound? pick_up { get; init; }

    /// <summary>A way back that is switched off while the thing is held.</summary>
    public Node? back_button { get; init; }

    /// <summary>What the place it went into does next (the freezer takes the mould in).</summary>
    public Action? placed { get; init; }

    /// <summary>Set while the gelatine's nose is over the pot: let go there, it goes in.</summary>
    public bool inPot { get; set; }

    public bool sound_cd { get; private set; }
    public Ingredient_Controller? ing_controller { get; private set; }
    public int finger_id => Finger?.Id ?? 99;

    protected override void OnStarted()
    {
        ing_controller = Node.Find<Ingredient_Controller>();
        if (drop_targets is not null) Targets = drop_targets;
        else if (SiblingKitchen.instance?.bowl.Find<Collider>() is { } bowl) Targets = [bowl];
    }

    protected override bool CanLift(Pointer pointer) => SiblingKitchen.instance is { isClicked: false };

    protected override void OnLifted()
    {
        var manager = SiblingKitchen.Current;
        manager.isClicked = true;
        manager.eventData = Finger;
        SoundManager.instance?.PlayAnimationAudioOneShot(pick_up);
        backWasShown = back_button is { IsActiveSelf: true };
        back_button?.Hide();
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
        // Only a way back that was offered comes back: one that a later station took away stays away.
        if (backWasShown) back_button?.Show();
    }

    bool backWasShown;

    protected override void OnDropped(Collider? target)
    {
        if (target is null && inPot) target = Targets.FirstOrDefault(place => place.Node.Name == Pot);
        var collider = Node.Find<Collider>();
        if (target is not null)
        {
            if (target.Node.Name is Pot or Mould or Freezer && collider is not null) collider.Enabled = false;
            if (target.Node.Name == Mould && Node.Parent?.Find<ClipPlayer>() is { } pouring)
            {
                pouring.Enabled = true;
                pouring.Play(PourBatter, 0);
            }
            placed?.Invoke();
            if (ing_controller is { } ingredient)
            {
                ingredient.SwitchBowlSprite();
                ingredient.Enabled = false;
            }
            Enabled = false;
            return;
        }

        SoundManager.instance?.PlayAnimationAudio_DropItem();
        if (collider is not null) collider.Enabled = false;
        HopHome()?.Then(() =>
        {
            if (collider is not null) collider.Enabled = true;
        });
        ing_controller?.DeSelected();
        shadow?.Show();
    }
}

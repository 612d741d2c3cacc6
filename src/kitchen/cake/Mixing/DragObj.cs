namespace Whisko_Cake;

/// <summary>
/// The other kind of ingredient on a mixing table: it grows a little while carried and says its name; dropped on the
/// bowl it hands over to its <see cref="IngredientController"/>, anywhere else it goes back to its place.
/// </summary>
public sealed class DragObj : Carry
{
    const float Grown = 1.25f, NameGap = 0.75f;

    public DragObj()
    {
        HeldZ = 0;
        GrowSeconds = 0;
    }

    public required IngredientController ing_controller { get; init; }
    public required Collider collider_2d { get; init; }
    public Node? shadow { get; init; }

    /// <summary>The voice key of the ingredient's name.</summary>
    public string? clip_name { get; init; }

    public bool cantScale { get; init; }
    public Sound? click_sound { get; init; } = "kitchen/candy-placed";
    public Vector3 ogPos { get; private set; }
    public Vector3 ogScale { get; private set; }
    public bool sound_cd { get; private set; }
    public Pointer? pointerEventData => Finger;

    protected override void OnCreated()
    {
        ogPos = Node.LocalPosition;
        ogScale = Node.LocalScale;
    }

    protected override void OnLifted()
    {
        shadow?.Hide();
        if (!cantScale) Node.LocalScale = new Vector3(ogScale.X * Grown, ogScale.Y * Grown, 1);
        SoundManager.instance?.PlayVOAudioOneShot(click_sound);
        if (SoundManager.instance is not null && !sound_cd && clip_name is not null)
        {
            LocalizeController.instance?.Clear_Ingredient();
            LocalizeController.instance?.PlayLocalizedVOKey(clip_name);
            sound_cd = true;
            After(NameGap, () => sound_cd = false);
        }

        ogPos = Home;
    }

    protected override void OnSetDown() => Node.LocalScale = ogScale;

    protected override Collider? TargetUnder() => DraggableItem.BowlUnder(Node, collider_2d);

    protected override void OnDropped(Collider? target)
    {
        if (target is not null)
        {
            ing_controller.SwitchBowlSprite();
            ing_controller.Enabled = false;
            Enabled = false;
            return;
        }

        Node.LocalPosition = ogPos;
        shadow?.Show();
    }
}

namespace Whisko_Cake;

/// <summary>
/// The other kind of ingredient on a mixing table: it grows a little while carried and says its name; dropped on the
/// bowl it hands over to its <see cref="IngredientController"/>, anywhere else it goes back to its place.
/// </summary>
public sealed class DragObj : DraggableObj
{
    const float Grown = 1.25f, NameGap = 0.75f;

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
    public Pointer? pointerEventData => currentPointerEventData;

    protected override void OnCreated()
    {
        ogPos = Node.LocalPosition;
        ogScale = Node.LocalScale;
    }

    protected override void FingerDown(Pointer pointer)
    {
        if (currentPointerEventData is not null) return;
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

        ogPos = Node.LocalPosition;
        currentPointerEventData = pointer;
        setZ = 0;
    }

    protected override void FingerUp(Pointer pointer)
    {
        if (pointer != currentPointerEventData) return;
        collider_2d.Enabled = false;
        Node.LocalScale = ogScale;
        if (Physics.AtPoint(Node.XY) is { Node.Name: DraggableItem.BowlName })
        {
            ing_controller.SwitchBowlSprite();
            ing_controller.Enabled = false;
            Enabled = false;
        }
        else
        {
            Node.LocalPosition = ogPos;
            shadow?.Show();
        }

        collider_2d.Enabled = true;
        currentPointerEventData = null;
    }
}

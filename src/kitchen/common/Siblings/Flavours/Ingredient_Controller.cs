/*
 * Moves an ingredient's piece into the bowl and retires the ingredient itself. SwitchBowlSprite
 * chooses the way by ing_Type: types 1 and 2 go through Land at once, while type 3 only starts the
 * clip. The steps of landing, sound, particles and hiding are also public, so each can be run on
 * its own. It needs a running SiblingKitchen whose bowl has at least one child, as that first
 * child receives the pieces.
 */
namespace Whisko_Kitchens;

/// <summary>What an ingredient does when it reaches the bowl: it drops in, turns into its look in the bowl, or plays its own clip.</summary>
public sealed class Ingredient_Controller : Component
{
    public const string IntoBowl = "Into_Bowl", RotateObj = "RotateObj";

    public Node? particle_effect { get; init; }

    /// <summary>The piece that lands in the bowl.</summary>
    public required Node add_toBowl { get; init; }

    public Sprite? inbowl_Sprite { get; init; }
    public ClipPlayer? ing_Anim { get; init; }
    public SortingGroup? ing_SortGroup { get; init; }
    public required int ing_Type { get; init; }
    public int order_layer { get; init; }
    public Sound? addbowl_Audio { get; init; }
    public Vector3 offset_Bowl { get; init; }
    public int ing_child_count { get; private set; }
    public bool hasParticle { get; init; }

    protected override void OnStarted() => ing_child_count = Node.Children.Count;

    public void CurrentlySelected()
    {
        if (ing_SortGroup is not null) ing_SortGroup.SortingOrder = 5;
    }

    public void DeSelected()
    {
        if (ing_SortGroup is not null) ing_SortGroup.SortingOrder = 1;
    }

    static Node BowlContents => SiblingKitchen.Current.bowl.Children[0];

    public void SwitchBowlSprite()
    {
        switch (ing_Type)
        {
            // The particles leave for the bowl before the node is hidden; left beneath it, they
            // would vanish with it.
            case 1:
                PlayAudio();
                Land();
                if (hasParticle && particle_effect is { } particles)
                {
                    particles.SetParent(BowlContents, keepWorldPose: true);
                    particles.LocalPosition = Vector3.Zero;
                    particles.Show();
                }
                Node.Hide();
                break;
            case 2:
                PlayAudio();
                if (add_toBowl.Find<SpriteView>() is { } view) view.Sprite = inbowl_Sprite;
                Land();
                Node.Hide();
                break;
            case 3:
                if (ing_Anim is null) break;
                ing_Anim.Enabled = true;
                ing_Anim.Play(IntoBowl);
                break;
        }
    }

    /// <summary>
    /// Reparents before placing, because offset_Bowl is measured from the bowl's contents.
    /// PasstoBowl keeps the world pose, so only the position is then replaced.
    /// </summary>
    void Land()
    {
        PasstoBowl();
        add_toBowl.LocalPosition = offset_Bowl;
        add_toBowl.Show();
        add_toBowl.Find<ClipPlayer>()?.Play(RotateObj);
    }

    public void PasstoBowl()
    {
        if (add_toBowl.Find<SpriteView>() is { } view) view.SortingOrder = order_layer;
        add_toBowl.SetParent(BowlContents, keepWorldPose: true);
    }

    public void PlayParticles() => particle_effect?.Show();

    public void PlayAudio() => SoundManager.instance?.PlayAnimationAudioOneShot(addbowl_Audio);

    /// <summary>
    /// Pieces may have moved to the bowl since the start, so both bounds are needed: with three
    /// children counted and one gone, the loop stops at two.
    /// </summary>
    public void DisableChildren()
    {
        for (var i = 0; i < ing_child_count && i < Node.Children.Count; i++) Node.Children[i].Hide();
    }

    /// <summary>
    /// Unlike ObjOff, this also reports the ingredient to the kitchen's count of those placed.
    /// </summary>
    public void TurnOffObj()
    {
        Node.Hide();
        SiblingKitchen.instance?.TrackIngredientsPlaced();
    }

    public void DisableAnim()
    {
        if (ing_Anim is not null) ing_Anim.Enabled = false;
    }

    public void ObjOff() => Node.Hide();
}

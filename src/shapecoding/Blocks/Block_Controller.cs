/*
 * Runs a block's life as a set of flags that one prioritised chain in Update turns into movement.
 * Pointer events, triggers, the hint and the tray only set flags; each frame Update carries out
 * the first that applies. The order matters, because several flags may be set together. The tray
 * must call SetPos after landing, since that is the home a rejected block returns to.
 */
namespace CodingGame;

/// <summary>A jelly block: it pops into the tray, is picked up and dragged, and goes home when it does not fit.</summary>
public sealed partial class Block_Controller : Component
{
    public const int RaisedOrder = 6;

    const int DroppedOrder = 4;
    const float DragRate = 15;
    const float ReturnRate = 6.5f;
    const float TouchableFromHome = 1;

    /// <summary>
    /// The pointer that holds the block, or null when none does; beingHeld is derived from it.
    /// </summary>
    Pointer? evnt_data;
    Vector2 ogPos, lastPos;
    float offset_y;
    bool in_Holder, wrong_Block;

    public required Shape Shape { get; init; }
    public required SpriteView current_sprite { get; init; }
    public required Sprite normal_sprite { get; init; }
    public required Sprite glow_sprite { get; init; }
    public required Particles drag_particles { get; init; }
    public required Node flare_effect { get; init; }

    /// <summary>All that shows of the block while it drops in.</summary>
    public required Node entry_effect { get; init; }

    public required ClipPlayer block_anim { get; init; }
    public required Collider coll { get; init; }

    public BlockCode block_type { get; private set; }
    public bool beingHeld => evnt_data is not null;

    static GameManager Game => GameManager.Current;
    static Canvas_Controller Hud => Canvas_Controller.Current;
    static Sound_Controller Sounds => Sound_Controller.Current;

    /// <summary>
    /// The tray calls this too, because it needs the codes when it lists its blocks.
    /// </summary>
    public void UpdateBlockType() => (block_type, offset_y) = (Shape.Code, Shape.Lift);

    /// <summary>Makes the place where it stands its home.</summary>
    public void SetPos() => ogPos = Node.XY;

    public void StartEntryAnimation()
    {
        // The tray calls this on every frame after the block has landed until all have, so only
        // the first call may play the clip.
        if (in_Holder) return;
        in_Holder = true;
        PlayClip("Block_popin");
    }

    public void CompleteEntry()
    {
        entry_effect.Hide();
        current_sprite.Enabled = true;
    }

    /// <summary>The wiggle is over: time to go home.</summary>
    public void WrongBlockPlaced() => wrong_Block = true;

    /// <summary>For a block that the solved level did not need.</summary>
    public void FadeOut()
    {
        coll.Enabled = false;
        PlayClip("Block_fadeout");
        drag_particles.Node.Hide();
        Enabled = false;
    }

    protected override void OnStarted()
    {
        UpdateBlockType();
        current_sprite.Enabled = false;
        drag_particles.Stop();
    }

    protected override void OnPressed(Pointer pointer)
    {
        // The flag is static and shared by the blocks, so a second finger cannot pick up another
        // one meanwhile.
        if (GameManager.block_selected) return;
        GameManager.block_selected = true;
        (evnt_data, wrong_Block, lastPos) = (pointer, false, Node.XY);
        drag_particles.Play();
        Hud.DisableButtons();
        Sounds.PlayAudio_blockSelected();
        (current_sprite.Sprite, current_sprite.SortingOrder) = (glow_sprite, RaisedOrder);
    }

    protected override void OnReleased(Pointer pointer)
    {
        // Ignores the release of any finger but the one holding the block, and any release while
        // it is not held.
        if (pointer.Id != evnt_data?.Id) return;
        evnt_data = null;
        GameManager.block_selected = false;
        drag_particles.Stop();
        Hud.EnableButtons();
        (current_sprite.Sprite, current_sprite.SortingOrder) = (normal_sprite, DroppedOrder);
        // A hint in flight finishes by itself, and a refused block must wiggle first; neither may
        // start for home here.
        if (solveBlock || wrong_Drop) return;
        // Also set after a correct drop, where it does no harm: Update tests place_Block and
        // correct_Drop before it.
        wrong_Block = true;
        if (!correct_Drop) Sounds.PlayAudio_BlockBack();
    }

    protected override void Update()
    {
        // place_Block comes before correct_Drop, which stays set after the drop; the other way
        // round, Accept would run on every frame and put the block back at its drop point.
        if (solveBlock) FlyWithHand();
        else if (evnt_data is { } finger) Follow(finger);
        else if (place_Block) Glide();
        else if (correct_Drop) Accept();
        else if (wrong_Drop) Refuse();
        else if (wrong_Block) GoHome();
    }

    void Follow(Pointer finger)
    {
        // The lift raises the target, not the finger: with 0.45 and a finger at height 2, the
        // block makes for 2.45. Depth -1 holds only while dragging.
        Node.MoveToward(finger.WorldPosition + new Vector2(0, offset_y), DragRate, depth: -1);
        lastPos = Node.XY;
    }

    void GoHome()
    {
        if (Node.MoveToward(ogPos, ReturnRate))
        {
            wrong_Block = false;
            Game.button_disabled = false;
        }

        // Within one unit of home the block can be picked up again without waiting for it to
        // arrive; pressing it clears wrong_Block and so ends the trip.
        if (Vector2.Distance(Node.XY, ogPos) >= TouchableFromHome) return;
        coll.Enabled = true;
        current_sprite.SortingOrder = RaisedOrder;
    }

    void PlayClip(string name)
    {
        block_anim.Enabled = true;
        block_anim.Play(name);
    }
}

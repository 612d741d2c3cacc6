/*
 * Fills in the steps of a Carry for the batter bowl. Lifting takes the manager's isClicked and
 * eventData lock, setting down frees it, and a drop on the pan's collider creates the spreading
 * batter as the pan's child. The bowl's picture is visible only during the carry.
 */
namespace Whisko_Pancake;

/// <summary>The batter in its bowl: carried over the pan and let go, it pours in; anywhere else it goes back at once.</summary>
public sealed class Batter_Controller : Carry
{
    public Batter_Controller()
    {
        HopSeconds = 0;
        HeldZ = 0;
    }

    public Node? pan { get; private set; }

    /// <summary>The batter that spreads in the pan.</summary>
    public required Template pan_batter { get; init; }

    public Sound? audioClip { get; init; }

    /// <summary>Where the poured batter lands under the pan.</summary>
    public Vector3 pourAt { get; init; } = new(0, 1.65f, -0.1f);

    public SpriteView render => Node.Get<SpriteView>();
    public int finger_id => Finger?.Id ?? 99;

    protected override void OnStarted()
    {
        if (GameManager_Pancake.instance?.pan.Find<Collider>() is { } pourZone) Targets = [pourZone];
    }

    /// <summary>
    /// Also refuses when there is no manager, which is why OnLifted can use Current without a
    /// check.
    /// </summary>
    protected override bool CanLift(Pointer pointer) => GameManager_Pancake.instance is { isClicked: false };

    protected override void OnLifted()
    {
        var manager = GameManager_Pancake.Current;
        manager.isClicked = true;
        manager.eventData = Finger;
        if (SoundManager.instance is { } sounds && audioClip is not null) sounds.ingredient_audioSource.PlayOneShot(audioClip);
        render.Alpha = 1;
        render.Enabled = true;
    }

    protected override void OnSetDown()
    {
        render.Alpha = 0;
        if (GameManager_Pancake.instance is not { } manager) return;
        manager.isClicked = false;
        manager.eventData = null;
    }

    protected override void OnDropped(Collider? target)
    {
        // Comes before the target test, so the bowl goes home whether or not it poured.
        HopHome();
        if (target is null || GameManager_Pancake.instance is not { } manager) return;
        pan = target.Node;
        manager.ExitBatterBowl();
        Hint_Controller.instance?.DisableHint();
        Hint_Controller.instance?.BeginRotateHint();
        var poured = pan_batter.Instantiate(pan);
        // Counted from the pan, since the copy is already its child: by default 1.65 up and 0.1
        // nearer on Z than its origin.
        poured.LocalPosition = pourAt;
        if (poured.Find<SpriteView>() is { } view) view.Sprite = manager.batter_data?.batter_4;
    }
}

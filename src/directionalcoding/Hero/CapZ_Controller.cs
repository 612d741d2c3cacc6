namespace DirectionalCoding;

/// <summary>The hero in a level. This file has what he touches; the others his moves and the end of a run.</summary>
public sealed partial class CapZ_Controller : Sole<CapZ_Controller>
{
    public const string GridBlockName = "block_square";
    public const string GroundName = "block_ground";
    public const string BoundaryName = "BoundaryPanel";
    public const string CollectableName = "Collectables";

    /// <summary>From his middle to his soles.</summary>
    public const float FeetBelow = 0.4f;

    /// <summary>He has left his footing, and the next touch is a landing.</summary>
    bool CZinAir;

    bool playerOnGround, playLandingParticle;
    Node? touchedBlock;
    Vector2 prevPosition, landedAt;

    public required Rig Figure { get; init; }

    /// <summary>The net that he holds up to reach the row overhead.</summary>
    public required Node Net { get; init; }

    /// <summary>Its parent is put on what he bumps into, and turned to face him.</summary>
    public required Particles collide_Particles { get; init; }

    public required Template landing_Particles { get; init; }

    /// <summary>He stands on a block or on the ground.</summary>
    public bool on_Ground { get; private set; }

    /// <summary>His move has ended.</summary>
    public bool playNextSequence { get; set; }

    public bool ignoreCollision { get; set; } = true;

    public string? State => Figure.Current()?.Name;

    static GameManager Game => GameManager.instance;

    static MenuSound_Controller_LogicTrek Sounds => MenuSound_Controller_LogicTrek.instance;

    /// <summary>Takes what a trigger of his has met, if that is a collectable that is still to be had.</summary>
    public static void TryCollect(Collider other)
    {
        if (!other.Enabled || !other.Node.Name.Contains(CollectableName)) return;
        Sfx.Play("candyCollect");
        Game.CollectableCollected(other.Node);
    }

    /// <summary>Bumps him back to where his move began.</summary>
    public void CZCollided(Node obstacle)
    {
        if (ignoreCollision) return;
        Sfx.Play("czWhoops");
        CancelEndOfMove();
        Sounds.PauseAudio_CapZ_Walk();
        playLandingParticle = false;

        Sfx.Play("collision");
        if (collide_Particles.Node.Parent is { } mount)
        {
            mount.LocalAngles = new Vector3(0, Facing == Right ? 0 : 180, 0);
            mount.Position = obstacle.Position;
        }
        if (obstacle.Name.Contains(GridBlockName)) collide_Particles.Restart();

        CZTween?.Kill();
        Node.XY = prevPosition;
        PlayThenIdle(HeroStates.Bump);
        playNextSequence = true;
    }

    public void PlayDanceAnimation()
    {
        if (Game.IsInputBlocked || State is HeroStates.Dance1 or HeroStates.Dance2) return;
        var laughs = Chance.Range(0, 2) == 1;
        PlayThenIdle(laughs ? HeroStates.Dance2 : HeroStates.Dance1);
        if (laughs) Sfx.Play("laugh");
    }

    public void PlayIdle2Animation() => PlayThenIdle(HeroStates.IdleHand);

    /// <summary>A tween carries him through the air; gravity would otherwise build up a fall behind its back.</summary>
    protected override void FixedUpdate()
    {
        if (IsCarried) Node.Get<Body>().Velocity = Vector2.Zero;
    }

    protected override void OnTriggerEntered(Collider other) => TryCollect(other);

    protected override void OnContactEntered(Contact contact) => StandOn(contact.Other.Node);

    protected override void OnContactStayed(Contact contact) => StandOn(contact.Other.Node);

    protected override void OnContactExited(Contact contact)
    {
        (on_Ground, CZinAir) = (false, true);
        if (contact.Other.Node.Name.Contains(GroundName)) playerOnGround = false;
        else touchedBlock = null;
    }

    void StandOn(Node footing)
    {
        // Brushing a block's corner on the way up is no landing.
        if (IsCarried) return;
        on_Ground = true;
        if (footing.Name.Contains(GroundName)) playerOnGround = true;
        else touchedBlock = footing;
        if (!CZinAir) return;

        CZinAir = false;
        landedAt = Node.XY - new Vector2(0, FeetBelow);
        Figure.Show("shadow", "soft");
        Cancel(PlayParticle);
        After(0.1f, PlayParticle);
    }

    void PlayParticle()
    {
        if (!playLandingParticle) return;
        playLandingParticle = false;
        landing_Particles.Instantiate(landedAt.WithZ(0));
        Sfx.Play("landing");
    }

    void PlayThenIdle(string state)
    {
        Figure.Play(state);
        Figure.Queue(HeroStates.Idle, loop: true);
    }
}

namespace Whisko_Pancake;

/// <summary>
/// The knob of butter: carried into the pan it stays inside a circle round the pan's middle, and wherever it moves
/// there it leaves a melted mark. Let go in the pan it slides on a little; let go elsewhere it jumps back to its dish.
/// </summary>
public sealed class Butter_Controller : Carry
{
    public const string ButterFrying = "Butter_Frying", PanName = "FryingPan";

    const float Grown = 1.25f, PanRadius = 1.25f, MarkStep = 0.05f, Push = 50, InPanGravity = 0.1f, JumpHeight = 1.1f, JumpSeconds = 0.3f;

    /// <summary>The melted mark; its copies are named "ButterApplicator(Clone)".</summary>
    public required Template mask { get; init; }

    public required Node panBottom { get; init; }
    public required Node fryingPan { get; init; }
    public required Collider panCollider { get; init; }

    /// <summary>The key of the butter's name, said when it is picked up; gone once the butter is in the pan.</summary>
    public string? audioClip { get; set; }

    public required ClipPlayer butter_anim { get; init; }
    public required Body rb { get; init; }
    public bool cantScale { get; init; }
    public Vector3 ogPos { get; private set; }
    public Vector3 ogScale { get; private set; }
    public Vector3 prev_pos { get; private set; }
    public Vector3 prev_mouse_pos { get; private set; }
    public Vector2 butter_force { get; private set; }
    public bool pos_pan { get; private set; }
    public bool isBeingHeld => IsCarried;
    public bool inPan { get; private set; }
    public bool onPan { get; private set; }

    public Butter_Controller()
    {
        HeldZ = 0;
        GrowSeconds = 0;
    }

    protected override void OnStarted()
    {
        ogPos = Node.LocalPosition;
        ogScale = Node.LocalScale;
        pos_pan = true;
        rb.GravityScale = 0;
    }

    protected override void OnLifted()
    {
        butter_anim.Enabled = false;
        pos_pan = true;
        if (!cantScale) Node.LocalScale = new Vector3(Grown * ogScale.X, Grown * ogScale.Y, 1);
        if (SoundManager.Exists && audioClip is { } name && !inPan && Localize_Controller.instance is { IsIngredAudioPlaying: false } voices
            && Voices.Get(Localize_Controller.IngredientsTable, name) is { } clip) voices.Play_Localized_IngredientClip(clip);
        Hint_Controller.instance?.DisableHint();
        ogPos = Home;
        prev_mouse_pos = new Vector3(Finger!.WorldPosition, 0);
    }

    protected override void Update()
    {
        base.Update();
        if (IsCarried && inPan) SoundManager.instance?.AmplifyButterAudio();
        if (!inPan) return;
        KeepInPan();
        var moved = Node.Position - prev_pos;
        if (MathF.Abs(moved.X) <= MarkStep && MathF.Abs(moved.Y) <= MarkStep) return;
        mask.Instantiate(Node.Position, panBottom);
        prev_pos = Node.Position;
    }

    // The butter never leaves the pan once it is in, however it is pushed or carried.
    void KeepInPan()
    {
        var centre = fryingPan.Position with { Z = 0 };
        var at = Node.Position with { Z = 0 };
        if (Vector3.Distance(at, centre) <= PanRadius) return;
        Node.Position = centre + Vector3.Normalize(at - centre) * PanRadius;
        rb.Velocity = Vector2.Zero;
    }

    // It was let go where the finger lifted: its own middle is that point.
    protected override void OnDropped(Collider? target)
    {
        if (inPan)
        {
            audioClip = null;
            butter_anim.Enabled = true;
            SoundManager.instance?.EnableFryingButterAudio();
            var end = Node.XY;
            butter_force = new Vector2(end.X > prev_mouse_pos.X ? 1 : -1, end.Y != prev_mouse_pos.Y ? 1 : -1);
            rb.AddForce(butter_force * Push);
            return;
        }
        if (onPan)
        {
            butter_anim.Enabled = true;
            butter_anim.Play(ButterFrying);
            SoundManager.instance?.EnableFryingButterAudio();
            return;
        }

        var collider = Node.Find<Collider>();
        if (collider is not null) collider.Enabled = false;
        Node.JumpLocalTo(new Vector2(ogPos.X, ogPos.Y), JumpHeight, JumpSeconds).Then(() =>
        {
            if (collider is not null) collider.Enabled = true;
        });
        Node.LocalScale = ogScale;
    }

    // Carried into the pan, it greases it at once: a child rubs it round without letting go first.
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name != PanName) return;
        inPan = true;
        onPan = true;
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Node.Name != PanName || isBeingHeld) return;
        inPan = true;
        rb.GravityScale = InPanGravity;
        panCollider.Enabled = false;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name != PanName || inPan) return;
        onPan = false;
        rb.GravityScale = 0;
    }
}

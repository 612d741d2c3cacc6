namespace OttoAndOla;

/// <summary>Grows to 1.25 and settles back, once, when first updated.</summary>
public sealed class DoScale : Component
{
    public Tween? scaleSeq { get; private set; }

    protected override void OnStarted() =>
        scaleSeq = Tween.Sequence(Node).Append(Node.ScaleTo(1.25f, 0.75f)).Append(Node.ScaleTo(1, 0.25f));
}

/// <summary>Breathes its picture's alpha between 0.75 and 0.25 for ever.</summary>
public sealed class DoFade : Component
{
    public SpriteView? spriteRenderer { get; private set; }

    protected override void OnStarted()
    {
        spriteRenderer = Node.Find<SpriteView>();
        if (spriteRenderer is { } look)
            Tween.Sequence(look).Append(look.FadeTo(0.75f, 0.5f)).Append(look.FadeTo(0.25f, 0.5f)).Looped();
    }
}

/// <summary>Goes to one place and back, for ever.</summary>
public sealed class DoLocalMove : Component
{
    public required Vector3 startPos { get; init; }
    public required Vector3 endPos { get; init; }
    public required float duration { get; init; }
    public Tween? moveSeq { get; private set; }

    protected override void OnStarted() =>
        moveSeq = Tween.Sequence(Node).Append(Node.MoveLocalTo(endPos, duration)).Append(Node.MoveLocalTo(startPos, duration)).Looped();
}

/// <summary>Bobs between two heights, for ever.</summary>
public sealed class DoMoveY : Component
{
    public required float startY { get; init; }
    public required float endY { get; init; }
    public Tween? moveSeq { get; private set; }

    protected override void OnStarted() =>
        moveSeq = Tween.Sequence(Node).Append(Node.MoveLocalYTo(endY, 0.35f)).Append(Node.MoveLocalYTo(startY, 0.35f)).Looped();
}

/// <summary>Pulses from a random moment after it is enabled, so that neighbours do not pulse together.</summary>
public sealed class Scale : Component
{
    public float startScale { get; init; } = 1.1f;
    public float endScale { get; init; } = 1;
    public float interval { get; init; } = 0.5f;
    public float animSpeed { get; init; } = 0.5f;

    /// <summary>-1: without end.</summary>
    public int noOfLoops { get; init; } = -1;

    public float initialDelay { get; private set; }
    public Tween? scaleSeq { get; private set; }

    public void StartAnimation()
    {
        Node.SetScale(1);
        var pulse = Tween.Sequence(Node).Append(Node.ScaleTo(startScale, animSpeed)).Append(Node.ScaleTo(endScale, animSpeed)).Wait(interval);
        scaleSeq = noOfLoops < 0 ? pulse.Looped() : pulse.Looped(noOfLoops);
    }

    protected override void OnEnabled()
    {
        initialDelay = Chance.Range(0.1f, 0.5f);
        After(initialDelay, StartAnimation);
    }

    protected override void OnDisabled()
    {
        Cancel(StartAnimation);
        scaleSeq?.Kill();
    }
}

/// <summary>Drops in and then swings like a sign on a chain.</summary>
public sealed class Swing : Component
{
    public bool SkipEntryAnim { get; init; }
    public float swingDistance { get; init; } = 2.5f;
    public float swingSpeed { get; init; } = 2;
    public Tween? swingSeq { get; private set; }

    public void PlaySwingAnimation() =>
        swingSeq = Tween.Sequence(Node).Append(Node.TurnTo(swingDistance, swingSpeed)).Append(Node.TurnTo(-swingDistance, swingSpeed)).BackAndForth();

    protected override void OnStarted()
    {
        if (SkipEntryAnim)
        {
            After(Chance.Range(0.1f, 1.5f), PlaySwingAnimation);
            return;
        }
        Node.MoveLocalYTo(4, 1);
        After(1.2f, () => After(Chance.Range(0.1f, 1.5f), PlaySwingAnimation));
    }
}

/// <summary>Slides against the camera's x, by its share of it, for depth.</summary>
public sealed class Parallax : Component
{
    public required float parallaxEffect { get; init; }
    Vector3 endPos;

    protected override void OnStarted() => endPos = Node.Position;

    protected override void Update()
    {
        if (Camera.Main is not { } camera) return;
        endPos.X = -(camera.Node.X * parallaxEffect);
        Node.Position = endPos;
    }
}

/// <summary>Any object that a drag moves sideways, a hundredth of a unit a pixel, within the edge on either side.</summary>
public sealed class PanObject : Component
{
    public float screenEdge { get; init; } = 1.85f;

    Vector2 hit_position;
    Vector3 camera_position, left_position, right_position;
    bool measured;

    protected override void Update()
    {
        if (!measured)
        {
            measured = true;
            left_position = Node.Position with { X = -screenEdge };
            right_position = Node.Position with { X = screenEdge };
        }
        if (TapPicker.Finger is not { } finger) return;
        if (finger.Phase == TouchPhase.Began) (hit_position, camera_position) = (finger.Position, Node.Position);
        if (finger.Phase != TouchPhase.Moved) return;
        var direction = (finger.Position - hit_position) * 0.01f;
        Node.Position = Node.Position with { X = camera_position.X + direction.X };
        if (Node.Position.X >= screenEdge) Node.Position = right_position;
        if (Node.Position.X <= -screenEdge) Node.Position = left_position;
    }
}

/// <summary>A picture in the world that acts as a button: pressed, it lights up; let go anywhere, it answers.</summary>
public sealed class ButtonEffect : Component
{
    public required Sprite normal_sprite { get; init; }
    public required Sprite highlight_sprite { get; init; }
    public Action? OnRelease { get; set; }
    public bool isPressed { get; private set; }

    SpriteView? buttonRenderer;

    protected override void OnEnabled()
    {
        if (buttonRenderer is not null) buttonRenderer.Sprite = normal_sprite;
    }

    protected override void Update()
    {
        buttonRenderer ??= Node.Find<SpriteView>();
        if (TapPicker.Finger is not { } finger) return;
        if (finger.Phase == TouchPhase.Began && TapPicker.TouchedNow()?.Node.Name == Node.Name)
        {
            buttonRenderer?.Sprite = highlight_sprite;
            isPressed = true;
        }
        else if (finger.Phase == TouchPhase.Ended && isPressed)
        {
            buttonRenderer?.Sprite = normal_sprite;
            isPressed = false;
            OnRelease?.Invoke();
        }
    }
}

/// <summary>As <see cref="ButtonEffect"/>, with no change of picture.</summary>
public sealed class ButtonSFX : Component
{
    public Action? OnRelease { get; set; }
    public bool isPressed { get; private set; }

    protected override void Update()
    {
        if (TapPicker.Finger is not { } finger) return;
        if (finger.Phase == TouchPhase.Began && TapPicker.TouchedNow()?.Node.Name == Node.Name) isPressed = true;
        else if (finger.Phase == TouchPhase.Ended && isPressed)
        {
            isPressed = false;
            OnRelease?.Invoke();
        }
    }
}

/// <summary>Grows a little under the finger, and is itself again when the finger lifts anywhere.</summary>
public sealed class ButtonScaleEffect : Component
{
    protected override void Update()
    {
        if (TapPicker.Finger is not { } finger) return;
        if (finger.Phase == TouchPhase.Began && TapPicker.TouchedNow()?.Node.Name == Node.Name) Node.SetScale(1.2f);
        else if (finger.Phase == TouchPhase.Ended) Node.SetScale(1);
    }
}

/// <summary>Plays its object's particles, and those below, each time it is enabled.</summary>
public sealed class ParticleEffect : Component
{
    Particles? effect;

    protected override void OnCreated() => effect = Node.Find<Particles>();

    protected override void OnEnabled() => effect?.Play();
}

using System.Runtime.InteropServices;

namespace Quillora.Engine;

/// <summary>
/// A spray of small pictures. Lengths and speeds are in picture pixels, so one effect looks the same in the world and in a
/// canvas. Playing and stopping take in the sprays on the nodes below.
/// </summary>
public sealed class Particles(params Sprite[] sprites) : Visual
{
    const int MostAlive = 400;

    // Decoration has dice of its own, so that adding a sparkle never changes what the game draws.
    static readonly Random Dice = new(1);

    [NotCloned] List<Particle>? alive;
    [NotCloned] float elapsed, owed;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = sprites;

    /// <summary>Each particle takes one of these too, multiplied by <see cref="StartColor"/>.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    public Color StartColor { get; set; } = Color.White;

    /// <summary>How many leave at once when it starts, and again at each loop.</summary>
    public int Burst { get; set; }

    /// <summary>How many leave each second while it emits.</summary>
    public float Rate { get; set; }

    /// <summary>How long it emits, in seconds.</summary>
    public float Duration { get; set; } = 0.5f;

    public bool Loop { get; set; }

    /// <summary>Starts as if it had been running for a while: snow is already falling.</summary>
    public bool Prewarm { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the node once the last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool UsesRealTime { get; set; }

    /// <summary>Particles stay where they were born when the node moves on, as a trail does.</summary>
    public bool LeftBehind { get; set; }

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = (100, 200);

    /// <summary>In degrees counter-clockwise from the right.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>How far from the node, along its direction, a particle is born.</summary>
    public Spread Radius { get; set; }

    /// <summary>The size of the box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Times the picture's own size.</summary>
    public Spread Scale { get; set; } = 1;

    /// <summary>What the scale has been multiplied by at the end of a particle's life.</summary>
    public float EndScale { get; set; } = 1;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Flips a second, as of falling paper.</summary>
    public Spread Flutter { get; set; }

    /// <summary>Downward pull, in pixels a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second; may be above 1.</summary>
    public float Drag { get; set; }

    /// <summary>The first share of its life in which a particle grows from nothing.</summary>
    public float PopIn { get; set; } = 0.1f;

    /// <summary>The last share of its life in which it fades.</summary>
    public float FadeOut { get; set; } = 0.35f;

    [field: NotCloned]
    public bool IsEmitting { get; private set; }

    [field: NotCloned]
    public bool IsPaused { get; private set; }

    /// <summary>Emitting, or with particles still in the air.</summary>
    public bool IsPlaying => !IsPaused && (IsEmitting || Count > 0);

    public int Count => alive?.Count ?? 0;

    public override Rect LocalBounds
    {
        get
        {
            if (Count == 0) return default;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref var particle in Alive)
            {
                var reach = new Vector2(particle.Sprite.Size.Length() * particle.Scale * MathF.Max(1, EndScale));
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }
            return Rect.Between(min, max).Transformed(ToLocal());
        }
    }

    Span<Particle> Alive => CollectionsMarshal.AsSpan(alive);

    /// <summary>Starts emitting, or goes on after a pause; does nothing to a spray that is emitting.</summary>
    public void Play() => Each(Node, static spray => spray.Begin());

    /// <summary>Freezes the particles where they are.</summary>
    public void Pause() => Each(Node, static spray => spray.IsPaused = true);

    /// <summary>Stops emitting, and lets the particles in the air live out their time.</summary>
    public void Stop() => Each(Node, static spray => spray.IsEmitting = spray.IsPaused = false);

    /// <summary>Takes away the particles in the air, here and below; emitting goes on if it was on.</summary>
    public void Clear() => Each(Node, static spray => spray.alive?.Clear());

    public void Restart()
    {
        Stop();
        Play();
    }

    public void Emit(int count)
    {
        alive ??= [];
        for (var i = 0; i < count && alive.Count < MostAlive && Sprites.Count > 0; i++) alive.Add(NewParticle());
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisabled()
    {
        IsEmitting = false;
        alive?.Clear();
    }

    protected override void Animate()
    {
        if (!IsPlaying) return;
        var delta = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (delta > 0) Advance(delta);
        if (DestroyWhenDone && !IsPlaying) Node.Destroy();
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Matrix = ToLocal() * painter.Matrix;
        foreach (ref var particle in Alive)
        {
            var age = particle.Age / particle.Lifetime;
            var size = particle.Scale * float.Lerp(1, EndScale, age) * (age < PopIn ? Ease.OutQuad.At(age / PopIn) : 1);
            var placement = Matrix3x2.CreateScale(size, size * MathF.Cos(particle.Flutter * particle.Age * MathF.Tau))
                * Matrix3x2.CreateRotation((particle.Angle + particle.Spin * particle.Age) * Maths.ToRadians)
                * Matrix3x2.CreateTranslation(particle.Position);
            var color = particle.Color * Color;
            painter.Draw(particle.Sprite, placement, 1 - age < FadeOut ? color.WithAlpha(color.A * (1 - age) / FadeOut) : color);
        }
    }

    protected internal override void Prepare(Warmup warmup)
    {
        foreach (var sprite in Sprites) warmup.Need(sprite, Scale.Max * MathF.Max(1, EndScale));
    }

    static void Each(Node node, Action<Particles> action)
    {
        foreach (var component in node.Components)
        {
            if (component is Particles spray) action(spray);
        }
        foreach (var child in node.Children) Each(child, action);
    }

    void Begin()
    {
        IsPaused = false;
        if (IsEmitting || !IsRunning) return;
        (IsEmitting, elapsed, owed) = (true, 0, 0);
        const float PrewarmStep = 0.1f;
        for (var time = 0f; Prewarm && time < Lifetime.Max; time += PrewarmStep) Advance(PrewarmStep);
    }

    void Advance(float delta)
    {
        foreach (ref var particle in Alive)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * delta)) / (1 + Drag * delta);
            particle.Position += particle.Velocity * delta;
        }
        alive?.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsEmitting) return;

        // The burst waits for this first step, so that a game may still move or tint an effect that it has just shown.
        owed += (elapsed == 0 ? Burst : 0) + Rate * delta;
        Emit((int)owed);
        owed %= 1;
        elapsed += delta;
        if (elapsed < Duration) return;
        (IsEmitting, elapsed) = (Loop, 0);
    }

    Particle NewParticle()
    {
        var direction = Maths.Direction(Direction.Draw(Dice));
        var position = direction * Radius.Draw(Dice) + Area * new Vector2(Dice.NextSingle() - 0.5f, Dice.NextSingle() - 0.5f);
        return new Particle
        {
            Sprite = Sprites[Dice.Next(Sprites.Count)],
            Color = Colors.Count == 0 ? StartColor : StartColor * Colors[Dice.Next(Colors.Count)],
            Position = LeftBehind ? position + Node.XY / PixelInWorld() : position,
            Velocity = direction * Speed.Draw(Dice),
            Lifetime = Lifetime.Draw(Dice),
            Scale = Scale.Draw(Dice),
            Angle = Angle.Draw(Dice),
            Spin = Spin.Draw(Dice),
            Flutter = Flutter.Draw(Dice),
        };
    }

    float PixelInWorld() => MathF.Max(MathF.Abs(Node.WorldScale.Y), 1e-4f) * UnitsPerPixel;

    /// <summary>From the space that the particles move in to the node's.</summary>
    Matrix3x2 ToLocal() => LeftBehind && Matrix3x2.Invert(Node.PlaneMatrix, out var fromWorld)
        ? Matrix3x2.CreateScale(PixelInWorld()) * fromWorld
        : Matrix3x2.CreateScale(UnitsPerPixel);

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Scale, Angle, Spin, Flutter;
    }
}

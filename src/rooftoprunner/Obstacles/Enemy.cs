namespace rooftoprunner;

/// <summary>An alien's patrol: from where it was placed to the left, or down, and back, for as long as it is on the screen.</summary>
public sealed class Enemy : Component
{
    Vector2 _backupPos, _dir = -Vector2.UnitX;
    float _scaleBackupX;

    /// <summary>The far end of its way.</summary>
    float bound;

    public EnemyMotionType motionType { get; set; }
    public float Speed { get; set; }

    /// <summary>How far it travels; 0 stands still.</summary>
    public float Offset { get; set; }

    public bool ShouldMove { get; set; }

    /// <summary>Units a second, right now.</summary>
    public Vector2 Velocity => ShouldMove ? _dir * Speed : Vector2.Zero;

    /// <summary>Takes the present place as the start of its way.</summary>
    public void OnPropertySet()
    {
        (_backupPos, _scaleBackupX, ShouldMove) = (Node.XY, Node.LocalScale.X, false);
        bound = (motionType == EnemyMotionType.Left_Right ? _backupPos.X : _backupPos.Y) - Offset;
    }

    protected override void OnCreated() => OnPropertySet();

    protected override void OnBecameVisible()
    {
        if (Offset == 0) return;
        ShouldMove = true;
        Logger.Log(this, "Enemy started moving: ", Node.Name);
    }

    protected override void OnBecameInvisible() => ShouldMove = false;

    protected override void Update()
    {
        if (!ShouldMove) return;
        if (motionType == EnemyMotionType.Up_Down)
        {
            if (Node.Y <= bound) _dir = Vector2.UnitY;
            else if (Node.Y >= _backupPos.Y) _dir = -Vector2.UnitY;
        }
        else if (Node.X <= bound) Face(Vector2.UnitX);
        else if (Node.X >= _backupPos.X) Face(-Vector2.UnitX);
        Node.XY += Velocity * Clock.Delta;
    }

    void Face(Vector2 direction)
    {
        _dir = direction;
        Node.LocalScale = Node.LocalScale with { X = -direction.X * _scaleBackupX };
    }
}

namespace Whisko_Cake;

/// <summary>
/// A scoop of cake batter on its way to the tray, carried by the finger that pressed its bowl: over the tray it fills it,
/// anywhere else it flies home.
/// </summary>
public sealed class CakeBatter : Carry
{
    public const string TrayWord = "Tray";

    const float RayLength = 50;

    Tween? goBackAndDestroySequence;
    DragCakeBatter? dragCakeBatter;

    public required SpriteView spriteRenderer { get; init; }
    public required Collider _collider { get; init; }
    public string batterColliderStr { get; init; } = TrayWord;
    public Vector3 batterBowlPosition { get; set; }

    public void SetBatterBowlPosition(Vector3 position) => batterBowlPosition = position;

    public void SetDragCakeBatter(DragCakeBatter bowl) => dragCakeBatter = bowl;

    // A second finger on the bowl is its own, and takes nothing from the first.
    public CakeBatter() => IgnoresOtherFingers = true;

    // Only its bowl hands it a finger: a press on the scoop itself takes nothing.
    protected override bool CanLift(Pointer pointer) => pointer.Pressed is { } pressed && pressed == dragCakeBatter?.Node;

    protected override void OnDropped(Collider? target) => dragCakeBatter?.Dropped();

    public void SetColor()
    {
        if (GameManager.instance?.Cake_Data is { } flavour) spriteRenderer.Color = flavour.batterColor;
    }

    /// <summary>Whether the scoop landed on a tray, which then rises; the first pour and the second raise it differently.</summary>
    public bool CheckHit(int count)
    {
        _collider.Enabled = false;
        var from = Node.XY;
        var direction = from.LengthSquared() > 0 ? Vector2.Normalize(from) : Vector2.UnitX;
        if (Physics.Ray(from, direction, RayLength) is { } hit && hit.Collider.Node.Name.Contains(batterColliderStr, StringComparison.Ordinal))
        {
            var tray = hit.Collider.Node.Get<TrayManager>();
            if (count == 0) tray.FirstShrink();
            else tray.SecondShrink();
            SoundManager.instance?.PlaySFXAudioOneShot(ChooseToOven.instance?.AddBatterAudioClip);
            return true;
        }

        GoBackAndDestroy(0.05f);
        _collider.Enabled = true;
        return false;
    }

    public void GoBackAndDestroy(float time)
    {
        StopGoBackAndDestroySequence();
        goBackAndDestroySequence = Node.MoveTo(batterBowlPosition, time).Then(Node.Hide);
    }

    public void StopGoBackAndDestroySequence()
    {
        goBackAndDestroySequence?.Kill();
        goBackAndDestroySequence = null;
    }
}

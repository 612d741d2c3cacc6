namespace Whisko_Cake;

/// <summary>
/// One of the three layered cakes: its layers show the flavour's raw cake in the chosen tray's shape; tapped, it glows
/// and swells a little.
/// </summary>
public sealed class Cake : FoodItem
{
    const float ScaleIn = 0.05f, PunchSeconds = 0.35f;

    Tween? cakePunchSequence;

    public required SpriteView[] batterSRs { get; init; }
    public required Node glowObj { get; init; }
    public required BoxCollider boxCollider { get; init; }
    public Vector2 offset { get; set; }
    public Vector2 size { get; set; }
    public Vector3 localScale { get; private set; } = Vector3.One;

    protected override void OnCreated() => SetData();

    void SetData()
    {
        var kitchen = GameManager.instance;
        var raw = kitchen?.GetRawCakeSprite();
        if (kitchen?.GetCakeShapeData() is { trayScale: not 0 } shape) Node.LocalScale = new Vector3(shape.trayScale, shape.trayScale, 1);
        localScale = Node.LocalScale;
        foreach (var layer in batterSRs) layer.Sprite = raw;
    }

    public void SetGlowActive(bool on)
    {
        glowObj.SetActive(on);
        if (!on) return;
        cakePunchSequence?.Kill();
        cakePunchSequence = Tween.Sequence(this)
            .Append(Node.ScaleTo(localScale.X + ScaleIn, PunchSeconds))
            .Append(Node.ScaleTo(localScale.X, PunchSeconds));
        DecoratedItem.instance?.NextBtnPuchEffect();
    }

    public void ResetCakeScale()
    {
        cakePunchSequence?.Kill();
        Node.SetScale(localScale.X);
    }

    /// <summary>The chosen cake's landing area becomes the decoration's, and the cake itself takes no more taps.</summary>
    public void SetCollider() => boxCollider.Enabled = false;
}

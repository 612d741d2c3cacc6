namespace Quillora.Kit;

/// <summary>
/// Banks of cloud that roll in over everything to hide a change of scene, and part again. They move in real time, and
/// swallow touches while they show. Showing the node of a hidden curtain closes it.
/// </summary>
public sealed class CloudCurtain : Component
{
    public const float Seconds = 0.9f;
    public const int SortingOrder = 900;

    const float Edge = Screen.LongSide / 2f;

    readonly List<(Node Node, float Open, float Closed, Ease Ease)> banks = [];
    float coverage, target;

    CloudCurtain(bool closed) => coverage = target = closed ? 1 : 0;

    /// <summary>Called as the clouds start to part. Unless replaced, it plays their sound.</summary>
    public Action? Opening { get; set; } = () => Sound.Play("kit/clouds-open");

    /// <summary>Called as the clouds start to roll in. Unless replaced, it plays their sound.</summary>
    public Action? Closing { get; set; } = () => Sound.Play("kit/clouds-close");

    /// <summary>Called when the clouds have gone and the node is hidden.</summary>
    public Action? Opened { get; set; }

    public Action? Closed { get; set; }

    /// <summary>Whether a curtain that starts closed parts by itself as its scene starts.</summary>
    public bool OpensAtStart { get; set; } = true;

    /// <summary>How long the clouds take to roll in or to part.</summary>
    public float Duration { get; set; } = Seconds;

    public bool IsClosed => coverage == 1;

    /// <summary>A top-level node with its own canvas: closed over a new scene, or else hidden until it is needed.</summary>
    public static Node Create(out CloudCurtain curtain, bool startsClosed = true)
    {
        curtain = new CloudCurtain(startsClosed) { OpensAtStart = startsClosed };
        // The near banks lead on the way in and linger on the way out, so the far ones never show their straight backs.
        var sky = new Node("Banks",
            curtain.Bank("far", side: 1, closed: -570, Ease.InOutCubic).At(0, 50),
            curtain.Bank("far", side: -1, closed: -570, Ease.InOutCubic).At(0, -50),
            curtain.Bank("near", side: 1, closed: -Edge, Ease.OutQuad).At(0, -40),
            curtain.Bank("near", side: -1, closed: -Edge, Ease.OutQuad).At(0, 55));
        return new Node("Clouds", new Canvas { SortingOrder = SortingOrder }, Ui.Cover(), sky, curtain).Hidden(!startsClosed);
    }

    /// <summary>Covers the screen at once, then parts. Does nothing while it is already parting.</summary>
    public void Open()
    {
        if (target == 0 && coverage > 0) return;
        (coverage, target, OpensAtStart) = (1, 0, false);
        Node.Show();
        Opening?.Invoke();
    }

    /// <summary>Rolls in from wherever the clouds are.</summary>
    public void Close()
    {
        OpensAtStart = false;
        if (target == 1) return;
        target = 1;
        Node.Show();
        Closing?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (coverage == 0) Close();
        Arrange();
    }

    protected override void OnStarted()
    {
        if (OpensAtStart) Open();
    }

    protected override void OnDisabled() => coverage = target = 0;

    protected override void Animate()
    {
        if (coverage == target) return;
        coverage = Maths.Approach(coverage, target, Clock.RealDelta / Duration);
        Arrange();
        if (coverage == 1) Closed?.Invoke();
        else if (coverage == 0) Finish();
    }

    void Finish()
    {
        Node.Hide();
        Opened?.Invoke();
    }

    Node Bank(string picture, int side, float closed, Ease ease)
    {
        var sprite = Sprite.Load($"kit/curtain#{picture}");
        var node = Ui.Picture(sprite).Pivoted(0, 0.5f).Scaled(side, 1);
        banks.Add((node, -side * (Edge + sprite.Size.X), side * closed, ease));
        return node;
    }

    void Arrange()
    {
        Node.Child("Banks").Angle = Screen.IsPortrait ? 90 : 0;
        foreach (var bank in banks) bank.Node.LocalX = float.Lerp(bank.Open, bank.Closed, bank.Ease.At(coverage));
    }
}

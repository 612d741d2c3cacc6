namespace Whisko_Gummy;

/// <summary>
/// A film that fades in once it is shown: the first picture at or under its node starts clear and gains a tenth of its
/// opacity every frame, its colour kept, until it is opaque.
/// </summary>
public sealed class MeshAlpha_Controller : Component
{
    const float StepPerFrame = 0.1f;

    public Visual? mat { get; private set; }

    protected override void OnStarted()
    {
        mat = Node.FindBelow<Visual>();
        if (mat is not null) mat.Alpha = 0;
    }

    protected override void Update()
    {
        // Past opaque nothing more shows, and an alpha kept at 1 lets a fade of the picture still work on it.
        if (mat is not null) mat.Alpha = MathF.Min(1, mat.Alpha + StepPerFrame);
    }
}

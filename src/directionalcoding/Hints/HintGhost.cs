namespace DirectionalCoding;

/// <summary>The picture of the block that belongs in a timeline slot.</summary>
public sealed class HintGhost(Image picture, ClipPlayer pulse, IReadOnlyList<Sprite> looks) : Component
{
    const float StillOpacity = 0.6f;

    /// <summary>The code that it shows.</summary>
    public int Code { get; private set; }

    public void Show(int code, bool pulsing)
    {
        Code = code;
        picture.Sprite = looks[code];
        picture.Alpha = StillOpacity;
        pulse.Enabled = pulsing;
        Node.SetScale(1);
        Node.Show();
    }
}

namespace BrickBreaker;

/// <summary>Gives the image on its node the picture that suits the device.</summary>
public sealed class BGAccordingToDevice : Component
{
    public required Sprite iPadBG { get; init; }
    public required Sprite iPhoneBG { get; init; }

    protected override void OnEnabled() => Node.Get<Image>().Sprite = Manager.is_iPad ? iPadBG : iPhoneBG;
}

namespace rooftoprunner;

/// <summary>The tutorial's steps and what they put on the screen. All but the light on the box hang from the camera.</summary>
static class Lessons
{
    const float Depth = 10;

    public static TutorialHandler Handler() => new()
    {
        // Just before level 1's box; at the edge of level 3's first gap; and at the top of the jump over it.
        totalSteps = [new(new(21.2f, 0), new(0, 0.7f)), new(new(20.9f, 0), default), new(new(23.7f, 0), default)],
        _blackBackground = new Template("TutorialShade", () => new Node("Shade",
            new SpriteView(Art.Of("pickups#shade")) { Size = new Vector2(26, 16), Color = "#1C124AA0", Masking = Masking.Outside })
            .At(0, 0, Depth).In(SortingLayer.Tutorial)),
        _tagetMask = Spotlight("HeroLight", 1.75f),
        _objectMask = Spotlight("BoxLight", 1.25f),
        _handImg = new Template("TutorialHand", Hand),
        _textJump = Caption("jumpTxt", InfoAudioClip.TapToJump),
        _textDoubleJump = Caption("doubleJumpTxt", InfoAudioClip.TapToDoubleJump),
    };

    static Template Spotlight(string name, float radius) =>
        new(name, () => new Node("Light", new SpriteMask(Art.Of("pickups#spotlight"))).Scaled(radius));

    static Node Hand()
    {
        var hand = HintHand.Create("tap").At(4, -0.2f, Depth).Scaled(1.3f).Ordered((int)SortingLayer.Tutorial + 1);
        hand.Get<Rig>().RealTime = true;
        return hand;
    }

    static Template Caption(string key, InfoAudioClip line) => new(key, () =>
        Label.Title(Texts.Of(key), 110).Sized(13, 2.6f).With(new PopIn(), new WhenShown(() => AudioController.Instance.PlayVO(line)))
            .At(2.6f, 2.7f, Depth).Ordered((int)SortingLayer.Tutorial + 1));
}

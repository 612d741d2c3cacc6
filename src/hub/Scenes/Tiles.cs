namespace quillora;

/// <summary>The parts of a catalogue icon: a card, a hero who breaks out of its frame, a name, and its tags.</summary>
static class Tiles
{
    public static LocalText Text(string key) => new("HomeScreen", key);

    public static Node Card(string sheet, string name) => SpriteView.Of($"{sheet}#{name.ToLowerInvariant()}");

    public static Sprite HeroOf(string sheet, string name) => $"{sheet}#{name.ToLowerInvariant()}-hero";

    public static Node Hero(string sheet, string name) => SpriteView.Of(HeroOf(sheet, name)).Bobbing(7, 2.8f).Swaying(1.8f, 3.7f);

    public static Node Caption(string name, Ramp colour, float size, float width) =>
        Label.Lettered("Caption", new Label(Text(name)) { Wraps = false }, size, colour).Sized(width, size * 1.5f);

    /// <summary>A tall card of 380 by 476, as on the home screen.</summary>
    public static Node Tall(string sheet, string name, Ramp colour) => new("Face",
        Card(sheet, name), Hero(sheet, name), Caption(name, colour, 54, width: 320).At(0, -190));

    public static Node NewTag() => new Node(GameInfo.NewTagName,
        new Node("Burst",
            SpriteView.Of("hub/home/tiles#new"),
            Label.Lettered("Word", new Label(Text("New")) { Wraps = false }, 44, Ramp.Red).Sized(122, 66)).Pulsing(0.06f, 1.1f))
        .Turned(-12).Scaled(0.88f).Hidden();

    /// <summary>An icon that squashes under a finger. Its script plays the click.</summary>
    public static Node Touchable(string name, Node face, float width, float height) =>
        new Node(name, new Button(), new Squash { Face = face, Click = null }, face).Sized(width, height);

    /// <summary>The card that promises a game, with its picture.</summary>
    public static Template ComingSoonCard() => new("ComingSoon", () =>
    {
        var card = SoonPanel(new Node("Picture", new Image().As(out var picture)).Scaled(1.5f).At(0, -30).Swaying(3, 2.5f));
        var close = Popup.CloseButton(null);
        var voice = new SoundSource { Clip = Voices.Get("Home_VO", "ComingSoon") };
        var popup = new ComingSoon { comingSoonImage = picture, backPanel = card, close = close, voice = voice };
        close.Get<Button>().Clicked = popup.Close;
        return new Node("ComingSoon", new Canvas { SortingOrder = 100 }, voice, popup, Popup.Dim(), card.With(close)).OnBack(popup.Close);
    });

    public static Node SoonPanel(Node picture) => Popup.Panel(Ramp.Violet, 920, 680,
        Effects.Rays(Ramp.Gold.Light).At(0, -20).Scaled(0.62f),
        picture,
        SpriteView.Of("hub/home/tiles#clock").At(310, -190).Scaled(1.5f).Swaying(12, 1),
        Popup.Ribbon(Text("ComingSoon"))).At(0, -20);
}

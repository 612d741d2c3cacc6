namespace Quillora.Kit;

/// <summary>A coin and a number on a plate, for a canvas. It only shows a number; the coins are in the <see cref="Wallet"/>.</summary>
public sealed class CoinCounter : Component
{
    CoinCounter(Label label, Node coin) => (Label, Coin) = (label, coin);

    public Label Label { get; }

    /// <summary>The picture, for collected coins to fly to.</summary>
    public Node Coin { get; }

    public int Value
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            Label.Text = $"{value}";
        }
    }

    /// <param name="picture">What is counted, if not coins: a picture of about 110 pixels.</param>
    public static Node Create(out CoinCounter counter, Sprite? picture = null, float width = 290) => new Node("CoinCounter",
        Ui.Picture(Sprite.Load("kit/panels#plate@sky=gold")).Stretched(30, 7, 0, 1),
        new Node("Amount", new Label("0") { FontSize = 58, Color = Ramp.Gold.Outline, Wraps = false }.As(out var label))
            .Stretched(112, 12, 28, 20),
        Ui.Picture(picture ?? "kit/items#coin").Named("Coin").Anchored(Anchor.Left).At(54, 0).Scaled(1.1f).As(out var coin),
        new CoinCounter(label, coin).As(out counter)).Sized(width, 110);

    /// <summary>Counts up or down to a number while the coin jiggles.</summary>
    public Tween CountTo(int target, float seconds = 0.8f)
    {
        Tween.KillAll(this);
        var start = Value;
        return Tween.Progress(this, seconds, progress =>
        {
            Value = (int)Math.Round(double.Lerp(start, target, progress));
            Coin.Angle = 14 * (1 - progress) * MathF.Sin(progress * 3 * MathF.Tau);
        }).InRealTime();
    }
}

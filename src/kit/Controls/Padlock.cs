namespace Quillora.Kit;

/// <summary>The lock on what a child has yet to earn, for a canvas. It is silent: games have their own sounds for it.</summary>
public sealed class Padlock : Component
{
    readonly Node body, shackle;
    readonly Particles sparkles;

    Padlock(Node body, Node shackle, Particles sparkles) => (this.body, this.shackle, this.sparkles) = (body, shackle, sparkles);

    public static Node Create() => Create(out _);

    public static Node Create(out Padlock padlock) => new Node("Lock",
        new Node("Body",
            // The shackle swings about its left leg.
            new Node("Shackle", Ui.Picture("kit/items#lock-shackle").At(29, -6)).At(-29, 6).As(out var shackle),
            Ui.Picture("kit/items#lock-body")).As(out var body),
        Effects.Sparkles().Waiting(out var sparkles),
        new Padlock(body, shackle, sparkles).As(out padlock)).Sized(132, 168);

    /// <summary>Rattles: not yet.</summary>
    public Tween Shake()
    {
        Tween.KillAll(this);
        return Tween.Progress(this, 0.55f, progress => body.Angle = 20 * (1 - progress) * MathF.Sin(progress * 3 * MathF.Tau))
            .Linear().InRealTime();
    }

    /// <summary>Springs open and vanishes in sparkles, in a second.</summary>
    public Tween Unlock()
    {
        Tween.KillAll(this);
        body.Angle = 0;
        return Tween.Sequence(this)
            .Append(body.ScaleTo(1.25f, 0.25f))
            .Append(shackle.MoveLocalYTo(20, 0.3f).Eased(Ease.OutBack))
            .Join(shackle.TurnTo(32, 0.3f).Eased(Ease.OutBack))
            .Call(sparkles.Play)
            .Wait(0.15f)
            .Append(body.ScaleTo(0, 0.3f).Eased(Ease.InBack))
            .InRealTime();
    }
}

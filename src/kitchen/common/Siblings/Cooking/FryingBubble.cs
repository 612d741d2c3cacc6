namespace Whisko_Kitchens;

/// <summary>A bubble on a hot pan or plate: after it pops it comes back somewhere else a little later.</summary>
public sealed class FryingBubble : Component
{
    const float Spread = 0.95f;

    public required int time { get; init; }

    // A bubble hidden with its pan while it waited to come back would stay gone: it takes up its wait again.
    protected override void OnEnabled()
    {
        if (Node.Get<SpriteView>() is { Enabled: false } view) Run(Respawn(view, Node.Get<ClipPlayer>()));
    }

    public void RespawnBubble()
    {
        var view = Node.Get<SpriteView>();
        view.Enabled = false;
        var clips = Node.Get<ClipPlayer>();
        clips.Enabled = false;
        Run(Respawn(view, clips));
    }

    IEnumerable<Wait> Respawn(SpriteView view, ClipPlayer clips)
    {
        yield return Wait.Seconds(time);
        Node.LocalPosition = new Vector3(Chance.Range(-Spread, Spread), Chance.Range(-Spread, Spread), 0);
        Node.Angle = Chance.Range(0, 360);
        clips.Enabled = true;
        clips.Play(clips.StartsWith ?? "", 0);
        view.Enabled = true;
    }
}

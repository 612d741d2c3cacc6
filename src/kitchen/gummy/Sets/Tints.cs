namespace Whisko_Gummy;

/// <summary>Shows the flavour's smoothest liquid, once, when it starts.</summary>
public sealed class Set_Batter : Component
{
    public SpriteView? sprite { get; private set; }

    protected override void OnStarted()
    {
        sprite = Node.Find<SpriteView>();
        if (sprite is not null && SiblingKitchen.instance?.batter_data?.batter_4 is { } smooth) sprite.Sprite = smooth;
    }
}

/// <summary>Takes the flavour's colour, once, when it comes in; one that is to fade in starts clear.</summary>
public sealed class SetColor : Component
{
    public bool isTrans { get; init; }
    public SpriteView? sprite_rend { get; private set; }

    // At once, not at its first update: the frame that shows a station's liquid shows it in the flavour's colour, not white.
    protected override void OnCreated()
    {
        sprite_rend = Node.Find<SpriteView>();
        if (sprite_rend is null || GameManager_Gummy.instance is not { } kitchen) return;
        sprite_rend.Color = kitchen.flavor_color;
        if (isTrans) sprite_rend.Alpha = 0;
    }
}

/// <summary>Gives an effect's particles the flavour's colour, once, when it starts.</summary>
public sealed class SetColor_Particles : Component
{
    protected override void OnStarted()
    {
        if (Node.Find<Particles>() is { } sys && GameManager_Gummy.instance is { } kitchen) sys.StartColor = kitchen.flavor_color;
    }
}

/// <summary>The pot's bubbles come up one by one, a little apart, once it boils.</summary>
public sealed class Bubble_Event : Component
{
    const float FirstWait = 0.1f, Shortest = 0.5f, Longest = 1.5f;

    public required Node[] bubbles { get; init; }

    protected override void OnStarted() => Run(ShowBubbles());

    IEnumerable<Wait> ShowBubbles()
    {
        yield return Wait.Seconds(FirstWait);
        foreach (var bubble in bubbles)
        {
            bubble.Show();
            yield return Wait.Seconds(Chance.Range(Shortest, Longest));
        }
    }
}

/// <summary>A bubble spot in the pot: after its bubble pops it comes back somewhere else a few seconds later.</summary>
public sealed class FryingBubble : Component
{
    const float SpreadX = 1.2f, SpreadY = 1;

    public Node? bubble { get; private set; }
    public int time { get; private set; }

    protected override void OnCreated() => bubble = Node.Children.Count > 0 ? Node.Children[0] : null;

    public void RespawnBubble()
    {
        if (bubble is null) return;
        var view = bubble.Get<SpriteView>();
        var clips = Node.Find<ClipPlayer>() ?? bubble.Get<ClipPlayer>();
        view.Enabled = false;
        clips.Enabled = false;
        time = Chance.Range(0, 5);
        Run(Respawn(view, clips));
    }

    IEnumerable<Wait> Respawn(SpriteView view, ClipPlayer clips)
    {
        yield return Wait.Seconds(time);
        Node.LocalPosition = new Vector3(Chance.Range(-SpreadX, SpreadX), Chance.Range(-SpreadY, SpreadY), 0);
        clips.Enabled = true;
        clips.Play(clips.StartsWith ?? "", 0);
        view.Enabled = true;
    }
}

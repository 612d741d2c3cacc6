namespace OttoAndOla.GingerBreadGame;

/// <summary>A piece of icing or sugar, dragged from the side tray onto a free place of its figure where it fits.</summary>
public sealed class Part : DragItem
{
    /// <summary>Drawn above everything else while it is held.</summary>
    const int HeldOrder = 7;

    public Part() => Lift = 0.5f;

    /// <summary>The places on the figure where this piece fits; each takes one piece.</summary>
    public required List<Collider> charCollider { get; init; }

    public SpriteView? partSprite { get; private set; }
    public Vector3 startPosition { get; private set; }
    public Collider? partCollider { get; private set; }
    public bool isPlaced { get; set; }
    public int partLayer { get; private set; }

    protected override void OnEnabled()
    {
        startPosition = Node.LocalPosition;
        partCollider = Node.Get<Collider>();
        partSprite = Node.Get<SpriteView>();
        partLayer = partSprite.SortingOrder;
    }

    protected override void Lifted(bool up) => partSprite!.SortingOrder = up ? HeldOrder : partLayer;

    /// <summary>
    /// Snaps onto the first free place under it, which is then used up. It is held above the finger, and a child may aim
    /// with either: when the piece itself lies on no free place, the place under the finger takes it.
    /// </summary>
    public bool IsColliding()
    {
        var held = partCollider!.Bounds;
        var underFinger = held with { Y = held.Y - Lift };
        if ((FreePlaceTouching(held) ?? FreePlaceTouching(underFinger)) is not { } place) return false;
        Node.Position = place.Node.Position;
        place.Enabled = false;
        place.Node.Hide();
        return true;
    }

    Collider? FreePlaceTouching(Rect area) => charCollider.FirstOrDefault(place => place.Node.IsActive && place.Bounds.Touches(area));

    public void PlacePart()
    {
        partCollider!.Enabled = false;
        partSprite!.SortingOrder = partLayer - 1;
    }

    public void ResetPosition() => Node.LocalPosition = startPosition;
}

/// <summary>A gingerbread figure waiting for its icing.</summary>
public sealed class Character
{
    public required Node character { get; init; }
    public required Node characterBody { get; init; }
    public required Node characterGlow { get; init; }
    public required Vector3 platePosition { get; init; }
    public required List<Part> parts { get; init; }
    public required SpriteView glowSpriteRenderer { get; init; }
    public Collider? bodyCollider { get; set; }

    /// <summary>Set by the one placing that finds it whole, so that it goes to its plate once.</summary>
    public bool isFinished { get; set; }

    public bool IsComplete => parts.All(part => part.isPlaced);
}

/// <summary>Five gingerbread friends slide in one by one; the child ices each, and each goes onto the platter.</summary>
public sealed class GingerBreadGame : Activity
{
    public const int Figures = 5;

    public required Node sideTray { get; init; }
    public required Node trayTransform { get; init; }
    public required Node placedAnimation { get; init; }
    public required List<Character> characters { get; init; }

    public int charIndex { get; private set; } = -1;
    public Character? currCharacter { get; private set; }

    protected override string Episode => "MissingReindeer";
    protected override string SceneName => "GingerBreadGame";
    protected override string? Successor => "SnowFlakesGame";
    protected override float FadeDelay => 1.2f;
    protected override bool HearsDrags => true;

    protected override void OnPlayStarted()
    {
        audioManager.PlayVO(eAudioClip.GingerBreadGame_Intro);
        DisplayNextCharacter();
    }

    void DisplayNextCharacter()
    {
        charIndex++;
        currCharacter = characters[charIndex];
        var figure = currCharacter.character;
        var home = figure.LocalX;
        figure.LocalX = home - 9;
        figure.Show();
        figure.MoveLocalXTo(home, 0.45f);
        audioManager.PlayOneShot(eAudioClip.GingerBreadGame_BreadSlideIn, 1);
    }

    protected override void OnItemBeginDrag() => audioManager.PlayOneShot(eAudioClip.BookGame_BookPick, 1);

    protected override void OnItemDropIndex(int index)
    {
        if (currCharacter is { } figure && index < figure.parts.Count) Run(Placement(figure, figure.parts[index]));
    }

    IEnumerable<Wait> Placement(Character figure, Part part)
    {
        if (!part.IsColliding())
        {
            // Judged where it was let go, before it goes back to the board.
            figure.bodyCollider ??= figure.characterBody.Get<Collider>();
            var onTheFigure = part.partCollider!.Bounds.Touches(figure.bodyCollider.Bounds);
            audioManager.PlayOneShot(eAudioClip.GingerBreadGame_WrongBreadPart, 1);
            part.ResetPosition();
            if (onTheFigure) audioManager.PlayRandomWrongVO();
            yield break;
        }
        audioManager.PlayOneShot(eAudioClip.GingerBreadGame_RightBreadPart, 1);
        part.isPlaced = true;
        part.PlacePart();
        placedAnimation.Position = part.Node.Position;
        placedAnimation.Show();
        audioManager.PlayRandomCorrectVO();
        yield return Wait.Seconds(0.5f);

        placedAnimation.Hide();
        // Two pieces set down within half a second both find the figure whole: only the first takes it to its plate.
        if (!figure.IsComplete || figure.isFinished) yield break;
        figure.isFinished = true;
        Tween.Sequence(figure.character)
            .Append(figure.glowSpriteRenderer.FadeTo(0, 0.25f))
            .Append(figure.character.MoveLocalTo(figure.platePosition, 0.5f))
            .Join(figure.character.ScaleTo(0.2f, 0.5f));
        audioManager.PlayOneShot(eAudioClip.GingerBreadGame_BreadCompleted, 1);
        yield return Wait.Seconds(0.6f);

        audioManager.PlayOneShot(eAudioClip.GingerBreadGame_BreadOnTray, 1);
        yield return Wait.Seconds(0.6f);

        figure.character.SetParent(trayTransform);
        yield return Wait.Seconds(0.25f);

        if (charIndex < Figures - 1)
        {
            DisplayNextCharacter();
            yield break;
        }
        sideTray.Hide();
        Tween.Sequence(trayTransform).Append(trayTransform.MoveLocalTo(Vector3.Zero, 0.5f)).Join(trayTransform.ScaleTo(2.5f, 0.5f));
        yield return Wait.Seconds(1);

        PlayFadeOutAnimation();
    }
}

/*
 * Handles a brick from its first contact with a ball to the moment its node is hidden. GridBuilder
 * sets its kind, letter and hit count before play; a contact then turns the ball, shakes the
 * neighbours, lets Answer choose sound and item, sends off a letter and takes one hit away. At
 * zero hits the brick is hidden, but its node waits for the clip that Play started last.
 * SelfDestruct is the other way out, used by the collapsing wall, and releases no items.
 */
namespace BrickBreaker;

/// <summary>One brick: how it breaks, and what comes out of it.</summary>
public sealed class BrickProp : Component
{
    const float LongestBlinkDelay = 3;
    const float LetterFlight = 1;
    const float ShakeSeconds = 0.2f;

    static readonly Dictionary<string, Color> Colours = new()
    {
        ["purple"] = "#FF4DF2",
        ["red"] = "#FF3524",
        ["green"] = "#00C200",
        ["blue"] = "#00B1FF",
        ["yellow"] = "#FFDA00",
        ["orange"] = "#FF8103",
    };

    string colorName = "";
    /// <summary>
    /// Seconds of the clip last passed to Play. It stays 0 if none was played, and the node is then
    /// hidden without a wait.
    /// </summary>
    float clipLength;

    public required BrickSupplies Supplies { get; init; }
    public required SpriteView brickMainSprite { get; init; }
    public required BoxCollider box { get; init; }
    public required SoundSource audioSource { get; init; }
    public required Label letter { get; init; }

    /// <summary>The badge that carries the letter.</summary>
    public required Node letterPlate { get; init; }
    public required ClipPlayer brickAnimator { get; init; }
    public required SpriteView snowImage { get; init; }

    public PowerType powerUpType { get; set; }
    /// <summary>
    /// Hits left: GridBuilder raises it to 2 for DoubleHit. At 0 further contacts are ignored.
    /// </summary>
    public int hitCounter { get; set; } = 1;

    /// <summary>Its cell in the grid.</summary>
    public int currentIndex { get; set; }

    /// <summary>The slot of its letter in the word bar.</summary>
    public int targetTextIndex { get; private set; } = -1;

    public Node brickFace => brickAnimator.Node;

    public void SetLetter(string text, int slot)
    {
        (letter.Text, targetTextIndex) = (text, slot);
        letterPlate.Show();
    }

    /// <summary>Breaks it as the wall collapses.</summary>
    public void SelfDestruct()
    {
        // A brick that a ball has broken keeps its node active while its sound lasts, so the
        // collapse can still reach it; it must not shatter a second time.
        if (brickMainSprite.Enabled)
        {
            Play(powerUpType switch
            {
                PowerType.PaddleUp or PowerType.PaddleDown or PowerType.Ball3x or PowerType.Coins => gameAudioClip.PowerUpSpawn,
                PowerType.Face => gameAudioClip.BrickFaceSFX,
                _ => gameAudioClip.BrickHit,
            });
            Shatter();
        }
        SetDeActivateBrick();
    }

    /// <summary>Hides it at once; its node stays until its sound is over.</summary>
    public void SetDeActivateBrick()
    {
        brickMainSprite.Enabled = box.Enabled = false;
        foreach (var child in Node.Children) child.Hide();
        if (Node.IsActive) After(clipLength, Node.Hide);
    }

    protected override void OnStarted()
    {
        // The kind must be dealt before this runs: the hit count keeps snow off DoubleHit bricks,
        // and a face that is not yet shown would never start to blink.
        if (Manager.currentTheme == CurrentTheme.Xmas && hitCounter == 1) snowImage.Sprite = Chance.Pick(Supplies.snowList);
        // Keeps what stands before the first underscore, the key into Colours. It is read once, so
        // the later change to the cracked picture does not alter it.
        colorName = brickMainSprite.Sprite?.Name.Split('_')[0] ?? "";
        if (brickFace.IsActive) After(Chance.Range(0, LongestBlinkDelay), () => brickAnimator.Enabled = true);
    }

    protected override void Update() => brickAnimator.Speed = Controller.isBallInPauseState ? 0 : 1;

    protected override void OnContactEntered(Contact contact)
    {
        // Two balls can strike in the same step, and a letter must fly only once.
        if (hitCounter == 0 || contact.Other.Node.Find<Ball>() is not { } ball) return;
        ball.ballBody.Velocity = Bounces.OffBrick(ball.ballBody.Velocity, Bounces.OffCentre(box, contact.Point));

        Controller.ActivateHandTutCollider();
        // A DoubleHit brick gets its own ice effects from Answer instead.
        if (powerUpType != PowerType.DoubleHit) Shatter();
        ShakeBricksAbove();
        // Must come before the count goes down, because Answer reads the hits left including this
        // one: a DoubleHit brick is at 2 on the first strike, giving iceLess, and at 1 on the
        // second, giving iceShatter.
        Answer();
        if (letter.Text != "") SendLetterToWordBar();

        if (--hitCounter > 0)
        {
            brickMainSprite.Sprite = Supplies.iceBreakSprite;
            return;
        }
        // The box goes first, so that no ball bounces off the brick during the 0.07 s of its
        // punch.
        box.Enabled = false;
        Node.Punch(new Vector2(0, 0.25f), 0.07f).Then(SetDeActivateBrick);
    }

    /// <summary>The sound, item and effect of its kind.</summary>
    void Answer()
    {
        var isHalloween = Manager.currentTheme == CurrentTheme.Halloween;
        switch (powerUpType)
        {
            // With three or more balls in play the brick breaks without an item or a sound; with
            // two it still releases one.
            case PowerType.Ball3x when Controller.activeBallCounter > 2:
                break;
            case PowerType.PaddleUp or PowerType.PaddleDown or PowerType.Ball3x:
                Release(Supplies.Items[powerUpType]);
                Play(gameAudioClip.PowerUpSpawn);
                break;
            case PowerType.DoubleHit:
                Release(hitCounter > 1 ? Supplies.iceLess : Supplies.iceShatter);
                Play(hitCounter > 1 ? gameAudioClip.DoubleHitSfx : gameAudioClip.IceBrickShatteredSFX);
                break;
            case PowerType.StarPower:
                Release(Supplies.Items[powerUpType]);
                break;
            case PowerType.Face:
                if (isHalloween) Release(Supplies.soulParticleObj);
                Play(Chance.Pick(Supplies.googleeEyesAudioList));
                break;
            default:
                if (powerUpType == PowerType.Coins) Release(Supplies.Items[powerUpType]);
                if (powerUpType == PowerType.Letters && isHalloween) Release(Supplies.letterWallParticle);
                Play(gameAudioClip.BrickHit);
                break;
        }
    }

    /// <summary>
    /// Adding a row's width gives the cell above; the top row, 42 to 48, has none and returns. At a
    /// side edge the brick itself shakes in place of the missing neighbour: for cell 14, above is
    /// 21, and 21 - 1 would be cell 20, at the far end of the brick's own row. For cell 41, 48 + 1
    /// would run past the list.
    /// </summary>
    void ShakeBricksAbove()
    {
        var cells = Controller.grid.cells;
        var above = currentIndex + GridBuilder.gridWidth;
        if (above >= cells.Count) return;
        var column = currentIndex % GridBuilder.gridWidth;

        void Shake(int cell, float height) => cells[cell].Node.Punch(new Vector2(0, height), ShakeSeconds);

        Shake(above, 0.075f);
        Shake(column == 0 ? currentIndex : above - 1, 0.025f);
        Shake(column == GridBuilder.gridWidth - 1 ? currentIndex : above + 1, 0.025f);
    }

    void SendLetterToWordBar()
    {
        // The win is raised at the hit, before the last letter has flown; the word bar counts and
        // lights it only when it lands.
        if (Manager.wordHolder.CheckForLastLetter())
        {
            Controller.WinState();
            Manager.RaiseLevelWin();
        }
        letterPlate.Hide();
        // Its parent lies outside the brick, so hiding the brick does not take the flying letter
        // with it.
        var flying = Supplies.flyText.Instantiate(Node.XY.WithZ(-1), Controller.parentFlyingTmps);
        flying.LocalScale /= 2;
        flying.Get<FlyTextHandler>().FlyTo(targetTextIndex, letter.Text, LetterFlight);
    }

    void Shatter()
    {
        // Built rather than instantiated, so that the colour is set before the effect enters the
        // stage.
        var effect = Supplies.brickShatter.Build().At(Node.XY);
        foreach (var spray in effect.FindAll<Particles>()) spray.StartColor = GetColorEffect();
        Stage.Add(effect);
    }

    Color GetColorEffect() => Colours.GetValueOrDefault(colorName, Color.White);

    void Release(Template thing) => thing.Instantiate(Node.Position);

    void Play(gameAudioClip clip) => Play(Audio.GetAudioClip(clip));

    void Play(Sound? clip)
    {
        clipLength = clip?.Length ?? 0;
        audioSource.Play(clip);
    }
}

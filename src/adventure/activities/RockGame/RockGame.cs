/*
 * Runs a search for one particular rock in a wide scene. AfterIntro starts Sweep, which moves the
 * camera across the view and then turns on tapping and panning. Play tells taps from pans by their
 * length and hands a tapped rock to PlayShapeAnimation, which reveals its shape before
 * CheckCorrectShape judges it. A wrong rock leads to ResetRockItem and another try, the right one
 * to the fade-out. selectedIndex carries the choice through these steps, and enableClick stays off
 * meanwhile so that it cannot change.
 */
namespace OttoAndOla.RockGame;

/// <summary>A rock and the shape that a tap reveals in it.</summary>
public sealed class Rock
{
    public required Node rockObject { get; init; }
    public required Node shapeObject { get; init; }
}

/// <summary>Which rock looks like an eagle? The camera sweeps the cliffs, then the child pans them and taps rocks.</summary>
public sealed class RockGame : Activity
{
    /// <summary>
    /// Node name that marks the right answer; the rock object in the scene must bear exactly this
    /// name.
    /// </summary>
    public const string EagleRock = "eagle_rock";

    /// <summary>The longest touch that counts as a tap; a longer one pans.</summary>
    public const float TapSeconds = 0.25f;

    public required SpriteView glowSprite { get; init; }
    public required Node glowAnimation { get; init; }
    public required List<Rock> rocks { get; init; }

    public int selectedIndex { get; private set; }
    public bool enableClick { get; private set; }

    float startTime, endTime;

    protected override string Episode => "TreasureHunt";
    protected override string SceneName => "RockGame";
    protected override string? Successor => "CoinGame";

    protected override void AfterIntro() => Run(Sweep());

    protected override void OnPlayStarted() => audioManager.PlayVO(eAudioClip.RockGame_Intro);

    public override void PlayOutroVideo()
    {
        audioManager.StopVO();
        UI.ShowScreen(ScreenName.VideoScreen);
        gamePlay?.Hide();
        // Undoes the panning that Sweep turned on, so the camera does not pan during the video.
        UI.SetCameraPan(false);
        if (outroVideo is { } outro) PlayVideo(outro);
    }

    IEnumerable<Wait> Sweep()
    {
        StartGame();
        var camera = Camera.Main!.Node;
        Tween.Sequence(camera)
            .Append(camera.MoveXTo(-1.85f, 1).Linear())
            .Append(camera.MoveXTo(1.85f, 2).Linear())
            .Append(camera.MoveXTo(0, 1).Linear());
        // Matches the three camera moves, 1 + 2 + 1 seconds; if their lengths change, this must
        // too, or taps open before the sweep ends.
        yield return Wait.Seconds(4);
        enableClick = true;
        UI.SetCameraPan(true);
    }

    protected override void Play()
    {
        if (!enableClick || TapPicker.Finger is not { } finger) return;
        if (finger.Phase == TouchPhase.Began) startTime = Clock.Time;
        if (finger.Phase != TouchPhase.Ended) return;
        endTime = Clock.Time;
        // A touch of 0.2 seconds goes on as a tap, one of 0.4 is left to panning, and exactly 0.25
        // still counts as a tap.
        if (endTime - startTime > TapSeconds) return;
        if (Physics.AtPoint(TapPicker.WorldPoint(finger)) is not { } hit) return;
        for (var i = 0; i < rocks.Count; i++)
        {
            if (rocks[i].rockObject.Name != hit.Node.Name) continue;
            if (rocks[i].rockObject.Name == EagleRock) UI.gameScreen.HideScreen();
            selectedIndex = i;
            enableClick = false;
            Run(PlayShapeAnimation());
        }
    }

    IEnumerable<Wait> PlayShapeAnimation()
    {
        var rock = rocks[selectedIndex];
        audioManager.PlayOneShot(eAudioClip.RockGame_SelectShape, 1);
        rock.shapeObject.Show();
        audioManager.PlayOneShot(eAudioClip.RockGame_ShapeFlash, 1);
        yield return Wait.Seconds(1.25f);
        CheckCorrectShape();
    }

    void CheckCorrectShape()
    {
        var rock = rocks[selectedIndex];
        if (rock.rockObject.Name != EagleRock)
        {
            audioManager.PlayRandomWrongVO();
            // The wrong shape stays visible for this second too, so the next tap is accepted about
            // 2.25 seconds after the last.
            After(1, ResetRockItem);
            return;
        }
        UI.gameScreen.HideScreen();
        rock.shapeObject.Hide();
        var glow = glowSprite.Node;
        Tween.Sequence(glow)
            .Call(glowAnimation.Show)
            .Append(glow.ScaleTo(1.25f, 0.75f))
            .Append(glow.ScaleTo(0.5f, 0.75f));
        audioManager.PlayOneShot(eAudioClip.RockGame_CorrectShape, 1);
        audioManager.PlayRandomCorrectVO();
        // The glow takes 1.5 seconds to grow and shrink, so it finishes half a second before the
        // fade-out.
        After(2, PlayFadeOutAnimation);
    }

    void ResetRockItem()
    {
        enableClick = true;
        rocks[selectedIndex].shapeObject.Hide();
    }
}

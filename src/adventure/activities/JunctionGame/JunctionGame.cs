/*
 * Lets the child tap road markers until the right road is chosen, then walks the friends along it
 * and fades out. Play turns a tap into an index, and CheckJuction stores it in selectedIndex and
 * starts one of two timed sequences that read it back. The enableClick flag keeps these sequences
 * from overlapping: a tap closes it, and only the wrong-road sequence opens it again.
 */
namespace OttoAndOla.JunctionGame;

/// <summary>Which road? The child taps a road's marker; the road by the tree is the right one, and the friends walk it.</summary>
public sealed class JunctionGame : Activity
{
    /// <summary>
    /// Compared with a road's junction value, not its place in the list, so the list may be in any
    /// order.
    /// </summary>
    public const eJunction correctJunction = eJunction.Junction_2;

    public required List<Junction> junctions { get; init; }
    public required Node correctMarker { get; init; }
    public required Color rightColor { get; init; }
    public required Color wrongColor { get; init; }

    /// <summary>The two friends, whose animator walks them on the trigger "Walk".</summary>
    public required Node objOttoOla { get; init; }

    /// <summary>
    /// When this is null the "Walk" trigger is skipped, but the friends are still moved along the
    /// road.
    /// </summary>
    public ClipPlayer? walkAnimator { get; private set; }
    public bool enableClick { get; private set; }
    public int selectedIndex { get; private set; }

    protected override string Episode => "TreasureHunt";
    protected override string SceneName => "JunctionGame";
    protected override string? Successor => "BagGame";

    protected override void Begin()
    {
        // Looked up first, so that it is already set while base.Begin runs.
        walkAnimator = objOttoOla.FindBelow<ClipPlayer>();
        base.Begin();
    }

    protected override void OnPlayStarted()
    {
        enableClick = true;
        correctMarker.Hide();
        audioManager.PlayVO(eAudioClip.JunctionGame_Intro);
    }

    protected override void Play()
    {
        if (!enableClick) return;
        var index = TapPicker.Pick(junctions, road => road.marker);
        if (index == -1) return;
        // Closed before the sequence starts, so a second tap cannot change selectedIndex or start
        // another verdict.
        enableClick = false;
        CheckJuction(index);
    }

    void CheckJuction(int index)
    {
        selectedIndex = index;
        Run(junctions[index].junction == correctJunction ? PlayCorrectAnimation() : PlayWrongAnimation());
    }

    IEnumerable<Wait> PlayCorrectAnimation()
    {
        var road = junctions[selectedIndex];
        audioManager.PlayOneShot(eAudioClip.JunctionGame_RoadHighlight, 1);
        road.pathObject.Show();
        yield return Wait.Seconds(1.75f);
        road.pathSprite.Color = rightColor;
        road.state.Show();
        correctMarker.Show();
        audioManager.PlayOneShot(eAudioClip.JunctionGame_CorrectRoad, 1);
        audioManager.PlayRandomCorrectVO();
        yield return Wait.Seconds(1.5f);
        audioManager.PlayOneShot(eAudioClip.JunctionGame_End, 1);
        // Triggered a quarter of a second before the friends begin to move.
        walkAnimator?.Trigger("Walk");
        yield return Wait.Seconds(0.25f);
        // The walk follows the road by the tree.
        Tween.Sequence(objOttoOla)
            .Append(objOttoOla.MoveLocalTo(new Vector3(-0.47f, -0.31f, 0), 0.75f).Linear())
            .Append(objOttoOla.MoveLocalTo(new Vector3(0.35f, 2.5f, 0), 1.25f).Linear())
            .Append(objOttoOla.MoveLocalTo(new Vector3(0.3f, 3.5f, 0), 0.45f).Linear())
            .Append(objOttoOla.MoveLocalTo(new Vector3(2.25f, 5.35f, 0), 1).Linear());
        // The four legs take 0.75 + 1.25 + 0.45 + 1 = 3.45 seconds, so the friends stand still for
        // 0.3 seconds before the fade.
        yield return Wait.Seconds(3.75f);
        PlayFadeOutAnimation();
    }

    /// <summary>The wrong road keeps its mark for the rest of the activity.</summary>
    IEnumerable<Wait> PlayWrongAnimation()
    {
        var road = junctions[selectedIndex];
        audioManager.PlayOneShot(eAudioClip.JunctionGame_RoadHighlight, 1);
        road.pathObject.Show();
        yield return Wait.Seconds(1.75f);
        road.pathSprite.Color = wrongColor;
        road.state.Show();
        audioManager.PlayOneShot(eAudioClip.JunctionGame_WrongRoad, 1);
        audioManager.PlayRandomWrongVO();
        yield return Wait.Seconds(1.5f);
        // The tint is undone so that a second tap on this road shows a plain highlight again until
        // its verdict.
        road.pathSprite.Color = Color.White;
        road.pathObject.Hide();
        correctMarker.Hide();
        // Taps count again 1.75 + 1.5 = 3.25 seconds after the wrong choice.
        enableClick = true;
    }
}

namespace OttoAndOla.ZooMapGame;

/// <summary>A place on the map, by its name, and what it shows while it is being judged.</summary>
public sealed class Destination
{
    public required Node destination { get; init; }
    public required Node animation { get; init; }
}

/// <summary>The zoo's map, wider than the screen: the camera sweeps it, the child scrolls it and taps where the penguins live.</summary>
public sealed class ZooMapGame : Activity
{
    public const string Penguin = "penguin";

    public required Node zooMap { get; init; }
    public required List<Destination> destinations { get; init; }

    /// <summary>The footsteps of the trail, in walking order.</summary>
    public required List<Node> pathAnimation { get; init; }

    public int selectedIndex { get; private set; } = -1;
    public bool enableClick { get; private set; }

    protected override string Episode => "PenguinPrankster";
    protected override string SceneName => "ZooMapGame";
    protected override string? Successor => "PenguinIdGame";
    protected override float FadeDelay => 1.2f;

    /// <summary>The sweep begins in the same step as the intro ends.</summary>
    protected override void AfterIntro() => Run(Sweep());

    protected override void OnPlayStarted() { }

    IEnumerable<Wait> Sweep()
    {
        StartGame();
        var camera = Camera.Main!.Node;
        Tween.Sequence(camera)
            .Append(camera.MoveXTo(-3, 1).Linear())
            .Append(camera.MoveXTo(3, 2).Linear())
            .Append(camera.MoveXTo(0, 1).Linear());
        audioManager.PlayVO(eAudioClip.ZooMapGame_Intro);
        yield return Wait.Seconds(4);
        selectedIndex = -1;
        enableClick = true;
        UI.SetCameraScroll(true);
    }

    /// <summary>The camera comes back to the middle under the full fade, not while the map can still be seen.</summary>
    public override void PlayOutroVideo()
    {
        UI.SetCameraScroll(false);
        base.PlayOutroVideo();
    }

    protected override void Play()
    {
        if (!enableClick || TapPicker.TouchedNow() is not { } hit || hit.Node.Name == zooMap.Name) return;
        for (var i = 0; i < destinations.Count; i++)
            if (destinations[i].destination.Name == hit.Node.Name) CheckDestination(i);
    }

    void CheckDestination(int index)
    {
        enableClick = false;
        selectedIndex = index;
        var place = destinations[index];
        place.animation.Show();
        if (place.destination.Name == Penguin)
        {
            audioManager.PlayOneShot(eAudioClip.ZooMapGame_CorrectSelection, 1);
            audioManager.PlayRandomCorrectVO();
            Run(PlayPathAnimation());
            return;
        }
        audioManager.PlayOneShot(eAudioClip.ZooMapGame_WrongSelection, 1);
        audioManager.PlayRandomWrongVO();
        After(1.25f, ResetDestination);
    }

    void ResetDestination()
    {
        destinations[selectedIndex].animation.Hide();
        selectedIndex = -1;
        enableClick = true;
    }

    IEnumerable<Wait> PlayPathAnimation()
    {
        yield return Wait.Seconds(1.25f);
        destinations[selectedIndex].animation.Hide();
        audioManager.PlayOneShot(eAudioClip.ZooMapGame_Footsteps, 1);
        foreach (var step in pathAnimation)
        {
            step.Show();
            yield return Wait.Seconds(0.15f);
        }
        After(1, PlayFadeOutAnimation);
    }
}

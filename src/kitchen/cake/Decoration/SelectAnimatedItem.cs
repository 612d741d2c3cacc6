namespace Whisko_Cake;

/// <summary>
/// The choice of a cupcake: the baked cupcakes stand on a shelf, each with a face of its own; the child swipes the shelf,
/// taps one, which comes to the middle and glows, and confirms it with the next button.
/// </summary>
public sealed class SelectAnimatedItem : SubProcess
{
    const float Spacing = 6.2f, SlideX = -6, SlideSeconds = 0.9f, CentreSeconds = 0.8f;
    const float Amplitude = 0.85f;
    const int Laugh = 2;

    readonly List<Cupcake> cupcakesList = [];
    bool laidOut;

    /// <summary>One face a cupcake; as many cupcakes as faces.</summary>
    public required Template[] animatedFaceItems { get; init; }

    public required Node panningTransform { get; init; }
    public required Panning panning { get; init; }

    /// <summary>The scene's cupcake: the last on the shelf, and the pattern of the others.</summary>
    public required Cupcake sceneCupcake { get; init; }

    public Sprite? plateSprite { get; init; }
    public Sprite? glowPlateSprite { get; init; }
    public Sprite? backGlowSprite { get; init; }

    public Cupcake? selectedObj { get; private set; }
    public IReadOnlyList<Cupcake> Cupcakes => cupcakesList;

    /// <summary>Once a cupcake is confirmed, the shelf and its cupcakes take no more taps.</summary>
    public bool IsConfirmed { get; private set; }

    protected override void OnEnabled()
    {
        if (laidOut) return;
        laidOut = true;
        LayOut();
    }

    void LayOut()
    {
        var x = 0f;
        for (var i = 0; i < animatedFaceItems.Length; i++)
        {
            var cupcake = i == animatedFaceItems.Length - 1 ? sceneCupcake : sceneCupcake.Node.Clone(panningTransform).Get<Cupcake>();
            cupcake.SetSelectAnimatedItem(this);
            cupcake.Node.LocalPosition = new Vector3(x, sceneCupcake.Node.LocalY, -5);
            var face = animatedFaceItems[i].Instantiate(cupcake.GetCupcakeHolderObj());
            cupcake.SetSkeletonAnimation(face);
            cupcake.animatedFaceData?.Idle();
            cupcakesList.Add(cupcake);
            x += Spacing;
        }

        selectedObj = null;
        panningTransform.MoveXTo(SlideX, SlideSeconds).Eased(Ease.OutBack, Amplitude).Then(panning.StartPanning);
    }

    public void OnCupcakeTap(Cupcake? tapped)
    {
        if (IsConfirmed) return;
        if (tapped is not null)
        {
            panning.ResetPosition();
            panningTransform.MoveXTo(-tapped.Node.LocalX, CentreSeconds).Eased(Ease.OutBack, Amplitude);
        }

        selectedObj = null;
        foreach (var cupcake in cupcakesList)
        {
            var chosen = cupcake == tapped;
            cupcake.SetPlateSR(chosen ? glowPlateSprite : plateSprite);
            cupcake.SetBackGlowSR(chosen ? backGlowSprite : null);
            if (!chosen) continue;
            selectedObj = cupcake;
            SoundManager.instance?.PlayHintAudio(DecoratedItem.instance?.PickedCupcakeAudioClip);
        }
    }

    public void OnNextBtnPressed()
    {
        if (IsConfirmed) return;
        if (selectedObj is not { } chosen)
        {
            LocalizeController.instance?.Clear_Hint();
            LocalizeController.instance?.Play_Localized_HintKey(DecoratedItem.SelectACupcakeStr);
            return;
        }

        IsConfirmed = true;
        foreach (var cupcake in cupcakesList.Where(cupcake => cupcake != chosen)) cupcake.Node.Destroy();
        GameManager.instance?.UnloadCupcakeData();
        cupcakesList.Clear();
        chosen.SetPlateSR(plateSprite);
        chosen.SetBackGlowSR(null);
        DecoratedItem.instance?.SetSelectedObj(chosen.Node);
        panning.SetColliderEnable(false);
        Run(Confirmed(chosen));
    }

    IEnumerable<Wait> Confirmed(Cupcake chosen)
    {
        var decoration = DecoratedItem.instance;
        decoration?.PlayCircleStarEffectObj(true);
        if (LocalizeController.IsEnglish && CZ_Hint_Controller.instance is { } chef)
        {
            chef.Pop_In();
            chef.Force_ThumbsUp();
            chef.PlayCZRandomAnimWithSound(true);
        }

        chosen.PlayRandomAnimatedFace(Laugh, true);
        yield return Wait.Seconds(1);
        decoration?.PlaceItemAside();
        yield return Wait.Seconds(0.8f);
        OnSubProcessCompleted();
    }
}

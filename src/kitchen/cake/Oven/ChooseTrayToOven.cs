/*
 * Runs the cake's oven step as a chain of timed routines, each started by the end of the one
 * before or by a press. OnProcessBegin colours the trays and slides them in, OnTrayPressed keeps
 * one and starts Picked, which gives the tray its TrayManager and brings the bowl. PutItemIntoOven
 * then dresses the dough and sends the tray to the oven, and GoesUpCupcakeLayer plays the baking.
 * They share the picked tray, whose children have a fixed order: 0 to 3 are batter layers, 4 is
 * the raw cake with the baked one as its child, and 5 is one more fading picture.
 */
namespace Whisko_Cake;

/// <summary>
/// The cake oven step: three trays slide in, the child picks one (its shape is the cake's from now on), pours two scoops
/// of batter into it, and carries it into the oven, where the raw cake rises.
/// </summary>
public sealed class ChooseTrayToOven : ChooseToOven
{
    const float SlideSeconds = 0.5f, PickedScale = 0.55f, SettledScale = 0.5f, TrayScale = 0.45f;
    /// <summary>Where the step stands once the tray is by the oven: the oven's side of it is then in view.</summary>
    public const float AwayX = -15.92f;

    const float ToOvenSeconds = 0.8f, ToOvenScale = 0.3f;
    /// <summary>
    /// Local to the tray's parent, so it moves along with the step: with the step at -15.92, a
    /// local X of 17.66 comes out near 1.74, as long as the parent adds no shift or scale of its
    /// own.
    /// </summary>
    static readonly Vector3 TrayBesideOven = new(17.66f, -1.15f, 0);

    Vector3[] trayPositionArr = [];
    Vector3 trayHolderPrevPosition, batterBowlObjPrevPosition, bowlFillerBatterScale;

    public required SpriteView[] traySRArr { get; init; }
    public required OvenManager ovenManager { get; init; }
    public required Node sparklesObj { get; init; }
    public required Node batterBowlObj { get; init; }
    public required Node tapHandObj { get; init; }
    public required TapHandActive tapHandActive { get; init; }
    public required SpriteView bowlBatterSR { get; init; }
    public required SpriteView bowlFillerBatterSR { get; init; }
    public required Node trayHolderTransform { get; init; }
    public Particles[] batter_Particles { get; init; } = [];
    public Sound? sparkleAudioClip { get; init; }
    public Sound? chooseATrayAudioClip { get; init; }
    public Sound? slideInAudioClip { get; init; }
    public Sound? pourBatterIntoTrayAudioClip { get; init; }
    /// <summary>
    /// Seconds of baking. It must stay above 2.5, because the raw cake fades in over time - 2.5: 6
    /// seconds of the default 8.5.
    /// </summary>
    public float time { get; init; } = 8.5f;
    public float fadeInAndOutSpeed { get; init; } = 0.5f;
    public float amplitude { get; init; } = 0.85f;

    /// <summary>
    /// The same node as selectedTrayObj, but set a frame later, in Picked; PutItemIntoOven and
    /// GoesUpCupcakeLayer need it set.
    /// </summary>
    public Node? trayTransform { get; private set; }
    public Node? selectedTrayObj { get; private set; }
    /// <summary>
    /// Null until a tray is picked, and again after the back button.
    /// </summary>
    public TrayManager? trayManager { get; private set; }
    public DragCakeBatter dragCakeBatter => batterBowlObj.Get<DragCakeBatter>();
    public Vector3 FillerScale => bowlFillerBatterSR.Node.LocalScale;

    static GameManager? Kitchen => GameManager.instance;

    protected override void OnCreated()
    {
        Kitchen?.EnableCurrentEventSystem(true);
        base.OnCreated();
        // Sizes and positions are saved before anything slides, since ResetTray puts the step back
        // to exactly these.
        bowlFillerBatterScale = bowlFillerBatterSR.Node.LocalScale;
        trayHolderPrevPosition = trayHolderTransform.Position;
        batterBowlObjPrevPosition = batterBowlObj.Position;
        foreach (var fade in FadeInObjs)
        {
            fade.Speed = fadeInAndOutSpeed;
            fade.InitializeFadeIn();
        }

        trayPositionArr = [.. traySRArr.Select(tray => tray.Node.Position)];
    }

    public override void OnProcessBegin() => SetData();

    void SetData()
    {
        var colour = Kitchen?.Cake_Data?.batterColor ?? Color.White;
        foreach (var tray in traySRArr)
        {
            // Any of the trays may be picked, so the batter layers of each take the flavour's
            // colour now, or white when there is no flavour.
            foreach (var layer in tray.Node.Children.Take(4)) layer.Get<SpriteView>().Color = colour;
        }

        bowlBatterSR.Color = bowlFillerBatterSR.Color = colour;
        HolderObj.Show();
        Kitchen?.EnableCurrentEventSystem(true);
        foreach (var fade in FadeInObjs) fade.FadeInSprite();
        foreach (var particles in batter_Particles) particles.StartColor = colour;
        Run(TraysEnter());
    }

    IEnumerable<Wait> TraysEnter()
    {
        yield return Wait.Seconds(1);
        Kitchen?.SetActiveHomeBtn(true);
        SoundManager.instance?.PlaySFXAudio(slideInAudioClip);
        trayHolderTransform.MoveXTo(0, SlideSeconds).Eased(Ease.OutBack, amplitude).Then(() =>
        {
            if (LocalizeController.IsEnglish) SoundManager.instance?.PlayHintAudioOneShot(chooseATrayAudioClip);
        });
    }

    public void OnTrayPressed(SpriteView picked)
    {
        // The first press wins: later ones are ignored until ResetTray clears the choice.
        if (selectedTrayObj is not null) return;
        foreach (var tray in traySRArr)
        {
            if (tray.Node.Name == picked.Node.Name)
            {
                selectedTrayObj = tray.Node;
                // The node's name carries the shape in its first word: a tray named "Heart 2"
                // gives "Heart", which BakedLooks later turns into the look "baked-heart".
                // Renaming a tray node therefore changes which baked cake is found.
                Kitchen?.SetTrayShape(tray.Node.Name.Split(' ')[0]);
            }
            else
            {
                tray.Node.Hide();
            }
        }

        Run(Picked());
    }

    IEnumerable<Wait> Picked()
    {
        yield return Wait.EndOfFrame;
        var tray = selectedTrayObj!;
        tray.Show();
        trayTransform = tray;
        tray.Get<Button>().Enabled = false;
        trayManager = tray.Add(new TrayManager { boxCollider2D = tray.Get<BoxCollider>(), sparkleObj = sparklesObj });
        trayManager.SetOvenManager(ovenManager);
        tray.MoveXTo(0, 0.35f);
        // As long as the slide above, so the tray starts to grow when it has reached the middle.
        yield return Wait.Seconds(0.35f);

        tray.ScaleTo(PickedScale, 0.45f);
        sparklesObj.Show();
        SoundManager.instance?.PlaySFXAudioOneShot(sparkleAudioClip);
        if (LocalizeController.IsEnglish) CZ_Hint_Controller.instance?.PlayCZRandomAnimWithSound(false);
        yield return Wait.Seconds(1);

        tray.ScaleTo(SettledScale, 0.25f);
        sparklesObj.Hide();
        yield return Wait.Seconds(1.5f);

        batterBowlObj.Show();
        tray.MoveXTo(2.5f, 0.45f).Eased(Ease.OutBack, amplitude);
        batterBowlObj.MoveXTo(-2.5f, SlideSeconds).Eased(Ease.OutBack, amplitude).Then(() =>
        {
            // The bowl answers to touch when it has arrived, 0.05 seconds after the tray, whose
            // slide is the shorter one.
            dragCakeBatter.SetIsTouchEnable(true);
            SetTapHandActive(true);
        });
        yield return Wait.Seconds(0.45f);

        if (LocalizeController.IsEnglish) SoundManager.instance?.PlayHintAudioOneShot(pourBatterIntoTrayAudioClip);
        prevBtnRectTransform.Show();
        Kitchen?.SetActiveHomeBtn(false);
        // A dropped scoop looks for a collider and then asks its node for the TrayManager, so the
        // collider goes on after the manager has been added.
        trayManager.SetColliderActive(true);
    }

    /// <summary>
    /// True empties the bowl's top by shrinking it to nothing; false brings it back to the size
    /// saved in OnCreated.
    /// </summary>
    public override void BowlFillerBatterScale(bool isScaleZero) =>
        bowlFillerBatterSR.Node.ScaleTo(isScaleZero ? Vector3.Zero : bowlFillerBatterScale, 0.4f);

    public override void SetActiveBackBtn(bool value)
    {
        prevBtnRectTransform.SetActive(value);
        Kitchen?.SetActiveHomeBtn(value);
    }

    public override void SetTapHandActive(bool value)
    {
        tapHandObj.SetActive(value);
        // The timer is started on showing alone; hiding the hand leaves it untouched.
        if (value) tapHandActive.SetStartTimer(true);
    }

    public override void PlayParticles()
    {
        foreach (var particles in batter_Particles) particles.Node.Show();
    }

    public override void StopParticles()
    {
        foreach (var particles in batter_Particles) particles.Node.Hide();
    }

    public override Vector3 GetSelectedTrayPosition() => selectedTrayObj?.Position ?? Vector3.Zero;

    public override void PutItemIntoOven()
    {
        var tray = trayTransform!;
        var trayFade = tray.Get<Fade>();
        // The tray and its layers are listed here, the raw and baked cake in GoesUpCupcakeLayer,
        // so that FadeOutAllObjs can clear the whole tray at once.
        AddInOutFadeOut(trayFade);
        foreach (var layer in tray.Children.Take(4))
        {
            layer.Show();
            AddInOutFadeOut(layer.Get<Fade>());
        }

        Kitchen?.StartNextProcess();
        SetDoughData(tray);
        Run(ToTheOven(tray));
    }

    void SetDoughData(Node tray)
    {
        var dough = tray.Children[4];
        dough.Get<SpriteView>().Sprite = Kitchen?.GetRawCakeSprite();
        // Null when the flavour has no baked picture for this shape.
        dough.Children[0].Get<SpriteView>().Sprite = Kitchen is { } kitchen ? BakedLooks.Cake(kitchen.GetTrayShape()) : null;
        // Without shape data the dough keeps the place and height it already has.
        if (Kitchen?.GetCakeShapeData() is not { } shape) return;
        dough.LocalY = shape.trayDoughPositionInOven;
        dough.LocalScale = dough.LocalScale with { Y = shape.trayEndDoughYScaleInOven };
    }

    IEnumerable<Wait> ToTheOven(Node tray)
    {
        yield return Wait.Seconds(0.8f);
        Node.MoveXTo(AwayX, 1);
        tray.ScaleTo(ToOvenScale, ToOvenSeconds);
        // Dragging waits for the tray's own move to end, as a finger and a tween would otherwise
        // both set its position.
        tray.MoveLocalTo(TrayBesideOven, ToOvenSeconds).Then(() =>
        {
            trayManager!.SetPrevPosition();
            ovenManager.DoorToggleAnimation(true);
            trayManager.SetDrag(true);
            if (LocalizeController.IsEnglish) SoundManager.instance?.PlayHintAudio(PutTheTrayIntoOvenAudioClip);
        });
    }

    public override void GoesUpCupcakeLayer()
    {
        var tray = trayTransform!;
        var dough = tray.Children[4];
        AddInOutFadeOut(dough.Get<Fade>());
        AddInOutFadeOut(tray.Children[5].Get<Fade>());
        var baked = dough.Children[0];
        AddInOutFadeOut(baked.Get<Fade>());
        dough.Show();
        // By default the batter layers vanish over 8.5 seconds while the raw cake appears over the
        // first 6, so the two overlap and the tray does not look empty in between.
        foreach (var layer in tray.Children.Take(4)) layer.Get<SpriteView>().FadeTo(0, time);
        dough.Get<SpriteView>().FadeTo(1, time - 2.5f);

        // The raw cake turns golden behind the glass as the batter goes, by the end of the same time.
        baked.Get<SpriteView>().FadeTo(1, time);
        dough.ScaleYTo(0.9f, time);
    }

    public void OnBackBtnPressed()
    {
        dragCakeBatter.ResetDragCakeBatter();
        dragCakeBatter.CakeBatterSetActive(false);
        // ResetShrink needs the manager, so the reference is dropped after it.
        trayManager?.ResetShrink();
        trayManager = null;
        ResetTray();
    }

    void ResetTray()
    {
        prevBtnRectTransform.Hide();
        Kitchen?.SetActiveHomeBtn(true);
        SetTapHandActive(false);
        // Silence comes first; after the two sounds below it would cut them off.
        SoundManager.instance?.StopAllAudio();
        SoundManager.instance?.PlayVOAudioOneShot(BackBtnAudioClip);
        SoundManager.instance?.PlaySFXAudioOneShot(BackBatterAudioClip);

        // The first scoop emptied the bowl's top; a fresh try starts with a full bowl.
        bowlFillerBatterSR.Node.LocalScale = bowlFillerBatterScale;

        // The holder goes back before the trays: their saved positions were taken with it in this
        // place, and moving it afterwards would carry its children along.
        trayHolderTransform.Position = trayHolderPrevPosition;
        for (var i = 0; i < traySRArr.Length; i++)
        {
            var tray = traySRArr[i].Node;
            // A tween still running would pull the tray away from the position and scale set next.
            tray.KillTweens();
            tray.Position = trayPositionArr[i];
            tray.SetScale(TrayScale);
            tray.Get<Button>().Enabled = true;
            tray.Get<BoxCollider>().Enabled = true;
            tray.Show();
        }

        // Lets OnTrayPressed accept a new choice.
        selectedTrayObj = trayTransform = null;
        // The trays return when the bowl has left, the reverse of the order in Picked.
        batterBowlObj.MoveTo(batterBowlObjPrevPosition, 0.4f).Eased(Ease.OutBack, amplitude).Then(() =>
        {
            SoundManager.instance?.PlaySFXAudio(slideInAudioClip);
            trayHolderTransform.MoveXTo(0, SlideSeconds).Eased(Ease.OutBack, amplitude);
        });
    }
}

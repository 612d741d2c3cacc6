namespace GlamTowne;

/// <summary>
/// Beards: one of ten, or none, from the list; the trimmer touched to his chin applies it after a second and a half, with
/// stars. A swatch dyes it at once; with no dye of its own it takes his hair's. The step never finishes: after a minute
/// the next button starts to pulse.
/// </summary>
public sealed class BeardStyle : Component
{
    const float ApplySeconds = 1.5f, HintAfter = 60, TrimmerShows = 0.2f;
    static readonly Vector3 ChinInView = new(0, 2.7f, 0), FaceInView = new(0, 1.5f, 0);

    float timer;
    bool startCalculationg, isApplyingBeard;
    Routine? applying;

    public Sound? beardStyleSelected { get; init; }
    public Sound? colorSelected { get; init; }
    public required HairSalon hairSalon { get; init; }
    public required BoyOutfit boyOutfit { get; init; }
    public required BoyScale boy { get; init; }
    public required BeardStyleTrimmer trimmer { get; init; }

    /// <summary>The beard pictures of the list's thumbnails, by beard; the bare chin's first.</summary>
    public required IReadOnlyList<Image> thumbnails { get; init; }

    /// <summary>The hand that shows, the first time a tool comes, where it goes.</summary>
    public HairStyleHintHand? hand { get; init; }

    public bool isToolHintShown { get; private set; }

    public required IReadOnlyList<Toggle> beardToggles { get; init; }

    public int currentBsIndex { get; private set; } = -1;
    public int currentColorIndex { get; private set; } = -1;
    public bool IsApplyingBeard => isApplyingBeard;

    GameDataManager Data => GameDataManager.Instance;

    int BoyId => Data.GetSelectedCharacter().charID;

    HairLayers? Layers => BoyId >= 0 && BoyId < boyOutfit.beardStyles.Count ? boyOutfit.beardStyles[BoyId] : null;

    protected override void OnEnabled()
    {
        timer = 0;
        startCalculationg = true;
        boy.UpdatePosition(ChinInView);
        currentColorIndex = Data.SelectedBsColorIndex;
        HideTrimmer();
        if (Data.SelectedBsIndex == -1)
        {
            ChangeBeardColor(currentColorIndex != -1 ? BoyOutfit.colorOptions[0] : HairColour(), shouldAnimate: false);
            foreach (var toggle in beardToggles) toggle.SetQuietly(false);
            beardToggles[0].SetQuietly(true);
        }
        else
        {
            currentBsIndex = Data.SelectedBsIndex;
            ChangeBearedSprite();
            ChangeBeardColor(getColor(), shouldAnimate: false);
        }
    }

    /// <summary>Leaving while a beard is on its way ends it: no trimmer stays armed, and the list takes choices again.</summary>
    protected override void OnDisabled()
    {
        hand?.StopHintAnimation();
        boy.UpdatePosition(FaceInView);
        StopApplying();
        HideTrimmer();
    }

    protected override void Update()
    {
        if (!startCalculationg) return;
        timer += Clock.Delta;
        if (timer < HintAfter) return;
        ShopStateManager.Instance?.ShowNextHint();
        (timer, startCalculationg) = (0, false);
    }

    /// <summary>The beard's colour: its own dye, or his hair's.</summary>
    public Color getColor() => currentColorIndex != -1 ? BoyOutfit.colorOptions[currentColorIndex] : HairColour();

    Color HairColour() => BoyOutfit.HairColor(Data.SelectedHsColorIndex, BoyId);

    /// <summary>A beard of the list: the trimmer comes to apply it, unless it is the one he has, or the bare chin he has.</summary>
    public void ChooseBeard(int index)
    {
        if (isApplyingBeard) return;
        currentBsIndex = index;
        HideTrimmer();
        if (currentBsIndex == Data.SelectedBsIndex || (index == 0 && Data.SelectedBsIndex == -1)) return;
        ShowTrimmer();
        SoundManager.Instance?.PlayEffect1(beardStyleSelected, loop: false, forcePlay: false);
    }

    public void ShowTrimmer()
    {
        trimmer.Node.Show();
        trimmer.Node.ScaleTo(trimmer.RestScale, TrimmerShows);
        if (isToolHintShown || hand is null) return;
        isToolHintShown = true;
        hand.Node.Position = trimmer.Node.Position;
        hand.Node.Show();
        hand.PlayHintAnimation();
    }

    public void HideTrimmer()
    {
        trimmer.StopTrimmer();
        trimmer.Node.LocalScale = Vector3.Zero;
    }

    /// <summary>The trimmer has met his chin: the beard is on in a second and a half.</summary>
    public void StartApplying()
    {
        isApplyingBeard = true;
        applying = Run(Applying());
    }

    IEnumerable<Wait> Applying()
    {
        yield return Wait.Seconds(ApplySeconds);
        trimmer.StopTrimmer();
        applyBeardStyle();
    }

    void StopApplying()
    {
        applying?.Stop();
        applying = null;
        isApplyingBeard = false;
    }

    public void applyBeardStyle()
    {
        // The beard he has already: nothing to apply, and the list is free again.
        if (Data.SelectedBsIndex != -1 && Data.SelectedBsIndex == currentBsIndex)
        {
            isApplyingBeard = false;
            return;
        }
        hairSalon.PlayCharacterAnimation("lookingdown");
        Apply();
    }

    public void Apply()
    {
        Data.SelectedBsIndex = currentBsIndex;
        ChangeBearedSprite();
        HideTrimmer();
        ChangeBeardColor(getColor(), shouldAnimate: false);
        hairSalon.PlayStarAnimation(false);
        isApplyingBeard = false;
    }

    public void ChangeBearedSprite()
    {
        if (Layers is not { } layers) return;
        if (Data.SelectedBsIndex <= 0)
        {
            layers.Hide();
            return;
        }
        layers.Show(Data.BeardStyles[currentBsIndex].bsIcon, currentBsIndex, getColor());
    }

    public void ChooseColor(int index)
    {
        currentColorIndex = index;
        ChangeBeardColor(BoyOutfit.colorOptions[index], shouldAnimate: true);
    }

    public void ChangeBeardColor(Color color, bool shouldAnimate)
    {
        Data.SelectedBsColorIndex = currentColorIndex;
        SoundManager.Instance?.PlayEffect1(colorSelected, loop: false, forcePlay: false);
        foreach (var thumbnail in thumbnails.Skip(1)) thumbnail.Color = color;
        if (ChangeCurrentBearedColor(color) && shouldAnimate) hairSalon.PlayStarAnimation(false);
    }

    public bool ChangeCurrentBearedColor(Color color)
    {
        if (Layers is not { } layers || layers.Layers[0] is not { Sprite: not null } first || !first.Node.IsActive) return false;
        first.Color = color;
        return true;
    }
}

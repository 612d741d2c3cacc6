namespace GlamTowne;

/// <summary>
/// Hair style and colour: a list of fourteen styles and his own hair; a style chosen brings the tool that makes it, and
/// that tool held to his hair for a second and a half puts it on. A swatch fills the spray can, which sprayed on his hair
/// for two seconds dyes it; the wheel beside him dyes it at once. The step never finishes: the child moves on with next.
/// </summary>
public sealed class HairStyle : Component
{
    const float ApplySeconds = 1.5f, ToolShows = 0.2f;
    static readonly Vector3 HairInView = new(0, 1, 0), FaceInView = new(0, 1.5f, 0);

    bool isEnabled;
    Routine? applying;

    public Sound? hairStyleSelected { get; init; }
    public Sound? colorSelected { get; init; }
    public required HairSalon hairSalon { get; init; }
    public required BoyOutfit boyOutfit { get; init; }
    public required BoyScale boy { get; init; }

    /// <summary>The tools, by the styles' tool ids: scissors, curler, straightener.</summary>
    public required IReadOnlyList<HairStyleTool> hairStyleTools { get; init; }

    public required ColorCan sprayCan { get; init; }

    /// <summary>The hair of each thumbnail, tinted with the hair's colour, his own last.</summary>
    public required IReadOnlyList<Image> thumbnails { get; init; }

    /// <summary>The hand that shows, the first time a tool comes, where it goes.</summary>
    public HairStyleHintHand? hand { get; init; }

    public bool isToolHintShown { get; private set; }

    public required IReadOnlyList<Toggle> styleToggles { get; init; }

    /// <summary>The style in hand: 0 to 13 the salon's, 14 his own; -1 until one is chosen.</summary>
    public int currentHsIndex { get; private set; } = -1;

    /// <summary>The colour on his hair: a dye, a wheel colour (10 + its place), or -1 for his own.</summary>
    public int currentColorIndex { get; private set; } = -1;

    /// <summary>The dye in the can, waiting to be sprayed.</summary>
    public int colorToApply { get; private set; } = -1;

    public bool isApplyingHair { get; private set; }

    GameDataManager Data => GameDataManager.Instance;

    int BoyId => Data.GetSelectedCharacter().charID;

    /// <summary>The index of his own hair in the list, after the salon's styles.</summary>
    int OwnHair => Data.HairStyles.Count;

    protected override void OnEnabled()
    {
        boy.UpdatePosition(HairInView);
        currentHsIndex = Data.SelectedHsIndex;
        currentColorIndex = Data.SelectedHsColorIndex;
        HideAllTools();
        hairSalon.EnableBeard(false);
        ShowHair();
        foreach (var toggle in styleToggles) toggle.SetQuietly(false);
        styleToggles[currentHsIndex is >= 0 and var chosen && chosen < styleToggles.Count ? chosen : OwnHair].SetQuietly(true);
        isEnabled = true;
    }

    protected override void OnDisabled()
    {
        hand?.StopHintAnimation();
        boy.UpdatePosition(FaceInView);
        isEnabled = false;
        applying?.Stop();
        applying = null;
        isApplyingHair = false;
        HideAllTools();
    }

    void ShowHair()
    {
        boyOutfit.HideAllHairs();
        boyOutfit.HideDefaultHairs();
        boyOutfit.UpdateHairStyle();
        var colour = boyOutfit.GetHairColor();
        foreach (var thumbnail in thumbnails) thumbnail.Color = colour;
        // The last thumbnail is his own hair.
        if (BoyId >= 0 && BoyId < Data.DefaultHairStyles.Count && Data.DefaultHairStyles[BoyId].hsIcon is [var own, ..]) thumbnails[^1].Sprite = own;
    }

    HairStyleData Record(int index) => index >= 0 && index < Data.HairStyles.Count ? Data.HairStyles[index] : Data.DefaultHairStyles[BoyId];

    /// <summary>A thumbnail: its tool comes, unless it is the style he has, or his own hair while he has it.</summary>
    public void ChooseStyle(int index)
    {
        if (isApplyingHair || !isEnabled) return;
        currentHsIndex = index;
        HideAllTools();
        if ((index == OwnHair && Data.SelectedHsIndex == -1) || index == Data.SelectedHsIndex) return;
        ShowTool();
        SoundManager.Instance?.PlayEffect1(hairStyleSelected, loop: false, forcePlay: false);
    }

    public HairStyleTool? ToolInHand => currentHsIndex == -1 ? null : hairStyleTools[Math.Clamp(Record(currentHsIndex).hsToolID, 0, hairStyleTools.Count - 1)];

    void ShowTool()
    {
        if (ToolInHand is not { } tool) return;
        tool.Node.Show();
        tool.Node.ScaleTo(tool.RestScale, ToolShows);
        if (isToolHintShown || hand is null) return;
        isToolHintShown = true;
        hand.Node.Position = tool.Node.Position;
        hand.Node.Show();
        hand.PlayHintAnimation();
    }

    public void HideAllTools()
    {
        foreach (var tool in hairStyleTools)
        {
            tool.StopTool();
            tool.Node.LocalScale = Vector3.Zero;
        }
        HideColorTool();
    }

    /// <summary>A tool has met his hair: the style is on in a second and a half, and no other is taken meanwhile.</summary>
    public void StartApplying(HairStyleTool tool)
    {
        if (isApplyingHair) return;
        isApplyingHair = true;
        applying = Run(Applying(tool));
    }

    IEnumerable<Wait> Applying(HairStyleTool tool)
    {
        yield return Wait.Seconds(ApplySeconds);
        tool.StopTool();
        applyHairStyle();
    }

    public void applyHairStyle()
    {
        if (Data.SelectedHsIndex == -1 || Data.SelectedHsIndex != currentHsIndex) ApplyHairStyle();
        isApplyingHair = false;
    }

    public void ApplyHairStyle()
    {
        Data.SelectedHsIndex = currentHsIndex;
        hairSalon.HairHighlights?.ClearHighlights();
        ShowHair();
        HideAllTools();
        isApplyingHair = false;
        hairSalon.PlayStarAnimation(true);
    }

    /// <summary>A swatch: the can is filled with its dye and comes to be sprayed.</summary>
    public void ChooseColor(int index)
    {
        if (!isEnabled) return;
        HideAllTools();
        colorToApply = index;
        SoundManager.Instance?.PlayEffect1(colorSelected, loop: false, forcePlay: false);
        sprayCan.Fill(BoyOutfit.colorOptions[index]);
        sprayCan.Node.Show();
        sprayCan.Node.ScaleTo(sprayCan.RestScale, ToolShows);
    }

    /// <summary>
    /// The can has sprayed his hair long enough: the dye that it sprayed is his colour, kept for the rooms after, even if
    /// another swatch was chosen while it sprayed.
    /// </summary>
    public void ApplyColor(int sprayed)
    {
        ChangeCurrentHairColor(sprayed);
        hairSalon.PlayStarAnimation(true);
        HideColorTool();
    }

    /// <summary>A colour on his hair at once, kept as his: from the can, or turned on the wheel.</summary>
    public void ChangeCurrentHairColor(int index)
    {
        currentColorIndex = index;
        Data.SelectedHsColorIndex = index;
        ShowHair();
    }

    public void HideColorTool()
    {
        sprayCan.StopCan();
        sprayCan.Node.LocalScale = Vector3.Zero;
    }
}

namespace GlamTowne;

/// <summary>
/// Highlights: one of ten colours on the brush, painted into his hair as streaks that match his style. The streaks are a
/// card that starts hidden and shows where the brush passes; they stay on him until a new style or a new visit.
/// </summary>
public sealed class HairHighlights : Component
{
    public Sound? colorSelected { get; init; }
    public required HairSalon hairSalon { get; init; }
    public required BoyOutfit boyOutfit { get; init; }

    /// <summary>The streaks on the boy, painted through this card.</summary>
    public required ScratchCard streaks { get; init; }

    /// <summary>The paint on the brush.</summary>
    public required SpriteView brushTop { get; init; }

    public required HighlightsBrush brush { get; init; }

    /// <summary>The colour on the brush.</summary>
    public int colorIndex { get; private set; }

    /// <summary>The streaks over the hair, shown while highlights are on him.</summary>
    public Node hairHighlightsBase => streaks.Surface.Node;

    protected override void OnStarted() => ChangeBrushColor(colorIndex);

    protected override void OnEnabled()
    {
        var data = GameDataManager.Instance;
        var boy = data.GetSelectedCharacter().charID;
        var style = data.SelectedHsIndex;
        var record = style >= 0 && style < data.HairHighlights.Count ? data.HairHighlights[style]
            : boy >= 0 && boy < data.DefaultHairHighlights.Count ? data.DefaultHairHighlights[boy] : null;
        if (record is null || boy < 0 || boy >= boyOutfit.hsFront.Count) return;
        var hair = boyOutfit.hsFront[boy].Layers[0].Node;
        (hairHighlightsBase.LocalPosition, hairHighlightsBase.LocalScale) = (hair.LocalPosition, hair.LocalScale);
        streaks.SetMainTexture(record.hhStreaks);
        // Streaks painted on an earlier visit of the step stay; others wait, hidden, to be painted.
        if (!brush.isPainting) streaks.FillInstantly();
        hairHighlightsBase.Show();
    }

    /// <summary>
    /// Takes the highlights off, and with them the colour: a new style or a new visit starts with none, rather than
    /// bringing back the last colour over streaks that were never painted.
    /// </summary>
    public void ClearHighlights()
    {
        GameDataManager.Instance.SelectedHlColorIndex = -1;
        brush.isPainting = false;
        if (!hairHighlightsBase.IsActiveSelf) return;
        if (streaks.Surface.Sprite is not null) streaks.FillInstantly();
        hairHighlightsBase.Hide();
    }

    /// <summary>
    /// A swatch: the brush takes its colour, and what was painted in another colour is hidden to be painted afresh. A
    /// swatch of the colour already on the brush changes nothing; no colour is kept until the new one is painted enough.
    /// </summary>
    public void ChooseColor(int index)
    {
        if (index == colorIndex) return;
        colorIndex = index;
        if (brush.isPainting)
        {
            brush.isPainting = false;
            streaks.FillInstantly();
        }
        ChangeBrushColor(index);
        GameDataManager.Instance.SelectedHlColorIndex = -1;
    }

    void ChangeBrushColor(int index)
    {
        SoundManager.Instance?.PlayEffect1(colorSelected, loop: false, forcePlay: false);
        var color = BoyOutfit.highlightColorOptions[index];
        brushTop.Color = color;
        streaks.Surface.Color = color;
        hairSalon.PlayCharacterAnimation("lookingdown");
    }

    public int GetColorIndex() => colorIndex;
}

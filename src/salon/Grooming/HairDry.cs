namespace GlamTowne;

/// <summary>
/// Conditioning and drying: one of three conditioners from the jars, rubbed onto the hair, rinsed off with the shower,
/// and the dryer held for more than 2 s. The step is done at the end of a dryer hold once all three have happened.
/// </summary>
public sealed class HairDry : Component
{
    public static readonly Color[] colorOptions = [Rgb(236, 97, 131), Rgb(119, 232, 250), Rgb(237, 149, 69)];

    static Color Rgb(float r, float g, float b) => new(r / 255, g / 255, b / 255, 1);

    /// <summary>The drip's colour is the conditioner's, faint.</summary>
    const float DripAlpha = 35f / 255;

    public Sound? selectConditioner { get; init; }
    public required HairSalon hairSalon { get; init; }

    /// <summary>The bottle's picture, and the drip below it.</summary>
    public required SpriteView cream { get; init; }
    public Particles? drip { get; init; }

    /// <summary>The conditioner laid over his hair, wet or dry, in the colour chosen.</summary>
    public required SpriteView conditionerMask { get; init; }

    public required Node head { get; init; }

    /// <summary>Its children are the conditioner spots.</summary>
    public required Node hairs { get; init; }

    public required IReadOnlyList<Sprite> creams { get; init; }

    /// <summary>Each boy's conditioner layer, for dry and for wet hair, by id.</summary>
    public required IReadOnlyList<(Sprite Dry, Sprite Wet)> masks { get; init; }

    public int currentCream { get; private set; }
    public bool IsConditinerApplied { get; set; }
    public bool IsConditinerCleaned { get; set; }
    public bool IsDryerApplied { get; set; }

    public bool IsDone => hairSalon.IsStepCompleted(HairSalonStates.HS_State_HairDry);

    protected override void OnEnabled()
    {
        head.Show();
        RefreshMask();
        if (!IsDone) IsConditinerApplied = IsConditinerCleaned = IsDryerApplied = false;
        hairSalon.EnableBeard(true);
        hairSalon.EnableHairSpikes(!IsDone);
    }

    protected override void OnDisabled()
    {
        CleanCream();
        head.Hide();
    }

    public void CleanCream()
    {
        foreach (var spot in hairs.Children)
        {
            foreach (var blob in spot.Children.ToList()) blob.Destroy();
        }
    }

    public bool ChekcIfCreamCleared() => hairs.Children.All(spot => spot.Children.Count == 0);

    public void RefreshMask()
    {
        var id = GameDataManager.Instance.GetSelectedCharacter().charID;
        if (id < 0 || id >= masks.Count) return;
        conditionerMask.Sprite = hairSalon.IsHairsWet ? masks[id].Wet : masks[id].Dry;
    }

    public void SetCurretColor(Color color) => conditionerMask.Color = color;

    public void setCream(int choice)
    {
        SoundManager.Instance?.PlayEffect2(selectConditioner, loop: false, forcePlay: true);
        if (choice != currentCream)
        {
            CleanCream();
            currentCream = choice;
        }
        cream.Sprite = creams[choice];
        SetCurretColor(colorOptions[currentCream]);
        if (drip is not null) drip.StartColor = colorOptions[currentCream] with { A = DripAlpha };
        var look = choice switch { 2 => "lookingdown_right", 1 => "lookingdown", _ => "lookingdown_left" };
        hairSalon.PlayCharacterAnimation(hairSalon.IsHairsWet ? look + "_wet" : look);
    }
}

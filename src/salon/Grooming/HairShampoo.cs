namespace GlamTowne;

/// <summary>
/// Washing the hair: one of three shampoos, rubbed over his head into foam, rinsed off with the shower. It is done about
/// a second after the water has touched the last blob of foam; the dirt marks only look washed.
/// </summary>
public sealed class HairShampoo : Component
{
    const float DirtFadeSeconds = 1;

    /// <summary>The start colour of each shampoo's drip, faint so that the bottle shows through.</summary>
    public static readonly Color[] ShampooColors = [Rgba(227, 137, 52, 35), Rgba(74, 157, 194, 35), Rgba(101, 192, 76, 35)];

    static Color Rgba(float r, float g, float b, float a) => new(r / 255, g / 255, b / 255, a / 255);

    public Sound? selectShampoo { get; init; }
    public required HairSalon hairSalon { get; init; }

    /// <summary>The bottle's picture, and the drip below it.</summary>
    public required SpriteView shampoo { get; init; }
    public Particles? drip { get; init; }

    /// <summary>The head area, whose children are the foam spots.</summary>
    public required Node head { get; init; }

    public IReadOnlyList<Particles> foamBubbles { get; init; } = [];
    public required IReadOnlyList<Sprite> shampoos { get; init; }
    public required Shower shower { get; init; }
    public IReadOnlyList<SpriteView> dirtPatches { get; init; } = [];

    public int currentShampoo { get; private set; } = -1;
    public bool IsShampooApplied { get; set; }
    public bool IsShampooCleaned { get; private set; }

    bool Done => hairSalon.IsStepCompleted(HairSalonStates.HS_State_Shampoo);

    protected override void OnEnabled()
    {
        head.Show();
        if (currentShampoo == -1) currentShampoo = 1;
        if (!Done)
        {
            IsShampooApplied = IsShampooCleaned = false;
            foreach (var dirt in dirtPatches)
            {
                if (dirt.Alpha != 1) dirt.FadeTo(1, DirtFadeSeconds);
            }
        }
        hairSalon.EnableHairSpikes(Done && !hairSalon.IsStepCompleted(HairSalonStates.HS_State_HairDry));
    }

    protected override void OnDisabled()
    {
        CleanSoap();
        head.Hide();
    }

    public void CleanSoap()
    {
        foreach (var dirt in dirtPatches)
        {
            if (dirt.Alpha != 0) dirt.FadeTo(0, DirtFadeSeconds);
        }
        foreach (var spot in head.Children)
        {
            foreach (var blob in spot.Children.ToList()) blob.Destroy();
        }
        foreach (var foam in foamBubbles)
        {
            foam.Stop();
            foam.Clear();
        }
    }

    public bool ChekcIfFoamCleared() => head.Children.All(spot => spot.Children.Count == 0);

    public int GetCurretShampoo() => currentShampoo;

    public void SetShampoo(int id)
    {
        SoundManager.Instance?.PlayEffect2(selectShampoo, loop: false, forcePlay: true);
        currentShampoo = id;
        shampoo.Sprite = shampoos[id];
        if (drip is not null) drip.StartColor = ShampooColors[id];
        var look = id switch { 2 => "lookingdown_right", 1 => "lookingdown", _ => "lookingdown_left" };
        hairSalon.PlayCharacterAnimation(hairSalon.IsHairsWet ? look + "_wet" : look);
    }

    protected override void Update()
    {
        if (!IsShampooApplied || IsShampooCleaned || !ChekcIfFoamCleared()) return;
        shower.LetGo();
        IsShampooCleaned = true;
        hairSalon.StepCompleted(HairSalonStates.HS_State_Shampoo);
        if (!hairSalon.IsStepCompleted(HairSalonStates.HS_State_HairDry)) hairSalon.EnableHairSpikes(true);
    }
}

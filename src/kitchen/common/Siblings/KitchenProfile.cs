namespace Common_Scripts;

/// <summary>
/// What differs between the three sibling kitchens, which share one design: the pancake pan, the waffle machine and the
/// gummy sets. Each kitchen reads its own column; a behaviour that only one of them has stays in that kitchen's code.
/// </summary>
public sealed record KitchenProfile
{
    public required string SceneName { get; init; }
    public required int FrameRate { get; init; }

    /// <summary>The second record of a flavour is its name followed by this.</summary>
    public required string FlavourObjectSuffix { get; init; }

    public required string Album { get; init; }
    public required string PhotoFile { get; init; }

    /// <summary>Whether a random compliment, time-to-eat line or chef's line leaves out the last clip of its list.</summary>
    public required bool PraiseSkipsLastClip { get; init; }

    /// <summary>The chef's state in which he counts as away: the reactions that wait for him to be gone test it.</summary>
    public required string ChefAwayState { get; init; }

    /// <summary>Whether a hint that is asked for again, while it is the current one, is said again.</summary>
    public required bool HintRepeats { get; init; }

    /// <summary>How much the picked flavour button grows each frame while the panel fades away.</summary>
    public required float PickedFlavourGrowth { get; init; }

    /// <summary>Half the height of the band in which a topping dropped at random lands; the gummy's comes from its mould.</summary>
    public required float RandomDropHalfHeight { get; init; }

    /// <summary>The scale of a powder dropped at random, when it is not the template's own.</summary>
    public required float? RandomPowderScale { get; init; }

    /// <summary>The depth of a topping carried by the finger.</summary>
    public required float HeldToppingZ { get; init; }

    /// <summary>Every so many bites the eating sound is doubled and the chef, if away, comes back to react.</summary>
    public required int BitesPerReaction { get; init; }

    /// <summary>How far each bite moves along the list of bite sounds.</summary>
    public int BiteStep { get; init; } = 1;

    /// <summary>Seconds without a touch before each offered button bounces.</summary>
    public required float EatBounceSeconds { get; init; }
    public required float DecorationsBounceSeconds { get; init; }
    public float? ToDecorationBounceSeconds { get; init; }

    /// <summary>How long most hand hints wait before they show.</summary>
    public required float HintDelaySeconds { get; init; }

    /// <summary>Where the hand circles to ask for stirring, in its parent's space, how large it is, and when it goes again.</summary>
    public (Vector2 At, float Scale, float Seconds) RotateHint { get; init; } = (new Vector2(0, 0.6f), 0.9f, 1.75f);

    /// <summary>Whether every effect and name played as a one-shot first silences the chef.</summary>
    public bool OneShotsSilenceChef { get; init; }

    /// <summary>Whether a syrup's or sprinkles' name, said in English, is not said again until another one has been.</summary>
    public bool DecorationNamesOnce { get; init; }

    /// <summary>Whether choosing a cloth, a syrup or a cream puts away the armed fruit's drop zone.</summary>
    public bool DressingClosesDropZone { get; init; }

    /// <summary>
    /// Whether the syrups are the first panel and lie straight on the dish, in the dish's own shape, with no animation:
    /// the gummy has no creams, so its syrup takes the cream's place.
    /// </summary>
    public bool SyrupsOnTheDish { get; init; }

    /// <summary>
    /// Whether drops are counted on their own, every fourth bringing the chef with a compliment, rather than along with the
    /// choices.
    /// </summary>
    public bool DropsCountedApart { get; init; }

    /// <summary>The scale of every dropped fruit and powder, random or tapped, where it is not the template's own.</summary>
    public float? DroppedItemScale { get; init; }

    /// <summary>Whether a dropped fruit is turned at random as it falls from a tap.</summary>
    public bool TappedFruitTurns { get; init; }

    /// <summary>Whether a fruit dropped at random, by its button, is turned at random as it falls.</summary>
    public bool RandomFruitTurns { get; init; }

    /// <summary>
    /// Whether the decoration's names (a tab's, the frosting's) wait for the chef's voice: said only while he is silent, and
    /// the first frosting call asks the child to decorate instead.
    /// </summary>
    public bool DecorationNamesWaitForTheChef { get; init; }

    /// <summary>Whether a topping grows a little while the finger carries it.</summary>
    public bool HeldToppingGrows { get; init; } = true;

    /// <summary>Whether the powders become part of the dish when the cutlery comes, before the eating.</summary>
    public bool PowdersFixedAtCutlery { get; init; }

    /// <summary>Whether the quit drops the flavours' bundle before it clears the kitchen's registrations.</summary>
    public required bool QuitUnloadsFirst { get; init; }

    public static KitchenProfile Pancake { get; } = new()
    {
        SceneName = "Pancake",
        FrameRate = 120,
        FlavourObjectSuffix = "_Obj",
        Album = "Quillora",
        PhotoFile = "Pancakes.png",
        PraiseSkipsLastClip = true,
        ChefAwayState = "EXIT",
        HintRepeats = false,
        PickedFlavourGrowth = 0.025f,
        RandomDropHalfHeight = 2.5f,
        RandomPowderScale = 3,
        HeldToppingZ = -2,
        BitesPerReaction = 4,
        EatBounceSeconds = 20,
        DecorationsBounceSeconds = 60,
        HintDelaySeconds = 0,
        QuitUnloadsFirst = false,
    };

    public static KitchenProfile Waffle { get; } = new()
    {
        SceneName = "Waffles",
        FrameRate = 120,
        FlavourObjectSuffix = "_waffle_Obj",
        Album = "Waffles",
        PhotoFile = "Cupcakes.png",
        PraiseSkipsLastClip = true,
        ChefAwayState = "EXIT",
        HintRepeats = true,
        PickedFlavourGrowth = 0.033f,
        RandomDropHalfHeight = 3,
        RandomPowderScale = null,
        HeldToppingZ = -1,
        BitesPerReaction = 4,
        EatBounceSeconds = 20,
        DecorationsBounceSeconds = 60,
        HintDelaySeconds = 3,
        QuitUnloadsFirst = true,
        DressingClosesDropZone = true,
        TappedFruitTurns = true,
        RandomFruitTurns = true,
        DecorationNamesWaitForTheChef = true,
        DecorationNamesOnce = true,
    };

    public static KitchenProfile Gummy { get; } = new()
    {
        SceneName = "Gummy",
        FrameRate = 60,
        FlavourObjectSuffix = "_Gummy",
        Album = "Quillora",
        PhotoFile = "Gummy.png",
        PraiseSkipsLastClip = false,
        ChefAwayState = "HIDDEN",
        HintRepeats = true,
        PickedFlavourGrowth = 0.025f,
        RandomDropHalfHeight = 0,
        RandomPowderScale = 1.5f,
        HeldToppingZ = -2,
        BitesPerReaction = 2,
        BiteStep = 2,
        RotateHint = (new Vector2(0, 0.45f), 0.65f, 3),
        EatBounceSeconds = 20,
        DecorationsBounceSeconds = 60,
        ToDecorationBounceSeconds = 30,
        HintDelaySeconds = 0,
        QuitUnloadsFirst = false,
        OneShotsSilenceChef = true,
        SyrupsOnTheDish = true,
        DropsCountedApart = true,
        DroppedItemScale = 1.5f,
        TappedFruitTurns = true,
        HeldToppingGrows = false,
        PowdersFixedAtCutlery = true,
    };

    /// <summary>A random clip of a praise list, by this kitchen's rule; none from an empty list.</summary>
    public Sound? PickPraise(IReadOnlyList<Sound> clips) =>
        clips.Count == 0 ? null : clips[Chance.Range(0, PraiseSkipsLastClip ? Math.Max(1, clips.Count - 1) : clips.Count)];
}

/*
 * Puts the choices of the visit, kept in GameDataManager as list indexes with -1 for none, onto
 * the slots of the boy's rig and onto separate hair and beard layers. OnStarted sets the suit
 * counts for the theme, clears the look without forgetting the choices, and puts them on again.
 * The Change methods wear the current choice; the Hide methods take a piece off and, with reset,
 * forget it too. Suits and single clothes share slots, so a new top or bottom first removes the
 * suit through HideSuperHero. ChangeDress, ChangeTop, ChangeBottom and ChangeShoe end in
 * ChangeWatch, which settles the hands by the suit index in force at that moment.
 */
namespace GlamTowne;

/// <summary>
/// Dresses the boy from the choices of the visit: his clothes and accessories are attachments of the rig's default skin,
/// named by the wardrobe's records, and his own palms and leg bases come from his skin. Each room scene rebuilds the look
/// when it starts; the dress-up and accessories rooms change it piece by piece.
/// </summary>
public sealed class BoyOutfit : Component
{
    public const int Suits = 3, Bag = 5, TrolleyBag = 2;
    public const string slotCap = "cap", slotGoggle = "goggle", slotWatch = "watch";
    /// <summary>
    /// The four hand slots double as the names of the attachments that PutOwn shows in them, so
    /// slot and attachment must keep the same name.
    /// </summary>
    public const string slotLHPalm = "lefthand_palm", slotLHPalmWatch = "watch_hand_left", slotRHPalm = "righthand_palm", slotRHPalmWatch = "watch_hand_right";
    public const string slotBag = "bag", slotTrolleyBag = "bag_trolley", slotBodyBag = "bag_onbody";
    public const string slotTop = "outfit_top", slotLeftHandSleeve = "outfit_leftsleeve", slotLeftHandElbow = "outfit_leftelbow";
    public const string slotRightHandSleeve = "outfit_rightsleeve", slotRightHandElbow = "outfit_rightelbow";
    /// <summary>
    /// These strings go to the rig as they are: the lower legs say outfits_ where the upper ones
    /// say outfit_, and evening them out would miss the slot.
    /// </summary>
    public const string slotBottom = "outfit_bottom", slotLeftLegUpper = "outfit_leftleg_upper", slotLeftLegLower = "outfits_leftleg_lower";
    public const string slotRightLegUpper = "outfit_rightleg_upper", slotRightLegBottom = "outfits_rightleg_lower";
    public const string slotShoeLeft = "shoes_left", slotShoeRight = "shoes_right";
    public const string slotShCape = "cape", slotShLeftPalm = "super_leftpalm", slotShRightPalm = "super_rightpalm";
    public const string slotShBottom = "outfit_bottom_coat", slotShRightShoe = "rightshoes", slotShLeftShoe = "leftshoes";
    public const string slotCapHair = "cap_hair", slotLeftLegBase = "left_legbase", slotRightLegBase = "right_legbase";

    static readonly string[] TopSlots = [slotTop, slotLeftHandSleeve, slotLeftHandElbow, slotRightHandSleeve, slotRightHandElbow];
    /// <summary>
    /// Both bottom slots are listed because a superhero's bottom goes into slotBottom and another
    /// suit's into slotShBottom; clearing must reach either.
    /// </summary>
    static readonly string[] BottomSlots = [slotBottom, slotShBottom, slotLeftLegUpper, slotLeftLegLower, slotRightLegUpper, slotRightLegBottom];

    /// <summary>The natural hair colour of each boy.</summary>
    public static readonly Color[] defaultColorOptions = [Rgb(196, 144, 76), Rgb(87, 38, 18), Rgb(36, 30, 48), Rgb(30, 33, 48), Rgb(33, 33, 33)];

    /// <summary>The hair salon's dyes.</summary>
    public static readonly Color[] colorOptions =
    [
        Rgb(125, 66, 46), Rgb(68, 69, 68), Rgb(215, 161, 75), Rgb(252, 238, 79), Rgb(126, 224, 68),
        Rgb(104, 224, 158), Rgb(29, 134, 221), Rgb(187, 39, 218), Rgb(235, 71, 150), Rgb(235, 71, 93),
    ];

    /// <summary>
    /// The colour wheel's colours. A colour turned on the wheel is kept as 10 + its place, after the dyes, so that the
    /// rooms after show the colour that is on his hair.
    /// </summary>
    public static readonly Color[] wheelColorOptions =
    [
        Rgb(137, 0, 73), Rgb(232, 196, 109), Rgb(112, 39, 39), Rgb(253, 123, 0), Rgb(46, 46, 46),
        Rgb(44, 209, 197), Rgb(236, 113, 169), Rgb(142, 50, 136), Rgb(56, 238, 161), Rgb(255, 255, 255),
    ];

    /// <summary>The highlight colours. The third has a blue of 299/255, which a colour holds as full blue.</summary>
    public static readonly Color[] highlightColorOptions =
    [
        Rgb(255, 255, 255), Rgb(255, 156, 0), Rgb(0, 255, 299), Rgb(163, 255, 135), Rgb(255, 236, 27),
        Rgb(228, 155, 255), Rgb(255, 95, 136), Rgb(108, 208, 255), Rgb(154, 156, 255), Rgb(255, 0, 96),
    ];

    public required RigBoy rigBoy { get; init; }

    /// <summary>Each boy's front hair: its anchors (0 his own style, 1 + k style k) and its three layers, by boy id.</summary>
    public IReadOnlyList<HairLayers> hsFront { get; init; } = [];

    /// <summary>Each boy's back hair, for the styles that have it: anchors of styles 9, 10, 11 and three layers.</summary>
    public IReadOnlyList<HairLayers> hsBack { get; init; } = [];

    /// <summary>Each boy's beard: anchors of the beard styles and three layers.</summary>
    public IReadOnlyList<HairLayers> beardStyles { get; init; } = [];

    /// <summary>The highlight streaks, drawn over the front hair.</summary>
    public SpriteView? hairHighlight { get; init; }

    /// <summary>
    /// The suit list holds the seasonal suits first, then the superheroes, then the coats. With no
    /// theme, 0 to 3 are superheroes and coats start at 4; in the candy theme 0 and 1 are seasonal,
    /// 2 to 5 superheroes and coats start at 6. Reordering the list breaks the index tests below.
    /// </summary>
    public int SuperHero { get; set; } = 4;
    public int ThemeSuits { get; set; }

    static Color Rgb(float r, float g, float b) => new(r / 255, g / 255, b / 255, 1);

    GameDataManager Data => GameDataManager.Instance;

    Rig Skeleton => rigBoy.GetSkeletonGraphic();

    bool HasSkin => rigBoy.HasCharacterSkin;

    int Dress => Data.SelectedDressIndex;

    /// <summary>A seasonal suit: one of those at the head of the list.</summary>
    public bool IsSeasonal(int i) => i >= 0 && i < ThemeSuits;

    /// <summary>
    /// False for -1, so it can be asked while no suit is chosen.
    /// </summary>
    public bool IsSuperHero(int i) => i >= ThemeSuits && i < ThemeSuits + SuperHero;

    /// <summary>The shorter test of a seasonal or coat suit, which in the Easter list takes the fifth superhero for a coat.</summary>
    public bool ShortTest(int i) => (ThemeSuits > 0 && i >= 0 && i < ThemeSuits) || i > ThemeSuits + Suits;

    /// <summary>The default skin's attachment on a slot; no name empties it.</summary>
    public static void PutDefault(Rig rig, string slot, string? name) => rig.Show(slot, string.IsNullOrEmpty(name) ? null : name);

    void Put(string slot, string? name) => PutDefault(Skeleton, slot, name);

    void Empty(params string[] slots)
    {
        foreach (var slot in slots) Put(slot, null);
    }

    /// <summary>His skin's own piece for the slot of that name.</summary>
    void PutOwn(string slot)
    {
        // Without a character skin his own pieces are left alone, here and in EmptyOwn.
        if (HasSkin) Put(slot, slot);
    }

    void EmptyOwn(params string[] slots)
    {
        if (HasSkin) Empty(slots);
    }

    /// <summary>Whether the rig shows anything in the slot.</summary>
    public bool IsWorn(string slot) => Skeleton.Shown(slot) is not null;

    /// <summary>What the rig shows in the slot, or null while it is empty.</summary>
    public string? Wearing(string slot) => Skeleton.Shown(slot);

    protected override void OnStarted()
    {
        // The counts come first because every test of a suit index below depends on them. Any
        // other theme leaves no seasonal suits and four superheroes.
        switch (ThemeManager.GetCurrentTheme())
        {
            case ThemeManager.kChristmasTheme: ThemeSuits = 1; break;
            case ThemeManager.kCandyTheme: ThemeSuits = 2; break;
            case ThemeManager.kEasterTheme: SuperHero += 1; ThemeSuits = 1; break;
        }
        Empty(RigBoy.rig_hair_spikes);
        HideAllHairs();
        // Without front hair layers the rig's own hair stays on; HideCap then shows that instead
        // of a style.
        if (hsFront.Count > 0)
        {
            HideDefaultHairs();
            UpdateHairStyle();
        }
        // Passing false clears the rig but keeps the chosen indexes, which the Apply calls then
        // read. HideAllAccesories also redraws the hair through HideCap, so it has to run before a
        // cap is put on.
        HideAllAccesories(false);
        ApplyAccesories();
        HideAllDressUp(false);
        ApplyDressup();
        UpdateHairHighlight();
        if (Data.GetLastBsIndex() != -1) UpdateBeardStyle();
        Empty(RigBoy.rig_beard);
    }

    /// <summary>
    /// Dye -1 gives the boy's natural colour, 3 the fourth dye, and 12 the wheel's third colour, as
    /// 12 - 10 = 2. Past the wheel's end it starts over: 20 gives its first colour again.
    /// </summary>
    public Color GetHairColor() => HairColor(Data.GetLastHsColorIndex(), Data.GetSelectedCharacter().charID);

    /// <summary>A boy's hair colour under a dye, or with none (-1) his natural one.</summary>
    public static Color HairColor(int dye, int boyId) =>
        dye == -1 ? defaultColorOptions[Math.Clamp(boyId, 0, defaultColorOptions.Length - 1)]
        : dye < colorOptions.Length ? colorOptions[dye] : wheelColorOptions[(dye - colorOptions.Length) % wheelColorOptions.Length];

    /// <summary>
    /// A beard's dye indexes colorOptions alone, so it must be 0 to 9; the wheel's places from 10
    /// on are not handled here. With none chosen the beard takes the hair's colour.
    /// </summary>
    public Color GetBeardColor() => Data.GetLastBsColorIndex() is not -1 and var index ? colorOptions[index] : GetHairColor();

    /// <summary>
    /// Needs a chosen highlight, since -1 would be out of range; UpdateHairHighlight tests for it
    /// before calling.
    /// </summary>
    public Color GetHighlightColor() => highlightColorOptions[Data.SelectedHlColorIndex];

    /// <summary>
    /// Held within the front hair list: with three sets, id 7 becomes 2. With an empty list it is
    /// 0, which the callers' count tests then reject.
    /// </summary>
    int BoyId => Math.Clamp(Data.GetSelectedCharacter().charID, 0, Math.Max(0, hsFront.Count - 1));

    /// <summary>The chosen style, or his own; its front layers, and its back layers for a style that has them.</summary>
    public void UpdateHairStyle()
    {
        if (BoyId >= hsFront.Count) return;
        var style = Data.GetLastHsIndex();
        var valid = style >= 0 && style < Data.HairStyles.Count;
        if (!valid && BoyId >= Data.DefaultHairStyles.Count) return;
        var record = valid ? Data.HairStyles[style] : Data.DefaultHairStyles[BoyId];
        // Anchor 0 belongs to his own style, so chosen style 4 uses anchor 5.
        hsFront[BoyId].Show(record.hsIcon, valid ? style + 1 : 0, GetHairColor());
        if (BoyId >= hsBack.Count) return;
        // Back anchors start at style 9, so styles 9, 10 and 11 use 0, 1 and 2. A lower style
        // marked isMultLayers would ask for a negative anchor.
        if (valid && record.isMultLayers) hsBack[BoyId].Show(record.hsBackIcon, style - 9, GetHairColor());
        else hsBack[BoyId].Hide();
    }

    public void UpdateHairHighlight()
    {
        if (Data.SelectedHlColorIndex == -1 || hairHighlight is null || BoyId >= hsFront.Count) return;
        var style = Data.SelectedHsIndex;
        var record = style >= 0 && style < Data.HairHighlights.Count ? Data.HairHighlights[style]
            : BoyId < Data.DefaultHairHighlights.Count ? Data.DefaultHairHighlights[BoyId] : null;
        if (record is null) return;
        hairHighlight.Sprite = record.hhStreaks;
        // The streaks copy place and scale from the first front layer, so the hair style must be
        // updated before the highlight to line them up.
        hairHighlight.Node.LocalPosition = hsFront[BoyId].Layers[0].Node.LocalPosition;
        hairHighlight.Node.LocalScale = hsFront[BoyId].Layers[0].Node.LocalScale;
        hairHighlight.Color = GetHighlightColor();
        hairHighlight.Node.Show();
    }

    public void UpdateBeardStyle()
    {
        var beard = Data.GetLastBsIndex();
        if (BoyId >= beardStyles.Count || beard < 0 || beard >= Data.BeardStyles.Count) return;
        // A first layer that is pure white counts as not coloured yet and takes GetBeardColor; any
        // other colour is passed on unchanged.
        var layers = beardStyles[BoyId];
        // A beard already dyed keeps its colour.
        var tint = Vector4.DistanceSquared(layers.Layers[0].Color.ToVector(), Vector4.One) < 1e-10f ? GetBeardColor() : layers.Layers[0].Color;
        layers.Show(Data.BeardStyles[beard].bsIcon, beard, tint);
    }

    /// <summary>Takes the rig's own hair off: the hair layers draw it instead.</summary>
    public void HideDefaultHairs() => Skeleton.Show(RigBoy.rig_hair, null);

    public void HideAllHairs()
    {
        foreach (var layers in hsFront.Concat(hsBack)) layers.Hide();
    }

    /// <summary>
    /// Unlike HideAllHairs, this covers only the current boy, and it takes his beard and highlight
    /// off as well.
    /// </summary>
    public void HideHairs()
    {
        if (BoyId < beardStyles.Count) beardStyles[BoyId].Hide();
        if (BoyId < hsFront.Count) hsFront[BoyId].Hide();
        if (Data.SelectedHlColorIndex != -1) hairHighlight?.Node.Hide();
        var style = Data.GetLastHsIndex();
        if (style >= 0 && style < Data.HairStyles.Count && Data.HairStyles[style].isMultLayers && BoyId < hsBack.Count) hsBack[BoyId].Hide();
    }

    public void ApplyDressup()
    {
        if (Dress != -1)
        {
            // Passing false when goggles are chosen keeps a superhero's own glasses from replacing
            // them and clearing the choice.
            ChangeDress(Data.SelectedGoggleIndex == -1);
            // ChangeDress takes the shoes off for a suit that is no superhero's but keeps their
            // index, so they go back on here.
            if (ShortTest(Dress) && Data.SelectedShoeIndex != -1) ChangeShoe();
        }
        // A stored top or bottom wins over a stored suit: ChangeTop and ChangeBottom take the suit
        // off and set its index to -1.
        if (Data.SelectedTopIndex != -1) ChangeTop();
        if (Data.SelectedBottomIndex != -1) ChangeBottom();
        if (Data.SelectedShoeIndex != -1) ChangeShoe();
    }

    /// <summary>
    /// The tests for -1 matter: apart from ChangeWatch, these methods index their lists at once and
    /// would throw.
    /// </summary>
    public void ApplyAccesories()
    {
        if (Data.SelectedBagIndex != -1) ChangeBag();
        if (Data.SelectedCapIndex != -1) ChangeCap();
        if (Data.SelectedWatchIndex != -1) ChangeWatch();
        if (Data.SelectedGoggleIndex != -1) ChangeGoggle();
    }

    public void ChangeCap()
    {
        Put(slotCap, Data.CapDatas[Data.SelectedCapIndex].hatName);
        HideAllHairs();
        HideDefaultHairs();
        // The hair under a cap is one rig attachment for each boy, found by his name and tinted
        // like the hair it replaces. The separate layers and the highlight must be off meanwhile.
        Put(slotCapHair, $"outfits/caphair/caphair_{Data.GetSelectedCharacter().charName}");
        Skeleton.Tint(slotCapHair, GetHairColor());
        hairHighlight?.Node.Hide();
    }

    /// <summary>
    /// Brings back the hair that ChangeCap hid, and the highlight only if one is chosen. With reset
    /// false the choice survives, so ApplyAccesories can wear it again.
    /// </summary>
    public void HideCap(bool reset)
    {
        Empty(slotCap, slotCapHair);
        if (hsFront.Count > 0) UpdateHairStyle();
        else Skeleton.Show(RigBoy.rig_hair, RigBoy.rig_hair);
        if (Data.SelectedHlColorIndex != -1) hairHighlight?.Node.Show();
        if (reset) Data.SelectedCapIndex = -1;
    }

    public void ChangeGoggle() => Put(slotGoggle, Data.GoggleDatas[Data.SelectedGoggleIndex].glassName);

    public void HideGoggle(bool reset)
    {
        Empty(slotGoggle);
        if (reset) Data.SelectedGoggleIndex = -1;
    }

    public void ChangeBag()
    {
        var i = Data.SelectedBagIndex;
        // The index decides the slot: 0 to 4 use slotBag, 5 and 6 slotTrolleyBag, and 7 upwards
        // slotBodyBag. The other two are emptied so that only one bag shows.
        var slot = i < Bag ? slotBag : i < Bag + TrolleyBag ? slotTrolleyBag : slotBodyBag;
        Empty([.. new[] { slotBag, slotTrolleyBag, slotBodyBag }.Where(other => other != slot)]);
        Put(slot, Data.BagDatas[i].bagName);
    }

    public void HideBag(bool reset)
    {
        Empty(slotBag, slotTrolleyBag, slotBodyBag);
        if (reset) Data.SelectedBagIndex = -1;
    }

    /// <summary>Puts the watch on, and settles his hands for what he wears.</summary>
    public void ChangeWatch()
    {
        var watch = Data.SelectedWatchIndex;
        if (watch != -1) Put(slotWatch, Data.WatchDatas[watch].watchName);
        // True for no suit, a seasonal suit or a coat. He then shows his own hands from the watch
        // slots, even with no watch on, and any gloves come off. A watch worn with a suit that
        // passes ShortTest uses the attachment with the suffix _coat.
        if (Dress == -1 || IsSeasonal(Dress) || Dress >= ThemeSuits + SuperHero)
        {
            if (watch != -1 && ShortTest(Dress)) Put(slotWatch, Data.WatchDatas[watch].watchName + "_coat");
            PutOwn(slotLHPalmWatch);
            PutOwn(slotRHPalmWatch);
            EmptyOwn(slotLHPalm, slotRHPalm);
            Empty(slotShLeftPalm, slotShRightPalm);
            return;
        }
        // A superhero's gloves cover both hands, so all four of his own palm slots are emptied.
        var palm = Data.DressDatas[Dress].cdWatchPalmName;
        Put(slotShLeftPalm, palm);
        Put(slotShRightPalm, palm);
        EmptyOwn(slotLHPalm, slotRHPalm, slotLHPalmWatch, slotRHPalmWatch);
    }

    public void HideWatch(bool reset)
    {
        Empty(slotWatch);
        if (reset) Data.SelectedWatchIndex = -1;
    }

    public void HideAllAccesories(bool reset)
    {
        HideGoggle(reset);
        HideCap(reset);
        HideWatch(reset);
        HideBag(reset);
        // HideWatch leaves the hands alone, so the plain palms are put back here. They last until
        // the next ChangeWatch, which swaps them for the watch pair.
        EmptyOwn(slotLHPalmWatch, slotRHPalmWatch);
        PutOwn(slotRHPalm);
        PutOwn(slotLHPalm);
    }

    public void ChangeDress(bool forcefully)
    {
        // A suit must be chosen, as -1 would fail on the list below.
        var i = Dress;
        var d = Data.DressDatas[i];
        foreach (var (shoe, legBase) in new[] { (slotShoeLeft, slotLeftLegBase), (slotShoeRight, slotRightLegBase) })
        {
            // Ordinary shoes give way to a superhero's boots; the next loop takes such boots off
            // for a seasonal or coat suit. Neither clears the chosen shoe index.
            if (IsWorn(shoe) && IsSuperHero(i)) TakeShoeOff(shoe, legBase);
        }
        foreach (var (shoe, legBase) in new[] { (slotShLeftShoe, slotLeftLegBase), (slotShRightShoe, slotRightLegBase) })
        {
            if (IsWorn(shoe) && ShortTest(i)) TakeShoeOff(shoe, legBase);
        }
        Put(slotShLeftPalm, d.cdPalmLeftName);
        Put(slotShRightPalm, d.cdPalmRightName);
        Put(slotShCape, d.cdCapeName);
        Put(slotTop, d.cdTopName);
        Put(slotLeftHandSleeve, d.cdSleeveLeftName);
        Put(slotLeftHandElbow, d.cdElbowLeftName);
        Put(slotRightHandSleeve, d.cdSleeveRightName);
        Put(slotRightHandElbow, d.cdElbowRightName);
        if (!IsSuperHero(i))
        {
            Empty(slotBottom);
            Put(slotShBottom, d.cdBottomName);
            // This empties the suit's own shoe slots too, so the suit's shoes may only be put on
            // after it, as happens at the end.
            HideShoe(false);
            // Glasses that came with a superhero suit have no chosen index, so -1 here means that
            // whatever is on his face must go.
            if (Data.SelectedGoggleIndex == -1) HideGoggle(true);
            else ChangeGoggle();
        }
        else
        {
            Empty(slotShBottom);
            Put(slotBottom, d.cdBottomName);
            ShoeLegBases();
            if (forcefully)
            {
                HideGoggle(true);
                Put(slotGoggle, d.cdGlassesName);
            }
        }
        Put(slotLeftLegUpper, d.cdUpperLeftName);
        Put(slotLeftLegLower, d.cdLowerLeftName);
        Put(slotRightLegUpper, d.cdUpperRightName);
        Put(slotRightLegBottom, d.cdLowerRightName);
        Put(slotShLeftShoe, d.cdShoeLeftName);
        Put(slotShRightShoe, d.cdShoeRightName);
        // Has to come last: it decides both glove slots anew, with cdWatchPalmName for a superhero
        // and empty for any other suit.
        ChangeWatch();
    }

    void TakeShoeOff(string shoe, string legBase)
    {
        Empty(shoe);
        // With a shoe still chosen, the leg base is left as it is.
        if (Data.SelectedShoeIndex == -1) Put(legBase, legBase);
    }

    /// <summary>
    /// The leg bases worn with shoes; BareLegBases puts back the ones named after their slots.
    /// </summary>
    void ShoeLegBases()
    {
        Put(slotLeftLegBase, "left_legbase2");
        Put(slotRightLegBase, "right_legbase2");
    }

    void BareLegBases()
    {
        Put(slotLeftLegBase, slotLeftLegBase);
        Put(slotRightLegBase, slotRightLegBase);
    }

    /// <summary>Takes the suit off, or, for new shoes, only a superhero's goggles, cape, gloves and boots.</summary>
    public void HideSuperHero(bool forShoe)
    {
        var i = Dress;
        // With no suit on nothing is touched, so a new top leaves the bottom he wears in place.
        if (i == -1) return;
        if (IsWorn(slotGoggle) && IsSuperHero(i)) HideGoggle(true);
        Empty(slotShCape, slotShLeftPalm, slotShRightPalm);
        ChangeWatch();
        Empty(slotShLeftShoe, slotShRightShoe);
        // For shoes, a suit that passes ShortTest keeps its clothes and its index. One that fails
        // it, such as suit 0 without a theme, comes off whole.
        if (forShoe && ShortTest(i)) return;
        // Shoes chosen along with a seasonal or coat suit stay on his feet when the suit goes, so
        // the legs keep the base for shoes.
        if (ShortTest(i) && Data.SelectedShoeIndex != -1) ShoeLegBases();
        else BareLegBases();
        Empty([.. TopSlots, .. BottomSlots]);
        Data.SelectedDressIndex = -1;
    }

    public void ChangeTop()
    {
        HideSuperHero(false);
        // All five top slots are written, and a record with no name for a sleeve or elbow empties
        // that slot, so nothing of the last top remains.
        var t = Data.TopDatas[Data.SelectedTopIndex];
        Put(slotTop, t.ctName);
        Put(slotLeftHandSleeve, t.ctSleeveLeftName);
        Put(slotLeftHandElbow, t.ctElbowLeftName);
        Put(slotRightHandSleeve, t.ctSleeveRightName);
        Put(slotRightHandElbow, t.ctElbowRightName);
        // The suit index is -1 by now, so this call removes any gloves and shows his own hands.
        // The call inside HideSuperHero ran while the suit still counted.
        ChangeWatch();
    }

    public void ChangeBottom()
    {
        HideSuperHero(false);
        var b = Data.BottomDatas[Data.SelectedBottomIndex];
        // slotShBottom is not written here; HideSuperHero has emptied it if a suit was on.
        Put(slotBottom, b.cbName);
        Put(slotLeftLegUpper, b.cbUpperLeftName);
        Put(slotLeftLegLower, b.cbLowerLeftName);
        Put(slotRightLegUpper, b.cbUpperRightName);
        Put(slotRightLegBottom, b.cbLowerRightName);
        ChangeWatch();
    }

    public void ChangeShoe()
    {
        HideSuperHero(true);
        var name = Data.ShoeDatas[Data.SelectedShoeIndex].csName;
        Put(slotShoeLeft, name + "_left");
        Put(slotShoeRight, name + "_right");
        // Must follow HideSuperHero, which may have just bared the legs.
        ShoeLegBases();
        ChangeWatch();
    }

    public void HideTop(bool reset)
    {
        Empty(TopSlots);
        if (reset) Data.SelectedTopIndex = -1;
    }

    public void HideBottom(bool reset)
    {
        Empty(BottomSlots);
        if (reset) Data.SelectedBottomIndex = -1;
    }

    public void HideShoe(bool reset)
    {
        BareLegBases();
        Empty(slotShoeLeft, slotShoeRight, slotShLeftShoe, slotShRightShoe);
        if (reset) Data.SelectedShoeIndex = -1;
    }

    public void HideAllDressUp(bool reset)
    {
        // Only glasses that came with the suit go; chosen goggles stay. This reads the suit index,
        // so it must precede the reset.
        if (Data.SelectedGoggleIndex == -1 && IsSuperHero(Dress)) Empty(slotGoggle);
        Empty(slotShLeftPalm, slotShRightPalm, slotShCape);
        // Cleared before ChangeWatch, so that with reset the hands are settled as for no suit.
        if (reset) Data.SelectedDressIndex = -1;
        ChangeWatch();
        HideTop(reset);
        HideBottom(reset);
        HideShoe(reset);
    }
}

/*
 * Keeps a visit's choices as positions in lists of pieces, with -1 for nothing chosen, in one
 * component reached through Instance. The clothing and accessory getters pick their list by the
 * current theme on each read, and OnStarted lengthens the seasonal lists, so a stored position
 * only has meaning against the list its getter returned under that theme. The boy is held
 * differently: a flag on his own record marks him, and GetSelectedCharacter searches for it. Hair
 * and beard carry a second, last-used position beside the selected one. The resets clear one group
 * of choices each, while Purge also gives up the instance.
 */
namespace GlamTowne;

/// <summary>
/// What the child chose on this visit: the boy, his hair and beard, his clothes and accessories; and what the rooms offer,
/// with the season's pieces ahead of the others. One lives from the first salon scene to the way out; nothing is saved.
/// </summary>
public sealed class GameDataManager : Component
{
    static GameDataManager? _instance;

    public List<CharacterData> charactersData { get; init; } = [];
    public List<HairStyleData> defaultHairStyles { get; init; } = [];
    public List<HairStyleData> hairStyles { get; init; } = [];
    public List<HairHighlightsData> defaultHairHighlights { get; init; } = [];
    public List<HairHighlightsData> hairHighlights { get; init; } = [];
    public List<BeardStyleData> beardStyles { get; init; } = [];

    /// <summary>
    /// lastHsColorIndex has no initialiser and so starts at 0, not -1: a last hair colour can be
    /// read before one is picked, and the beard's fallback has a usable position.
    /// </summary>
    int lastHsIndex = -1, selectedHsIndex = -1, lastHsColorIndex, selectedHsColorIndex = -1;
    int lastBsIndex = -1, selectedBsIndex = -1, lastBsColorIndex = -1, selectedBsColorIndex = -1;

    public List<ClothTopData> topDatas { get; init; } = [];
    public List<ClothTopData> topDatasChristmas { get; init; } = [];
    public List<ClothTopData> topDatasCandy { get; init; } = [];
    public List<ClothTopData> topDatasEaster { get; init; } = [];
    public List<ClothBottomData> bottomDatas { get; init; } = [];
    public List<ClothBottomData> bottomDatasCandy { get; init; } = [];
    public List<ClothBottomData> bottomDatasEaster { get; init; } = [];
    public List<ClothDressData> dressDatas { get; init; } = [];
    public List<ClothDressData> dressDatasChristmas { get; init; } = [];
    public List<ClothDressData> dressDatasCandy { get; init; } = [];
    public List<ClothDressData> dressDatasEaster { get; init; } = [];
    public List<ClothShoeData> shoeDatas { get; init; } = [];
    public List<ClothShoeData> shoeDatasChristmas { get; init; } = [];
    public List<CapData> capDatas { get; init; } = [];
    public List<CapData> capDatasChristmas { get; init; } = [];
    public List<CapData> capDatasCandy { get; init; } = [];
    public List<CapData> capDatasEaster { get; init; } = [];
    public List<GlassData> goggleDatas { get; init; } = [];
    public List<GlassData> goggleDatasChristmas { get; init; } = [];
    public List<GlassData> goggleDatasCandy { get; init; } = [];
    public List<GlassData> goggleDatasEaster { get; init; } = [];
    public List<WatchData> watchDatas { get; init; } = [];
    public List<BagData> bagDatas { get; init; } = [];

    /// <summary>The one of this visit: found on the stage, or made empty when no scene carries one. It outlives its scene.</summary>
    public static GameDataManager Instance
    {
        get
        {
            // The order matters: the remembered instance wins, then one already on the stage, and
            // only then is an empty one made, whose lists hold nothing. Reading this property can
            // therefore create a node.
            _instance = _instance.OrNull() ?? Stage.Find<GameDataManager>() ?? Stage.Add(new Node("GameDataManager", new GameDataManager())).Get<GameDataManager>();
            _instance.Node.Persist();
            return _instance;
        }
    }

    /// <summary>
    /// These views are the same lists under a read-only type, not copies. The records inside can
    /// still be changed, such as a boy's IsSelected.
    /// </summary>
    public IReadOnlyList<CharacterData> CharactersData => charactersData;
    public IReadOnlyList<HairStyleData> DefaultHairStyles => defaultHairStyles;
    public IReadOnlyList<HairStyleData> HairStyles => hairStyles;
    public IReadOnlyList<HairHighlightsData> DefaultHairHighlights => defaultHairHighlights;
    public IReadOnlyList<HairHighlightsData> HairHighlights => hairHighlights;
    public IReadOnlyList<BeardStyleData> BeardStyles => beardStyles;

    /// <summary>
    /// Unlike the beard's setter, this writes both fields, so setting -1 forgets the last hairstyle
    /// too.
    /// </summary>
    public int SelectedHsIndex { get => selectedHsIndex; set => selectedHsIndex = lastHsIndex = value; }
    public int SelectedHsColorIndex { get => selectedHsColorIndex; set => selectedHsColorIndex = lastHsColorIndex = value; }

    /// <summary>Setting -1 takes the beard off but keeps the last style.</summary>
    public int SelectedBsIndex
    {
        get => selectedBsIndex;
        set
        {
            // Setting 3 and then -1 leaves selectedBsIndex at -1 and lastBsIndex at 3.
            selectedBsIndex = value;
            if (value != -1) lastBsIndex = value;
        }
    }

    /// <summary>
    /// Setting -1 clears the last colour as well, which sends GetLastBsColorIndex back to the
    /// hair's: with hair colour 4, a beard colour of 2 gives 2, and after -1 it gives 4.
    /// </summary>
    public int SelectedBsColorIndex { get => selectedBsColorIndex; set => selectedBsColorIndex = lastBsColorIndex = value; }
    public int SelectedHlColorIndex { get; set; } = -1;

    public int GetLastHsIndex() => lastHsIndex;
    public int GetLastHsColorIndex() => lastHsColorIndex;
    public int GetLastBsIndex() => lastBsIndex;

    /// <summary>A beard without a colour of its own takes the hair's.</summary>
    public int GetLastBsColorIndex() => lastBsColorIndex == -1 ? lastHsColorIndex : lastBsColorIndex;

    /// <summary>
    /// Asked anew on each read, whereas the lists are joined only once, in OnStarted, for the theme
    /// in force then.
    /// </summary>
    static string Theme => ThemeManager.GetCurrentTheme();

    public List<ClothTopData> TopDatas => Theme switch
    {
        ThemeManager.kChristmasTheme => topDatasChristmas,
        ThemeManager.kCandyTheme => topDatasCandy,
        ThemeManager.kEasterTheme => topDatasEaster,
        _ => topDatas,
    };

    /// <summary>
    /// Christmas has no bottoms of its own and falls through to the plain list, which is why
    /// OnStarted joins none for it.
    /// </summary>
    public List<ClothBottomData> BottomDatas => Theme switch
    {
        ThemeManager.kCandyTheme => bottomDatasCandy,
        ThemeManager.kEasterTheme => bottomDatasEaster,
        _ => bottomDatas,
    };

    public List<ClothDressData> DressDatas => Theme switch
    {
        ThemeManager.kChristmasTheme => dressDatasChristmas,
        ThemeManager.kCandyTheme => dressDatasCandy,
        ThemeManager.kEasterTheme => dressDatasEaster,
        _ => dressDatas,
    };

    /// <summary>
    /// Only Christmas has its own shoes; the candy and Easter themes use the plain list.
    /// </summary>
    public List<ClothShoeData> ShoeDatas => Theme == ThemeManager.kChristmasTheme ? shoeDatasChristmas : shoeDatas;

    public List<CapData> CapDatas => Theme switch
    {
        ThemeManager.kChristmasTheme => capDatasChristmas,
        ThemeManager.kCandyTheme => capDatasCandy,
        ThemeManager.kEasterTheme => capDatasEaster,
        _ => capDatas,
    };

    public List<GlassData> GoggleDatas => Theme switch
    {
        ThemeManager.kChristmasTheme => goggleDatasChristmas,
        ThemeManager.kCandyTheme => goggleDatasCandy,
        ThemeManager.kEasterTheme => goggleDatasEaster,
        _ => goggleDatas,
    };

    public List<WatchData> WatchDatas => watchDatas;
    public List<BagData> BagDatas => bagDatas;

    public int SelectedTopIndex { get; set; } = -1;
    public int SelectedBottomIndex { get; set; } = -1;
    public int SelectedDressIndex { get; set; } = -1;
    public int SelectedShoeIndex { get; set; } = -1;
    public int SelectedCapIndex { get; set; } = -1;
    public int SelectedGoggleIndex { get; set; } = -1;
    public int SelectedWatchIndex { get; set; } = -1;
    public int SelectedBagIndex { get; set; } = -1;

    /// <summary>The chosen boy, or an empty one when none is.</summary>
    public CharacterData GetSelectedCharacter() => charactersData.FirstOrDefault(boy => boy.IsSelected) ?? new CharacterData();

    public void ResetHairSalon()
    {
        // Back to 0 as at the start, not -1, since GetLastBsColorIndex falls back on this value.
        lastHsColorIndex = 0;
        lastHsIndex = selectedHsIndex = selectedHsColorIndex = -1;
        lastBsIndex = selectedBsIndex = lastBsColorIndex = selectedBsColorIndex = -1;
        SelectedHlColorIndex = -1;
    }

    public void ResetDressup() => SelectedTopIndex = SelectedBottomIndex = SelectedDressIndex = SelectedShoeIndex = -1;

    public void ResetAccesories() => SelectedCapIndex = SelectedGoggleIndex = SelectedWatchIndex = SelectedBagIndex = -1;

    public void ResetAllCharacterData()
    {
        foreach (var boy in charactersData) boy.IsSelected = false;
    }

    public void Purge()
    {
        // The marks sit on the records rather than in this component, so they are cleared by hand;
        // the chosen positions go with the component.
        ResetAllCharacterData();
        // Let go before the node is destroyed, so that Instance no longer starts from this one.
        if (_instance == this) _instance = null;
        Node.Destroy();
    }

    /// <summary>Puts the season's pieces ahead of the others, once.</summary>
    protected override void OnStarted()
    {
        // Joining changes the seasonal lists in place, and a second run would add the plain pieces
        // twice. Plain pieces move up by the number of seasonal ones: with 3 Christmas tops, plain
        // top 0 is found at position 3. Any other theme needs no joining, as its getters return
        // the plain lists.
        switch (Theme)
        {
            case ThemeManager.kChristmasTheme:
                topDatasChristmas.AddRange(topDatas);
                dressDatasChristmas.AddRange(dressDatas);
                shoeDatasChristmas.AddRange(shoeDatas);
                capDatasChristmas.AddRange(capDatas);
                goggleDatasChristmas.AddRange(goggleDatas);
                break;
            case ThemeManager.kCandyTheme:
                topDatasCandy.AddRange(topDatas);
                dressDatasCandy.AddRange(dressDatas);
                bottomDatasCandy.AddRange(bottomDatas);
                capDatasCandy.AddRange(capDatas);
                goggleDatasCandy.AddRange(goggleDatas);
                break;
            case ThemeManager.kEasterTheme:
                topDatasEaster.AddRange(topDatas);
                bottomDatasEaster.AddRange(bottomDatas);
                dressDatasEaster.AddRange(dressDatas);
                capDatasEaster.AddRange(capDatas);
                goggleDatasEaster.AddRange(goggleDatas);
                break;
        }
    }

    protected override void OnDestroyed()
    {
        // Covers a node destroyed without Purge. The comparison keeps a different manager's end
        // from clearing the one in use.
        if (_instance == this) _instance = null;
    }
}

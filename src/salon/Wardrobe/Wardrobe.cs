namespace GlamTowne;

/// <summary>
/// Everything the salon offers, read from the pack's record tables: the boys, their own hair, and the wardrobe, whose
/// pieces are attachments of the boy's default skin named in the records. A table's order is the order of its strip, and
/// a season's pieces are the ones marked with it.
/// </summary>
static class Wardrobe
{
    /// <summary>The boys, in id order; each one's name is his skin.</summary>
    public static List<CharacterData> Boys()
    {
        var boys = Records.All<CharacterData>();
        // With no boy to choose there is no salon: the scene fails to build, and the child is told and taken back.
        if (boys.Count == 0) throw new InvalidDataException("salon/records/CharacterData.json has no boy, or is missing or damaged.");
        for (var place = 0; place < boys.Count; place++)
        {
            if (boys[place].charID != place)
                Log.Fault($"salon/records/CharacterData.json: \"{boys[place].charName}\" has the id {boys[place].charID} in place {place}; a boy's id is his place.");
        }
        return [.. boys];
    }

    /// <summary>Each boy's own hair style, the record named after him.</summary>
    static List<HairStyleData> OwnHair(IEnumerable<CharacterData> boys) =>
    [
        .. boys.Select(boy => Records.Find<HairStyleData>(boy.charName)
            ?? Fault<HairStyleData>($"salon/records/HairStyleData.json has no hair of \"{boy.charName}\" (a record named after him).")),
    ];

    /// <summary>The styles that the hair salon offers: every hair record that is not a boy's own, in the order of their ids.</summary>
    static List<HairStyleData> Styles(IEnumerable<CharacterData> boys)
    {
        var own = boys.Select(boy => Records.Find<HairStyleData>(boy.charName)).ToHashSet();
        return [.. Records.All<HairStyleData>().Where(style => !own.Contains(style)).OrderBy(style => style.hsID)];
    }

    /// <summary>The streaks of each salon style, the record named as the style is.</summary>
    static List<HairHighlightsData> StyleHighlights() =>
    [
        .. Records.All<HairStyleData>().Where(style => style.hsName != "").OrderBy(style => style.hsID)
            .Select(style => Records.Find<HairHighlightsData>($"style{style.hsID + 1}")).OfType<HairHighlightsData>(),
    ];

    /// <summary>The streaks that go over each boy's own hair, the record named after him.</summary>
    static List<HairHighlightsData> OwnHighlights(IEnumerable<CharacterData> boys) =>
    [
        .. boys.Select(boy => Records.Find<HairHighlightsData>(boy.charName)).OfType<HairHighlightsData>(),
    ];

    static T Fault<T>(string message) where T : new()
    {
        Log.Fault(message);
        return new();
    }

    static List<T> Where<T>(Func<T, bool> keep) where T : class => [.. Records.All<T>().Where(keep)];

    /// <summary>
    /// The icons of every piece of every season, and the loose pictures of the accessories: a scene that names them while
    /// it is built has them ready before its first frame, rather than in the frame that first shows each one.
    /// </summary>
    public static IEnumerable<Sprite> Pictures()
    {
        IEnumerable<Sprite> icons =
        [
            .. Records.All<ClothTopData>().Select(top => top.ctIcon),
            .. Records.All<ClothBottomData>().Select(bottom => bottom.cbIcon),
            .. Records.All<ClothDressData>().Select(suit => suit.cdIcon),
            .. Records.All<ClothShoeData>().Select(shoe => shoe.csIcon),
            .. Records.All<CapData>().Select(cap => cap.hatIcon),
            .. Records.All<GlassData>().Select(glass => glass.glassIcon),
            .. Records.All<WatchData>().Select(watch => watch.watchIcon),
            .. Records.All<BagData>().Select(bag => bag.bagIcon),
        ];
        IEnumerable<Sprite> loose =
        [
            .. Records.All<CapData>().Select(cap => WardrobeRoom.AccessorySprite("cap", cap.hatID)),
            .. Records.All<GlassData>().Select(glass => WardrobeRoom.AccessorySprite("goggle", glass.glassID)),
            .. Records.All<WatchData>().Select(watch => WardrobeRoom.AccessorySprite("watch", watch.watchID)),
            .. Records.All<BagData>().Select(bag => WardrobeRoom.AccessorySprite("bag", bag.bagID)),
        ];
        return [.. icons, .. loose];
    }

    /// <summary>The session data of a salon scene, with the whole catalogue in fresh lists, since a season merges into its own.</summary>
    public static GameDataManager Stocked()
    {
        var boys = Boys();
        return new()
        {
            charactersData = boys,
            defaultHairStyles = OwnHair(boys),
            hairStyles = Styles(boys),
            hairHighlights = StyleHighlights(),
            defaultHairHighlights = OwnHighlights(boys),
            beardStyles = [.. Records.All<BeardStyleData>()],
            topDatas = Where<ClothTopData>(top => !top.isChristmas && !top.isCandy && !top.isEaster),
            topDatasChristmas = Where<ClothTopData>(top => top.isChristmas),
            topDatasCandy = Where<ClothTopData>(top => top.isCandy),
            topDatasEaster = Where<ClothTopData>(top => top.isEaster),
            bottomDatas = Where<ClothBottomData>(bottom => !bottom.isCandy && !bottom.isEaster),
            bottomDatasCandy = Where<ClothBottomData>(bottom => bottom.isCandy),
            bottomDatasEaster = Where<ClothBottomData>(bottom => bottom.isEaster),
            dressDatas = Where<ClothDressData>(suit => !suit.isChristmas && !suit.isCandy && !suit.isEaster),
            dressDatasChristmas = Where<ClothDressData>(suit => suit.isChristmas),
            dressDatasCandy = Where<ClothDressData>(suit => suit.isCandy),
            dressDatasEaster = Where<ClothDressData>(suit => suit.isEaster),
            shoeDatas = Where<ClothShoeData>(shoe => !shoe.isChristmas),
            shoeDatasChristmas = Where<ClothShoeData>(shoe => shoe.isChristmas),
            capDatas = Where<CapData>(cap => !cap.isChristmas && !cap.isCandy && !cap.isEaster),
            capDatasChristmas = Where<CapData>(cap => cap.isChristmas),
            capDatasCandy = Where<CapData>(cap => cap.isCandy),
            capDatasEaster = Where<CapData>(cap => cap.isEaster),
            goggleDatas = Where<GlassData>(glass => !glass.isChristmas && !glass.isCandy && !glass.isEaster),
            goggleDatasChristmas = Where<GlassData>(glass => glass.isChristmas),
            goggleDatasCandy = Where<GlassData>(glass => glass.isCandy),
            goggleDatasEaster = Where<GlassData>(glass => glass.isEaster),
            watchDatas = [.. Records.All<WatchData>()],
            bagDatas = [.. Records.All<BagData>()],
        };
    }
}

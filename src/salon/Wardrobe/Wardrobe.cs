namespace GlamTowne;

/// <summary>
/// Everything the salon offers, as the scenes hand it to the session data. An item's pictures are attachments of the boy's
/// default skin named after it; its icon is the group of that name in the wardrobe sheet.
/// </summary>
static class Wardrobe
{
    public const string IconSheet = "salon/wardrobe";

    /// <summary>The boys, in id order; each one's name is his skin.</summary>
    public static List<CharacterData> Boys() =>
    [
        .. new[] { Constants.Character_caucasian, Constants.Character_hispanic, Constants.Character_indian, Constants.Character_asian, Constants.Character_american }
            .Select((name, id) => new CharacterData { charID = id, charName = name, charIcon = $"salon/boys#{name}-icon" }),
    ];

    static string Icon(string name) => $"{IconSheet}#{name}";

    static IEnumerable<string> Numbered(string stem, int count) => Enumerable.Range(1, count).Select(n => $"{stem}{n}");

    /// <summary>The tops with long sleeves, which have elbow pieces; the others leave the elbows bare.</summary>
    static readonly HashSet<string> LongSleeves = ["top3", "top5", "top7", "top8", "top10", "top_christmas1", "top_christmas2"];

    /// <summary>The shorts, which leave the lower legs bare.</summary>
    static readonly HashSet<string> Shorts = ["bottom2", "bottom4", "bottom6", "bottom8", "bottom10", "bottom_candy1", "bottom_easter1"];

    public static List<ClothTopData> Tops(string stem, int firstId, int count, bool christmas = false, bool candy = false, bool easter = false) =>
    [
        .. Numbered(stem, count).Select((name, i) =>
        {
            var elbows = LongSleeves.Contains(name);
            return new ClothTopData(firstId + i, name, $"{name}_sleeve_left", elbows ? $"{name}_elbow_left" : "",
                $"{name}_sleeve_right", elbows ? $"{name}_elbow_right" : "", Icon(name), christmas, candy, easter);
        }),
    ];

    public static List<ClothBottomData> Bottoms(string stem, int firstId, int count, bool candy = false, bool easter = false) =>
    [
        .. Numbered(stem, count).Select((name, i) =>
        {
            var lower = !Shorts.Contains(name);
            return new ClothBottomData(firstId + i, name, $"{name}_upper_left", lower ? $"{name}_lower_left" : "",
                $"{name}_upper_right", lower ? $"{name}_lower_right" : "", Icon(name), isCandy: candy, isEaster: easter);
        }),
    ];

    /// <summary>A suit, with its boots; a superhero's also has goggles, a cape and gloves.</summary>
    public static ClothDressData Suit(string name, int id, bool hero, bool christmas = false, bool candy = false, bool easter = false) =>
        new(id, Icon(name))
        {
            cdGlassesName = hero ? $"{name}_glasses" : "",
            cdCapeName = hero ? $"{name}_cape" : "",
            cdPalmLeftName = hero ? $"{name}_palm_left" : "",
            cdPalmRightName = hero ? $"{name}_palm_right" : "",
            cdWatchPalmName = hero ? $"{name}_watchpalm" : "",
            cdThumbPalmName = hero ? $"{name}_thumbpalm" : "",
            cdTopName = $"{name}_top",
            cdSleeveLeftName = $"{name}_sleeve_left",
            cdElbowLeftName = $"{name}_elbow_left",
            cdSleeveRightName = $"{name}_sleeve_right",
            cdElbowRightName = $"{name}_elbow_right",
            cdBottomName = $"{name}_bottom",
            cdUpperLeftName = $"{name}_upper_left",
            cdLowerLeftName = $"{name}_lower_left",
            cdUpperRightName = $"{name}_upper_right",
            cdLowerRightName = $"{name}_lower_right",
            cdShoeLeftName = $"{name}_shoe_left",
            cdShoeRightName = $"{name}_shoe_right",
            isChristmas = christmas,
            isCandy = candy,
            isEaster = easter,
        };

    /// <summary>Four superhero suits, then the coat suits.</summary>
    public static List<ClothDressData> Suits() => [.. Enumerable.Range(1, 10).Select(n => Suit($"suit{n}", n - 1, hero: n <= 4))];

    public static List<ClothShoeData> Shoes(string stem, int firstId, int count, bool christmas = false) =>
        [.. Numbered(stem, count).Select((name, i) => new ClothShoeData(firstId + i, name, Icon(name), christmas))];

    public static List<CapData> Caps(string stem, int firstId, int count, bool christmas = false, bool candy = false, bool easter = false) =>
        [.. Numbered(stem, count).Select((name, i) => new CapData(firstId + i, name, Icon(name), christmas, candy, easter))];

    public static List<GlassData> Glasses(string stem, int firstId, int count, bool christmas = false, bool candy = false, bool easter = false) =>
        [.. Numbered(stem, count).Select((name, i) => new GlassData(firstId + i, name, Icon(name), christmas, candy, easter))];

    public static List<WatchData> Watches() => [.. Numbered("watch", 10).Select((name, i) => new WatchData(i, name, Icon(name)))];

    /// <summary>Hand bags first, then trolleys, side bags and bags worn on the body, as the outfit's slots expect.</summary>
    public static List<BagData> Bags() => [.. Numbered("bag", 11).Select((name, i) => new BagData(i, name, Icon(name)))];

    /// <summary>
    /// The icons of every piece of every season, and the loose pictures of the accessories: a scene that names them while
    /// it is built has them ready before its first frame, rather than in the frame that first shows each one.
    /// </summary>
    public static IEnumerable<Sprite> Pictures()
    {
        var all = Stocked();
        IEnumerable<string> icons =
        [
            .. new[] { all.topDatas, all.topDatasChristmas, all.topDatasCandy, all.topDatasEaster }.SelectMany(list => list.Select(top => top.ctIcon)),
            .. new[] { all.bottomDatas, all.bottomDatasCandy, all.bottomDatasEaster }.SelectMany(list => list.Select(bottom => bottom.cbIcon)),
            .. new[] { all.dressDatas, all.dressDatasChristmas, all.dressDatasCandy, all.dressDatasEaster }.SelectMany(list => list.Select(suit => suit.cdIcon)),
            .. new[] { all.shoeDatas, all.shoeDatasChristmas }.SelectMany(list => list.Select(shoe => shoe.csIcon)),
            .. new[] { all.capDatas, all.capDatasChristmas, all.capDatasCandy, all.capDatasEaster }.SelectMany(list => list.Select(cap => cap.hatIcon)),
            .. new[] { all.goggleDatas, all.goggleDatasChristmas, all.goggleDatasCandy, all.goggleDatasEaster }.SelectMany(list => list.Select(glass => glass.glassIcon)),
            .. all.watchDatas.Select(watch => watch.watchIcon),
            .. all.bagDatas.Select(bag => bag.bagIcon),
        ];
        IEnumerable<Sprite> loose =
        [
            .. all.capDatas.Concat(all.capDatasChristmas).Concat(all.capDatasCandy).Concat(all.capDatasEaster).Select(cap => WardrobeRoom.AccessorySprite("cap", cap.hatID)),
            .. all.goggleDatas.Concat(all.goggleDatasChristmas).Concat(all.goggleDatasCandy).Concat(all.goggleDatasEaster).Select(glass => WardrobeRoom.AccessorySprite("goggle", glass.glassID)),
            .. all.watchDatas.Select(watch => WardrobeRoom.AccessorySprite("watch", watch.watchID)),
            .. all.bagDatas.Select(bag => WardrobeRoom.AccessorySprite("bag", bag.bagID)),
        ];
        return [.. icons.Select(icon => (Sprite)icon), .. loose];
    }

    /// <summary>The session data of a salon scene, with the whole catalogue.</summary>
    public static GameDataManager Stocked() => new()
    {
        charactersData = Boys(),
        defaultHairStyles = [.. Boys().Select(boy => new HairStyleData([.. Enumerable.Range(1, 3).Select(layer => $"salon/boys#{boy.charName}-hair-{layer}")], [], false))],
        topDatas = Tops("top", 0, 10),
        topDatasChristmas = Tops("top_christmas", 10, 2, christmas: true),
        topDatasCandy = Tops("top_candy", 12, 2, candy: true),
        topDatasEaster = Tops("top_easter", 14, 2, easter: true),
        bottomDatas = Bottoms("bottom", 0, 10),
        bottomDatasCandy = Bottoms("bottom_candy", 10, 2, candy: true),
        bottomDatasEaster = Bottoms("bottom_easter", 12, 2, easter: true),
        dressDatas = Suits(),
        dressDatasChristmas = [Suit("suit_christmas1", 10, hero: false, christmas: true)],
        dressDatasCandy = [Suit("suit_candy1", 11, hero: false, candy: true), Suit("suit_candy2", 12, hero: false, candy: true)],
        dressDatasEaster = [Suit("suit_easter1", 13, hero: false, easter: true), Suit("suit_easter2", 14, hero: true, easter: true)],
        shoeDatas = Shoes("shoe", 0, 10),
        shoeDatasChristmas = Shoes("shoe_christmas", 10, 2, christmas: true),
        capDatas = Caps("cap", 0, 10),
        capDatasChristmas = Caps("cap_christmas", 10, 2, christmas: true),
        capDatasCandy = Caps("cap_candy", 12, 2, candy: true),
        capDatasEaster = Caps("cap_easter", 14, 2, easter: true),
        goggleDatas = Glasses("glasses", 0, 10),
        goggleDatasChristmas = Glasses("glasses_christmas", 10, 2, christmas: true),
        goggleDatasCandy = Glasses("glasses_candy", 12, 2, candy: true),
        goggleDatasEaster = Glasses("glasses_easter", 14, 2, easter: true),
        watchDatas = Watches(),
        bagDatas = Bags(),
    };
}

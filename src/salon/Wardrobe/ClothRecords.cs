namespace GlamTowne;

/// <summary>A top: the shirt and its sleeves and elbows, as attachments of the boy's default skin.</summary>
public sealed record ClothTopData(int ctID, string ctName, string ctSleeveLeftName, string ctElbowLeftName,
    string ctSleeveRightName, string ctElbowRightName, string ctIcon, bool isChristmas = false, bool isCandy = false, bool isEaster = false);

/// <summary>Trousers or shorts, and their four leg pieces.</summary>
public sealed record ClothBottomData(int cbID, string cbName, string cbUpperLeftName, string cbLowerLeftName,
    string cbUpperRightName, string cbLowerRightName, string cbIcon, bool isChristmas = false, bool isCandy = false, bool isEaster = false);

/// <summary>A whole suit: a superhero's with goggles, cape, gloves and boots, or a coat suit.</summary>
public sealed record ClothDressData(int cdID, string cdIcon)
{
    public string cdGlassesName { get; init; } = "";
    public string cdCapeName { get; init; } = "";
    public string cdPalmLeftName { get; init; } = "";
    public string cdPalmRightName { get; init; } = "";
    public string cdWatchPalmName { get; init; } = "";
    public string cdThumbPalmName { get; init; } = "";
    public string cdTopName { get; init; } = "";
    public string cdSleeveLeftName { get; init; } = "";
    public string cdElbowLeftName { get; init; } = "";
    public string cdSleeveRightName { get; init; } = "";
    public string cdElbowRightName { get; init; } = "";
    public string cdBottomName { get; init; } = "";
    public string cdUpperLeftName { get; init; } = "";
    public string cdLowerLeftName { get; init; } = "";
    public string cdUpperRightName { get; init; } = "";
    public string cdLowerRightName { get; init; } = "";
    public string cdShoeLeftName { get; init; } = "";
    public string cdShoeRightName { get; init; } = "";
    public bool isChristmas { get; init; }
    public bool isCandy { get; init; }
    public bool isEaster { get; init; }
}

/// <summary>A pair of shoes; the outfit adds "_left" and "_right" to the name.</summary>
public sealed record ClothShoeData(int csID, string csName, string csIcon, bool isChristmas = false);

public sealed record CapData(int hatID, string hatName, string hatIcon, bool isChristmas = false, bool isCandy = false, bool isEaster = false);

public sealed record GlassData(int glassID, string glassName, string glassIcon, bool isChristmas = false, bool isCandy = false, bool isEaster = false);

public sealed record WatchData(int watchID, string watchName, string watchIcon);

public sealed record BagData(int bagID, string bagName, string bagIcon);

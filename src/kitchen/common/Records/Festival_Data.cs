namespace Common_Scripts;

/// <summary>What a season adds to the kitchens: menu items, which flavours to offer, and the flavour screen's decorations.</summary>
public sealed class Festival_Data
{
    /// <summary>The season's badge on the menu tabs that it adds to.</summary>
    public Sprite? sprite { get; init; }

    public Sprite[] table_cloth_UI { get; init; } = [];
    public Sprite[] frosting_UI { get; init; } = [];
    public Sprite[] sprinkles_UI { get; init; } = [];
    public Sprite[] syrups { get; init; } = [];
    public Sprite[] fruits_UI { get; init; } = [];
    public Sprite[] fruits { get; init; } = [];
    public Sprite[] spoons { get; init; } = [];
    public Sprite[] knives { get; init; } = [];
    public Sprite[] forks { get; init; } = [];
    public Sprite[] straw_and_candles_UI { get; init; } = [];

    /// <summary>The flavour buttons to show, in order; empty for all of them.</summary>
    public string[] flavours { get; init; } = [];

    public Template[] flavour_select_screen_lowerNapkin_UI { get; init; } = [];
    public Template[] flavour_select_screen_top_UI { get; init; } = [];
    public Template[] flavour_select_screen_mid_UI { get; init; } = [];
    public Template[] flavour_select_screen_bottom_UI { get; init; } = [];
    public Sprite? topNapkinSprite { get; init; }
    public bool isHideBothMat { get; init; }
}

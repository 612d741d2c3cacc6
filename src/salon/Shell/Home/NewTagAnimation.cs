/*
 * Pulses a badge with a localised word, and destroys its node at start once the stored counter of
 * its room is above three.
 */
namespace GlamTowne;

/// <summary>A badge that marks a new room, until its counter passes three.</summary>
public sealed class NewTagAnimation : Component
{
    public enum ShopType { kDressup, kAccesories, kPhotobooth }

    public ShopType currentShopType { get; init; }

    /// <summary>
    /// Indexed by the number of ShopType, so both must keep the same order.
    /// </summary>
    static readonly string[] Keys = ["NewTag.Dressup", "NewTag.Accessories", "NewTag.Photobooth"];
    const string SeenKey = "GlamTowneNewTag_V1";

    protected override void OnStarted()
    {
        var start = Node.LocalScale;
        Node.ScaleTo(start - new Vector3(0.2f, 0.2f, 0), 0.5f).BackAndForth();
        Node.FindBelow<Label>()?.Text = GetLocalisedText();
        if (TWPlayerPrefs.GetInt(Keys[(int)currentShopType], 1) > 3) Node.Destroy();
        // Clears the flag once, when all three counters are above three; a missing counter reads
        // as 1 and a missing flag as true.
        if (Keys.All(key => TWPlayerPrefs.GetInt(key, 1) > 3) && TWPlayerPrefs.GetBool(SeenKey, true)) TWPlayerPrefs.SetBool(SeenKey, false);
    }

    public static string GetLocalisedText()
    {
        return Constants.HubLanguage switch
        {
            "zh-Hans" => "新品",
            "es" => "NUEVO",
            "de" => "Neu",
            "ja" => "新",
            _ => "NEW",
        };
    }
}

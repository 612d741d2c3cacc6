using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using PhoneNumbers;

namespace Quillora.Countries;

/// <summary>Every region that has a calling code, as JSON objects keyed by the region's two letters.</summary>
static class Regions
{
    static readonly PhoneNumberUtil Phones = PhoneNumberUtil.GetInstance();
    static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Regions that no culture belongs to, and which .NET therefore cannot name.</summary>
    static readonly Dictionary<string, string> Unnamed = new()
    {
        ["AC"] = "Ascension Island",
        ["TA"] = "Tristan da Cunha",
    };

    public static string NamesJson() => Json(code => Unnamed.GetValueOrDefault(code) ?? new RegionInfo("en-" + code).EnglishName);

    public static string CallingCodesJson() => Json(code => $"{Phones.GetCountryCodeForRegion(code)}");

    static string Json(Func<string, string> valueOf)
    {
        var json = new JsonObject();
        foreach (var code in Phones.GetSupportedRegions().Order(StringComparer.Ordinal)) json[code] = valueOf(code);
        return json.ToJsonString(Readable) + "\n";
    }
}

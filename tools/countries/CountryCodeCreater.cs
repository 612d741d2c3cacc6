using System.Text.Json.Nodes;

namespace Quillora.Countries;

/// <summary>Fills the country list from two JSON objects: country code to name, and country code to calling code.</summary>
public sealed class CountryCodeCreater(CountryCodeData data, string countryNameString, string countryCallingCodeString)
{
    public CountryCodeData countryCodeData => data;

    /// <summary>Replaces the list, ordered by name. After an error the list is as it was.</summary>
    /// <exception cref="InvalidDataException">Two countries share a name or a code, or one has no calling code.</exception>
    public void OnButtonPressed()
    {
        var callingCodes = Parse(countryCallingCodeString);
        var countries = new List<CountryCodeFormat>();
        foreach (var (code, name) in Parse(countryNameString))
        {
            if (!callingCodes.TryGetValue(code, out var callingCode)) throw new InvalidDataException($"{name} has no calling code.");
            var country = new CountryCodeFormat(name, code.ToLowerInvariant(), callingCode);
            if (countries.Exists(other => other.countryFullName == name || other.countryCode == country.countryCode))
                throw new InvalidDataException($"{name} ({code}) is listed twice.");
            countries.Add(country);
        }

        data.countryCodeList.Clear();
        data.countryCodeList.AddRange(countries.OrderBy(country => country.countryFullName));
    }

    static Dictionary<string, string> Parse(string json) =>
        (JsonNode.Parse(json) as JsonObject ?? throw new InvalidDataException("A JSON object was expected."))
        .ToDictionary(member => member.Key, member => $"{member.Value}");
}

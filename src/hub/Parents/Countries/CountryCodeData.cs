namespace quillora;

/// <summary>The countries of the picker, in the order shown. Its file has a line "code|calling code|name" for each.</summary>
public sealed class CountryCodeData
{
    const string Entry = "hub/data/countries.txt";

    public List<CountryCodeFormat> countryCodeList { get; } = [];

    public static CountryCodeData Load() => Parse(Assets.ReadText(Entry) ?? throw new FileNotFoundException($"There is no {Entry}."));

    /// <exception cref="FormatException">A line does not have its three values.</exception>
    public static CountryCodeData Parse(string text)
    {
        var data = new CountryCodeData();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line.Split('|') is not [var code, var callingCode, var name])
                throw new FormatException($"\"{line}\" is not a country.");
            data.countryCodeList.Add(new CountryCodeFormat(name, code, callingCode));
        }
        return data;
    }

    public string ToText() =>
        string.Concat(countryCodeList.Select(country => $"{country.countryCode}|{country.callingCode}|{country.countryFullName}\n"));
}

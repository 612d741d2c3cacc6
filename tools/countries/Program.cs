// Writes the country list of the phone sign-in. From the repository's root: dotnet run --project tools/countries

using Quillora.Countries;

const string Names = "tools/countries/country-names.json";
const string CallingCodes = "tools/countries/calling-codes.json";
const string List = "src/hub/content/data/countries.txt";

try
{
    // Both files are written before either is read, so the list is made from exactly what they now
    // hold.
    File.WriteAllText(Names, Regions.NamesJson());
    File.WriteAllText(CallingCodes, Regions.CallingCodesJson());

    var creater = new CountryCodeCreater(new CountryCodeData(), File.ReadAllText(Names), File.ReadAllText(CallingCodes));
    creater.OnButtonPressed();
    // Reached only when the countries were accepted; after an InvalidDataException the old list
    // stays, though both JSON files are already new.
    File.WriteAllText(List, creater.countryCodeData.ToText());
    Console.WriteLine($"{List}: {creater.countryCodeData.countryCodeList.Count} countries");
    return 0;
}
catch (Exception failure) when (failure is IOException or InvalidDataException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

namespace quillora;

/// <summary>A country, as in ("Austria", "at", "43").</summary>
public readonly record struct CountryCodeFormat(string countryFullName, string countryCode, string callingCode);

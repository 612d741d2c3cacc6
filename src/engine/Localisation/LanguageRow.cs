namespace Quillora.Engine;

/// <summary>One key of a <see cref="LanguageTable"/> with its text in each language that it has.</summary>
/// <param name="Settings">The "@name value" lines in force at this row.</param>
public sealed record LanguageRow(
    string Key, IReadOnlyDictionary<string, string> Texts, IReadOnlyDictionary<string, string> Settings);

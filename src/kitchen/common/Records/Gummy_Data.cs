namespace Common_Scripts;

/// <summary>The gummy of a flavour in each mould shape.</summary>
public sealed class Gummy_Data
{
    public Sprite? bear { get; init; }
    public Sprite? burger { get; init; }
    public Sprite? cola { get; init; }
    public Sprite? fruit { get; init; }
}

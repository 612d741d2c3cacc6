namespace GlamTowne;

/// <summary>A named group of clips: the boy's voice for one expression, or one praise line in the six languages.</summary>
public sealed record BoyExpressionVO(string voName, IReadOnlyList<Sound> voOptions)
{
    public string VoName => voName;
    public IReadOnlyList<Sound> VoOptions => voOptions;
}

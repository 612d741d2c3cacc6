namespace Quillora.Engine;

/// <summary>What a text field lets in.</summary>
public enum FieldContent
{
    /// <summary>One line of anything.</summary>
    Line,

    /// <summary>Text that wraps, in which Enter starts a new line.</summary>
    Paragraphs,

    Digits,

    /// <summary>A number with an optional sign and decimal point.</summary>
    Number,

    Email,
}

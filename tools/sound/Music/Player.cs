namespace Quillora.SoundTool;

/// <summary>A member of a tune's band.</summary>
/// <param name="Pattern">The bars that it repeats in every section that gives it none of its own.</param>
sealed record Player(string Name, Instrument Instrument, List<List<string>> Pattern, float Volume, int? Octave);

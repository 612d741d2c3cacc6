namespace Quillora.SoundTool;

/// <summary>A stretch of a tune: its bars of chords, and the bars of the players that depart from their pattern.</summary>
sealed record Section(string Name, int BarCount, List<(double Beat, Chord Chord)> Chords)
{
    public Dictionary<string, List<List<string>>> Lines { get; } = [];

    public Chord ChordAt(double beat) => Chords.LastOrDefault(change => change.Beat <= beat + 1e-4, Chords[0]).Chord;
}

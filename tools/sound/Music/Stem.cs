namespace Quillora.SoundTool;

/// <summary>All that one player plays on one instrument. It is rendered alone, so that its level can be measured and set.</summary>
sealed record Stem(Player Player, Instrument Instrument, Role Role)
{
    // Sharp, sparse hits measure quiet; without a limit on their peaks they would be turned up until they hurt.
    const float HighestCrest = 16;

    public Wave Render(IReadOnlyList<Note> notes, int side)
    {
        var wave = Synthesiser.Play(Instrument, notes, side * Role.Spread, Role.Reverb);
        var measured = MathF.Max(wave.Loudness, wave.Peak - HighestCrest);
        return wave.Scaled(Player.Volume * Levels.ToGain(Levels.Music + Role.Decibels - measured));
    }
}

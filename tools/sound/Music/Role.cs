namespace Quillora.SoundTool;

/// <summary>What a player does in the band, which decides its place in the mix whatever its instrument.</summary>
/// <param name="Decibels">Its level beside the melody.</param>
/// <param name="Octave">Where it plays chord tones.</param>
/// <param name="Spread">How far it sits from the middle.</param>
sealed record Role(float Decibels, int Octave, int Reverb, float Spread)
{
    public static readonly Role Melody = new(0, Octave: 5, Reverb: 50, Spread: 0.08f);
    public static readonly Role Harmony = new(-8, Octave: 4, Reverb: 55, Spread: 0.4f);
    public static readonly Role Bass = new(-4, Octave: 2, Reverb: 8, Spread: 0);
    public static readonly Role Kick = new(-7, Octave: 0, Reverb: 8, Spread: 0);
    public static readonly Role Percussion = new(-16, Octave: 0, Reverb: 30, Spread: 0.35f);

    public static Role Of(string player, Instrument instrument, bool playsWrittenNotes)
    {
        if (instrument.IsDrum) return instrument.Name == "kick" ? Kick : Percussion;
        if (instrument.IsBass || player == "bass") return Bass;
        return playsWrittenNotes ? Melody : Harmony;
    }
}

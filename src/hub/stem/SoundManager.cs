namespace stem;

/// <summary>The STEM section's voice: one channel, and the table of its lines.</summary>
public sealed class SoundManager : Component
{
    const string LocalizedVOKey = "STEM_VO";

    public required SoundSource voAudioSource { get; init; }

    SoundChannel Voice => field ??= new SoundBoard(("voice", voAudioSource))["voice"];

    public static Sound? GetAudioClipFromTable(string audioKey) => Voices.Find(LocalizedVOKey, audioKey);

    /// <returns>The line's length in seconds, or 0 when the table has none.</returns>
    public float PlayVO(string audioKey) => Voice.Play(GetAudioClipFromTable(audioKey));

    public void StopVO() => Voice.Stop();
}

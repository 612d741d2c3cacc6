namespace stem;

/// <summary>The STEM section's voice.</summary>
public sealed class SoundManager : Component
{
    const string LocalizedVOKey = "STEM_VO";

    public required SoundSource voAudioSource { get; init; }

    public static Sound? GetAudioClipFromTable(string audioKey) => Voices.Find(LocalizedVOKey, audioKey);

    /// <returns>The line's length in seconds, or 0 when the table has none.</returns>
    public float PlayVO(string audioKey)
    {
        if (GetAudioClipFromTable(audioKey) is not { } clip) return 0;
        voAudioSource.Play(clip);
        return clip.Length;
    }

    public void StopVO() => voAudioSource.Stop();
}

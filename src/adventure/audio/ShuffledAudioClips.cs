namespace OttoAndOla;

/// <summary>A deck of voices dealt one at a time: every clip is heard once before the deck is shuffled again.</summary>
public sealed class ShuffledAudioClips(params IEnumerable<AudioClipInfo> clips)
{
    /// <summary>Only the clips count; the ids are ignored.</summary>
    public List<AudioClipInfo> audioClips { get; } = [.. clips];

    /// <summary>The next clip to deal; -1 before the first shuffle.</summary>
    public int currClipIndex { get; private set; } = -1;

    public Sound? GetRandomAudioClip()
    {
        if (audioClips.Count == 0) return null;
        if (currClipIndex == -1 || currClipIndex >= audioClips.Count)
        {
            currClipIndex = 0;
            ShuffleClips();
        }
        return audioClips[currClipIndex++].audioClip;
    }

    public void ShuffleClips() => Shuffle.InPlace(audioClips);
}

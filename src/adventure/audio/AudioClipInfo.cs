namespace OttoAndOla;

/// <summary>One entry of a sound board: an id and the clip it plays.</summary>
public sealed record AudioClipInfo(eAudioClip clip, Sound audioClip);

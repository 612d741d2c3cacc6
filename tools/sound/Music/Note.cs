namespace Quillora.SoundTool;

/// <summary>A MIDI key, sounding from a time for a time, both in seconds.</summary>
readonly record struct Note(int Key, double Start, double Length, int Velocity);

namespace Quillora.SoundTool;

/// <summary>A written symbol with its place in time, before an instrument and a chord turn it into notes.</summary>
readonly record struct Stroke(string Symbol, double Start, double Length, int Velocity);

namespace Quillora.Engine;

/// <summary>A number that is drawn anew each time, between two limits. A plain number or a pair converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    internal float Draw(Random source) => Min + (Max - Min) * source.NextSingle();
}

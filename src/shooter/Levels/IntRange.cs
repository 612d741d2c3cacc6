namespace CometBlaster;

/// <summary>The whole numbers from one to another, both included.</summary>
public sealed record IntRange(int Min, int Max)
{
    public int Draw() => Chance.Range(Min, Max + 1);

    public bool IsWithin(int lowest, int highest) => lowest <= Min && Min <= Max && Max <= highest;
}

namespace GlamTowne;

/// <summary>A value of some enumeration, which only equals a value of the same enumeration.</summary>
public readonly record struct StateId(Type Type, long Value)
{
    public static StateId Of<TState>(TState value) where TState : struct, Enum => new(typeof(TState), Convert.ToInt64(value));

    public string Name => Enum.GetName(Type, Enum.ToObject(Type, Value)) ?? $"{Value}";

    /// <summary>The number, when the id belongs to that enumeration.</summary>
    public bool Is<TState>(out TState value) where TState : struct, Enum
    {
        value = Type == typeof(TState) ? (TState)Enum.ToObject(Type, Value) : default;
        return Type == typeof(TState);
    }

    public override string ToString() => Name;
}

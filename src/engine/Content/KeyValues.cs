namespace Quillora.Engine;

/// <summary>
/// A table of numbers, texts and switches in memory, safe to use from any thread. A typed read gives null when the key is
/// absent or holds another type.
/// </summary>
public sealed class KeyValues
{
    readonly Lock gate = new();
    readonly Dictionary<string, object> values = [];
    readonly HashSet<string> misread = [];

    /// <summary>Raised after a write that made a difference.</summary>
    public event Action? Changed;

    /// <summary>Raised with the key and the type that was wanted, the first time a key is read as a type it does not hold.</summary>
    public event Action<string, string>? WrongType;

    public bool Has(string key) => Find(key) is not null;

    public object? Find(string key)
    {
        lock (gate) return values.GetValueOrDefault(key);
    }

    public int? Int(string key) => Find(key) switch
    {
        int whole => whole,
        var other => Mismatch<int?>(key, other, "a whole number"),
    };

    public float? Float(string key) => Find(key) switch
    {
        float number => number,
        int whole => whole,
        double number => (float)number,
        var other => Mismatch<float?>(key, other, "a number"),
    };

    public bool? Bool(string key) => Find(key) switch
    {
        bool on => on,
        var other => Mismatch<bool?>(key, other, "true or false"),
    };

    public string? String(string key) => Find(key) switch
    {
        string text => text,
        var other => Mismatch<string>(key, other, "a text"),
    };

    /// <summary>Stores a value; null removes the key.</summary>
    public void Set(string key, object? value)
    {
        lock (gate)
        {
            if (Equals(values.GetValueOrDefault(key), value)) return;
            if (value is null) values.Remove(key);
            else values[key] = value;
        }
        Changed?.Invoke();
    }

    public void Clear()
    {
        lock (gate) values.Clear();
        Changed?.Invoke();
    }

    /// <summary>A copy of everything in the table, ordered by key.</summary>
    public SortedDictionary<string, object> Snapshot()
    {
        lock (gate) return new(values, StringComparer.Ordinal);
    }

    T? Mismatch<T>(string key, object? found, string wanted)
    {
        if (found is null) return default;

        bool isNews;
        lock (gate) isNews = misread.Add(key);
        if (isNews) WrongType?.Invoke(key, wanted);
        return default;
    }
}

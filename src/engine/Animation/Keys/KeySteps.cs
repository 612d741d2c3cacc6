namespace Quillora.Engine;

/// <summary>A value that jumps from key to key, such as a picture or an attachment. Before the first key it has that key's value.</summary>
sealed class KeySteps<T>(IEnumerable<(double Time, T Value)> steps)
{
    readonly (double Time, T Value)[] keys = [.. steps.OrderBy(step => step.Time)];

    public T At(float time)
    {
        var index = keys.Length - 1;
        while (index > 0 && (float)keys[index].Time > time) index--;
        return keys[index].Value;
    }
}

namespace Quillora.Engine;

/// <summary>A scene on its way onto the stage.</summary>
public sealed class SceneLoad : Operation
{
    /// <summary>Where <see cref="Operation.Progress"/> rests while the activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, Func<IEnumerable<Node>>? build, bool additive) => (Name, Build, IsAdditive) = (name, build, additive);

    public string Name { get; }

    /// <summary>While set, the scene waits behind the current one.</summary>
    public bool IsHeld { get; set; }

    /// <summary>No scene of that name was available.</summary>
    public bool HasFailed => Build is null;

    internal Func<IEnumerable<Node>>? Build { get; }
    internal bool IsAdditive { get; }
}

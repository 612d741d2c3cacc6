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

    /// <summary>No scene of that name was available, or it could not be built: what it holds is no scene to play.</summary>
    public bool HasFailed => Build is null || CouldNotBeBuilt;

    /// <summary>Its builder threw, on a damaged picture or table of its bundle, and the scene opened empty or half-built.</summary>
    public bool CouldNotBeBuilt { get; internal set; }

    internal Func<IEnumerable<Node>>? Build { get; }
    internal bool IsAdditive { get; }
}

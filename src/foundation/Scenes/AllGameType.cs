namespace Quillora.Foundation;

/// <summary>The kind of game that a launch request names.</summary>
public enum AllGameType
{
    /// <summary>An external game that runs inside the host.</summary>
    hosted = 0,

    /// <summary>An external game that is a program of its own.</summary>
    native = 1,

    /// <summary>A game inside this app.</summary>
    inapp = 2,
}

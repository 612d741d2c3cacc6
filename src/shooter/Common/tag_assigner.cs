/*
 * Writes game_tag on creation, enabling and start, so a tag changed meanwhile is restored at the
 * next enabling.
 */
namespace CometBlaster;

/// <summary>Keeps its node tagged.</summary>
public sealed class tag_assigner : Component
{
    public required string game_tag { get; init; }

    protected override void OnCreated() => Node.Tag = game_tag;

    protected override void OnEnabled() => Node.Tag = game_tag;

    protected override void OnStarted() => Node.Tag = game_tag;
}
